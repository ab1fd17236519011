/*
 * Plays the altar's scene for the carried gem, then introduces the feature that it has opened.
 * ActiveCurrentBossgem marks the gem as activated, starts the timeline and swaps the carried gem
 * for the one on the altar. When the timeline stops, OnTimelineStopped releases the camera,
 * forgets the carried gem and starts IntroduceFeature. That routine picks its feature from the
 * activation flags alone, so these must be set before the timeline ends.
 */
namespace Vorhelm.Game;

// Placing a gem on the altar, and the features that the first ones introduce.
public partial class BossesGemManager
{
    private const int ScenePriority = 10;

    /// <summary>Gem 0 opens the zone that the banners call 2.</summary>
    private const int FirstOpenedZone = 2;
    private const float BannerDelay = 7;
    /// <summary>
    /// Counted from the end of the timeline, whereas BannerDelay counts from the moment the gem is
    /// placed.
    /// </summary>
    private const float IntroductionDelay = 7.9f;
    private const float GateOpeningDelay = 1;
    private const float ToastSeconds = 4;

    /// <summary>For each world, the first zone number that has no banner.</summary>
    private static readonly int[] BannerLimits = [6, 11, 16, 19];

    private static GameplayManager Game => GameplayManager.Instance;

    public void ActiveCurrentBossgem()
    {
        // The altar calls this each time the hero enters, so coming with no gem, or again during
        // the scene, must do nothing.
        if (currentBossGem is not { } gem || director.IsPlaying)
            return;

        CutScene.TakeControl();
        Observer.Instance.Notify(EventName.ObtainedBossGem, gem.unlockRegion);
        // Saved before the scene plays, so that quitting halfway still leaves the gem placed at
        // the next launch.
        Gems[gem.DataID].isActivated = true;
        BossesGemData.Instance.Save();
        IndicatorSystem.Instance.target_bossgem = null;
        // The arrow to the base, which the gem turned on, goes back to telling of a full cargo.
        CargoManager.Instance.UpdateUI();

        bossgemCamera.Priority = ScenePriority;
        director.Play();
        Game.CurrentPlayer.idZoneOpen = gem.DataID + FirstOpenedZone;
        ScheduleBanner(Game.CurrentPlayer.idZoneOpen, Game.currentWorld.ID);

        bossesGemSymbols[gem.DataID].ActiveSymbol();
        gem.PutAway();
        bossGemInBase[gem.DataID].SetActive(true);
        Game.currentWorld.fairy.excexclamation.SetActive(true);
        ObjectivePathGenerator.Instance.StopPath();
        Observer.Instance.Notify(EventName.Mission_BringGemToBase);
    }

    protected override void OnEnabled() => director.Stopped += OnTimelineStopped;

    protected override void OnDisabled() => director.Stopped -= OnTimelineStopped;

    private static void ScheduleBanner(int zone, int world)
    {
        // In world 0 the limit is 6: gem 3 opens zone 5 and gets a banner, gem 4 opens zone 6 and
        // gets none. A world outside the table yields a limit of 0, which no zone is below.
        if (zone < BannerLimits.ElementAtOrDefault(world))
            FunctionManager.Instance.DelayFunction(BannerDelay, () =>
                UIManager.Instance.panelUnlockZone.Show(zone, world)
            );
    }

    private static IEnumerator<Wait> IntroduceFeature()
    {
        yield return Wait.Seconds(IntroductionDelay);
        var world = Game.currentWorld;
        // Each test asks for one gem and the lack of the next, so only the newest feature is
        // shown. With gems 0 and 1 placed it is the dungeons; with gem 0 alone, nothing.
        if (IsPlaced(DungeonGem) && !IsPlaced(CollectionGem))
            yield return Wait.For(IntroduceDungeons(world));
        if (IsPlaced(CollectionGem) && !IsPlaced(SlotUpgradeGem))
            yield return UnlockShow.PanWhenFree(
                world.weaponCollection,
                UIManager.Instance.uiPopupUnlockFeature.UnlockWpCollectFeature
            );
        if (IsPlaced(SlotUpgradeGem))
            TutorialManager.Instance.SolveUpgradeSlotWeapon(0);
    }

    private static IEnumerator<Wait> IntroduceDungeons(ZoneManager world)
    {
        Log.Info("Start Dungeon Tutorial");
        FirebaseManager.Instance.LogEventWithOneParam("Feature_Dungeon_Tutorial_Start");
        Dungeon_Data.Instance.dungeonDataList.FirstOrDefault()?.isUnlock = true;
        Dungeon_Data.Instance.Save();

        // A world with no listed entrances falls back on its main dungeon gate. The camera pans to
        // the main gate in either case, while the path leads to the chosen one.
        var gate = world.dungeon_GateEntrances.FirstOrDefault() ?? world.dungeon;
        yield return UnlockShow.PanWhenFree(world.dungeon.Owner, () => LeadTo(gate));
        yield return Wait.Seconds(GateOpeningDelay);
        gate.StartUnlock();
    }

    private static void LeadTo(Dungeon_GateEntrance gate)
    {
        UIManager.Instance.announcementPopup.ShowWorldAnnouncement(
            "A <color=#D170FF>hidden door</color> is now unlocked !",
            ToastSeconds
        );
        Hud.btnDungeon.SetActive(true);
        ObjectivePathGenerator.Instance.SetPath(gate.Owner, ObjectivePathGenerator.EveryFrame);
    }

    private void OnTimelineStopped(TimelinePlayer stopped)
    {
        bossgemCamera.Follow = null;
        bossgemCamera.Priority = 0;
        currentBossGem = null;
        StartRoutine(IntroduceFeature());
    }
}
