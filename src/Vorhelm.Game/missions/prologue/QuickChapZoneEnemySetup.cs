namespace Vorhelm.Game;

/// <summary>One zone of the chapter: its packs, and the barriers that fall when they have.</summary>
public sealed class QuickChapZoneEnemySetup
{
    public string zoneName = "";
    public bool applyOnQuickChapStart = true;
    public bool unlockLockZonesWhenCleared = true;
    public List<QuickChapSpawnerSetup> enemySpawnerSetups = [];
    public List<LockZone> lockZones = [];

    /// <summary>This run has opened it.</summary>
    public bool isUnlockedRuntime;

    public IEnumerable<EnemySpawner> Spawners =>
        enemySpawnerSetups.Select(setup => setup.enemySpawner).OfType<EnemySpawner>();

    public IEnumerable<EnemyState> Enemies => Spawners.SelectMany(spawner => spawner.allEnemy);

    public bool AreAllZoneSpawnersCleared() => Spawners.Any() && Spawners.All(IsEnemySpawnerFullyCleared);

    public bool IsLastConfiguredEnemySpawnerFullyCleared() =>
        Spawners.LastOrDefault() is { } last && IsEnemySpawnerFullyCleared(last);

    /// <summary>Whether a place lies in the spawn area of one of its packs.</summary>
    public bool Contains(Vector3 place) =>
        Spawners.Any(spawner =>
            Vector3.DistanceSquared(spawner.spawnZone.WorldCenter, place)
            <= spawner.spawnZone.Radius * spawner.spawnZone.Radius
        );

    private static bool IsEnemySpawnerFullyCleared(EnemySpawner spawner) =>
        spawner.allEnemy.Count > 0 && spawner.allEnemy.TrueForAll(state => state.isDead);
}
