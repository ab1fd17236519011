namespace Vorhelm.Game;

/// <summary>The exchange-coin shop.</summary>
[Pending]
public class ShopGachaCoinManager : Manager<ShopGachaCoinManager>
{
    public void InitDataFirst() { }
}
