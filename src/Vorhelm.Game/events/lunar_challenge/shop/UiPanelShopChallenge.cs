namespace Vorhelm.Game;

/// <summary>The challenge shop screen.</summary>
public class UiPanelShopChallenge : UIPanel;
