/*
 * Checks the raid manager's own rules without a fight: how it reads its two tables and how its
 * countdown runs. The table tests swap in a small table and call the parsing directly after a
 * launch, then read the record or the parsed rows; the countdown test starts the routine itself
 * and collects its end signals.
 */
namespace Vorhelm.Game.Tests;

public sealed class RaidRulesTests : GameTest
{
    private static RaidbossManager Raid => RaidbossManager.Instance;

    [Fact]
    public void Start_up_sizes_the_record_and_copies_the_difficulty_table_keeping_what_does_not_parse()
    {
        Play("launch");
        Do(() =>
        {
            var record = RaidbossData.Instance;
            // Both lists start at other lengths than Init must leave, with marked values in them
            // that have to survive.
            record.raidbossDifficultyDatas = [.. Enumerable.Range(0, 6).Select(_ => new RaidbossDifficultyData())];
            record.raidbossDifficultyDatas[2].maxHP = 77;
            record.raidbossDifficultyDatas[1].currentHP = 123;
            record.isClaimed = [true];
            // Row II has a cell that is no number, so only that field keeps its 0. Row III is too
            // short and is skipped whole, so its health stays 77.
            Raid.config = new Table("config.csv", "h\nI,10,20,1000,5\nII,x,30,2000,6\nIII,1,2\n");
            Raid.Init();
        });

        var saved = RaidbossData.Instance;
        Assert.Equal(RaidbossManager.Difficulties, saved.raidbossDifficultyDatas.Count);
        Assert.Equal([true, false, false, false, false, false, false, false], saved.isClaimed);
        var (first, second, third) = (
            saved.raidbossDifficultyDatas[0],
            saved.raidbossDifficultyDatas[1],
            saved.raidbossDifficultyDatas[2]
        );
        Assert.Equal((10f, 20f, 1000f, 5f), (first.raidCurrency, first.vorhelmium, first.maxHP, first.damage));
        // The table has no column for the current health, so 123 is kept.
        Assert.Equal((0f, 30f, 2000f, 123f), (second.raidCurrency, second.vorhelmium, second.maxHP, second.currentHP));
        Assert.Equal(77, third.maxHP);
    }

    [Fact]
    public void A_reward_pair_without_a_name_or_a_positive_whole_amount_is_left_out()
    {
        Play("launch");
        Do(() =>
        {
            // Names are trimmed, and Gold stands for Coin. The amounts 0, -5 and abc and the empty
            // name drop their pairs, and the last row is too short to count.
            Raid.configRw = new Table(
                "rw.csv",
                "h\nTop 1, Ascend Catalyst ,3,Event Currency,0,Gold,7\nTop 2,Vorhelmium,-5,,4,Vorhelmium,abc\nshort,1\n"
            );
            Raid.ParseRankRewards();
        });

        Assert.Equal(["Top 1", "Top 2"], Raid.rankRewardDatas.Select(row => row.rankName));
        Assert.Equal(
            [new RewardItem(CurrencyType.AscendCatalyst, 3), new RewardItem(CurrencyType.Coin, 7)],
            Raid.rankRewardDatas[0].rewards
        );
        Assert.Empty(Raid.rankRewardDatas[1].rewards);
    }

    [Fact]
    public void The_countdown_waits_for_the_intro_and_ends_the_fight_as_a_win_once()
    {
        Play("launch");
        var ends = new List<WinRaidboss>();
        Do(() =>
        {
            EventManager.AddListener<WinRaidboss>(ends.Add);
            Raid.raidTimeLimit = 2;
            Raid.raidTimerCoroutine = Raid.StartRoutine(Raid.CountdownRoutine());
        });
        Play("wait 4");
        // Four seconds in, the intro still holds the countdown back, so no time is set and nothing
        // has ended.
        Assert.Equal(0, Raid.currentTime);
        Assert.Empty(ends);

        Play("wait 1");
        Assert.InRange(Raid.currentTime, 0.5f, 2);
        Play("wait 3");
        // Three more seconds run past the limit of two, and there is still a single signal.
        Assert.Equal([new WinRaidboss(0, true)], ends);
    }
}
