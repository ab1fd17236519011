namespace Vorhelm.Game;

public delegate void EnemyDeathHandler(EnhancedEnemy enemy);

/// <summary>The base of field enemies and zone bosses: their numbers, their five states and their life in a pool.</summary>
public partial class EnhancedEnemy : Component, IDamageable
{
    public const string MoveSpeed = "speed";
    public const string Attack = "attack";
    public const string IsDeadParam = "isDead";

    private static readonly Wait _waitForSeconds0_5 = Wait.Seconds(0.5f);

    public int enemyID;

    /// <summary>The region that this boss's death opens.</summary>
    public string unlockRegion = "";

    /// <summary>Anything but 0 makes it a boss.</summary>
    public int bossZoneID;

    /// <summary>Its index in <see cref="BossesData"/>.</summary>
    public int bossDataID;
    public int killCount;
    public int bossLevel;

    public float CurrentHealth;
    public float MaxHealth;
    public float AttackDamage;
    public float Speed;
    public float AttackCD;
    public float AttackRange;
    public float ViewRange;
    public float Exp;
    public float RespawnTime;

    /// <summary>The distance to the target when it was last measured.</summary>
    public float m_Distance;

    /// <summary>Shows, while it lives, that it carries something precious.</summary>
    public SceneObject? gemIcon;
    public HealthBar healthBar = null!;
    public Renderer _skinnedMeshRenderer = null!;
    public EnhancedEnemyVision vision = null!;
    public BlobShadow? _shadow;

    [SetInPlay]
    public CapsuleCollider _coll = null!;
    public Body? _rb;

    [SetInPlay]
    public NavAgent _agent = null!;

    [SetInPlay]
    public Animator _anim = null!;

    [SetInPlay]
    public StateManager _stateManager = null!;
    public EnemySpawner? enemySpawner;
    public SceneObject? Target;

    /// <summary>The centre of the patrol area.</summary>
    [SetInPlay]
    public SceneObject Center = null!;
    public float _patrolRange;
    public Vector3 _initialPosition;
    public float nextAttackTime;

    /// <summary>Walking home.</summary>
    public bool isReturn;

    /// <summary>Has left its bound and is not home yet.</summary>
    public bool isOutSideBound;
    public bool ignorBound;

    /// <summary>Hits and sightings do not switch its state.</summary>
    public bool isSpecialEnemy;

    /// <summary>A skill is running, which hits do not interrupt.</summary>
    public bool isCastSpell;
    public bool isDead;

    public EnhancedEnemy_ChaseState? chaseState;
    public EnhancedEnemy_PatrolState? patrolState;
    public EnhancedEnemy_AttackState? attackState;
    public EnhancedEnemy_DieState? dieState;
    public EnhancedEnemy_ReturnState? returnState;

    public event EnemyDeathHandler? OnDeath;

    public SceneObject t => Owner;
    public bool IsBoss => bossZoneID != 0;

    private bool IsInitialised => _stateManager is not null;

    /// <summary>Starts a life, after the spawner has placed it and written its numbers.</summary>
    public virtual void InitData()
    {
        gemIcon?.SetActive(true);
        StartLife(showsDropsOnBar: true);
    }

    /// <summary>Takes its parts, its numbers, its state and its topics, as every enemy's life begins.</summary>
    protected void StartLife(bool showsDropsOnBar)
    {
        _coll = Get<CapsuleCollider>();
        _rb = Find<Body>();
        _agent = Get<NavAgent>();
        _stateManager = Get<StateManager>();
        _anim = Get<Animator>();
        _initialPosition = Position;

        initialMaxHealth = MaxHealth;
        if (showsDropsOnBar)
            ShowDropsOnBar();
        Refill();

        _agent.Speed = Speed;
        vision.Watch(this, ViewRange);
        if (IsBoss)
            InitBossInfor();
        else
            SetEnemyIDFromName();

        _agent.Enabled = true;
        AssignState();
        if (IsLive)
            AddObservers();
        if (_material != null)
            ReSpawn();
    }

    /// <summary>The hero has died: go home, at full health.</summary>
    public virtual void PlayerState(object? data)
    {
        if (isDead)
            return;
        _stateManager.ChangeState(returnState);
        Target = null;
        Refill();
    }

    public virtual void AssignState()
    {
        chaseState = new(_stateManager, this);
        patrolState = new(_stateManager, this);
        attackState = new(_stateManager, this);
        dieState = new(_stateManager, this);
        returnState = new(_stateManager, this);
        _stateManager.ChangeState(patrolState);
    }

    /// <summary>It is about to be sent home for leaving its bound: the place to cancel a cast.</summary>
    public virtual void StartReturn() { }

    public void ResetPosition()
    {
        _agent.Warp(_initialPosition);
        _stateManager.ChangeState(patrolState);
    }

    /// <summary>Sets off for a new point of the patrol area, if it has reached the last and finds one.</summary>
    public void Patrol()
    {
        if (_agent.HasArrived && RandomPoint(Center.Position, _patrolRange, out var point))
            _agent.SetDestination(point);
    }

    public bool RandomPoint(Vector3 center, float range, out Vector3 result)
    {
        var isFound = Navigation.TryNearest(center + Rng.InsideSphere * range, 1, out var ground);
        result = isFound ? ground : Vector3.Zero;
        return isFound;
    }

    public void Test_Init() => InitData();

    public void Test_Respawn() => ReSpawn();

    protected override void OnEnabled()
    {
        if (IsInitialised)
            AddObservers();
    }

    protected override void OnDisabled()
    {
        StopHealing();
        EndRimFlash();
        RemoveObservers();
        if (isDead || !IsInitialised)
            return;
        Disengage();
        Refill();
        _stateManager.ChangeState(patrolState);
    }

    protected override void OnDestroyed() => RemoveObservers();

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != Tag.EnemyBound || isReturn || ignorBound)
            return;
        isOutSideBound = true;
        StartRoutine(ReturnAfterAMoment());
    }

    private IEnumerator<Wait> ReturnAfterAMoment()
    {
        yield return _waitForSeconds0_5;
        if (isDead)
            yield break;
        StartReturn();
        _stateManager.ChangeState(returnState);
    }

    private void Disengage()
    {
        Target = null;
        m_Distance = 0;
        isReturn = isOutSideBound = false;
    }

    protected void AddObservers() => Observer.Instance.AddObserver(EventName.Player_Die, PlayerState);

    private void RemoveObservers() => Observer.Present?.RemoveObserver(EventName.Player_Die, PlayerState);

    protected void InitBossInfor()
    {
        healthBar.SetBossLevel(bossLevel);
        healthBar.EnableBossIcon();
        bossDataID = NumberInName() - 1 ?? bossDataID;
        killCount = BossesData.Instance.bossesInfos[bossDataID].killCount;
    }

    protected void SetEnemyIDFromName() => enemyID = NumberInName() ?? enemyID;

    private int? NumberInName() => int.TryParse(Owner.Name.Split('_')[0], out var number) ? number : null;
}
