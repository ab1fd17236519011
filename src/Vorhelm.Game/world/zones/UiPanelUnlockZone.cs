namespace Vorhelm.Game;

/// <summary>The banner of a zone unlocked.</summary>
[Pending]
public class UiPanelUnlockZone : UIPanel;
