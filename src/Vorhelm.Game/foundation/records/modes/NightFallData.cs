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
}

/// <summary>One stage: this week's score, the best stars, and the best time (0 until won).</summary>
public sealed class NightFallStageData
{
    public float score;
    public int stars;
    public float bestTime;
}

/// <summary>Whether a weekly tier has been claimed this week.</summary>
public sealed class NightFallWeeklyRewardData
{
    public bool isClaim;
}
