/*
 * Checks the side chains without playing them: Take puts made-up missions in place of Rei's chain,
 * and Deliver and Raise send the events that play would send. Other tests swap the CSV tables for
 * broken or untidy ones and call the generators directly, to see what is reported, what is kept
 * and which rewards come out.
 */
namespace Vorhelm.Game.Tests;

public class SideMissionTests : GameTest
{
    /// <summary>
    /// A header and one good hunt, so a line added after a further line break is the fourth.
    /// </summary>
    private const string Hunts = "header\nHunt,L1,Frogs,,,,,,,,,,7,12\n";

    private static SideMissionManager Chains => SideMissionManager.Instance;

    /// <summary>
    /// Needs a current mission that has a progress record.
    /// </summary>
    private static int Progress => Chains.GetProgressMission(Chains.currentMissionID)!.currentProgress;

    [Fact]
    public void A_chain_adds_up_deliveries_skips_met_goals_and_pays_for_a_hero_already_owned()
    {
        Play("from early");
        var crystals = Balance(CurrencyType.Crystal);
        // The hero of the last reward is owned already, so its prize is paid as 100 crystals
        // instead.
        Take(
            new Mission_BringCurrencyToBase { currencyType = CurrencyType.Coin, number = 500 },
            new Mission_UpgradeStatToLevel { statType = CharacterUpgradeType.Atk, level = 2 },
            new Mission_HuntAnyEnemy { NumberOfEnemies = 1, currency = [new(MissionRewardType.SkinCharacter, 0)] }
        );

        Deliver(320.7f);
        // The fraction is not shown, and the 900 runes in the same load do not count, or the goal
        // of 500 would be met at once.
        Assert.Equal(320, Progress);
        Deliver(200);
        // 320.7 and 200 pass 500. The early hero already meets the attack level of test-1, so the
        // chain goes straight on to test-2.
        Game.WaitUntil(() => Chains.currentMissionID == "test-2");
        Assert.Equal(1, Chains.GetQuestProgressPercent(NPC.Rei));
        Assert.Equal(Status_NPC_SideMission.NotActive, Chains.GetStatus_NPC(NPC.Leona));

        Raise(EventName.Mission_HuntAnyEnemy, null);
        Game.WaitUntil(() => !Chains.isInSideMission);
        Do(Chains.GetReward);
        Assert.Equal(crystals + 100, Balance(CurrencyType.Crystal));
        // Leona's chain opens once the reward is collected, not before.
        Assert.Equal(Status_NPC_SideMission.ReadyToActive, Chains.GetStatus_NPC(NPC.Leona));

        // A finished chain's hero is made up for, and its other missions are never offered.
        Play("relaunch");
        Assert.True(SkinManager.Instance.CheckSkinIDAvailabel(ContentIds.Heroes.Rei));
        Assert.True(Chains.IsAllQuestsCompleted(NPC.Rei));
    }

    [Fact]
    public void A_late_build_check_does_not_count_for_the_next_mission()
    {
        Play("from early");
        // Both missions want the same object, so a check still pending from the first would fit
        // the second as well.
        Take(new Mission_BuildObject { IdObject = 900 }, new Mission_BuildObject { IdObject = 900 });
        Raise(EventName.Misson_BuildObject, 900);
        Do(() =>
        {
            Chains.SetStatusMission("test-0", MissionStatus.Complete);
            Chains.GetReward();
        });

        // Gives a pending check the time to come in before the progress is read.
        Game.Wait(1);

        Assert.Equal(("test-1", 0), (Chains.currentMissionID, Progress));
    }

    [Fact]
    public void A_broken_line_is_reported_and_costs_neither_the_chain_nor_its_progress()
    {
        Play("from early\ncall SideMissionManager.SetStatus_NPC Lyra Active\ncall SideMissionManager.CheckSideMission");
        Raise(EventName.Misson_Hunt, EnemyCatalogue.Named("bee").Id);
        // The list is copied, so the comparison holds even if the chain itself were changed in
        // place.
        var (chain, objects) = (Chains.LyraMission.ToList(), Chains.Owner.Children.Count);
        Game.ExpectError("assets/lyra.csv:4:");

        foreach (
            var broken in (string[])["Hunting,L2,Title", "Hunt,L2,Title,,,7", "BringCurrencyBackToBase,L2,T,,,Gold,5"]
        )
        {
            // The good hunt stands before the broken line, so an unchanged chain shows that a
            // faulty table is not taken in part.
            Chains.csvLyraMission = new Table("lyra.csv", $"{Hunts}\n{broken}");
            Do(Chains.GenerateLyraMission);
            Game.Step();
            Assert.Equal(chain, Chains.LyraMission);
            // Missions are objects under the manager, and a failed table must leave none of them
            // behind.
            Assert.Equal(objects, Chains.Owner.Children.Count);
        }

        Assert.Equal(3, Game.LogLines.Count(line => line.Contains("assets/lyra.csv:4:")));

        // A launch with the broken table has no chain at all.
        Chains.LyraMission = [];
        Do(Chains.Init);
        Play("relaunch");
        // The single bee counted at the start survives both the broken tables and a start without
        // the chain.
        Assert.Equal(("lyra-bees", 1), (Chains.currentMissionID, Progress));
    }

    [Fact]
    public void The_tables_give_markers_and_rewards_line_by_line()
    {
        Play("from early");
        Game.ExpectError("assets/rewards.csv:3:");
        // The line with one space is skipped, and the carriage return does not spoil the last
        // field.
        Chains.csvJunoMission = new Table("juno.csv", $"{Hunts} \nReachObject,L2,Back,,,,,,,,,,,,,,,64,1\r\n");
        // Reward lines go with missions by position: the blank one leaves L1 without a reward, and
        // the next gives L2 its coins and crystals. Exp with 0, Gold and Opal without a number
        // drop out, and the last line has no mission to go to.
        Chains.csvJunoMission_Reward = new Table(
            "rewards.csv",
            "header\n\nCoin,500,Exp,0,Gold,3,Crystal,2.5,Opal\nCoin,1"
        );

        Do(Chains.GenerateJunoMission);

        Assert.True(
            Chains.JunoMission
                is [
                    Mission_Hunt { missionID: "L1", EnemyID: 7, Max: 12, currency: [], Owner.Name: "Mission_Hunt" },
                    Mission_ReachObject { ObjectID: 64, ManyTime: true },
                ]
        );
        Assert.Equal(
            [(MissionRewardType.Coin, 500f), (MissionRewardType.Crystal, 2.5f)],
            Chains.JunoMission[1].currency.Select(reward => (reward.Type, reward.number))
        );
    }

    /// <summary>
    /// Status and chain are set before Init, which then starts from them. The ids run from test-0
    /// in the order given.
    /// </summary>
    private static void Take(params MissionMB[] markers) =>
        Do(() =>
        {
            foreach (var (index, marker) in markers.Index())
                marker.missionID = $"test-{index}";
            Chains.ReiMission = [.. markers];
            Chains.SetStatus_NPC(NPC.Rei, Status_NPC_SideMission.Active);
            Chains.Init();
        });

    private static void Deliver(float coins) =>
        Raise(
            EventName.Mission_BringCurrencyBackToBase,
            new List<CargoManager.CargoInfo> { new((int)CurrencyType.Runes, 900), new((int)CurrencyType.Coin, coins) }
        );

    private static void Raise(string topic, object? data) => Do(() => Observer.Instance.Notify(topic, data));
}
