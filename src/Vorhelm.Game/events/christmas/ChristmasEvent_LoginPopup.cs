namespace Vorhelm.Game;

/// <summary>The Christmas login calendar.</summary>
[Pending]
public class ChristmasEvent_LoginPopup : UIPanel;
