/*
 * Holds the stats, the parts and the life cycle that dungeon enemies share. Init starts a life by
 * clearing the flags, scaling health and attack to the wave and fading the body in. When the fade
 * ends, Solidify switches on the collider and the agent, sets Target and calls CompleteInit, the
 * hook for derived classes. OnDisabled undoes this and cancels what is pending, so that a pooled
 * body carries nothing into its next life.
 */
namespace Vorhelm.Game;

/// <summary>The base of dungeon and mimic-chest enemies: pooled, scaled to a wave, and reporting its death.</summary>
public partial class Dungeon_Enemy : Component, IDamageable
{
    public const string MeleeTrigger = "attack_melee";
    public const string RangeTrigger = "attack_range";
    private const float DissolveSeconds = 1;
    private const float ShadowRiseSeconds = 0.5f;
    private const float SpawnFxDelay = 0.5f;
    private const float SpeedDamping = 0.1f;

    public float MaxHealth;
    public float CurrentHealth;
    public float AttackDamage;
    public float MinSpeed;
    public float MaxSpeed;
    public float healthRatio = 1;
    public float attackDamageRatio = 1;
    public bool isElite;
    public bool isBoss;

    /// <summary>The hero, from the end of the spawn-in until death.</summary>
    public SceneObject? Target;

    /// <summary>The distance to the target when it was last measured.</summary>
    public float m_Distance;
    /// <summary>
    /// While this is set, Damage returns before it plays even the hit sound.
    /// </summary>
    public bool isInvinsible;
    public float AttackMeleeCD;
    public float AttackMeleeDistance;
    public float AttackRangeCD;
    public float AttackRangeDistance;
    public Collider coll = null!;
    public Body rb = null!;
    public Renderer skinnedMeshRenderer = null!;
    public NavAgent navMeshAgent = null!;
    public Animator anim = null!;
    public HealthBar healthBar = null!;

    [SetInPlay]
    public Material material = null!;
    public ParticleEffect? spawnFx;
    public BlobShadow? shadow;
    public bool isDead;
    public bool firstTakeDamage;
    /// <summary>
    /// Decides who hears of the death, mimicEvent or the dungeon's map. DungeonLeftover.ClearAll
    /// also spares enemies that have it set.
    /// </summary>
    public bool isOutSideDungeon;
    /// <summary>
    /// Cleared by OnDisabled, so it has to be given anew for each life.
    /// </summary>
    public MimicEvent? mimicEvent;
    public StateManager stateManager = null!;
    public SceneObject ShootPosition = null!;
    public SceneObject MeleePosition = null!;
    public LayerMask playerLayer = Layers.PlayerMask;

    /// <summary>
    /// A share, not a percentage: 30 of 120 gives 0.25. It falls below zero after an overkill,
    /// since CurrentHealth is not clamped.
    /// </summary>
    public float HealthLeft => CurrentHealth / MaxHealth;

    /// <summary>Starts a life, after the spawner has placed and activated it.</summary>
    public void Init(float waveHP, float waveAttack, bool isOutSideDungeon)
    {
        this.isOutSideDungeon = isOutSideDungeon;
        material = skinnedMeshRenderer.Material;
        material.Dissolve = 1;
        SetRimAlpha(0);
        isDead = firstTakeDamage = false;
        // The ratios set an enemy apart from its wave: a healthRatio of 1.5 with a waveHP of 200
        // gives 300, and the life starts at full health.
        CurrentHealth = MaxHealth = healthRatio * waveHP;
        AttackDamage = attackDamageRatio * waveAttack;
        healthBar.RespawnHealthBar(MaxHealth, CurrentHealth);
        shadow?.FadeTo(EnhancedEnemy.ShadowAlpha, ShadowRiseSeconds);
        if (spawnFx != null)
            CallAfter(SpawnFxDelay, spawnFx.Restart);
        // Target stays null until the fade is over, so code that needs the hero has to wait for
        // CompleteInit.
        Dissolve(1, 0).OnComplete(Solidify);
    }

    /// <summary>The spawn-in is over, and it has its target.</summary>
    public virtual void CompleteInit() { }

    public void HandleMeleeAttack() =>
        HeroHits.AlongRay(MeleePosition.Position, Forward, AttackMeleeDistance, playerLayer, AttackDamage, Owner);

    /// <summary>One frame of blending between standing (0) and walking (1).</summary>
    public void ShowPace(float pace) => anim.SetFloat(EnhancedEnemy.MoveSpeed, pace, SpeedDamping, Time.Delta);

    /// <summary>One frame of standing and turning to the target.</summary>
    public void FaceTarget(float turnRate)
    {
        // Without a target it does not turn, but the pace still has to blend down to standing.
        if (Target != null)
            Owner.TurnTowards(Target.Position, turnRate);
        ShowPace(0);
    }

    public void StopDead()
    {
        navMeshAgent.Halt();
        // Set without the damping of ShowPace, so the walk stops in this very frame.
        anim.SetFloat(EnhancedEnemy.MoveSpeed, 0);
    }

    protected override void OnDisabled()
    {
        (mimicEvent, Target) = (null, null);
        healthBar.SetActive(false);
        navMeshAgent.Enabled = coll.Enabled = false;
        StopSliding();
        CancelCalls();
        // Dissolve ties its tween to Owner. Left running, a fade that was cut short could call
        // Solidify or SetActive(false) in the next life.
        Owner.CancelTweens();
        anim.SetFloat(EnhancedEnemy.MoveSpeed, 0);
    }

    protected override void OnDestroyed() => Owner.CancelTweens();

    private Tween Dissolve(float from, float to) =>
        Tween.Value(from, to, DissolveSeconds, amount => material.Dissolve = amount).SetTarget(Owner);

    private void Solidify()
    {
        // A hit can kill during the fade-in. Going on would give the dead enemy its collider,
        // agent and target back.
        if (isDead)
            return;
        coll.Enabled = true;
        // Switched off first, so that the next line is a real switch from off to on even if the
        // agent was already enabled.
        navMeshAgent.Enabled = false;
        navMeshAgent.Enabled = true;
        navMeshAgent.Speed = Rng.Range(MinSpeed, MaxSpeed);
        Target = GameplayManager.Instance.CurrentPlayer.Owner;
        CompleteInit();
    }
}
