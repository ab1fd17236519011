namespace Vorhelm.Game;

// The raid's arena, which stands beside the manager while the hub is away.
public sealed partial class LunarRealmManager
{
    private const float ArenaRevealDelay = 1.25f;

    private static readonly Vector3 ArenaOffset = new(200, 0, 0);

    /// <summary>Starts the raid pick: the hero, then the weapons, then the skills, whose Continue calls <see cref="StartRaid"/>.</summary>
    public void LoadBossArena()
    {
        WeaponManager.Instance.StoreCurrentWeaponListRaidBoss();
        KeepLoadoutSavedThroughTheRaid();
        Ui.SkinCharacterPanel.OpenRaidBoss();
        RaidbossManager.Instance.currentScore = 0;
    }

    /// <summary>
    /// The player backs out of the raid's picks in the realm: the hero takes up the weapons that it held before them.
    /// The lunar challenge's loadout screens share the pick's form, and have no raid to back out of.
    /// </summary>
    public static void CancelRaidPick()
    {
        if (Present is { isInEvent: true, _spawnedBossArenaInstance: null, _isLoadingBossArena: false })
            WeaponManager.Instance.ReEquipWeaponRaidBoss();
    }

    public void StartRaid()
    {
        if (_isLoadingBossArena || _spawnedBossArenaInstance is not null || lunarRealmBossArenaPrefabRef.Length == 0)
        {
            Log.Warning("Boss Arena load blocked: Already exists or loading.");
            return;
        }

        _isLoadingBossArena = true;
        KeepLoadoutSavedThroughTheRaid();
        Hero.Freeze(true);
        ScreenCover
            .Close()
            .OnComplete(() =>
            {
                UnloadLunarRealm();
                StartRoutine(InstantiateArena());
            });
    }

    /// <summary>Ends the fight and goes back to the hub with the loadout that the raid remembered.</summary>
    public void UnloadBossArenaLoose()
    {
        Game.isPause = true;
        WeaponManager.Instance.ReEquipWeaponRaidBoss();
        LoadLunarRealm();
    }

    /// <summary>Revives the hero for the raid, and releases the arena if one stands.</summary>
    public void RemoveBossArena()
    {
        Hero.RespawnRaidBoss();
        if (_spawnedBossArenaInstance is null)
            return;

        RaidbossManager.Instance.isInRaidboss = false;
        _spawnedBossArenaInstance.Release();
        _spawnedBossArenaInstance = null;
        Ui.holderUiSkill.SetActive(true);
        ShowHudBase(true);
    }

    private IEnumerator<Wait> InstantiateArena()
    {
        var request = _spawnedBossArenaInstance = Templates.Instantiate(lunarRealmBossArenaPrefabRef, Owner);
        yield return Wait.For(request);

        if (request.Result?.FindInChildren<RaidbossArena>() is not { } arena)
        {
            Log.Error($"[LunarRealmManager] The boss arena failed to load: {lunarRealmBossArenaPrefabRef}");
            _isLoadingBossArena = false;
            request.Release();
            _spawnedBossArenaInstance = null;
            if (WeaponManager.Instance.currentWeaponList2.Count > 0)
                WeaponManager.Instance.ReEquipWeaponRaidBoss();
            ReturnAfterFailedLoad();
            yield break;
        }

        request.Result.LocalPosition = ArenaOffset;
        request.Result.LocalRotation = Quaternion.Identity;
        SoundManager.Instance.PlayBG(SoundTag.bgm8);
        ShowCargo(false);
        IndicatorSystem.Instance.disableIndicator = true;
        ShowHudBase(false);
        arena.SpawnBoss();
        Hero.PlaceAt(arena.playerPos.Position);
        Hero.InitCurrentHealth();
        ScreenCover
            .Open()
            .SetDelay(ArenaRevealDelay)
            .OnComplete(() =>
            {
                Hero.Freeze(false);
                _isLoadingBossArena = false;
            });
    }

    // From the pick's start, a crash comes back to the loadout from before the pick, as backing out or leaving the arena would.
    private static void KeepLoadoutSavedThroughTheRaid()
    {
        WeaponData.Instance.ParkForRaid(WeaponManager.Instance.currentWeaponList2);
        WeaponData.Instance.Save();
    }

    private static void ShowHudBase(bool shown)
    {
        Hud.baseCG.Alpha = shown ? 1 : 0;
        Hud.baseCG.Interactable = Hud.baseCG.BlocksInput = shown;
    }

    // The screen is covered and the hero frozen without a collider; nothing of the realm is left to stand in.
    private void ReturnAfterFailedLoad()
    {
        isInLunarRealm = false;
        ShowHudBase(true);
        ReturnToWorld();
    }
}
