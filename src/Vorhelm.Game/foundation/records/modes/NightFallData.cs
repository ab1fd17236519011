namespace Vorhelm.Game;

/// <summary>The NightFall stages and this week's claims.</summary>
public sealed class NightFallData() : SaveRecord<NightFallData>(SaveKey.NightFallData)
{
    [Positional]
    public List<NightFallStageData> nightFallStageData = [];

    [Positional]
    public List<NightFallWeeklyRewardData> nightFallWeeklyRewardDatas = [];
    public bool isCompleteNightFallTutor;
    public bool isCompletePlayNightFallTutor;

    public float GetTotalScore() => nightFallStageData.Sum(stage => stage.score);

    public int GetTotalStars() => nightFallStageData.Sum(stage => stage.stars);

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Each(nightFallStageData, stage =>
        {
            var (mostScore, length) = RecordLimits.NightFallStage(nightFallStageData.IndexOf(stage))
                ?? (float.MaxValue, float.MaxValue);
            domain.UpTo(ref stage.score, mostScore * RecordLimits.MostRunsInAWeek);
            domain.Within(ref stage.stars, 0, NightFallStageData.MostStars);
            // A win takes at most the stage's length: its best time lies within it.
            domain.UpTo(ref stage.bestTime, length);
        });
    }
}

/// <summary>One stage: this week's score, the best stars, and the best time (0 until won).</summary>
public sealed class NightFallStageData
{
    public const int MostStars = 3;

    public float score;
    public int stars;
    public float bestTime;
}

/// <summary>Whether a weekly tier has been claimed this week.</summary>
public sealed class NightFallWeeklyRewardData
{
    public bool isClaim;
}
