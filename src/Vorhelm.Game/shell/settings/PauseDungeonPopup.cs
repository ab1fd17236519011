namespace Vorhelm.Game;

/// <summary>The settings popup of dungeons and modes.</summary>
[Pending]
public class PauseDungeonPopup : UIPanel;
