/*
 * Plays a late hero through the deeds that the weekly missions name, then checks that none of the
 * 35 missions is still at zero. The clock first moves to the seventh day; growing, hunting and
 * dungeons follow, and the progress they leave is read at the end. A mission without progress
 * points to a deed that no step does or that is not heard.
 */
namespace Vorhelm.Game.Tests;

public class WeeklyDeedTests : QuestTest
{
    private static readonly int[] NamedBosses = [1, 4, 7, 10, 13, 17];
    private static readonly int[] NamedTiers = [2, 3, 4];

    [Fact]
    public void Every_mission_counts_from_the_deed_that_it_names()
    {
        StartLate();
        // Opens the event before any deed is done; six days and an hour later its seventh day has
        // come.
        Play("click \"Weekly\"\nwait 1\nclick Weekly/Frame/Close\nclock +6d1h");
        Relaunch();
        Play(
            "click XmasLogin/Close\nset SettingData.isclaimToday true\ncall SettingData.Save\nclick Calendar/Close\nwait-until SettingData.currentdayintenday == 7"
        );

        GrowStronger();
        HuntBosses();
        ClearDungeons();

        var weekly = WeeklyMissionManager.Instance;
        Assert.Equal(35, weekly.missionConfigsByUID.Count);
        Assert.DoesNotContain(weekly.missionConfigsByUID.Keys, uid => weekly.GetMissionProgress(uid)!.progress == 0);
    }

    private void GrowStronger()
    {
        // Forged first, so that there are weapons to merge.
        ForgeTen();
        Play(
            """
            click Dock/Weapons
            click Merge
            click MergeAll
            click Confirm
            wait 1.5
            click MergeAllResult/Close
            click Header/Close
            click Header/Close
            click Dock/Upgrade
            click Footer/Core
            click Core/Upgrade
            click Core/Close
            call SlotUpgradeManager.UpgradeSlot 0
            call SkinManager.UnlockSkin 11
            set GachaSkillData.pity_super 999
            click Dock/Shop
            click ShopTabs/Skills
            click OpenStandard
            wait 0.3
            click Standard/Draw1
            """
        );
        Relaunch();
    }

    private void HuntBosses()
    {
        foreach (var boss in NamedBosses)
        {
            // The number of worlds whose last boss comes before this one is the index of its
            // world: with last bosses 3, 7 and 11, boss 4 gives 1.
            TravelTo(ContentIds.Worlds.Count(world => world.LastBoss < boss));
            var lair = Scenes.FindAll<EnemySpawner>().First(one => one.IsLair && one.UnlockZoneID == boss + 1);
            // Asks for two kills, so the lair has to respawn once.
            Slay(lair, () => BossesData.Instance.bossesInfos[boss].killCount > 1);
        }
        var pack = Scenes.FindAll<EnemySpawner>().First(spawner => !spawner.IsLair);
        // Ordinary enemies are missions of their own, and one dead enemy of a pack is enough.
        Slay(pack, () => pack.allEnemy.Exists(enemy => enemy.isDead));
    }

    private void ClearDungeons()
    {
        // One attempt for each tier entered below.
        Dungeon_Data.Instance.dailyAttempt = NamedTiers.Length;
        foreach (var tier in NamedTiers)
        {
            // Whole division: with three dungeons to a world, tiers 2, 3 and 4 lie in worlds 0, 1
            // and 1.
            TravelTo(tier / ContentIds.DungeonsPerWorld);
            // Waits until the dungeon is idle, so the next journey does not start during the way
            // out.
            Play(
                $"""
                teleport DungeonGate{tier}
                wait 2.5
                click Dungeon/Start
                play-dungeon
                wait 2.5
                click Victory/Continue
                wait-until DungeonManager.IsIdle == true
                wait 2
                """
            );
        }
    }
}
