namespace Vorhelm.Game;

/// <summary>The banner of a zone entered.</summary>
[Pending]
public class UiPopupNewZone : UIPanel;
