namespace Vorhelm.Game;

public enum LNYChallengeLevelStatus
{
    Locked = 0,
    Unlocked = 1,
}

/// <summary>The lunar challenge's progress: which stages are open, how often each was finished, and the final reward.</summary>
public sealed class LNYChallengeData() : SaveRecord<LNYChallengeData>(SaveKey.LNYChallengeData)
{
    public const int StageCount = 10;

    public bool isFistTime = true;
    public bool isGetFinalReward;
    public Dictionary<int, LNYChallengeLevelStatus> levelStatus = DefaultStatus();
    public Dictionary<int, int> levelCount_FinishStage = Enumerable
        .Range(1, StageCount)
        .ToDictionary(stage => stage, _ => 0);

    /// <summary>Stages that a file does not name keep their defaults, so a file from fewer stages still has all ten.</summary>
    public override void Load()
    {
        var stored = Parse<LNYChallengeData>(ReadSlot(), GetType());
        if (stored is not null)
        {
            var defaults = new LNYChallengeData();
            stored.levelStatus = Overwrite(defaults.levelStatus, stored.levelStatus);
            stored.levelCount_FinishStage = Overwrite(defaults.levelCount_FinishStage, stored.levelCount_FinishStage);
        }

        Install(stored);
    }

    /// <summary>How often a stage has been finished and claimed; 0 for a stage the record does not hold.</summary>
    public int FinishCount(int stage) => levelCount_FinishStage.GetValueOrDefault(stage);

    /// <summary>The number of stages finished at least once.</summary>
    public int FinishedStages => levelCount_FinishStage.Count(entry => entry.Value > 0);

    private static Dictionary<int, LNYChallengeLevelStatus> DefaultStatus() =>
        Enumerable
            .Range(1, StageCount)
            .ToDictionary(
                stage => stage,
                stage => stage == 1 ? LNYChallengeLevelStatus.Unlocked : LNYChallengeLevelStatus.Locked
            );

    private static Dictionary<int, TValue> Overwrite<TValue>(
        Dictionary<int, TValue> defaults,
        Dictionary<int, TValue>? stored
    )
    {
        foreach (var (stage, value) in stored ?? [])
            defaults[stage] = value;
        return defaults;
    }

    protected override void StateDomains(RecordDomain domain)
    {
        domain.KeepKeys(levelStatus, IsStage);
        domain.KeepKeys(levelCount_FinishStage, IsStage);
        // Each finish adds one, so a count stays well below where the next one would overflow. A stage keeps its entry:
        // the win screen opens only for a stage that the record names.
        domain.Count(levelCount_FinishStage);
    }

    private static bool IsStage(int stage) => stage is >= 1 and <= StageCount;
}
