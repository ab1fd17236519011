/*
 * Checks how the weekly event counts reports, pays claims and reads its tables. Report broadcasts
 * the event that play would send and ProgressOf reads the result by mission uid. Opening the popup
 * starts the event, so what is reported before that is lost.
 */
namespace Vorhelm.Game.Tests;

public class WeeklyMissionTests : GameTest
{
    private static WeeklyMissionManager Weekly => WeeklyMissionManager.Instance;

    [Fact]
    public void Reports_count_once_the_event_is_open_and_only_some_count_ahead_of_their_day()
    {
        Play("from early");
        Report(WeeklyMissionId.wm_enemy, 50, true);
        Assert.Equal(0, ProgressOf("wm_enemy_4"));

        Play("call UIManager.GameplayPanel.OpenWeeklyMissionPopup\nwait 1");
        Report(WeeklyMissionId.wm_enemy, 3.5f, true);
        Play("expect \"3.5 / 200\"");
        Report(WeeklyMissionId.wm_enemy, 300, true);
        Report(WeeklyMissionId.wm_boss_queenbee, 1, false);
        Report(WeeklyMissionId.wm_boss_nightmare, 1, false);
        // Without the early 50, the sum is 303.5: the open mission stops at its goal of 200, while
        // the later one counts ahead in full. The nightmare report does not count ahead of its day
        // and stays 0.
        Assert.Equal(
            [200, 303.5f, 1, 0],
            ((string[])["wm_enemy_4", "wm_enemy_14", "wm_boss_queenbee_0", "wm_boss_nightmare_5"]).Select(ProgressOf)
        );

        foreach (var uid in (string[])["wm_enemy_4", "wm_enemy_4", "wm_enemy_14", "unknown"])
            Do(() => Weekly.ClaimMissionReward(uid));
        // Just the first claim pays: the second is a repeat, the third mission is not ready, and
        // the last uid is unknown.
        Assert.Equal(20, WeeklyMissionData.Instance.totalXP);

        Play("call UIManager.GameplayPanel.weeklyMissionPopup.Close");
        Do(() =>
        {
            foreach (var slot in SlotWeaponData.Instance.slotsWeapon)
                slot.level = 10_000;
            Weekly.Init();
        });
        // Init reads the slot levels anew, and the progress stops at 20 however high they are.
        Assert.Equal(20, ProgressOf("wm_upgrade_weapon_slot_32"));
    }

    [Fact]
    public void Broken_lines_are_reported_by_file_and_line_and_cost_no_progress()
    {
        Play("from early\ncall UIManager.GameplayPanel.OpenWeeklyMissionPopup");
        Report(WeeklyMissionId.wm_enemy, 50, true);
        string[] complaints = ["assets/missions.csv:5:", "assets/missions.csv:6:", "assets/prizes.csv:2:"];
        Array.ForEach(complaints, Game.ExpectError);
        Weekly.config = new Table("missions.csv", "header\nwm_fuse,Forge\nten,10,5\n\nwm_boss,Bosses,3,lots\nwm_enemy");
        Weekly.configReward = new Table("prizes.csv", "header\nten,Vorhelmium,1\n20,Character,1");

        Play(
            "call WeeklyMissionManager.ParseCSV\ncall WeeklyMissionManager.ParseRewardCSV\ncall WeeklyMissionManager.Init"
        );

        Assert.All(complaints, complaint => Assert.Contains(Game.LogLines, line => line.Contains(complaint)));
        // The boss stays with 0 in place of "lots", whereas the cut-off line gives no mission.
        Assert.Equal(
            [new("wm_fuse_0", "wm_fuse", "Forge ten", 10, 5, 1), new("wm_boss_1", "wm_boss", "Bosses", 3, 0, 1)],
            Weekly.dailyMissionConfigs[1].missions
        );
        Assert.Equal(20, Assert.Single(Weekly.milestoneRewards).mileStone);
        Play("relaunch");
        // The broken table did not list this mission, yet its 50 is still there after the
        // relaunch.
        Assert.Equal(50, ProgressOf("wm_enemy_4"));
    }

    /// <summary>
    /// The uid must be known, since an unknown one has no progress to read.
    /// </summary>
    private static float ProgressOf(string uid) => Weekly.GetMissionProgress(uid)!.progress;

    private static void Report(WeeklyMissionId action, float amount, bool countsAhead) =>
        Do(() => EventManager.Broadcast(new MissionProgressEvent(action, amount, countsAhead)));
}
