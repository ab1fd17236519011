namespace Vorhelm.Game;

/// <summary>One of the two pages of the shop's premium-currency tab.</summary>
public sealed class NavBarShopCurrencyButton : ShopTabButton
{
    public override void OnClickBtn()
    {
        Navbar.SetAllCurrencyButton();
        Select();
        Navbar.SetStateAllCurrencyButton();
    }
}
