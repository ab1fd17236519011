namespace Vorhelm.Game;

/// <summary>Owns one pack, or one boss: places it, brings its dead back, and puts it to sleep while the hero is far.</summary>
public partial class EnemySpawner : Component
{
    private const float RingWidth = 0.2f;
    private const float SpeedUnit = 10;
    private const float FacingCamera = 180;

    private static readonly Wait _waitForSeconds0_5 = Wait.Seconds(0.5f);

    /// <summary>A wall shuts the hero in, and there is no range ring.</summary>
    public bool Special;

    /// <summary>The wall, which stands on the rim of the patrol area.</summary>
    public SceneObject? blocker;

    /// <summary>0 for a common pack, else the boss's zone id.</summary>
    public int UnlockZoneID;
    public required EnemyPool enemyPool;

    /// <summary>Where the pack is placed; the enemies are its children.</summary>
    public required SphereCollider spawnZone;

    /// <summary>The patrol area.</summary>
    public required SphereCollider walkableZone;
    public required RangeGenerator rangeGenerator;
    public List<EnhancedEnemy> enhancedEnemies = [];
    public List<EnemyState> allEnemy = [];

    /// <summary>The pack is awake.</summary>
    public bool isActive = true;

    /// <summary>A wave: it never comes back and never touches the boss save.</summary>
    public bool stopRespawn;
    public bool hasInitialized;

    /// <summary>A pack that is asleep at <see cref="Init"/> is placed only when it first wakes.</summary>
    public bool placesWhenNear;

    private bool isWaitingToPlace;
    private Routine? distanceCoroutine;

    public bool IsLair => UnlockZoneID != 0;

    public virtual void Init()
    {
        ChoosePool();
        // A lasting pack that is placed again would otherwise stand there twice.
        if (!stopRespawn)
            enhancedEnemies.ForEach(enemy => enemy.SetActive(false));
        enhancedEnemies.Clear();
        allEnemy.Clear();
        countdownText?.SetActive(false);
        if (!Special)
            rangeGenerator.SetRange(walkableZone.Radius, RingWidth);

        hasInitialized = true;
        AddObservers();
        isWaitingToPlace = true;
        RestartDistanceLoop();
        if (isActive || !placesWhenNear)
            PlacePack();
    }

    public void HandleEnemyDeath(EnhancedEnemy enemy)
    {
        if (stopRespawn || StateOf(enemy) is not { } state)
            return;
        state.isDead = true;
        state.respawnTime = enemyPool.enemyData.RespawnTime;
        if (IsLair)
            StartBossCountdown(state);
    }

    public void RespawnEnemy(int index)
    {
        if (stopRespawn)
            return;
        var state = allEnemy[index];
        state.isDead = false;
        state.respawnTime = enemyPool.enemyData.RespawnTime;
        state.thisEnemy.ReSpawn();
        if (IsLair)
            EndBossCountdown(state);
    }

    public Vector3 RandomPointInCircle() =>
        spawnZone.WorldCenter + Rng.InsideCircle.OnGround() * (spawnZone.Radius - 1);

    protected override void OnEnabled()
    {
        LowerWallBehindHero();
        if (!hasInitialized)
            return;
        RestartDistanceLoop();
        HandleLoadBossData();
        CaculateOfflineBoss();
    }

    protected override void Tick()
    {
        LowerWallBehindHero();
        if (stopRespawn)
            return;
        for (var i = 0; i < allEnemy.Count; i++)
        {
            var state = allEnemy[i];
            if (!state.isDead)
                continue;
            state.respawnTime -= Time.Delta;
            if (state.respawnTime <= 0)
                RespawnEnemy(i);
            else if (state == Boss)
                DisplayTime(state.respawnTime);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tag.Player)
            return;
        rangeGenerator.ShowRange();
        TutorialManager.Instance.ArrowTutorial.SetActive(false);
        if (!Special || !hasInitialized || Boss is { isDead: true })
            return;
        blocker?.SetActive(true);
        BossDataManager.Instance.BossZoneBlocker = blocker;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tag.Player)
            rangeGenerator.HideRange();
    }

    // A dead enemy is inactive, like a free one, but its spawner is going to want it back.
    protected static bool IsSpokenFor(SceneObject copy) =>
        copy.Find<EnhancedEnemy>() is { enemySpawner: { stopRespawn: false } owner } enemy
        && owner.StateOf(enemy) != null;

    private EnemyState? StateOf(EnhancedEnemy enemy) => allEnemy.Find(state => state.thisEnemy == enemy);

    private void PlacePack()
    {
        if (!isWaitingToPlace)
            return;
        isWaitingToPlace = false;
        for (var i = 0; i < enemyPool.amount; i++)
            Enlist(PlaceOne());
        HandleLoadBossData();
    }

    private EnhancedEnemy PlaceOne()
    {
        var placed = ObjectPooling.Instance.GetObject(enemyPool.enemy.Owner, IsSpokenFor);
        placed.SetPose(
            RandomPointInCircle(),
            Quaternion.Euler(0, IsLair ? FacingCamera : Rng.Range(0, FacingCamera), 0)
        );
        placed.SetParent(spawnZone.Owner);
        placed.SetActive(true);
        return placed.Get<EnhancedEnemy>();
    }

    private void Enlist(EnhancedEnemy enemy)
    {
        var data = enemyPool.enemyData;
        enhancedEnemies.Add(enemy);
        allEnemy.Add(new EnemyState { thisEnemy = enemy, respawnTime = data.RespawnTime });

        enemy.bossZoneID = UnlockZoneID;
        enemy.MaxHealth = GetEnemyMaxHealth();
        enemy.AttackDamage = data.AttackDamage;
        enemy.Speed = Rng.Range(data.MinSpeed / SpeedUnit, data.MaxSpeed / SpeedUnit);
        enemy.AttackCD = data.AttackCD;
        enemy.AttackRange = data.AttackRange;
        enemy.ViewRange = data.ViewRange;
        enemy.Exp = stopRespawn ? enemyPool.enemy.Exp : data.Exp;
        enemy.ListCurrency = enemyPool.ListCurrency;
        enemy._patrolRange = walkableZone.Radius;
        enemy.Center = walkableZone.Owner;

        enemy.OnDeath -= HandleEnemyDeath;
        enemy.OnDeath += HandleEnemyDeath;
        enemy.enemySpawner = this;
        enemy.InitData();
    }

    private void RestartDistanceLoop()
    {
        distanceCoroutine?.Stop();
        distanceCoroutine = IsLive ? StartRoutine(WatchDistance()) : null;
    }

    private IEnumerator<Wait> WatchDistance()
    {
        while (true)
        {
            var game = GameplayManager.Instance;
            var isNear = Vector3.Distance(game.distanceCheckObject.Position, spawnZone.Position) <= game.distanceCheck;
            if (isNear != isActive)
                SetAwake(isNear);
            yield return _waitForSeconds0_5;
        }
    }

    private void SetAwake(bool awake)
    {
        spawnZone.SetActive(isActive = awake);
        if (awake)
        {
            PlacePack();
            return;
        }
        foreach (var enemy in enhancedEnemies)
        {
            // A wave's dead may be serving another spawner by now.
            if (enemy.enemySpawner == this)
                enemy.ResetPosition();
        }
    }
}
