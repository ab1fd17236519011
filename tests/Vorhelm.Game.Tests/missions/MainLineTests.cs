/*
 * Exercises the main mission line: counting reports, paying rewards, moving on, and finding its
 * place again after a relaunch. Tests start from a prepared save, and many put a mission of their
 * own into the line with MakeCurrent. Raise then sends a report through the Observer, as the
 * game's events do, and the mission's id and progress show what the line made of it. Tests that
 * need only game commands are written wholly as scripts.
 */
namespace Vorhelm.Game.Tests;

public class MainLineTests : GameTest
{
    /// <summary>
    /// Read anew at each use, because several tests relaunch the game between two uses.
    /// </summary>
    private static MissionManager Line => MissionManager.Instance;

    [Fact]
    public void Each_kind_counts_only_its_own_reports()
    {
        Play("from early");
        // One rune is enough for the case below that asks for 30: bringing any runes fills the
        // whole number, while the empty list counts for nothing. Each case pairs a report to
        // ignore with one to count. Boss 19, for example, is ignored from world 0 and counted from
        // world 1, and a draw of ten is capped at the 4 required.
        var runes = new List<CargoManager.CargoInfo> { new((int)CurrencyType.Runes, 1) };
        (MissionMB Marker, object? Ignored, object? Counted, int Progress)[] cases =
        [
            (new Mission_Hunt { EnemyID = 7, NumberOfEnemies = 5 }, 8, 7, 1),
            (
                new Mission_BossKill { BossID = 19, WorldID = 1 },
                new List<object> { 19, 0 },
                new List<object> { 19, 1 },
                1
            ),
            (new Mission_GachaSkill { NumberOfGacha = 4 }, "ten", 10, 4),
            (new Mission_BringCurrencyToBase { currencyType = CurrencyType.Runes, number = 30 }, runes[..0], runes, 30),
            (
                new Mission_UpgradeStatTimes { statType = CharacterUpgradeType.Atk, number = 2 },
                CharacterUpgradeType.HP,
                CharacterUpgradeType.Atk,
                1
            ),
            (new Mission_ReachObject { ObjectID = 77, ManyTime = true }, -1, 77, 1),
        ];
        foreach (var (marker, ignored, counted, progress) in cases)
        {
            MakeCurrent(marker);
            Raise(marker.Topic, ignored);
            // The ignored report goes first, so that progress from it cannot hide behind the
            // counted one.
            Assert.Equal(0, Line.currentMissionProgress.current);
            Raise(marker.Topic, counted);
            Assert.Equal(progress, Line.currentMissionProgress.current);
            // Some cases finish their mission, and the reward must be done before the next case
            // replaces the current entry.
            Game.WaitUntil(() => !UIManager.Instance.GameplayPanel.isGettingReward);
        }
    }

    [Fact]
    public void A_claim_pays_once_and_a_goal_that_is_met_already_follows_at_once()
    {
        Play("from early");
        var index = Line.MissionID;
        // Level 13 is already met in this save and level 14 is not, so the line should pass the
        // first of these and stop at the second.
        Line.missionsBaseData[index + 1] = Marker(
            new Mission_UpgradeStatToLevel { statType = CharacterUpgradeType.Atk, level = 13 }
        );
        Line.missionsBaseData[index + 2] = Marker(
            new Mission_UpgradeStatToLevel { statType = CharacterUpgradeType.Atk, level = 14 }
        );
        var crystals = Balance(CurrencyType.Crystal);
        MakeCurrent(
            new Mission_HuntAnyEnemy
            {
                NumberOfEnemies = 1,
                currency = [new(MissionRewardType.Crystal, 7), new(MissionRewardType.Emerald, 7)],
            }
        );

        Raise(EventName.Mission_HuntAnyEnemy);
        // The second report arrives when the goal of one enemy is already met, and must not pay
        // again.
        Raise(EventName.Mission_HuntAnyEnemy);
        Game.Wait(8);

        Assert.Equal(index + 2, Line.MissionID);
        Assert.Equal(crystals + 7, Balance(CurrencyType.Crystal));
        // The mission also lists 7 emeralds, yet the balance stays at 0; only the crystals are
        // paid.
        Assert.Equal(0, Balance(CurrencyType.Emerald));
        // The hand on the upgrade button shows that the level 14 mission is running, not merely
        // numbered as current.
        Assert.Same(UIManager.Instance.GameplayPanel.btnOpenCharacterUpgrade.Owner, Playthrough.HandTarget);
    }

    [Fact]
    public void A_late_build_report_does_not_credit_the_next_mission()
    {
        Play("from early");
        var index = Line.MissionID;
        Line.missionsBaseData[index + 1] = Marker(new Mission_HuntAnyEnemy { NumberOfEnemies = 3 });
        MakeCurrent(new Mission_BuildObject { IdObject = 900 });
        Raise(EventName.Misson_BuildObject, 900);
        // The wait ends inside the gap between completion and the step to the next mission, as the
        // unchanged id confirms. The repeated report falls into that gap.
        Game.Wait(1.8f);
        Assert.Equal(index, Line.MissionID);

        Raise(EventName.Misson_BuildObject, 900);
        Game.Wait(1);

        // Progress must be 0 as well: a report carried over would give the hunt a kill it never
        // had.
        Assert.Equal((index + 1, 0), (Line.MissionID, Line.currentMissionProgress.current));
    }

    [Fact]
    public void The_saved_id_keeps_the_place_and_the_progress_when_the_line_shifts()
    {
        Play("from early");
        var index = Line.MissionID;
        // Only the number is changed to 5, as if missions had been inserted or removed; the id
        // string still names the old mission. On relaunch the string wins and the number is
        // corrected.
        Play("call MissionManager.UpdateProgress 3 false\nset MissionManager.MissionID 5\nrelaunch");
        Assert.Equal((index, 3), (Line.MissionID, Line.currentMissionProgress.current));
        Assert.Equal(MissionStatus.Rewarded, Line.GetMissionStatus_MissionID(index - 1));

        // Without the string, the number alone must find the mission, and the string is filled in
        // again from it.
        Play("set MissionManager.MissionID_string removed\nrelaunch");
        Assert.Equal(Line.missionsBaseData[index].missionID, Line.MissionID_string);
    }

    /// <summary>
    /// Finishes the last mission, then relaunches so that the finished state is also loaded from
    /// the save. The boss report after that has no mission to go to and must do no harm.
    /// </summary>
    [Fact]
    public void A_finished_line_leaves_the_buttons_and_ignores_reports() =>
        Play(
            """
            from late
            call MissionsStage.MoveTo "last-stand"
            relaunch
            call MissionManager.UpdateProgress 3 false
            wait-until MissionManager.Mission_Max == true
            relaunch
            call Observer.Notify Misson_BossHunt 1
            wait 2
            expect-value GameplayPanel.missionMain.ActiveSelf == false
            expect Dock/Forge
            expect Dock/Weapons
            expect-value TutorialManager.ForgeObject.ActiveSelf == true
            """
        );

    [Fact]
    public void Progress_does_not_end_the_protection_of_a_revive() =>
        Play(
            """
            from early
            set GameplayManager.CurrentPlayer.invincible true
            call MissionManager.UpdateProgress 1 false
            wait 0.2
            expect-value GameplayManager.CurrentPlayer.invincible == true
            """
        );

    /// <summary>
    /// The unavailable notice comes first, for a mission opened from the wrong world. Then
    /// "world-1" must still be current after 3 seconds, which shows that loading world 1 is what
    /// completes it.
    /// </summary>
    [Fact]
    public void Travel_completes_the_mission_that_asks_for_it() =>
        Play(
            """
            from early
            call MissionsStage.MoveTo "open-bloomRing"
            relaunch
            click "Open the Bloom Ring"
            wait-for "Mission unavailable in current world"
            call MissionsStage.MoveTo "world-1"
            relaunch
            wait 3
            expect-value MissionManager.MissionID_string == world-1
            call GameplayManager.LoadWorldMapWithID 1
            wait-until MissionManager.MissionID_string == hunt-petals-bee
            """
        );

    /// <summary>
    /// The reward is asked for once more after the wait. Whatever has been paid by then, the total
    /// must be exactly 75 coins above the remembered balance.
    /// </summary>
    [Fact]
    public void An_enrage_from_before_the_sub_mission_is_paid_once() =>
        Play(
            """
            from early
            remember coins CurrencyManager.Balance(Coin)
            call SubMissionManager.SetStatusMission ActiveEnrage NotActive
            relaunch
            wait-for "Enrage and obliterate everything!"
            wait 4
            call SubMissionManager.GetReward
            expect-value CurrencyManager.Balance(Coin) == $coins+75
            expect-value SubMissionManager.isInSubMission == false
            """
        );

    private static void Raise(string topic, object? data = null) => Do(() => Observer.Instance.Notify(topic, data));

    /// <summary>
    /// A fresh id keeps a test mission from being mistaken for a real one, since the line finds its
    /// place by id.
    /// </summary>
    private static MissionMB Marker(MissionMB marker)
    {
        marker.missionID = $"test-{Guid.NewGuid()}";
        return marker;
    }

    /// <summary>
    /// The order matters: the entry is replaced first, then the id string is taken from it, and
    /// only then does Init start the mission. With the old string, the line would still look for
    /// the replaced mission.
    /// </summary>
    private static void MakeCurrent(MissionMB marker) =>
        Do(() =>
        {
            Line.missionsBaseData[Line.MissionID] = Marker(marker);
            Line.ConvertMissionID_To_MissionIDString();
            Line.Init();
        });
}
