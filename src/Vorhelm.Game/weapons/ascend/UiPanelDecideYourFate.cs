namespace Vorhelm.Game;

/// <summary>Chooses between ascending and upgrading.</summary>
[Pending]
public class UiPanelDecideYourFate : UIPanel;
