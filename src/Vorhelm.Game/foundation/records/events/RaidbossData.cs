using System.Globalization;

namespace Vorhelm.Game;

/// <summary>The raid boss: attempts, scores, difficulties and claimed rewards.</summary>
public sealed class RaidbossData() : SaveRecord<RaidbossData>(SaveKey.RaidBossData)
{
    public const int AttemptsPerDay = 3;

    public int dailyAttempt = AttemptsPerDay;

    /// <summary>The rank reward has been claimed.</summary>
    public bool isClaim;
    public float totalScore;
    public float todaytotalScore;

    /// <summary>The best daily total, which is the score on the leaderboard.</summary>
    public float highestScore;

    /// <summary>The best daily total has been sent and the board has not yet said that it took it.</summary>
    public bool isScorePending;
    public bool isCompleteTutor;
    public bool isHavingSpecialReward;

    [Positional]
    public List<RaidbossDifficultyData> raidbossDifficultyDatas = [];

    /// <summary>One flag for each personal reward.</summary>
    [Positional]
    public List<bool> isClaimed = [];

    public void ResetDaily()
    {
        todaytotalScore = 0;
        dailyAttempt = AttemptsPerDay;
        Save();
    }

    public void CheckAndSetHighestScore(float dailyTotalScore)
    {
        if (dailyTotalScore > highestScore)
        {
            highestScore = dailyTotalScore;
            Save();
        }

        if (LeaderBoardManager.Present is { } boards)
            boards.SaveLB(boards.currentLeaderBoard);
    }

    public bool HasClaimableReward() =>
        RaidbossManager.Present is { } raid
        && raid.personalRewardDatas.Zip(isClaimed, (reward, claimed) => !claimed && HasReached(reward.scoreRequire))
            .Contains(true);

    private bool HasReached(string score) =>
        float.TryParse(score, CultureInfo.InvariantCulture, out var required) && totalScore >= required;

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Within(ref dailyAttempt, 0, AttemptsPerDay, AttemptsPerDay);
        domain.NotNegative(ref totalScore);
        // A day's total is at most every attempt of the day, each taking the hardest boss's whole health.
        var mostInADay = AttemptsPerDay * RecordLimits.HighestRaidHealth;
        domain.UpTo(ref todaytotalScore, mostInADay);
        domain.UpTo(ref highestScore, mostInADay);
        domain.AtMost(raidbossDifficultyDatas, RecordLimits.Rows(RecordLimits.RaidDifficulties));
        var (lotus, vorhelmium, damage) = RecordLimits.HighestRaidValues;
        domain.Each(raidbossDifficultyDatas, difficulty =>
        {
            domain.UpTo(ref difficulty.damage, damage);
            domain.Within(ref difficulty.maxHP, 0, RecordLimits.HighestRaidHealth);
            domain.Within(ref difficulty.currentHP, 0, difficulty.maxHP, difficulty.maxHP);
            domain.UpTo(ref difficulty.raidCurrency, lotus);
            domain.UpTo(ref difficulty.vorhelmium, vorhelmium);
            // An attempt scores the health it took, at most the boss's whole health.
            domain.UpTo(ref difficulty.score, RecordLimits.HighestRaidHealth);
        });
    }
}

/// <summary>One difficulty: its values from the table, and the health that the boss carries between attempts.</summary>
public sealed class RaidbossDifficultyData
{
    public bool isClear;
    public float damage;
    public float maxHP;
    public float currentHP;
    public float raidCurrency;
    public float vorhelmium;
    public float score;
}
