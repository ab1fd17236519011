namespace Vorhelm.Game;

/// <summary>Offers the courier pet.</summary>
[Pending]
public class PetPopup : UIPanel;
