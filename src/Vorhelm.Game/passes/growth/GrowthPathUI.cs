namespace Vorhelm.Game;

/// <summary>The growth path screen.</summary>
[Pending]
public class GrowthPathUI : UIPanel;
