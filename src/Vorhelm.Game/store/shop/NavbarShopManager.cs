namespace Vorhelm.Game;

/// <summary>The shop's tab bar.</summary>
[Pending]
public class NavbarShopManager : Component
{
    public Button btnClose = Dummy.Of<Button>();

    public List<NavbarShopButton> navbarShopButtons =
    [
        .. Enumerable.Range(0, 5).Select(_ => Dummy.Of<NavbarShopButton>()),
    ];
}
