using System.Globalization;

namespace Vorhelm.Game;

/// <summary>The raid's rules: its tables, the countdown of a fight, the raid flags and the weapon damage bonus.</summary>
public class RaidbossManager : Manager<RaidbossManager>
{
    public const int Difficulties = 4;
    public const int PersonalRewardRows = 8;
    private const float IntroSeconds = 4.25f;

    /// <summary>Weapon kinds that hit harder during a raid.</summary>
    public int bonusType1;
    public int bonusType2;

    /// <summary>The damage factor of those kinds during a raid.</summary>
    public float bonusPer = 1;

    /// <summary>The score of the fight under way, or of the last one banked.</summary>
    public float currentScore;

    /// <summary>From the boss's spawn until the arena is released.</summary>
    public bool isInRaidboss;
    public float raidTimeLimit = 300;

    /// <summary>Seconds left in the running fight.</summary>
    public float currentTime;
    public Routine? raidTimerCoroutine;

    /// <summary>Holds the countdown; nothing in the game sets it.</summary>
    public bool isPaused;

    /// <summary>The difficulty picked on the stage screen, 0 to 3 for I to IV.</summary>
    public int stageIndex = -1;
    public required Table config;
    public required Table configRw;
    public required Table configPRw;
    public List<RaidbossRankReward> rankRewardDatas = [];
    public List<RaidbossPersonalReward> personalRewardDatas = [];

    /// <summary>The follower pet of the top rank.</summary>
    public required SceneObject specialReward;

    private static RaidbossData Record => RaidbossData.Instance;

    public void Init()
    {
        var record = Record;
        Resize(record.raidbossDifficultyDatas, Difficulties, () => new RaidbossDifficultyData());
        Resize(record.isClaimed, PersonalRewardRows, () => false);
        for (var difficulty = 0; difficulty < Difficulties && difficulty < config.Rows.Count; difficulty++)
            ReadDifficulty(config.Rows[difficulty], record.raidbossDifficultyDatas[difficulty]);
        ParseRankRewards();
        ParsePersonalRewards();
        record.Save();
        SpawnspecialReward();
    }

    public void ParseRankRewards()
    {
        rankRewardDatas.Clear();
        foreach (var line in configRw.Rows.Where(line => line.Count >= 7))
        {
            var row = new RaidbossRankReward { rankName = line.Text(0) };
            for (var pair = 1; pair <= 5; pair += 2)
                AddReward(row, line.Text(pair), line.Text(pair + 1));
            rankRewardDatas.Add(row);
        }
    }

    public void ParsePersonalRewards()
    {
        personalRewardDatas.Clear();
        foreach (var line in configPRw.Rows.Where(line => line.Count >= 5))
        {
            var row = new RaidbossPersonalReward { scoreRequire = line.Text(0) };
            AddP_Reward(row, line.Text(1), line.Text(2));
            AddP_Reward(row, line.Text(3), line.Text(4));
            personalRewardDatas.Add(row);
        }
    }

    public void AddReward(RaidbossRankReward row, string currencyName, string amount)
    {
        if (ReadReward(currencyName, amount) is { } reward)
            row.rewards.Add(reward);
    }

    public void AddP_Reward(RaidbossPersonalReward row, string currencyName, string amount)
    {
        if (ReadReward(currencyName, amount) is { } reward)
            row.rewards.Add(reward);
    }

    public static CurrencyType GetCurrencyType(string name) =>
        name.Trim() switch
        {
            "Event Currency" => CurrencyType.Lotus,
            "Vorhelmium" => CurrencyType.Crystal,
            "Ascend Catalyst" => CurrencyType.AscendCatalyst,
            _ => CurrencyType.Coin,
        };

    /// <summary>Lets the top rank's pet follow the hero once it is owned.</summary>
    public void SpawnspecialReward()
    {
        if (!Record.isHavingSpecialReward)
            return;
        var pet = ObjectPooling.Instance.GetObject(specialReward);
        pet.Find<SpecialReward>()!.followTarget = GameplayManager.Instance.CurrentPlayer.backpack;
        pet.SetActive(true);
    }

    /// <summary>Runs on the arena, so that it ends when the arena is released.</summary>
    public IEnumerator<Wait> CountdownRoutine()
    {
        yield return Wait.Seconds(IntroSeconds);
        currentTime = raidTimeLimit;
        while (true)
        {
            if (currentTime <= 0)
            {
                OnRaidTimeout();
                yield break;
            }

            if (!isPaused)
                currentTime -= Time.Delta;
            yield return Wait.Frame;
        }
    }

    /// <summary>Running out of time ends the fight as a win.</summary>
    public void OnRaidTimeout()
    {
        if (isPaused)
            return;
        currentTime = 0;
        EventManager.Broadcast(new WinRaidboss(0, true));
    }

    /// <summary>The fight runs on while the hero is dead.</summary>
    public void PauseRaid() { }

    public void ResumeRaid() { }

    private static RewardItem? ReadReward(string currencyName, string amount) =>
        currencyName.Length > 0 && int.TryParse(amount, CultureInfo.InvariantCulture, out var count) && count > 0
            ? new RewardItem(GetCurrencyType(currencyName), count)
            : null;

    // A cell that does not parse keeps what the record holds.
    private static void ReadDifficulty(TableRow line, RaidbossDifficultyData difficulty)
    {
        if (line.Count < 5)
            return;
        difficulty.raidCurrency = ParseOr(line.Text(1), difficulty.raidCurrency);
        difficulty.vorhelmium = ParseOr(line.Text(2), difficulty.vorhelmium);
        difficulty.maxHP = ParseOr(line.Text(3), difficulty.maxHP);
        difficulty.damage = ParseOr(line.Text(4), difficulty.damage);
    }

    private static float ParseOr(string cell, float kept) =>
        float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : kept;

    private static void Resize<T>(List<T> list, int length, Func<T> make)
    {
        if (list.Count > length)
            list.RemoveRange(length, list.Count - length);
        while (list.Count < length)
            list.Add(make());
    }
}
