namespace Vorhelm.Game;

/// <summary>The red-envelope screen.</summary>
[Pending]
public class UiPanelLixi : UIPanel;
