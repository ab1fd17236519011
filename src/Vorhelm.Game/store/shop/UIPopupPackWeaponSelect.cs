namespace Vorhelm.Game;

/// <summary>Chooses the weapons of a power pack.</summary>
[Pending]
public class UIPopupPackWeaponSelect : UIPanel;
