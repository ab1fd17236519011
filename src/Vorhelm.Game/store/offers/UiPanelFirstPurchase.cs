namespace Vorhelm.Game;

/// <summary>The rewards of a first purchase.</summary>
[Pending]
public class UiPanelFirstPurchase : UIPanel
{
    public void UpdateUI() { }
}
