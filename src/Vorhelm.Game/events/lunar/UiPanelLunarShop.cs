namespace Vorhelm.Game;

/// <summary>The lunar shop screen.</summary>
[Pending]
public class UiPanelLunarShop : UIPanel;
