namespace Vorhelm.Game;

/// <summary>One tab of the shop.</summary>
[Pending]
public class NavbarShopButton : Component
{
    public void OnClickBtn() { }
}
