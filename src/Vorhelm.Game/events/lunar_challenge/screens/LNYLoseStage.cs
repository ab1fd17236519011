namespace Vorhelm.Game;

/// <summary>Offers one revive per stage run, then a retry or giving up.</summary>
public class LNYLoseStage : UIPanel
{
    /// <summary>The run's revive has been used or its offer has run out; cleared when a stage run starts.</summary>
    public bool isRevived;
}
