/*
 * Fills the zones with enemies, watches for cleared zones and opens their barriers.
 * ApplyQuickChapZoneEnemySetup initialises the spawners and subscribes to the deaths of their
 * enemies, but those events feed just the kill log. Clearing is found by polling, in the loop that
 * starts once the opening shot is over and that also drives the arrow and the look at the healing
 * base. Each zone's isUnlockedRuntime keeps it from being unlocked twice, and unlocking the last
 * zone sets off the boss's ending.
 */
namespace Vorhelm.Game;

// Filling the zones, and opening each when it is cleared.
public partial class QuickChapWorldIntroManager
{
    private const float UnlockLookSeconds = 3;
    private static readonly Wait _clearCheckDelay = Wait.Seconds(0.2f);

    /// <summary>In the order of play; the last is the boss's.</summary>
    public List<QuickChapZoneEnemySetup> zoneEnemySetups = [];

    /// <summary>
    /// Also the record of which enemies carry the death handler, and so what
    /// ClearQuickChapEnemyKillTracking has to undo.
    /// </summary>
    private readonly Dictionary<EnhancedEnemy, int> _quickChapEnemyZoneByEnemy = [];
    private Routine? _zoneClearMonitoringCoroutine;

    private IEnumerable<LockZone> LockZones => zoneEnemySetups.SelectMany(zone => zone.lockZones);

    public void ApplyQuickChapZoneEnemySetup()
    {
        foreach (var (index, zone) in zoneEnemySetups.Index())
        {
            if (zone.applyOnQuickChapStart)
                ApplyZoneEnemySetup(zone, index);
        }
    }

    /// <summary>
    /// Catches every exception, so that one broken spawner can't keep the others from being filled.
    /// On false the caller leaves out the kill tracking for that spawner.
    /// </summary>
    private static bool TryReinit(string name, EnemySpawner spawner)
    {
        try
        {
            Log.Info(
                $"{LogPrefix}Calling Init() on spawner '{name}' ({spawner.Owner.Name}, active={spawner.ActiveInHierarchy})"
            );
            spawner.Init();
            Log.Info($"{LogPrefix}Spawner '{name}' Init() OK.");
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"{LogPrefix}Reinit enemy spawner failed ({name}): {error}");
            return false;
        }
    }

    private void ApplyZoneEnemySetup(QuickChapZoneEnemySetup zone, int zoneListIndex)
    {
        Log.Info($"{LogPrefix}ApplyZoneEnemySetup '{zone.zoneName}' – spawnerCount={zone.enemySpawnerSetups.Count}");
        foreach (var (slot, setup) in zone.enemySpawnerSetups.Index())
        {
            if (setup.enemySpawner is not { } spawner)
            {
                Log.Warning($"{LogPrefix}Zone '{zone.zoneName}' spawner slot {slot} is null/unassigned – skipped.");
                continue;
            }

            // What is skipped here is Init alone: a spawner that keeps its present enemies still
            // goes on to the kill tracking below.
            if (!setup.reinitSpawnerOnStart)
                Log.Info($"{LogPrefix}Spawner '{setup.setupName}' reinitSpawnerOnStart=false – skipped.");
            else if (!TryReinit(setup.setupName, spawner))
                continue;
            RegisterQuickChapEnemyKillTracking(spawner, zoneListIndex);
        }
    }

    private void RegisterQuickChapEnemyKillTracking(EnemySpawner spawner, int zoneListIndex)
    {
        foreach (var enemy in spawner.enhancedEnemies)
        {
            // Removing a handler that isn't there does nothing, so this pair leaves exactly one
            // however often the spawner is registered, and a death is logged once.
            enemy.OnDeath -= OnQuickChapEnemyDeath;
            enemy.OnDeath += OnQuickChapEnemyDeath;
            _quickChapEnemyZoneByEnemy[enemy] = zoneListIndex;
        }
    }

    private void OnQuickChapEnemyDeath(EnhancedEnemy enemy)
    {
        // Zones are logged from 1, so list index 0 is reported as zone 1.
        if (IsRunning && _quickChapEnemyZoneByEnemy.TryGetValue(enemy, out var zone))
            QuickChapAnalytics.LogKill(zone + 1, enemy);
    }

    private void ClearQuickChapEnemyKillTracking()
    {
        // Must come before the clearing, which throws away the list of enemies to unsubscribe
        // from.
        foreach (var enemy in _quickChapEnemyZoneByEnemy.Keys)
            enemy.OnDeath -= OnQuickChapEnemyDeath;
        _quickChapEnemyZoneByEnemy.Clear();
    }

    /// <summary>
    /// Stops an earlier loop so that two never run side by side, and resets the flags so that every
    /// zone can unlock again. IsRunning must already be true, or the new loop ends at once.
    /// </summary>
    private void StartZoneClearMonitoring()
    {
        StopZoneClearMonitoring();
        zoneEnemySetups.ForEach(zone => zone.isUnlockedRuntime = false);
        _zoneClearMonitoringCoroutine = StartRoutine(MonitorZoneClearAndUnlockLoop());
    }

    private void StopZoneClearMonitoring() => _zoneClearMonitoringCoroutine?.Stop();

    private IEnumerator<Wait> MonitorZoneClearAndUnlockLoop()
    {
        while (IsRunning)
        {
            UpdateNearestEnemyGuidanceArrow();
            TryTriggerHealBaseGuidanceIfZoneLastSpawnerCleared();
            // Zones are checked independently, so a later one may open before an earlier one, and
            // several may open in one pass.
            foreach (var (index, zone) in zoneEnemySetups.Index())
            {
                if (!zone.isUnlockedRuntime && zone.unlockLockZonesWhenCleared && zone.AreAllZoneSpawnersCleared())
                    Unlock(zone, index);
            }
            yield return _clearCheckDelay;
        }
    }

    private void Unlock(QuickChapZoneEnemySetup zone, int zoneListIndex)
    {
        foreach (var barrier in zone.lockZones.Where(barrier => barrier.ActiveInHierarchy))
            barrier.UnlockDelay(UnlockLookSeconds);
        // Set at once, though the barriers are given 3 seconds: the next pass comes after 0.2
        // seconds and would otherwise unlock and log the zone again.
        zone.isUnlockedRuntime = true;
        QuickChapAnalytics.LogUnlock(zoneListIndex + 1);
        // The ending hangs on the place in the list, so a zone added after the boss's would take
        // it over. It also needs unlockLockZonesWhenCleared on that last zone, as the loop calls
        // Unlock for no other.
        if (zone == zoneEnemySetups[^1])
            TriggerBossEndingCutscene();
    }

    /// <summary>
    /// Gives the first match where zones overlap, and -1 outside all of them; the arrow's search
    /// then finds no zone and goes through the list in order.
    /// </summary>
    private int FindPlayerCurrentZoneIndex(Vector3 position) =>
        zoneEnemySetups.FindIndex(zone => zone.Contains(position));

    private void SetAllQuickChapLockZonesActive(bool active)
    {
        foreach (var barrier in LockZones)
            barrier.SetActive(active);
    }

    private void ResetQuickChapLockZones()
    {
        foreach (var barrier in LockZones)
            barrier.Regrow();
    }
}
