namespace Vorhelm.Game;

/// <summary>A part of a world that unlocks as one, with what that shows, hides and starts.</summary>
public sealed class Zone
{
    private const float SpawnDelay = 0.2f;
    private const float LookSeconds = 2;

    /// <summary>Its key in the save, unique across the worlds.</summary>
    public required string name;
    public List<SceneObject> object_enable = [];
    public List<SceneObject> object_disable = [];
    public List<LockZone> lockZones = [];
    public List<EnemySpawner> enemySpawners = [];
    public List<CurrencyUnlocker> currencyUnlockers = [];
    public List<Seal> seal = [];
    public List<StructureAnimation> structures = [];

    /// <summary>Where the camera looks when the zone opens.</summary>
    public SceneObject? lookatObject;

    /// <summary>Opens the zone: quietly when it is restored from a save, else with its show.</summary>
    public void Init(bool reInit)
    {
        object_enable.ForEach(content => content.SetActive(true));
        object_disable.ForEach(barrier => barrier.SetActive(false));
        if (reInit)
            Restore();
        else
            Open();
    }

    public void Disable()
    {
        foreach (var thing in object_enable.Concat(object_disable))
            thing.SetActive(false);
    }

    private void Restore()
    {
        StartSpawners();
        currencyUnlockers.ForEach(spot => spot.Init());
        lockZones.ForEach(barrier => barrier.SetActive(false));
        seal.ForEach(broken => broken.ReEnable());
        structures.ForEach(building => building.Spawn());
    }

    private void Open()
    {
        lockZones.ForEach(barrier => barrier.Unlock());
        seal.ForEach(intact => intact.Activate());
        structures.ForEach(building => building.BuildAnim());
        if (lookatObject != null)
            UnlockShow.Look(lookatObject, LookSeconds, canSkip: true);
        currencyUnlockers.ForEach(spot => spot.Init());
        FunctionManager.Instance.DelayFunction(SpawnDelay, StartSpawners);
    }

    private void StartSpawners() => enemySpawners.ForEach(spawner => spawner.Init());
}
