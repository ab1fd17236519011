namespace Vorhelm.Game;

/// <summary>The daily missions screen.</summary>
[Pending]
public class UiDailyMissionPanel : UIPanel;
