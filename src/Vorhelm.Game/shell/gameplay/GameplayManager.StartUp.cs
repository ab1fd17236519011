namespace Vorhelm.Game;

public partial class GameplayManager
{
    private const string LogPrefix = "MarloGameStudio: ";

    private string stepInProgress = "Init_Start";

    private static UIManager Ui => UIManager.Instance;

    private static float HeroPower => CharacterStatsManager.Instance.GetCharacterPower();

    /// <summary>Runs the start-up steps in their fixed order. The first that fails ends them and opens the error notice.</summary>
    public void Init()
    {
        try
        {
            StartRecordsAndProgression();
            StartHeroInWorld();
            StartEquipment();
            StartFeatures();
            RefreshHudAndWorld();
            StartTimedFeatures();
            Step("DataManager.SaveAllDataToCloud", () => DataManager.SaveAllDataToCloud(true).Forget());
            Step("QuickChapWorldIntro.TryStart", () => QuickChapWorldIntroManager.Present?.TryStartQuickChapIfNeeded());
            isInit = true;
            Announce("Init_Success");
            LaunchTimeline.Add(
                $"control, {System.Runtime.JitInfo.GetCompiledMethodCount()} methods compiled as they ran",
                LaunchTimeline.Now,
                LaunchTimeline.Now
            );
        }
        catch (Exception error)
        {
            isInit = false;
            Log.Error($"{LogPrefix}Init failed at step '{stepInProgress}'.");
            DetechInitGame(error).Forget();
        }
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

    private void StartRecordsAndProgression()
    {
        Step("GameStart", () => Log.Info(LogPrefix + "Game Start!"));
        Step("InitData", InitData);
        Step("CheckPirateMode", CheckPirateMode);
        Step("AgePlayTimeManager.Init", () => AgePlayTimeManager.Instance.Init());
        Step("SettingManager.Init", () => SettingManager.Instance.Init());
        Step("BossDataManager.Init", () => BossDataManager.Instance.Init());
        Step("CurrencyManager.Init", () => CurrencyManager.Instance.Init());
        Step("CharacterLevelsManager.Init", () => CharacterLevelsManager.Instance.Init());
        Step("CharacterUpgradeManager.Init", () => CharacterUpgradeManager.Instance.Init());
        Step("LinearCoreManager.InitData", () => LinearCoreManager.Instance.InitData());
        Step("SlotUpgradeManager.InitData", () => SlotUpgradeManager.Instance.InitData());
        Step("WeaponManager.Init", () => WeaponManager.Instance.Init());
        Step("GachaSkillManager.Init", () => GachaSkillManager.Instance.Init());
        Step("SupportWeaponUI.UpdateSupportWeaponsList", () => SupportWeaponUI.Instance.UpdateSupportWeaponsList());
        Step("SkinManager.Init", () => SkinManager.Instance.Init());
    }

    private void StartHeroInWorld()
    {
        Step("ResolveCurrentPlayerBySkin", ResolveCurrentPlayerBySkin);
        Step("LoadLastWorldMap", LoadLastWorldMap);
        Step("BossesGemManager.Init", () => BossesGemManager.Instance.Init());
        Step("SupportWeaponManager.ChangeTarget", () =>
            SupportWeaponManager.Instance.ChangeTarget(CurrentPlayer.Owner)
        );
        Step("CameraController.SetFollow", () => CameraController.Instance.SetFollow(CurrentPlayer.Owner));
        Step("CurrentPlayer.SpawnPlayer", () => CurrentPlayer.SpawnPlayer());
        Step("CurrentPlayer.InitPlayerData", () => CurrentPlayer.InitPlayerData());
        Step("IndicatorSystem.SetPlayer", () => IndicatorSystem.Instance.SetPlayer(CurrentPlayer.Owner));
        Step("CurrentPlayer.InitCurrentHealthFromSave", () => CurrentPlayer.InitCurrentHealthFromSave());
        if (SpawnPositionData.Instance.spawnPositionID.lastHP > 0)
            Step("CurrentPlayer.InitCurrentHealthFromSave_SecondPass", () => CurrentPlayer.InitCurrentHealthFromSave());
        else
            Step("CurrentPlayer.InitCurrentHealth", () => CurrentPlayer.InitCurrentHealth());
        Step("CurrentPlayerUI.EquipWeapon", () => CurrentPlayerUI.EquipWeapon());
        Step("CurrentPlayer.EquipWeapon", () => CurrentPlayer.EquipWeapon());
        Step("CurrentPlayer.StartRegenCoroutine", () => CurrentPlayer.StartRegenCoroutine());
        Step("SupportWeaponManager.UpdateSupportWeaponsList", () =>
            SupportWeaponManager.Instance.UpdateSupportWeaponsList()
        );
    }

    private void StartEquipment()
    {
        Step("GachaManager.Init", () => GachaManager.Instance.Init());
        Step("WeaponManager.CheckMerge", () => WeaponManager.Instance.CheckMerge());
        Step("WeaponManager.CheckEmptySlot", () => WeaponManager.Instance.CheckEmptySlot());
        Step("WeaponManager.CheckStrongerWeapon", () => WeaponManager.Instance.CheckStrongerWeapon());
        Step("WeaponAscendManager.Init", () => WeaponAscendManager.Instance.Init());
        Step("SkillManager.Init", () => SkillManager.Instance.Init());
        var canUpgrade = false;
        Step("SelectWeaponPanel.UpdatePower", () =>
        {
            Ui.SelectWeaponPanel.UpdatePower(HeroPower);
            canUpgrade = CharacterUpgradeManager.Instance.CanUpgradeStatCheck();
        });
        Step("GameplayPanel.UpgradeNotice", () => Ui.GameplayPanel.upgradeBtn.ShowNoticeExtra(canUpgrade));
        Step("CargoManager.Init", () => CargoManager.Instance.Init());
        Step("CargoManager.ClearSpecificCurrency", () =>
            CargoManager.Instance.ClearSpecificCurrency(CurrencyType.ChallengeToken)
        );
        Step("CurrentWorld.ForgeZone.Init", () => currentWorld.forgeZone.Init());
    }

    private void StartFeatures()
    {
        Step("DungeonDataManager.InitData", () => DungeonDataManager.Instance.InitData());
        Step("MissionManager.Init", () =>
        {
            MissionManager.Instance.Init();
            ShowTempCampPrice();
        });
        Step("SoundManager.Init", () => SoundManager.Instance.Init());
        Step("TutorialManager.Init", () => TutorialManager.Instance.Init());
        Step("UIPanelShop.Init", () => Ui.uiPanelShop.Init());
        Step("MonthlyPassManager.Init", () => MonthlyPassManager.Instance.Init());
        Step("UIPanelShop.CheckUnlockSkin", () => Ui.uiPanelShop.CheckUnlockSkin());
        Step("BaseManager.Init", () => BaseManager.Instance.Init());
        Step("CourierManager.Init", () => CourierManager.Instance.Init());
        Step("EnrageManager.Init", () => EnrageManager.Instance.Init());
        Step("WeaponCollectionManager.InitWeaponCollection", () =>
            WeaponCollectionManager.Instance.InitWeaponCollection()
        );
        Step("ShopGachaCoinManager.InitDataFirst", () => ShopGachaCoinManager.Instance.InitDataFirst());
        Step("DailyMissionManager.Init", () => DailyMissionManager.Instance.Init());
        Step("SubMissionManager.Init", () => SubMissionManager.Instance.Init());
        Step("SideMissionManager.Init", () => SideMissionManager.Instance.Init());
        Step("LoginManager.InitLogin", () => LoginManager.Instance.InitLogin());
        Step("BossPassManager.Init", () => BossPassManager.Instance.Init());
        Step("LoginManager.CheckFirstLoginDay", () => LoginManager.Instance.CheckFirstLoginDay());
        Step("LoginManager.CheckDailyNoti", () => LoginManager.Instance.CheckDailyNoti());
        Step("LoginManager.CheckDailyMissionNoti", () => LoginManager.Instance.CheckDailyMissionNoti());
    }

    private void RefreshHudAndWorld()
    {
        Step("GameplayPanel.UpdateListSkillUI", () => Ui.GameplayPanel.UpdateListSkillUI());
        Step("GameplayPanel.SetPower", () => Ui.GameplayPanel.SetPower(HeroPower));
        Step("GachaManager.UpdateUI", () => GachaManager.Instance.UpdateUI());
        Step("SoulUpgradePanel.CheckNoticeSoul", () => Ui.uiSoulUpgradePanel.CheckNoticeSoul());
        Step("BossDataManager.CheckTriggerTeleport", () => BossDataManager.Instance.CheckTriggerTeleport());
        Step("CurrentPlayer.GetTotalBonusStats", () => CurrentPlayer.GetTotalBonusStats());
        Step("LocalizeManager.SetLanguage", () =>
            LocalizeManager.Instance.SetLanguage(SettingData.Instance.idLocalize)
        );
        Step("CharacterStatsData.Load", () =>
        {
            CharacterStatsData.Instance.Load();
            CharacterStatsData.Instance.hp = CurrentPlayer.maxHealth;
        });
        Step("CharacterStatsData.Save", () => CharacterStatsData.Instance.Save());
        Step("SpecialEnemyManager.Init", () => SpecialEnemyManager.Instance.Init());
        Step("CurrentWorld.InitInteractiveZone", () => currentWorld.InitInteractiveZone());
        Step("XmasPassManager.Init", () => XmasPassManager.Instance.Init());
        Step("MimicManager.Init", () => MimicManager.Instance.Init());
        Step("GameplayPanel.CheckNoticeHeroQuest", () => Ui.GameplayPanel.CheckNoticeHeroQuest());
        Step("GameplayPanel.ApplyProgressionFeatureVisibility", () =>
            Ui.GameplayPanel.ApplyProgressionFeatureVisibility()
        );
        Step("UIPanelShop.SetNoticeOffer", () => Ui.uiPanelShop.SetNoticeOffer());
        Step("NightFallMode.Init", () => NightFallMode.Instance.Init());
        Step("MailManager.Init", () => MailManager.Instance.Init());
        Step("CurrentWorld.EnableChallenge", () => currentWorld.EnableChallenge());
        Step("NightFallMode.CheckTutorial", () => NightFallMode.Instance.CheckTutorial());
    }

    private void StartTimedFeatures()
    {
        if (ShopDailyManager.Present != null)
            Step("ShopDailyManager.Init", () => ShopDailyManager.Instance.Init());
        if (ChallengeShopManager.Present != null)
            Step("ChallengeShopManager.Init", () => ChallengeShopManager.Instance.Init());
        if (LunarShopManager.Present != null)
            Step("LunarShopManager.Init", () => LunarShopManager.Instance.Init());
        if (LunarEnergyManager.Present != null)
            Step("LunarEnergyManager.Init", () => LunarEnergyManager.Instance.Init());
        Step("Timer.FetchTime", () => Timer.Instance.FetchTime());
        Step("LimitOfferManager.InitOffer", () =>
        {
            LimitOfferManager.Instance.InitOffer();
            Ui.packSkin3DController.RefreshIcon();
        });
        Step("LunarLixiManager.Init", () => LunarLixiManager.Instance.Init());
        Step("LunarLoginManager.Init", () => LunarLoginManager.Instance.Init());
        Step("GrowthPathManager.Init", () => GrowthPathManager.Instance.Init());
        Step("StatBoostGiftManager.Init", () =>
        {
            StatBoostGiftManager.Instance.Init();
            LeaderBoardManager.Instance.canLoadLB = true;
        });
        Step("RaidbossManager.Init", () => RaidbossManager.Instance.Init());
        Step("WeeklyMissionManager.Init", () => WeeklyMissionManager.Instance.Init());
        Step("GameplayPanel.CheckNoticeBtnWeeklyMission", () => Ui.GameplayPanel.CheckNoticeBtnWeeklyMission());
    }

    // The action is a lambda so that even a missing manager fails under its own step's name.
    private void Step(string name, Action action)
    {
        Announce(name);
        using var timed = LaunchTimeline.Time(name);
        action();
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
