/*
 * Brings the mode up in one pass: OnCreated starts Initialize, which calls Init at the end of the
 * frame. Init then runs records, progression, hero, equipment, features and hub placement in that
 * order, and the steps share their results through the Instance properties rather than through
 * arguments. Records therefore have to be in place before the managers that read them are
 * initialised, and the hero has to be chosen before the later steps ask for CurrentPlayer. Reload
 * and Install are the two ways a record gets in: the first keeps the current object, the second
 * puts the mode's own in its place.
 */
namespace Vorhelm.Game;

// The mode's own start-up in place of the world's: the mode's progression records and managers are installed in the
// shared places, then the world's initialisations run on them in a fixed order. The wallet and every other record
// stay the world's.
public partial class LNYChallengeManager
{
    /// <summary>
    /// Serves both as the number of empty slots made on a first visit and as the weapon manager's
    /// unlock limit.
    /// </summary>
    private const int ModeWeaponSlots = 5;
    private const int StarterWeaponType = 6;
    private const int StarterWeaponSlot = 0;
    private const string FailedStartNotice = "The Lunar Challenge could not start. You are back in the world.";

    private static UIManager Ui => UIManager.Instance;

    /// <summary>The mode has not been entered before; clearing it saves at once.</summary>
    public bool isFirstTime
    {
        get => LNYChallengeData.Instance.isFistTime;
        set
        {
            LNYChallengeData.Instance.isFistTime = value;
            LNYChallengeData.Instance.Save();
        }
    }

    protected override void OnCreated() => StartRoutine(Initialize());

    /// <summary>Waits until every object of the scene has been created.</summary>
    public IEnumerator<Wait> Initialize()
    {
        yield return Wait.EndOfFrame;
        Init();
    }

    /// <summary>
    /// Runs straight through. The first step that fails ends it: the error goes to the log, and the hero, who may not
    /// even stand in the hub yet, is taken back to the world with word why. Records it does not name keep what the
    /// world loaded.
    /// </summary>
    public void Init()
    {
        try
        {
            // Only starts the loading; until a table arrives, the built-in rewards stand.
            LoadFromCSV();
            // Set before any step has run, so it tells that start-up has begun, not that it
            // succeeded.
            isInit = true;
            InstallRecords();
            StartProgression();
            StartHero();
            StartEquipment();
            StartFeatures();
            StartInHub();
            // Logged only when every step before it has passed.
            FirebaseManager.Instance.LogEventWithOneParam("Ft_Lunar_Challenge_Enter");
        }
        catch (Exception error)
        {
            Log.Error($"[LNYChallenge] The mode failed to start: {Log.Describe(error)}");
            LunarEnergyManager.Instance.BackToMainMenu(FailedStartNotice);
        }
    }

    private void InstallRecords()
    {
        Reload<GameData>();
        Reload<QuestData>();
        Reload<BossPassData>();
        Reload<BossesData>();
        Reload<BossesGemData>();
        // From here on, code that reads CharacterLevelsData.Instance, such as
        // LNYCharacterLevelsManager, works on the mode's record and leaves the world's levels
        // alone.
        Install<CharacterLevelsData>(new LNYCharacterLevelsData());
        Reload<LNYChallengeData>();
        // Has to follow the reload of LNYChallengeData, which holds the flag. The flag is cleared
        // and saved before the first-time call, so the call is not repeated on the next visit even
        // if it fails.
        if (isFirstTime)
        {
            isFirstTime = false;
            LunarEnergyManager.Instance.Start_ChallengeMode_FirstTime();
        }

        Reload<LNYCharacterUpgradeData>();
        Reload<CourierData>();
        Reload<CurrencyData>();
        Reload<DailyMissionData>();
        Reload<Enragedata>();
        Reload<GachaData>();
        Reload<GachaSkillData>();
        Reload<IAPData>();
        Install<LinearCoreData>(new LNYLinearCoreData());
        Reload<LoginData>();
        // Without its own catch, a mailbox failure would reach Init and end the whole start-up.
        try
        {
            Reload<MailData>();
        }
        catch (Exception)
        {
            // The mailbox is not needed in the mode.
        }

        Reload<SettingData>();
        Reload<ShopCurrencyData>();
        Reload<SideMissionData>();
        Install<SkillData>(new LNYSkillData());
        Reload<SkinData>();
        InstallWeaponSlots();
        Reload<SubMissionData>();
        Reload<TempBaseData>();
        Reload<TutorialData>();
        Reload<WeaponCollectionData>();
        // The same steps as Install, except that the unlock limit is set between loading and
        // saving.
        SwappableRecord<WeaponData>.Instance = new LNYWeaponData();
        WeaponData.Instance.Load();
        WeaponManager.Instance.maxUnlockAvailable = ModeWeaponSlots;
        WeaponData.Instance.Save();
        Reload<ZoneData>();
        Install<WeaponAscendData>(new LNYWeaponAscendData());
        Reload<ShopDailyData>();
        if (GameData.Instance.isPirate)
            NativeCoreBinder.Instance.isDark = true;
    }

    // A first visit gives the mode's hero five empty weapon slots.
    private static void InstallWeaponSlots()
    {
        SwappableRecord<SlotWeaponData>.Instance = new LNYSlotWeaponData();
        var slots = SlotWeaponData.Instance;
        slots.Load();
        // Read again after Load, so the slots are added to whichever object holds the shared place
        // by then.
        slots = SlotWeaponData.Instance;
        // Only an empty list is filled; slots saved on an earlier visit are kept.
        if (slots.slotsWeapon.Count == 0)
        {
            for (var slot = 0; slot < ModeWeaponSlots; slot++)
                slots.slotsWeapon.Add(new SlotWeapon());
            slots.Save();
        }

        slots.Save();
    }

    private static void StartProgression()
    {
        SettingManager.Instance.Init();
        BossDataManager.Instance.Init();
        CurrencyManager.Instance.Init();
        CharacterLevelsManager.Instance.Init();
        // The mode's upgrade manager has to be installed before the next line, so that Init runs
        // on it and not on the world's.
        LNYCharacterUpgradeManager.Install();
        CharacterUpgradeManager.Instance.Init();
        LNYCharacterStatsManager.Install();
        CurrencyManager.Instance.AddCurrency(CurrencyType.ChallengeToken, 0, false);
        LinearCoreManager.Instance.InitData();
        SlotUpgradeManager.Instance.InitData();
        var armoury = WeaponManager.Instance;
        armoury.Init();
        // Checked after the armoury's Init. A hero who owns no weapon gets one in slot 0, the
        // first of the slots made by InstallWeaponSlots; any owned weapon means no gift.
        if (WeaponData.Instance.weapons.Count == 0)
        {
            var starter = armoury.InitWeapon(StarterWeaponType, 0, true, 0);
            starter.slotID = StarterWeaponSlot;
            armoury.AddAllWeapon(starter);
        }

        GachaSkillManager.Instance.Init();
        // Set a second time because armoury.Init has run since; the limit is 5 whatever Init left
        // there.
        armoury.maxUnlockAvailable = ModeWeaponSlots;
        SupportWeaponUI.Instance.UpdateSupportWeaponsList();
        SkinManager.Instance.Init();
    }

    private static void StartHero()
    {
        var game = GameplayManager.Instance;
        // The skin id is used directly as an index into both lists, so they must run in the same
        // order and reach that far. An id outside them throws and ends the start-up in Init's
        // catch.
        var chosen = Ui.SkinCharacterPanel.currentSkinID;
        game.CurrentPlayer = game.ListPlayer[chosen];
        game.CurrentPlayerUI = game.ListPlayerUI[chosen];
        // With hero 2 chosen out of four, heroes 0, 1 and 3 and their previews are switched off.
        for (var hero = 0; hero < game.ListPlayer.Count; hero++)
        {
            if (hero == chosen)
                continue;

            game.ListPlayer[hero].SetActive(false);
            game.ListPlayerUI[hero].SetActive(false);
        }

        // A hero shown last time in the world may be another: the one chosen here must show on the screens' dais.
        game.CurrentPlayerUI.SetActive(true);
        var player = game.CurrentPlayer;
        // Distance checks, support weapons, the camera and, further down, the indicators each keep
        // their own target, so a change of hero must update all of them.
        game.distanceCheckObject = player.Owner;
        SupportWeaponManager.Instance.ChangeTarget(player.Owner);
        CameraController.Instance.SetFollow(player.Owner);
        player.SpawnPlayer();
        player.InitPlayerData();
        IndicatorSystem.Instance.SetPlayer(player.Owner);
        player.InitCurrentHealth();
        game.CurrentPlayerUI.EquipWeapon();
        // The preview alone would leave the hero itself empty-handed in the hub and the stages.
        player.EquipWeapon();
        player.StartRegenCoroutine();
        SupportWeaponManager.Instance.UpdateSupportWeaponsList();
    }

    private static void StartEquipment()
    {
        var armoury = WeaponManager.Instance;
        armoury.CheckMerge();
        armoury.CheckEmptySlot();
        armoury.CheckStrongerWeapon();
        WeaponAscendManager.Instance.Init();
        SkillManager.Instance.Init();
        // The power as it stands at this moment; StartFeatures works it out again for the gameplay
        // panel once more managers are up.
        Ui.SelectWeaponPanel.UpdatePower(CharacterStatsManager.Instance.GetCharacterPower());
        Ui.GameplayPanel.upgradeBtn.ShowNoticeExtra(CharacterUpgradeManager.Instance.CanUpgradeStatCheck());
        // LNYCargoManager empties its load here, so each entry into the mode begins with nothing
        // carried.
        CargoManager.Instance.Init();
    }

    private static void StartFeatures()
    {
        MissionManager.Instance.Init();
        // Exactly one of the two buttons shows: the advert one when the flag is true, the free one
        // when it is false.
        var usedFreeCamp = TempBaseData.Instance.tempBaseAdsData.isFirstTime;
        Ui.tempBasePopup.watchAds.SetActive(usedFreeCamp);
        Ui.tempBasePopup.free.SetActive(!usedFreeCamp);
        SoundManager.Instance.Init();
        TutorialManager.Instance.Init();
        Ui.uiPanelShop.Init();
        MonthlyPassManager.Instance.Init();
        Ui.uiPanelShop.CheckUnlockSkin();
        BaseManager.Instance.Init();
        CourierManager.Instance.Init();
        EnrageManager.Instance.Init();
        WeaponCollectionManager.Instance.InitWeaponCollection();
        ShopGachaCoinManager.Instance.InitDataFirst();
        DailyMissionManager.Instance.Init();
        SubMissionManager.Instance.Init();

        var player = GameplayManager.Instance.CurrentPlayer;
        var power = CharacterStatsManager.Instance.GetCharacterPower();
        Ui.GameplayPanel.UpdateListSkillUI();
        Ui.GameplayPanel.SetPower(power);
        player.GetTotalBonusStats();
        LocalizeManager.Instance.SetLanguage(SettingData.Instance.idLocalize);
        // Loaded before hp is overwritten, so the save that follows changes the maximum health and
        // keeps the other stored stats.
        CharacterStatsData.Instance.Load();
        CharacterStatsData.Instance.hp = player.maxHealth;
        CharacterStatsData.Instance.Save();

        Ui.packSkin3DController.CheckShow();
        LunarLoginManager.Instance.Init();
        SpecialEnemyManager.Instance.Init();
        XmasPassManager.Instance.Init();
        MimicManager.Instance.Init();
        Ui.GameplayPanel.CheckNoticeHeroQuest();
        Ui.uiPanelShop.SetNoticeOffer();
        MailManager.Instance.Init();
        // These three shops may be absent from the scene and are then skipped; the managers
        // reached through Instance are required.
        ShopDailyManager.Present?.Init();
        ChallengeShopManager.Present?.Init();
        LunarShopManager.Present?.Init();
        Timer.Instance.FetchTime();
        // Not awaited: the start-up goes on while the upload runs.
        DataManager.SaveAllDataToCloud(true).Forget();
        // The game counts as started here, before the hero is placed in the hub, whereas the
        // mode's own isInit was set at the very beginning.
        GameplayManager.Instance.isInit = true;
    }

    private void StartInHub()
    {
        var game = GameplayManager.Instance;
        var player = game.CurrentPlayer;
        CargoManager.Instance.ClearSpecificCurrency(CurrencyType.ChallengeToken);
        CargoManager.Instance.UpdateUI();
        var hub = game.currentWorld;
        hub.CaculateBaseZone();
        hub.CalculateZoneUnlocker();
        hub.CaculateInteractiveZone();
        // Boxes that are already inactive are included in the search.
        foreach (var safe in Scenes.FindAll<SafeBox>(includeInactive: true))
            safe.SetActive(false);

        // Physics is held off while the hero is moved to the hub and given back right after, so
        // the body does not fall or collide on the way.
        player.rb.UseGravity = false;
        player.rb.IsKinematic = true;
        player.PlaceAt(hub.HQ.Position);
        player.rb.UseGravity = true;
        player.rb.IsKinematic = false;
        LunarEnergyManager.Instance.Init();
        // Chest rewards shown through the UI manager now use the mode's popup.
        Ui.uiMimicRewardPopup = popup;
        player.Healing(1);
        // Handlers are added, not replaced, so this must run once per scene; a second run would
        // leave each button with two.
        endStage.OnClick.Add(EndStage);
        leave.OnClick.Add(LeaveMode);
        close1.OnClick.Add(ClosePopup);
        close2.OnClick.Add(ClosePopup);
        Ui.GameplayPanel.upgradeBtn.ShowNotice(false);
        // Set directly as the last step, so the hero begins at full health whatever the earlier
        // steps left.
        player.currentHealth = player.maxHealth;
    }

    private static void Reload<T>()
        where T : SaveRecord<T>, new()
    {
        // Saving straight after loading writes the record back even when nothing has changed.
        SaveRecord<T>.Instance.Load();
        SaveRecord<T>.Instance.Save();
    }

    private static void Install<T>(T modeRecord)
        where T : SwappableRecord<T>, new()
    {
        // The exchange has to come first, because Reload works on the current Instance and would
        // otherwise load and save the world's record.
        SwappableRecord<T>.Instance = modeRecord;
        Reload<T>();
    }
}
