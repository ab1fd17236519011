namespace Vorhelm.Game;

/// <summary>Picks the world to travel to.</summary>
[Pending]
public class TravelWorldPopup : UIPanel;
