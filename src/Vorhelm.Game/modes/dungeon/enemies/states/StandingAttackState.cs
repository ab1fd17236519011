namespace Vorhelm.Game;

/// <summary>Stands, turns to the target, and attacks whenever its cooldown has run out.</summary>
public abstract class StandingAttackState(Dungeon_Enemy attacker) : State
{
    /// <summary>How fast the enemies that run on the generic states turn.</summary>
    public const float GenericTurnRate = 15;

    public float nextAttackTime;

    protected Dungeon_Enemy Attacker => attacker;
    protected virtual float TurnRate => 20;

    public override void Enter() => attacker.navMeshAgent.Halt();

    public override void Update()
    {
        if (attacker.Target is not { } target)
            return;
        attacker.m_Distance = Vector3.Distance(attacker.Position, target.Position);
        if (BetterAt(attacker.m_Distance) is { } better)
        {
            attacker.stateManager.ChangeState(better);
            return;
        }
        attacker.navMeshAgent.Halt();
        attacker.FaceTarget(TurnRate);
        if (Time.Now >= nextAttackTime)
            Attack();
    }

    /// <summary>The state to change to when the target is this far away, or null to stay.</summary>
    protected virtual State? BetterAt(float distance) => null;

    protected abstract void Attack();

    protected void Begin(string trigger, float cooldown)
    {
        nextAttackTime = Time.Now + cooldown;
        attacker.anim.SetTrigger(trigger);
    }
}
