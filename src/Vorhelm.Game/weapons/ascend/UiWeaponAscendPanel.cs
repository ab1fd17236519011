namespace Vorhelm.Game;

/// <summary>The ascend screen.</summary>
[Pending]
public class UiWeaponAscendPanel : UIPanel;
