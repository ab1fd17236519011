namespace Vorhelm.Game;

/// <summary>An enemy that runs on the generic states, and may count its attacks towards a combo.</summary>
public abstract class DungeonEnemyTarvic : Dungeon_Enemy, IEnemyDungeon
{
    public BossPhase currentPhase;

    [SetInPlay]
    public ChaseState chaseState = null!;

    [SetInPlay]
    public MeleeState meleeState = null!;

    [SetInPlay]
    public RangeState rangeState = null!;

    [SetInPlay]
    public StateController stateController = null!;

    /// <summary>Without one it never attacks from afar.</summary>
    public EnemyProjectile? projectilePrefab;

    /// <summary>Attacks are counted, and hand over to the controller.</summary>
    public bool hasCombo;
    public int stepMelee;
    public int stepRange;

    /// <summary>Attacks are counted by phase, each against that phase's step.</summary>
    public bool comboBoss;
    public int comboStep_Phase1;
    public int stepAtkPhase1 = 1;
    public bool trigger_Phase2;
    public int comboStep_Phase3;
    public int stepAtkPhase3 = 1;
    public int comboStep_Phase4;
    public int stepAtkPhase4 = 1;

    SceneObject? IEnemyDungeon.Target => Target;
    public virtual Animator Animator => anim;
    public virtual NavAgent Agent => navMeshAgent;
    public virtual EnemyProjectile? Projectile => projectilePrefab;
    public virtual ChaseState ChaseState => chaseState;
    public virtual MeleeState MeleeState => meleeState;
    public virtual RangeState RangeState => rangeState;
    public virtual StateController StateController => stateController;
    public virtual float MeleeRange => AttackMeleeDistance;
    public virtual float MeleeCooldown => AttackMeleeCD;
    public virtual float RangeDistance => AttackRangeDistance;
    public virtual float RangeCooldown => AttackRangeCD;
    public virtual float Distance { get; set; }
    public virtual bool HasCombo => hasCombo;
    public virtual int ComboStep { get; set; }
    public virtual SceneObject Transform => Owner;

    public virtual void OnMeleeAttack() => Animator.SetTrigger(MeleeTrigger);

    public virtual void OnRangeAttack() => Animator.SetTrigger(RangeTrigger);

    public virtual void HandleRangeAttack() =>
        Projectile?.Fire(ShootPosition.Position, ShootPosition.Rotation, AttackDamage);

    /// <param name="step">The count at which a combo without phases hands over.</param>
    public void CountAttack(int step)
    {
        if (HasCombo && (comboBoss ? CountInPhase() : ++ComboStep >= step))
            Decide();
    }

    /// <summary>Lets the controller pick the next state, unless the enemy has died meanwhile.</summary>
    public void Decide()
    {
        if (!isDead)
            stateManager.ChangeState(StateController);
    }

    protected abstract StateController NewController();

    protected override void OnStarted()
    {
        (rangeState, meleeState, chaseState) = (new(this), new(this), new(this));
        stateController = NewController();
        Decide();
    }

    private bool CountInPhase() =>
        currentPhase switch
        {
            BossPhase.Phase1 => ++comboStep_Phase1 > stepAtkPhase1,
            BossPhase.Phase3 => ++comboStep_Phase3 > stepAtkPhase3,
            BossPhase.Phase4 => ++comboStep_Phase4 > stepAtkPhase4,
            _ => false,
        };
}
