namespace Vorhelm.Game;

public partial class GameplayManager
{
    private const string LogPrefix = "MarloGameStudio: ";

    /// <summary>
    /// How long the boot screen may stay once the steps are done, while the pool makes what the world's first picture
    /// shows (<see cref="MeshesAhead.UntilForeseenIsMade"/>).
    /// </summary>
    private static readonly TimeSpan longestWaitForFirstView = TimeSpan.FromSeconds(0.3);

    private string stepInProgress = "Init_Start";

    private static UIManager Ui => UIManager.Instance;

    private static float HeroPower => CharacterStatsManager.Instance.GetCharacterPower();

    /// <summary>Runs the start-up steps in their fixed order. The first that fails ends them and opens the error notice.</summary>
    public void Init()
    {
        using var steps = Sequence().GetEnumerator();
        try
        {
            while (steps.MoveNext()) { }
        }
        catch (Exception error)
        {
            Fail(error);
        }
        MarkControl();
    }

    /// <summary>
    /// The same start-up, spread over the frames to come while the game stands still (<see cref="Runtime.Hold"/>):
    /// each frame begins steps until it has run for the share, all of its work counted, then draws; a step that takes
    /// much of a frame alone begins only in a frame that has run for less than a third of it. What the steps save
    /// lands as one frame's after the last, so that a launch cut in between has written nothing of it.
    /// <paramref name="begin"/> runs at once, in the frame that asks for the hold, so that this frame draws only the
    /// picture kept for it; <paramref name="end"/> runs after the last step or the failure. Once the steps are done,
    /// the window holds a frame or a few more, while the pool makes the meshes of the world's first picture, which it
    /// foresees meanwhile, and the frame that ends the hold goes on to the world's first ticks and picture with no
    /// step of its own; a run without a window ends in the frame of the last step.
    /// </summary>
    public void InitOverFrames(TimeSpan share, Action begin, Action end)
    {
        try
        {
            begin();
        }
        catch (Exception error)
        {
            Fail(error);
            end();
            return;
        }

        IEnumerator<int>? steps = null;
        Func<bool>? isFirstViewMade = null;
        Runtime.Hold(() =>
        {
            try
            {
                steps ??= Sequence().GetEnumerator();
                if (isFirstViewMade == null)
                {
                    while (steps.MoveNext())
                    {
                        if (Runtime.FrameElapsed >= (steps.Current == BeginsAFrame ? share / 3 : share))
                            return false;
                    }
                    isFirstViewMade = MeshesAhead.UntilForeseenIsMade(longestWaitForFirstView);
                }
                if (!isFirstViewMade())
                    return false;
            }
            catch (Exception error)
            {
                Fail(error);
            }

            steps?.Dispose();
            end();
            MarkControl();
            return true;
        });
    }

    /// <summary>
    /// Comes before what takes much of a frame alone, which a frame that has run for a third of its share leaves to
    /// the next.
    /// </summary>
    private const int BeginsAFrame = 1;

    // One element a step, yielded once the step has run, and one before each step that takes much of a frame alone.
    private IEnumerable<int> Sequence()
    {
        foreach (var step in StartRecordsAndProgression())
            yield return step;
        foreach (var step in StartHeroInWorld())
            yield return step;
        foreach (var step in StartEquipment())
            yield return step;
        foreach (var step in StartFeatures())
            yield return step;
        foreach (var step in RefreshHudAndWorld())
            yield return step;
        foreach (var step in StartTimedFeatures())
            yield return step;
        yield return Step("DataManager.SaveAllDataToCloud", () => DataManager.SaveAllDataToCloud(true).Forget());
        // The opening chapter of a new game, 30 to 60 ms.
        yield return BeginsAFrame;
        yield return Step("QuickChapWorldIntro.TryStart", () =>
            QuickChapWorldIntroManager.Present?.TryStartQuickChapIfNeeded()
        );
        isInit = true;
        Announce("Init_Success");
    }

    // As the start-up hands the game to the player.
    private void MarkControl()
    {
        if (!isInit)
            return;
        LaunchTimeline.Add(
            $"control, {System.Runtime.JitInfo.GetCompiledMethodCount()} methods compiled as they ran",
            LaunchTimeline.Now,
            LaunchTimeline.Now
        );
    }

    private void Fail(Exception error)
    {
        isInit = false;
        Log.Error($"{LogPrefix}Init failed at step '{stepInProgress}'.");
        DetechInitGame(error).Forget();
    }

    private static void CheckPirateMode()
    {
        if (GameData.Instance.isPirate)
            NativeCoreBinder.Instance.isDark = true;
    }

    private static void ShowTempCampPrice()
    {
        var usedFreeCamp = TempBaseData.Instance.tempBaseAdsData.isFirstTime;
        Ui.tempBasePopup.watchAds.SetActive(usedFreeCamp);
        Ui.tempBasePopup.free.SetActive(!usedFreeCamp);
    }

    private IEnumerable<int> StartRecordsAndProgression()
    {
        yield return Step("GameStart", () => Log.Info(LogPrefix + "Game Start!"));
        Announce("InitData");
        foreach (var (record, reload) in RecordReloads)
        {
            using (LaunchTimeline.Time("InitData " + record))
                reload();
            yield return 0;
        }
        foreach (
            var step in Steps([
                ("CheckPirateMode", CheckPirateMode),
                ("AgePlayTimeManager.Init", () => AgePlayTimeManager.Instance.Init()),
                ("SettingManager.Init", () => SettingManager.Instance.Init()),
                ("BossDataManager.Init", () => BossDataManager.Instance.Init()),
                ("CurrencyManager.Init", () => CurrencyManager.Instance.Init()),
                ("CharacterLevelsManager.Init", () => CharacterLevelsManager.Instance.Init()),
                ("CharacterUpgradeManager.Init", () => CharacterUpgradeManager.Instance.Init()),
                ("LinearCoreManager.InitData", () => LinearCoreManager.Instance.InitData()),
                ("SlotUpgradeManager.InitData", () => SlotUpgradeManager.Instance.InitData()),
                ("WeaponManager.Init", () => WeaponManager.Instance.Init()),
                ("GachaSkillManager.Init", () => GachaSkillManager.Instance.Init()),
                ("SupportWeaponUI.UpdateSupportWeaponsList", () => SupportWeaponUI.Instance.UpdateSupportWeaponsList()),
                ("SkinManager.Init", () => SkinManager.Instance.Init()),
            ])
        )
            yield return step;
    }

    private IEnumerable<int> StartHeroInWorld()
    {
        yield return Step("ResolveCurrentPlayerBySkin", ResolveCurrentPlayerBySkin);
        // The world that opens starts its places here, 30 to 80 ms on a new game.
        yield return BeginsAFrame;
        yield return Step("LoadLastWorldMap", LoadLastWorldMap);
        yield return Step("BossesGemManager.Init", () => BossesGemManager.Instance.Init());
        yield return Step("SupportWeaponManager.ChangeTarget", () =>
            SupportWeaponManager.Instance.ChangeTarget(CurrentPlayer.Owner)
        );
        yield return Step("CameraController.SetFollow", () => CameraController.Instance.SetFollow(CurrentPlayer.Owner));
        yield return Step("CurrentPlayer.SpawnPlayer", () => CurrentPlayer.SpawnPlayer());
        yield return Step("CurrentPlayer.InitPlayerData", () => CurrentPlayer.InitPlayerData());
        yield return Step("IndicatorSystem.SetPlayer", () => IndicatorSystem.Instance.SetPlayer(CurrentPlayer.Owner));
        yield return Step("CurrentPlayer.InitCurrentHealthFromSave", () => CurrentPlayer.InitCurrentHealthFromSave());
        if (SpawnPositionData.Instance.spawnPositionID.lastHP > 0)
            yield return Step("CurrentPlayer.InitCurrentHealthFromSave_SecondPass", () =>
                CurrentPlayer.InitCurrentHealthFromSave()
            );
        else
            yield return Step("CurrentPlayer.InitCurrentHealth", () => CurrentPlayer.InitCurrentHealth());
        yield return Step("CurrentPlayerUI.EquipWeapon", () => CurrentPlayerUI.EquipWeapon());
        yield return Step("CurrentPlayer.EquipWeapon", () => CurrentPlayer.EquipWeapon());
        yield return Step("CurrentPlayer.StartRegenCoroutine", () => CurrentPlayer.StartRegenCoroutine());
        yield return Step("SupportWeaponManager.UpdateSupportWeaponsList", () =>
            SupportWeaponManager.Instance.UpdateSupportWeaponsList()
        );
    }

    private IEnumerable<int> StartEquipment()
    {
        yield return Step("GachaManager.Init", () => GachaManager.Instance.Init());
        yield return Step("WeaponManager.CheckMerge", () => WeaponManager.Instance.CheckMerge());
        yield return Step("WeaponManager.CheckEmptySlot", () => WeaponManager.Instance.CheckEmptySlot());
        yield return Step("WeaponManager.CheckStrongerWeapon", () => WeaponManager.Instance.CheckStrongerWeapon());
        yield return Step("WeaponAscendManager.Init", () => WeaponAscendManager.Instance.Init());
        yield return Step("SkillManager.Init", () => SkillManager.Instance.Init());
        var canUpgrade = false;
        yield return Step("SelectWeaponPanel.UpdatePower", () =>
        {
            Ui.SelectWeaponPanel.UpdatePower(HeroPower);
            canUpgrade = CharacterUpgradeManager.Instance.CanUpgradeStatCheck();
        });
        yield return Step("GameplayPanel.UpgradeNotice", () => Ui.GameplayPanel.upgradeBtn.ShowNoticeExtra(canUpgrade));
        yield return Step("CargoManager.Init", () => CargoManager.Instance.Init());
        yield return Step("CargoManager.ClearSpecificCurrency", () =>
            CargoManager.Instance.ClearSpecificCurrency(CurrencyType.ChallengeToken)
        );
        yield return Step("CurrentWorld.ForgeZone.Init", () => currentWorld.forgeZone.Init());
    }

    private IEnumerable<int> StartFeatures() =>
        Steps([
            ("DungeonDataManager.InitData", () => DungeonDataManager.Instance.InitData()),
            ("MissionManager.Init", () =>
            {
                MissionManager.Instance.Init();
                ShowTempCampPrice();
            }),
            ("SoundManager.Init", () => SoundManager.Instance.Init()),
            ("TutorialManager.Init", () => TutorialManager.Instance.Init()),
            ("UIPanelShop.Init", () => Ui.uiPanelShop.Init()),
            ("MonthlyPassManager.Init", () => MonthlyPassManager.Instance.Init()),
            ("UIPanelShop.CheckUnlockSkin", () => Ui.uiPanelShop.CheckUnlockSkin()),
            ("BaseManager.Init", () => BaseManager.Instance.Init()),
            ("CourierManager.Init", () => CourierManager.Instance.Init()),
            ("EnrageManager.Init", () => EnrageManager.Instance.Init()),
            ("WeaponCollectionManager.InitWeaponCollection", () =>
                WeaponCollectionManager.Instance.InitWeaponCollection()
            ),
            ("ShopGachaCoinManager.InitDataFirst", () => ShopGachaCoinManager.Instance.InitDataFirst()),
            ("DailyMissionManager.Init", () => DailyMissionManager.Instance.Init()),
            ("SubMissionManager.Init", () => SubMissionManager.Instance.Init()),
            ("SideMissionManager.Init", () => SideMissionManager.Instance.Init()),
            ("LoginManager.InitLogin", () => LoginManager.Instance.InitLogin()),
            ("BossPassManager.Init", () => BossPassManager.Instance.Init()),
            ("LoginManager.CheckFirstLoginDay", () => LoginManager.Instance.CheckFirstLoginDay()),
            ("LoginManager.CheckDailyNoti", () => LoginManager.Instance.CheckDailyNoti()),
            ("LoginManager.CheckDailyMissionNoti", () => LoginManager.Instance.CheckDailyMissionNoti()),
        ]);

    private IEnumerable<int> RefreshHudAndWorld() =>
        Steps([
            ("GameplayPanel.UpdateListSkillUI", () => Ui.GameplayPanel.UpdateListSkillUI()),
            ("GameplayPanel.SetPower", () => Ui.GameplayPanel.SetPower(HeroPower)),
            ("GachaManager.UpdateUI", () => GachaManager.Instance.UpdateUI()),
            ("SoulUpgradePanel.CheckNoticeSoul", () => Ui.uiSoulUpgradePanel.CheckNoticeSoul()),
            ("BossDataManager.CheckTriggerTeleport", () => BossDataManager.Instance.CheckTriggerTeleport()),
            ("CurrentPlayer.GetTotalBonusStats", () => CurrentPlayer.GetTotalBonusStats()),
            ("LocalizeManager.SetLanguage", () =>
                LocalizeManager.Instance.SetLanguage(SettingData.Instance.idLocalize)
            ),
            ("CharacterStatsData.Load", () =>
            {
                CharacterStatsData.Instance.Load();
                CharacterStatsData.Instance.hp = CurrentPlayer.maxHealth;
            }),
            ("CharacterStatsData.Save", () => CharacterStatsData.Instance.Save()),
            ("SpecialEnemyManager.Init", () => SpecialEnemyManager.Instance.Init()),
            ("CurrentWorld.InitInteractiveZone", () => currentWorld.InitInteractiveZone()),
            ("XmasPassManager.Init", () => XmasPassManager.Instance.Init()),
            ("MimicManager.Init", () => MimicManager.Instance.Init()),
            ("GameplayPanel.CheckNoticeHeroQuest", () => Ui.GameplayPanel.CheckNoticeHeroQuest()),
            ("GameplayPanel.ApplyProgressionFeatureVisibility", () =>
                Ui.GameplayPanel.ApplyProgressionFeatureVisibility()
            ),
            ("UIPanelShop.SetNoticeOffer", () => Ui.uiPanelShop.SetNoticeOffer()),
            ("NightFallMode.Init", () => NightFallMode.Instance.Init()),
            ("MailManager.Init", () => MailManager.Instance.Init()),
            ("CurrentWorld.EnableChallenge", () => currentWorld.EnableChallenge()),
            ("NightFallMode.CheckTutorial", () => NightFallMode.Instance.CheckTutorial()),
        ]);

    private IEnumerable<int> StartTimedFeatures()
    {
        if (ShopDailyManager.Present != null)
            yield return Step("ShopDailyManager.Init", () => ShopDailyManager.Instance.Init());
        if (ChallengeShopManager.Present != null)
            yield return Step("ChallengeShopManager.Init", () => ChallengeShopManager.Instance.Init());
        if (LunarShopManager.Present != null)
            yield return Step("LunarShopManager.Init", () => LunarShopManager.Instance.Init());
        if (LunarEnergyManager.Present != null)
            yield return Step("LunarEnergyManager.Init", () => LunarEnergyManager.Instance.Init());
        yield return Step("Timer.FetchTime", () => Timer.Instance.FetchTime());
        yield return Step("LimitOfferManager.InitOffer", () =>
        {
            LimitOfferManager.Instance.InitOffer();
            Ui.packSkin3DController.RefreshIcon();
        });
        yield return Step("LunarLixiManager.Init", () => LunarLixiManager.Instance.Init());
        yield return Step("LunarLoginManager.Init", () => LunarLoginManager.Instance.Init());
        yield return Step("GrowthPathManager.Init", () => GrowthPathManager.Instance.Init());
        yield return Step("StatBoostGiftManager.Init", () =>
        {
            StatBoostGiftManager.Instance.Init();
            LeaderBoardManager.Instance.canLoadLB = true;
        });
        yield return Step("RaidbossManager.Init", () => RaidbossManager.Instance.Init());
        yield return Step("WeeklyMissionManager.Init", () => WeeklyMissionManager.Instance.Init());
        yield return Step("GameplayPanel.CheckNoticeBtnWeeklyMission", () =>
            Ui.GameplayPanel.CheckNoticeBtnWeeklyMission()
        );
    }

    // A run of steps, each yielded once it has run.
    private IEnumerable<int> Steps(IEnumerable<(string Name, Action Action)> steps)
    {
        foreach (var (name, action) in steps)
            yield return Step(name, action);
    }

    // The action is a lambda so that even a missing manager fails under its own step's name.
    private int Step(string name, Action action)
    {
        Announce(name);
        using var timed = LaunchTimeline.Time(name);
        action();
        return 0;
    }

    private void Announce(string step)
    {
        stepInProgress = step;
        Log.Info($"{LogPrefix}Init step -> {step}");
    }

    private async Task DetechInitGame(Exception ex)
    {
        Log.Error($"{LogPrefix}Error during game initialization: {Log.Describe(ex)}");
        try
        {
            FirebaseManager.Instance.LogEvent("Init_Error", ("ErrorMessage", ex.StackTrace ?? ""));
            await DataManager.SaveAllDataToCloud_AnalysError();
        }
        finally
        {
            // The notice is the only way on, so not even a failed report may keep it shut.
            OfferRestoreOrQuit();
        }
    }
}
