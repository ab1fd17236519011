namespace Vorhelm.Game;

/// <summary>The challenge shop screen.</summary>
[Pending]
public class UiPanelShopChallenge : UIPanel;
