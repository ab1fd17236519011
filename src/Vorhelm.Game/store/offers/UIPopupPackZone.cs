namespace Vorhelm.Game;

/// <summary>The pack offered for one zone.</summary>
[Pending]
public class UIPopupPackZone : UIPanel;
