/*
 * Places a stage's pack from the object pool, wakes it when the game's distance check object is
 * near, and handles its enemies' deaths. Init empties the lists, starts the distance loop and
 * sends each enemy through Place and Enlist, which sets its data and binds its death to this
 * spawner. From then on the loop switches spawnZone, the enemies' parent, on and off, while
 * HandleEnemyDeath throws boss loot, unlocks map objects and notes the respawn in allEnemy.
 * Enemies are reused, so the tie to an earlier spawner must be cut before the new one is set.
 */
namespace Vorhelm.Game;

/// <summary>
/// A pack of a lunar challenge stage, placed exactly as it is set. Every death in a boss pack drops the stage's boss
/// loot and opens the pack's map objects.
/// </summary>
public class LNYEnemySpawner : EnemySpawner
{
    private const float RingWidth = 0.2f;
    /// <summary>
    /// Divides the speeds in the enemy data: 35 there becomes 3.5 on the enemy.
    /// </summary>
    private const float SpeedUnit = 10;
    /// <summary>
    /// The yaw of a lair's enemy in degrees, and also the upper bound of the random yaw for other
    /// packs.
    /// </summary>
    private const float FacingCamera = 180;

    private static readonly Wait _distanceWait = Wait.Seconds(0.5f);
    private static readonly Wait _dropWait = Wait.Seconds(0.025f);

    /// <summary>Deaths of this pack drop the boss loot and unlock <see cref="listObjects"/>.</summary>
    public bool Boss;

    public List<LNYMapObject> listObjects = [];
    public Routine? distanceCoroutine;

    private static LNYMapLevelData Stage => LNYChallengeManager.Instance.levelData;

    public override void Init()
    {
        enhancedEnemies.Clear();
        allEnemy.Clear();
        if (!Special)
            rangeGenerator.SetRange(walkableZone.Radius, RingWidth);

        // OnEnabled does nothing until this is set, as there is no pack to wake before Init.
        hasInitialized = true;
        AddObservers();
        RestartDistanceLoop();
        for (var i = 0; i < enemyPool.amount; i++)
            Place();
        if (!stopRespawn)
            HandleLoadBossData();
    }

    /// <summary>Runs first in the death of each enemy that this spawner placed last.</summary>
    public new void HandleEnemyDeath(EnhancedEnemy enemy)
    {
        // Comes before the stopRespawn check, so a pack without respawns still gives its loot.
        // Each death unlocks the objects again, and an LNYLockZone replays its sequence every
        // time.
        if (Boss)
        {
            StartRoutine(DropItem(enemy));
            StartRoutine(LNYDropCoroutine());
            ToggleMapObject();
        }

        if (stopRespawn || allEnemy.Find(entry => entry.thisEnemy == enemy) is not { } state)
            return;
        state.isDead = true;
        state.respawnTime = enemyPool.enemyData.RespawnTime;
        if (!IsLair)
            return;
        countdownText?.SetActive(true);
        BossesData.Instance.bossesInfos[enemy.bossDataID].respawnTime = state.respawnTime;
        if (Special)
            blocker?.SetActive(false);
    }

    public IEnumerator<Wait> DropItem(EnhancedEnemy enemy)
    {
        // The enemy may be gone by the time this runs; the weapons then fall at the spawner.
        var from = enemy.OrNull() is { } body ? body.Position : Position;
        var weapons = Rng.Range(Stage.weaponMin, Stage.weaponMax);
        for (var i = 0; i < weapons; i++)
        {
            LNYChallengeManager.Instance.DropWeapon(from);
            yield return _dropWait;
        }
    }

    /// <summary>The boss's coins, which ignore the stage's limit.</summary>
    public IEnumerator<Wait> LNYDropCoroutine()
    {
        foreach (var drop in enemyPool.ListCurrency)
        {
            // Rolled anew for each currency entry, the top excluded. A roll of 12 gives five
            // pick-ups worth 2.4 each, a roll of 3 gives three worth 1.
            var (pieces, worth) = LNYLoot.Split(Rng.Range(Stage.bossCoinMin, Stage.bossCoinMax));
            if (drop.prefab is not { } template)
                continue;
            for (var i = 0; i < pieces; i++)
            {
                LootSpill.Throw(template, worth, Position);
                yield return _dropWait;
            }
        }
    }

    public void ToggleMapObject() => listObjects.ForEach(mapObject => mapObject.Unlock());

    public IEnumerator<Wait> DistanceCheckerLoop()
    {
        while (true)
        {
            var game = GameplayManager.Instance;
            var reach = game.distanceCheck;
            // Squares are compared, which spares a root: a reach of 20 is tested as 400 and
            // includes a distance of exactly 20.
            var isNear =
                Vector3.DistanceSquared(game.distanceCheckObject.Position, spawnZone.Position) <= reach * reach;
            // Acts only on a change, so a sleeping pack is not reset again at each half-second
            // check.
            if (isNear != isActive)
                Wake(isNear);
            yield return _distanceWait;
        }
    }

    protected override void OnEnabled()
    {
        if (!hasInitialized)
            return;
        RestartDistanceLoop();
        if (stopRespawn)
            return;
        HandleLoadBossData();
        CaculateOfflineBoss();
    }

    private void RestartDistanceLoop()
    {
        // Stopping the old loop first keeps two from running side by side, since both Init and
        // OnEnabled start one.
        distanceCoroutine?.Stop();
        distanceCoroutine = IsLive ? StartRoutine(DistanceCheckerLoop()) : null;
    }

    private void Wake(bool awake)
    {
        spawnZone.SetActive(isActive = awake);
        if (awake)
            return;
        foreach (var enemy in enhancedEnemies)
            enemy.ResetPosition();
    }

    private void Place()
    {
        var placed = ObjectPooling.Instance.GetObject(enemyPool.enemy.Owner, IsSpokenFor);
        placed.SetPose(
            RandomPointInCircle(),
            Quaternion.Euler(0, IsLair ? FacingCamera : Rng.Range(0, FacingCamera), 0)
        );
        placed.SetParent(spawnZone.Owner);
        // Activated only once it is posed and parented, so that it does not show up where it was
        // last used.
        placed.SetActive(true);
        if (placed.Find<EnhancedEnemy>() is { } enemy)
            Enlist(enemy);
    }

    private void Enlist(EnhancedEnemy enemy)
    {
        var data = enemyPool.enemyData;
        enhancedEnemies.Add(enemy);
        // HandleEnemyDeath looks the enemy up in this list; one that is missing gets no respawn
        // time.
        allEnemy.Add(new EnemyState { thisEnemy = enemy, respawnTime = data.RespawnTime });

        enemy.bossZoneID = UnlockZoneID;
        enemy.MaxHealth = data.Hp;
        enemy.AttackDamage = data.AttackDamage;
        enemy.Speed = Rng.Range(data.MinSpeed / SpeedUnit, data.MaxSpeed / SpeedUnit);
        enemy.AttackCD = data.AttackCD;
        enemy.AttackRange = data.AttackRange;
        enemy.ViewRange = data.ViewRange;
        enemy.Exp = data.Exp;
        enemy.ListCurrency = enemyPool.ListCurrency;
        enemy._patrolRange = walkableZone.Radius;
        enemy.Center = walkableZone.Owner;
        // Must come before enemySpawner is changed, because it reads the previous spawner from
        // that field.
        TakeDeathsOf(enemy);
        enemy.enemySpawner = this;
        // Comes last, so that the new life starts from the values set above.
        enemy.InitData();
    }

    // A pooled enemy comes back to the stage that placed it before, and to no one but its last spawner.
    private void TakeDeathsOf(EnhancedEnemy enemy)
    {
        if (enemy.enemySpawner is { } previous)
        {
            // HandleEnemyDeath is hidden with "new", not overridden, so this base-typed reference
            // means the base handler and the cast one below means this class's. Both are removed,
            // whichever was bound.
            enemy.OnDeath -= previous.HandleEnemyDeath;
            if (previous is LNYEnemySpawner mode)
                enemy.OnDeath -= mode.HandleEnemyDeath;
        }
        // Removing before adding leaves a single subscription when the same spawner takes the
        // enemy again; with two, one boss death would drop its loot twice.
        enemy.OnDeath -= HandleEnemyDeath;
        enemy.OnDeath += HandleEnemyDeath;
    }
}
