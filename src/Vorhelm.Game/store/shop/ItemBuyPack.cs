namespace Vorhelm.Game;

/// <summary>The shop card of one product.</summary>
[Pending]
public class ItemBuyPack : Component
{
    public string productId = "";
    public int limitBuy = 1;
    public bool canSale;

    public void UpdatePackUI() { }

    public void ProceedBuyPack() { }
}
