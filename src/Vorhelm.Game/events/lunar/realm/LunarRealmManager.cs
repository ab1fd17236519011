namespace Vorhelm.Game;

/// <summary>
/// The lunar realm: a festival ground that the player visits from the world while the lunar event runs. The hub is a
/// template copied under this manager on entry and released on leaving; the raid's arena takes its place for a fight.
/// </summary>
public sealed partial class LunarRealmManager : Manager<LunarRealmManager>
{
    internal const string GemRefusal = "Teleportation is disabled";
    internal const string CombatRefusal = "Teleportation is disabled during combat—finish your fight to teleport!";

    private const float ToastSeconds = 2;
    private const float RevealDelay = 1;
    private const float ReturnSeconds = 1.5f;

    /// <summary>Set from the moment the hub starts to load until it is released. The hero screens pick for the raid.</summary>
    public bool isInEvent;

    /// <summary>The address of the hub's template.</summary>
    public string lunarRealmPrefabRef = "";

    /// <summary>The address of the raid arena's template.</summary>
    public string lunarRealmBossArenaPrefabRef = "";

    /// <summary>Set from arrival in the hub until the player chooses to leave it, the arena included.</summary>
    public bool isInLunarRealm;

    private TemplateRequest? _spawnedRealmInstance;
    private TemplateRequest? _spawnedBossArenaInstance;
    private bool _isLoadingRealm;
    private bool _isLoadingBossArena;

    public static bool IsInside => Present is { isInEvent: true };

    /// <summary>The hub as it stands, once it has arrived.</summary>
    public LunarRealm? Realm => _spawnedRealmInstance?.Result?.Find<LunarRealm>();

    public RaidbossArena? Arena => _spawnedBossArenaInstance?.Result?.FindInChildren<RaidbossArena>();

    private static GameplayManager Game => GameplayManager.Instance;

    private static UIManager Ui => UIManager.Instance;

    private static GameplayPanel Hud => Ui.GameplayPanel;

    private static Player Hero => Game.CurrentPlayer;

    public void LoadLunarRealm()
    {
        if (BossesGemManager.Instance.currentBossGem != null)
        {
            Ui.announcementPopup.ShowAnnouncement(GemRefusal, ToastSeconds);
            return;
        }

        if (SpecialEnemyManager.Instance.currentSpecialEnemy != null)
        {
            Ui.announcementPopup.ShowAnnouncement(CombatRefusal, ToastSeconds);
            return;
        }

        FirebaseManager.Instance.LogEventWithOneParam("Ft_Lunar_EnterHub");
        LoadRealm();
    }

    public void ExitLunarRealm()
    {
        isInLunarRealm = false;
        ScreenCover.Close().OnComplete(LeaveRealm);
    }

    /// <summary>Forgets the hub, if one stands. Whoever calls it puts the hero somewhere else.</summary>
    public void UnloadLunarRealm()
    {
        if (_spawnedRealmInstance is null)
            return;

        Ui.exitEventBttn.SetActive(false);
        isInEvent = false;
        _spawnedRealmInstance.Release();
        _spawnedRealmInstance = null;
    }

    private void LoadRealm()
    {
        if (_spawnedRealmInstance is not null || _isLoadingRealm || lunarRealmPrefabRef.Length == 0)
            return;

        _isLoadingRealm = true;
        Ui.holderUiSkill.SetActive(true);
        Game.isPause = false;
        Hero.Freeze(true);
        ShowCargo(false);
        IndicatorSystem.Instance.disableIndicator = true;
        Hud.TurnOffUI(true);

        // The world's activities belong to the world: a dungeon, a NightFall run or enrage would start from inside the
        // realm, and the collection would open over it.
        Hud.activities.SetActive(false);
        ScreenCover.Close().OnComplete(SetUpRealm);
    }

    private void SetUpRealm()
    {
        ObjectivePathGenerator.Instance.StopPath();
        var settings = SettingData.Instance;
        if (!settings.isCompleteLunarTutor)
        {
            settings.isCompleteLunarTutor = true;
            settings.Save();
            Ui.lunarTutorPopup.Open();
        }

        SoundManager.Instance.PlayBG(SoundTag.bgm7);
        Hero.InitCurrentHealth();
        HandleUnequipCurrentSkill();
        Ui.uiPanelIntroLunarEvent.Close();

        Ui.exitEventBttn.SetActive(true);
        Ui.exitEventBttn.OnClick.Set(ExitLunarRealm);
        Ui.btnTooltip.OnClick.Set(Ui.lunarTutorPopup.Open);
        if (LunarLixiManager.Present is { isEventActive: true })
            Hud.btnLunarGift.SetActive(true);
        Hud.lunarOffer.SetActive(AnyLunarPackForSale());
        isInEvent = true;
        RemoveBossArena();

        StartRoutine(InstantiateRealm());
    }

    private IEnumerator<Wait> InstantiateRealm()
    {
        var request = _spawnedRealmInstance = Templates.Instantiate(lunarRealmPrefabRef, Owner);
        yield return Wait.For(request);

        _isLoadingRealm = false;
        if (request.Result?.Find<LunarRealm>() is not { } realm)
        {
            Log.Error($"[LunarRealmManager] The lunar realm failed to load: {lunarRealmPrefabRef}");
            ReturnAfterFailedLoad();
            yield break;
        }

        Game.isPause = false;
        if (isInLunarRealm)
            Hero.PlaceAt(realm.returnPos.Position);
        else
        {
            isInLunarRealm = true;
            Hero.PlaceAt(realm.playerPos.Position);
        }

        ScreenCover.Open().SetDelay(RevealDelay).OnComplete(() => Hero.Freeze(false));
    }

    private void LeaveRealm()
    {
        if (_spawnedRealmInstance is null)
            return;

        FirebaseManager.Instance.LogEventWithOneParam("Ft_Lunar_ExitHub");
        ReturnToWorld();
    }

    // Leaving puts the hero back at the nearest base with the loadout that it brought, and the HUD follows a moment later.
    private void ReturnToWorld()
    {
        Hero.rb.IsKinematic = true;
        Hero.Respawn();
        Ui.exitEventBttn.SetActive(false);
        Hud.btnLunarGift.SetActive(false);
        Hud.lunarOffer.SetActive(false);
        Hud.activities.SetActive(true);
        isInEvent = false;
        _spawnedRealmInstance?.Release();
        _spawnedRealmInstance = null;
        RestoreWorldSkills();
        FunctionManager.Instance.DelayFunction(ReturnSeconds, GiveBackTheWorld);
    }

    // The bar's own group is all that the realm needs hidden, but the cargo's icon would be left hanging without it.
    private static void ShowCargo(bool shown)
    {
        var cargo = CameraController.Instance.cargocanvasGroup;
        cargo.CancelTweens();
        cargo.Alpha = CargoManager.Instance.baseCG_cargoBar.Alpha = shown ? 1 : 0;
    }

    private static void GiveBackTheWorld()
    {
        SoundManager.Instance.PlayBGM();
        ShowCargo(true);
        IndicatorSystem.Instance.disableIndicator = false;
        Hud.TurnOffUI(false);
        Hero.Freeze(false);
    }

    // The store's receipts, a bought single pack and a reached limit each take a pack off the shelf.
    private static bool AnyLunarPackForSale()
    {
        var store = IAPManager.Instance;
        return Ui.uiPanelShop.listPackLunar.Exists(pack =>
            !store.CheckPackOnly(pack.productId)
            && !(store.GetIapInfo(pack.productId) is { isBuy: true } && pack.limitBuy < 2)
            && store.GetPurchaseCount(pack.productId) < pack.limitBuy
        );
    }
}
