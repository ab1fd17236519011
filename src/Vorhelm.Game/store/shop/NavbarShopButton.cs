namespace Vorhelm.Game;

/// <summary>One tab of the shop.</summary>
public sealed class NavbarShopButton : ShopTabButton
{
    public override void OnClickBtn()
    {
        Navbar.SetAllButton();
        Select();
        Navbar.SetStateAllButton();
    }
}
