namespace Vorhelm.Game;

/// <summary>The offer of the Christmas pass.</summary>
[Pending]
public class PopupBuyXmasPass : Component
{
    public void UpdateButtonBuy() { }
}
