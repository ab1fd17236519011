namespace Vorhelm.Game;

/// <summary>Asks the player to rate the game.</summary>
[Pending]
public class RatingPanel : UIPanel
{
    public void Open(Rating.Options options) { }
}
