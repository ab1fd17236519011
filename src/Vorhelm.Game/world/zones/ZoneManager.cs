namespace Vorhelm.Game;

/// <summary>One world map: keeps its zones in line with the save and opens them when the event bus says so.</summary>
public partial class ZoneManager : Component
{
    private const int GemThatShowsInteractiveZones = 2;

    /// <summary>The world's index, from 0.</summary>
    public int ID;
    public SceneObject challengeModeMirror = null!;
    public Dungeon_GateEntrance dungeon = null!;
    public SceneObject weaponCollection = null!;
    public ForgeZone forgeZone = null!;
    public Fairy fairy = null!;
    public TeleportGate teleportGate = null!;
    public SceneObject gemAltar = null!;

    /// <summary>Empty and outside the scene until a seasonal event decorates the base.</summary>
    public SceneObject eventDecor = new("EventDecor");

    /// <summary>Where a hero who is lost or stuck is put back.</summary>
    public SceneObject HQ = null!;
    public List<Zone> zones = [];
    public List<CurrencyUnlocker> currencyUnlockers = [];
    public List<Dungeon_GateEntrance> dungeon_GateEntrances = [];
    public List<InteractiveZone> interactiveZones = [];

    /// <summary>The spots at which the invader ambushes the hero.</summary>
    public List<SceneObject> triggerPoints = [];

    private static readonly string[] UnlockTopics =
    [
        EventName.Boss_Die,
        EventName.UnlockZone,
        EventName.ObtainedBossGem,
    ];

    /// <summary>Runs once, when the world is first shown.</summary>
    public void Init()
    {
        foreach (var topic in UnlockTopics)
            Observer.Instance.AddObserver(topic, UnlockAnnouncedZone);

        ZoneData.Instance.Load();
        ConvertZoneStatusToByName();
        SpawnPositionData.Instance.Load();
        UnlockZoneData.Instance.Load();

        // The spots of restored zones read their slots, so those must exist first.
        CalculateZoneUnlocker();
        CaculateBaseZone();
        CaculateInteractiveZone();
        UnlockZone($"w{ID + 1}_z1_1");

        var spawn = SpawnPositionData.Instance.spawnPositionID;
        if (spawn.lastPosition.LengthSquared() < 1e-10f)
            spawn.lastPosition = ContentIds.FirstSpawn;
    }

    /// <summary>Opens a zone for good. Every initialised world hears every name, and ignores those of the others.</summary>
    public void UnlockZone(string zoneName)
    {
        OpenZone(zoneName);
        Observer.Instance.Notify(EventName.Mission_UnlockShortcut);
    }

    public void InitInteractiveZone()
    {
        var isShown = BossesGemData.Instance.IsPlaced(GemThatShowsInteractiveZones);
        interactiveZones.ForEach(zone => zone.SetActive(isShown));
    }

    public void InitAllDungeonGate() => dungeon_GateEntrances.ForEach(gate => gate.InitDungeonGate());

    public void EnableChallenge() =>
        challengeModeMirror.SetActive(NightFallMode.IsEarned && NightFallData.Instance.isCompleteNightFallTutor);

    public void EnableEventDecor(bool state)
    {
        eventDecor.SetActive(state);
        GameplayManager.Instance.isEvent = state;
    }

    protected override void OnDestroyed()
    {
        foreach (var topic in UnlockTopics)
            Observer.Present?.RemoveObserver(topic, UnlockAnnouncedZone);
    }

    private void UnlockAnnouncedZone(object? data) => UnlockZone(data as string ?? "");

    private void OpenZone(string zoneName)
    {
        if (zones.Find(zone => zone.name == zoneName) is not { } opened)
            return;

        var entry = EntryOf(zoneName);
        if (entry.status == ZoneStatus.Active)
            return;

        entry.status = ZoneStatus.Active;
        ZoneData.Instance.Save();
        DataManager.SaveAllDataToCloud(false).Forget();
        if (ID != SettingData.Instance.lastWorldMap)
            return;

        opened.Init(reInit: false);
        FirebaseManager.Instance.LogEventWithOneParam($"UnlockZone_World_{ID + 1}_Zone{zoneName}");
    }
}
