namespace Vorhelm.Game;

/// <summary>The starter pack offer.</summary>
[Pending]
public class UiPopupStarterPack : UIPanel;
