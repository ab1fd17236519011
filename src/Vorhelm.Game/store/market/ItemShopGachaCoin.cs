namespace Vorhelm.Game;

/// <summary>One item of the exchange.</summary>
[Pending]
public class ItemShopGachaCoin
{
    public int price;
}
