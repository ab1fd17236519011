/*
 * Checks what boss gems set going: the repair of their saved record, the reveals that follow when
 * the hero brings one to the altar, and the fairy who opens the pass. Most tests start from a
 * stored save, put a gem or the hero in place, and then drive the game with a script whose waits
 * and expectations run in order. Several scripts pause the game or open a popup just when
 * something is due, to show that the event is held back and not lost.
 */
namespace Vorhelm.Game.Tests;

public sealed class GemTests : GameTest
{
    private static List<BossesGemInfo> Saved => BossesGemData.Instance.bossesGemInfo;

    [Fact]
    public void Start_up_sizes_and_repairs_the_record_and_lays_a_dropped_gem_down_once()
    {
        Game.StartFrom("early");
        var place = Game.Hero.Position + new Vector3(10, 0, 0);
        Do(() =>
        {
            // Three fresh entries are fewer than the game has gems, and none fits the progress set
            // below, so Init has both to lengthen the list and to mark gems 0 and 1 as activated.
            Saved.AddRange([new(), new(), new()]);
            (Saved[2].isObtain, Saved[2].lastPosition) = (true, place);
            BossesData.Instance.bossesInfos[3].killCount = 1;
            SettingData.Instance.lastWorldMap = 2;
            BossesGemManager.Instance.Init();
            BossesGemManager.Instance.SpawnObtainGem();
        });

        Assert.Equal(ContentIds.GemCount, Saved.Count);
        Assert.Equal([0, 1], Saved.Index().Where(gem => gem.Item.isActivated).Select(gem => gem.Index));
        Assert.True(UIManager.Instance.GameplayPanel.btnDungeon.ActiveSelf);
        // Single fails on a second copy of the gem. It lies one unit to the right of the saved
        // position.
        Assert.Equal(place + Vector3.Right, Assert.Single(Scenes.FindAll<BossGemObject>()).Position);
        Assert.Equal([true, true, false], Enumerable.Range(1, 3).Select(MapSelect.IsUnlocked));
    }

    [Fact]
    public void The_second_gem_reveals_the_dungeon_even_if_the_game_is_paused_when_that_is_due()
    {
        Game.StartFrom("early");
        Do(() => ObjectPooling.Instance.Spawn(BossesGemManager.Instance.bossGemObjects[1], Game.Hero.Position));
        // The pause runs from 11 to 14 seconds after the hero reaches the altar, so that the
        // reveal falls due inside it. The message, the tutorial and the path must all still come
        // once the pause ends.
        Play(
            """
            wait 0.5
            teleport Altar
            wait 11
            set GameplayManager.isPause true
            wait 3
            expect-value UIManager.GameplayPanel.btnShop.ActiveSelf == true
            set GameplayManager.isPause false
            wait-for "is now unlocked !" 8
            expect-log "Start Dungeon Tutorial"
            expect-value UIManager.GameplayPanel.btnDungeon.ActiveSelf == true
            expect-value ObjectivePathGenerator.isHavePath == true
            expect-value GameplayManager.currentWorld.CheckUnlockedZone(w1_z2_5) == Active
            """
        );
    }

    [Fact]
    public void The_third_gem_announces_the_collection_and_tours_the_nodes_even_after_a_pause()
    {
        Game.StartFrom("early");
        Do(() => ObjectPooling.Instance.Spawn(BossesGemManager.Instance.bossGemObjects[2], Game.Hero.Position));
        // The first interactive zone stays hidden while the announcement is open. The pause comes
        // straight after Continue, so the camera tour has to wait it out and then begin within a
        // second.
        Play(
            """
            wait 0.5
            teleport Altar
            wait-for "Weapon Collection"
            expect-value GameplayManager.currentWorld.interactiveZones[0].ActiveSelf == false
            click "Continue"
            set GameplayManager.isPause true
            wait 2
            set GameplayManager.isPause false
            wait-until CameraController.isInLookat == true 1
            expect-value GameplayManager.currentWorld.interactiveZones[0].ActiveSelf == true
            """
        );
    }

    [Fact]
    public void The_last_gem_of_the_second_world_announces_its_own_zone()
    {
        Game.StartFrom("late");
        // World ids count from zero, so id 1 is the second world.
        Play(
            """
            call GameplayManager.LoadWorldMapWithID 1
            wait 5
            call UiPanelUnlockZone.Show 10 1
            wait-for "Starfall Hollow" 2
            """
        );
    }

    /// <summary>
    /// The hero is already in the fairy's zone when the popup closes, so the pass must open from
    /// the remembered isInZone, without the hero leaving and entering again.
    /// </summary>
    [Fact]
    public void The_fairy_waits_for_the_screen_that_stopped_the_hero_to_close() =>
        Play(
            """
            from early
            call UIManager.OpenPausePopup
            teleport Fairy
            wait 1
            expect-value Fairy.isInZone == true
            expect-value UIManager.uiPanelBossPass.ActiveSelf == false
            call UIManager.PausePopup.Close
            wait-until UIManager.uiPanelBossPass.ActiveSelf == true 1
            """
        );

    [Fact]
    public void Raising_the_altar_summons_the_fairy_who_opens_the_pass_once_for_a_hero_who_stops()
    {
        Game.StartFrom("early");
        Do(() =>
        {
            // Without this zone the altar counts as not yet raised. The record is saved at once so
            // that the launch after the crash reads it without the zone.
            ZoneData.Instance.ZonesOf(0).RemoveAll(zone => zone.zoneName == "w1_z1_6");
            ZoneData.Instance.Save();
        });
        // The joystick goes away while the fairy arrives and must come back afterwards. After the
        // relaunch the hero walks up to her and stops, which opens the pass; once closed, it must
        // stay closed although the hero is still standing there.
        Play(
            """
            crash
            launch
            expect-not Fairy
            teleport pay_altar
            wait-for Fairy 8
            wait 1
            expect-value GameplayManager.joystick.ActiveSelf == false
            wait 4
            expect-value GameplayManager.joystick.ActiveSelf == true
            expect-value UIManager.GameplayPanel.baseCG.Alpha == 1
            relaunch
            walk-to -1.5,-15.5 0.5
            wait-until UIManager.uiPanelBossPass.ActiveSelf == true 2
            call UIManager.uiPanelBossPass.Close
            wait 1
            expect-value UIManager.uiPanelBossPass.ActiveSelf == false
            """
        );
    }
}
