namespace Vorhelm.Game;

/// <summary>The seven-day missions screen.</summary>
[Pending]
public class WeeklyMissionPopup : UIPanel;
