namespace Vorhelm.Game;

/// <summary>The raid's ranking screen.</summary>
[Pending]
public class RaidbossLeaderboard : UIPanel
{
    /// <summary>Opens nothing yet: the ranking screen is still to come.</summary>
    public override void Open() { }

    public void CheckNotice() { }
}
