namespace Vorhelm.Game;

/// <summary>Explains the lunar realm.</summary>
[Pending]
public class LunarTutorPopup : UIPanel;
