namespace Vorhelm.Game;

/// <summary>A monthly pass's daily reward.</summary>
[Pending]
public class UiPanelRwMonthlyPass : UIPanel;
