namespace Vorhelm.Game;

/// <summary>Starts and ends a dungeon run. What happens inside it belongs to the map and its UI.</summary>
public partial class DungeonManager : Manager<DungeonManager>
{
    public const string UiAddress = "Dungeon_UI";

    private const float CloseSeconds = 0.25f;
    private const float OpenDelay = 1;
    private const float OpenSeconds = 0.5f;

    public required SceneObject enemySpawnIndicator;

    /// <summary>The parent of the run's UI: above the stick and the skill bar, under every popup.</summary>
    public required Widget uiLayer;
    public SceneObject? _dungeonInstance;
    public SceneObject? _dungeonUIInstance;
    public bool isInDungeon;

    /// <summary>The run was left dead. The hero's respawn reads and clears it.</summary>
    public bool dungeonDefeated;
    public int deadCount;

    /// <summary>Where the hero stands when the run is over, or when the game is closed during it.</summary>
    public Vector3 InitialPosition;
    public DungeonReward? dungeonReward;
    public List<Weapon>? dungeonRewardWp;

    private readonly List<TemplateRequest> requests = [];
    private Phase phase;
    private Tween? opening;

    private enum Phase
    {
        Idle,
        Starting,
        Running,
        Leaving,
    }

    /// <summary>The map of the run; null outside one.</summary>
    public Dungeon_MapController? Map => _dungeonInstance?.Get<Dungeon_MapController>();

    /// <summary>No run is starting, going on or being left.</summary>
    public bool IsIdle => phase == Phase.Idle;

    /// <summary>The reward row of the run, which also names its tier.</summary>
    public DungeonReward Reward => dungeonReward ?? throw new InvalidOperationException("The run has no reward.");

    private static Player Hero => GameplayManager.Instance.CurrentPlayer;
    private static Dungeon_Perk_Manager Perks => Dungeon_Perk_Manager.Instance;
    private static GameplayPanel Hud => UIManager.Instance.GameplayPanel;

    public static string MapAddress(int tier) => $"Dungeon_{tier:00}";

    /// <returns>False when the hero cannot go now.</returns>
    public bool LoadDungeonByID(int id)
    {
        // Enrage has put the loadout away itself, and would bring it back in the middle of the run.
        if (EnrageManager.Instance.isEnrage || Hero.isEnterEnrage || !SideModes.TryLeaveWorld())
            return false;

        phase = Phase.Starting;
        HandleStart();
        StartRoutine(Load(id));
        return true;
    }

    public void HandleStart()
    {
        deadCount = 0;
        ShowWorldHud(false);
        Hero.Freeze(true);
        Hero.HandleUnequipAllWeapon();
        Perks.ResetConfig();
        Perks.HandleSaveCurrentSkill();
        Perks.HandleUnequipCurrentSkill();
        Hud.UpdateListSkillUI();
    }

    public void HandleComplete()
    {
        var (tier, map) = (Reward.tier, Map!);
        if (!CheckDungeonCleared(tier))
            Report($"feature_dungeon_free_start_{tier}");

        Report($"Feature_Dungeon_{tier}_Start");
        Hero.InitCurrentHealth();
        Hero.PlaceAt(map.StartEntrance.Position);
        (Perks.weaponRarity, Perks.StartWeaponRarity) = (map.weaponRarity, map.StartWeaponRarity);
        Perks.Config(tier);
        opening = CameraController
            .Instance.Wipe(0, 1, OpenSeconds)
            .SetEase(Ease.InExpo)
            .SetDelay(OpenDelay)
            .OnComplete(BeginPlay);
    }

    public void InitReward(object? data) => dungeonReward = data as DungeonReward;

    public void InitWpReward(object? data) => dungeonRewardWp = data as List<Weapon>;

    public bool CheckDungeonCleared(int tier) => DungeonDataManager.Instance.CheckDungeonCleared(tier);

    /// <summary>Pays a cleared tier's replay reward at once, for one attempt.</summary>
    public void SweepDungeonByID(int id)
    {
        Report($"Feature_Dungeon_Sweep_{id}");
        if (!CheckDungeonCleared(id))
            return;

        Observer.Instance.Notify(EventName.Daily_ClearDungeon);
        if (RewardDungeonManager.Instance.GetReplayableReward(id) is not { } row)
            return;

        DungeonDataManager.Instance.ClearDungeon(id);
        var weapons = RewardDungeonManager.Instance.GenerateRewardWeaponsReplay(id);
        weapons.ForEach(weapon => WeaponManager.Instance.AddAllWeapon(weapon));
        UiRewardPanelShop.Current.InitRwWeapon(weapons);
        row.Present();
    }

    internal static void Report(string name) => FirebaseManager.Instance.LogEventWithOneParam(name);

    protected override void OnStarted()
    {
        Observer.Instance.AddObserver(EventName.RewardDungeon, InitReward);
        Observer.Instance.AddObserver(EventName.RewardDungeonWeapon, InitWpReward);
    }

    protected override void OnDestroyed()
    {
        Observer.Present?.RemoveObserver(EventName.RewardDungeon, InitReward);
        Observer.Present?.RemoveObserver(EventName.RewardDungeonWeapon, InitWpReward);
    }

    private static void ShowWorldHud(bool shown)
    {
        Group[] groups = [Hud.baseCG, CameraController.Instance.cargocanvasGroup];
        foreach (var group in groups)
        {
            group.CancelTweens(complete: true);
            group.Alpha = shown ? 1 : 0;
        }

        Hud.baseCG.Interactable = Hud.baseCG.BlocksInput = shown;
        IndicatorSystem.Instance.disableIndicator = !shown;
    }

    private static Wait CloseCurtain() => Wait.For(CameraController.Instance.Wipe(1, 0, CloseSeconds));

    private static void BeginPlay()
    {
        Hero.Freeze(false);
        Hero.StopRegenCoroutine();
        ShowWorldHud(false);
    }

    private IEnumerator<Wait> Load(int id)
    {
        yield return CloseCurtain();
        var (map, ui) = (Templates.Instantiate(MapAddress(id)), Templates.Instantiate(UiAddress, uiLayer));
        requests.AddRange(map, ui);
        yield return Wait.Until(() => map.IsDone && ui.IsDone);

        if (!map.Succeeded)
            Log.Error("Failed to load dungeon: " + MapAddress(id));
        if (!ui.Succeeded)
            Log.Error("Failed to load dungeon UI.");
        if (!map.Succeeded || !ui.Succeeded)
        {
            yield return Wait.For(ReturnToWorld(() => CameraController.Instance.Reveal(delay: 0)));
            yield break;
        }

        (_dungeonInstance, _dungeonUIInstance) = (map.Result, ui.Result);
        (phase, isInDungeon) = (Phase.Running, true);
        HandleComplete();
    }
}
