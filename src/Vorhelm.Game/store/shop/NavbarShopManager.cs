/*
 * Holds the shop's main and currency tab rows and changes each row in two passes: a button first
 * clears isSelected along its whole row, marks itself, then has the row repaint from those flags.
 */
namespace Vorhelm.Game;

/// <summary>The shop's two rows of tabs.</summary>
public sealed class NavbarShopManager : Component
{
    /// <summary>
    /// Tab numbers that callers use to select a tab, as OpenHeroStore does with HeroesTab.
    /// </summary>
    public const int GachaTab = 0;
    public const int OffersTab = 1;
    public const int HeroesTab = 2;
    public const int VorhelmiumTab = 3;

    public const int PacksPage = 0;
    public const int ExchangePage = 1;

    public List<NavbarShopButton> navbarShopButtons = [];
    public List<NavBarShopCurrencyButton> navbarShopCurrencyButtons = [];
    public Button btnClose = null!;

    public void SetAllButton() => navbarShopButtons.ForEach(tab => tab.isSelected = false);

    public void SetStateAllButton() => navbarShopButtons.ForEach(tab => tab.SetButtonState());

    public void SetAllCurrencyButton() => navbarShopCurrencyButtons.ForEach(tab => tab.isSelected = false);

    public void SetStateAllCurrencyButton() => navbarShopCurrencyButtons.ForEach(tab => tab.SetButtonState());
}
