namespace Vorhelm.Game;

/// <summary>Lists the weapon kinds by tag.</summary>
[Pending]
public class WeaponTagListPopup : UIPanel;
