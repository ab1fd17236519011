namespace Vorhelm.Game;

/// <summary>The growth path: the tracks bought and the rewards claimed.</summary>
public sealed class GrowthPathSaveData() : SaveRecord<GrowthPathSaveData>(SaveKey.GrowthPathData)
{
    public bool hasProPass;
    public bool hasElitePass;
    public bool isFeatureUnlocked;
    public bool hasSeenNewFeaturePopup;
    public List<GrowthPathClaimState> claimStates = [];

    /// <summary>A new entry is not saved until the caller saves.</summary>
    public GrowthPathClaimState GetOrCreateState(int level)
    {
        if (claimStates.Find(state => state.level == level) is { } known)
            return known;

        claimStates.Add(new GrowthPathClaimState { level = level });
        return claimStates[^1];
    }

    protected override void StateDomains(RecordDomain domain)
    {
        // The path's rewards lie at the hero's levels: a claim at a level that the hero never reaches claims nothing.
        var levels = RecordLimits.Rows(RecordLimits.HeroLevels);
        domain.Keep(claimStates, state => state.level >= 0 && state.level <= levels);
    }
}

/// <summary>The claims of one level.</summary>
public sealed class GrowthPathClaimState
{
    public int level;
    public bool freeClaimed;
    public bool proClaimed;
    public bool eliteClaimed;
}
