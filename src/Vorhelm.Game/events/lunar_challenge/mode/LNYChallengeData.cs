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
    public Dictionary<int, LNYChallengeLevelStatus> levelStatus = Enumerable
        .Range(1, StageCount)
        .ToDictionary(
            stage => stage,
            stage => stage == 1 ? LNYChallengeLevelStatus.Unlocked : LNYChallengeLevelStatus.Locked
        );
    public Dictionary<int, int> levelCount_FinishStage = Enumerable
        .Range(1, StageCount)
        .ToDictionary(stage => stage, _ => 0);
}
