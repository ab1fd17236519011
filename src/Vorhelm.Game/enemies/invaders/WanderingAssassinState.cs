namespace Vorhelm.Game;

/// <summary>What the assassin's states share: each measures the distance to the hero before it decides anything.</summary>
public abstract class WanderingAssassinState(WanderingAssassin assassin) : State
{
    private const float SpeedDamping = 0.1f;
    private const float TurnRate = 20;

    protected readonly WanderingAssassin wanderingAssassin = assassin;
    protected readonly StateManager stateManager = assassin.stateManager;

    private float nextAttackTime;

    protected bool IsInMeleeReach => wanderingAssassin.m_Distance <= wanderingAssassin.AttackMeleeDistance;
    protected bool IsInRangedReach => wanderingAssassin.m_Distance <= wanderingAssassin.AttackRangeDistance;

    public sealed override void Update()
    {
        if (wanderingAssassin.Target is not { } hero)
            return;

        wanderingAssassin.m_Distance = Vector3.Distance(wanderingAssassin.Position, hero.Position);
        Hunt(hero.Position);
    }

    protected abstract void Hunt(Vector3 hero);

    protected void ShowPace(float pace) =>
        wanderingAssassin.anim.SetFloat(EnhancedEnemy.MoveSpeed, pace, SpeedDamping, Time.Delta);

    /// <summary>One frame of standing, facing the hero and attacking when the time has come.</summary>
    protected void Fight(Vector3 hero, string trigger, float cooldown)
    {
        wanderingAssassin._agent.Halt();
        wanderingAssassin.Owner.TurnTowards(hero, TurnRate);
        ShowPace(0);
        if (Time.Now < nextAttackTime)
            return;

        nextAttackTime = Time.Now + cooldown;
        wanderingAssassin.anim.SetTrigger(trigger);
    }
}
