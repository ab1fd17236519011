namespace Vorhelm.Game;

/// <summary>The raid's rank rewards.</summary>
[Pending]
public class RaidbossRankingRewardPopup : UIPanel
{
    /// <summary>Opens nothing yet: the raid's reward screens are still to come.</summary>
    public override void Open() { }
}
