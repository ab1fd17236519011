namespace Vorhelm.Game;

/// <summary>Shows what a chest held.</summary>
[Pending]
public class UiMimicRewardPopup : UIPanel;
