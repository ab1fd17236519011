/*
 * Runs the fire golem through a round counted by comboRout. Decide enters the state controller,
 * which reads the counter and moves on to the chase, blow, cast or charge. The blow and cast
 * states raise the counter, and the end of the charge sets it to 0 and decides again.
 */
namespace Vorhelm.Game;

/// <summary>A boss with one fixed round: a blow, two trails of lava, a charge.</summary>
public sealed class Dungeon_FireGolem : Dungeon_Enemy
{
    /// <summary>
    /// FirstCast and Charge are the values of comboRout at which the casts and the charge begin.
    /// The count includes the call that leaves a state: from 2 the cast state casts at 3 and 4, and
    /// at 5 moves on.
    /// </summary>
    public const int FirstCast = 2;
    public const int Charge = 5;
    private const int Pools = 5;
    private const float PoolInterval = 0.2f;

    public required SceneObject directionIndicator;
    public Vector3 directionIndicator_scale;
    public required Dungeon_FireGolem_MagmaSkill magmaSkill;

    /// <summary>Where it is in its round.</summary>
    public int comboRout;

    [SetInPlay]
    public State fireGolem_ChaseState = null!;

    [SetInPlay]
    public State fireGolem_MeleeState = null!;

    [SetInPlay]
    public State fireGolem_CastSpellState = null!;

    [SetInPlay]
    public State fireGolem_ChargeAttackState = null!;

    [SetInPlay]
    public State fireGolem_StateController = null!;

    public void HandleRangeAttack() => StartRoutine(SpawnSkill());

    public void Decide() => stateManager.ChangeState(fireGolem_StateController);

    public override void Dead()
    {
        stateManager.ClearState();
        base.Dead();
    }

    protected override void OnStarted()
    {
        fireGolem_ChaseState = new Dungeon_FireGolem_ChaseState(this);
        fireGolem_MeleeState = new Dungeon_FireGolem_MeleeState(this);
        fireGolem_CastSpellState = new Dungeon_FireGolem_CastSpellState(this);
        fireGolem_ChargeAttackState = new Dungeon_FireGolem_ChargeAttackState(this);
        fireGolem_StateController = new Dungeon_FireGolem_StateController(this);
        // Comes last, because the controller it enters reads the states created above.
        Decide();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Must come before Decide, so that the decision leads to the chase and a fresh round.
        comboRout = 0;
        Decide();
    }

    private IEnumerator<Wait> SpawnSkill()
    {
        // The target is read anew for each pool, so five pools laid over 0.8 s trail a moving
        // hero. Without a target the trail ends early.
        for (var i = 0; i < Pools && Target is { } target; i++)
        {
            magmaSkill.Place(target.Position, Vector3.Forward, AttackDamage);
            yield return Wait.Seconds(PoolInterval);
        }
    }
}
