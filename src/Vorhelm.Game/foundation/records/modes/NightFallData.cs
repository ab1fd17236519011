namespace Vorhelm.Game;

/// <summary>The NightFall stages and this week's claims.</summary>
public sealed class NightFallData() : SaveRecord<NightFallData>(SaveKey.NightFallData)
{
    public List<NightFallStageData> nightFallStageData = [];
    public List<NightFallWeeklyRewardData> nightFallWeeklyRewardDatas = [];
    public bool isCompleteNightFallTutor;
    public bool isCompletePlayNightFallTutor;

    public float GetTotalScore() => nightFallStageData.Sum(stage => stage.score);

    public int GetTotalStars() => nightFallStageData.Sum(stage => stage.stars);

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Each(nightFallStageData, stage =>
        {
            domain.NotNegative(ref stage.score);
            domain.Within(ref stage.stars, 0, NightFallStageData.MostStars);
            domain.NotNegative(ref stage.bestTime);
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
