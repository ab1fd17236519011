namespace Vorhelm.Game;

/// <summary>The challenge shop screen.</summary>
public class UiPanelShopChallenge : UIPanel
{
    /// <summary>Redraws every offer, the balances and the energy pack.</summary>
    [Pending]
    public void RefreshShopDisplay() { }
}
