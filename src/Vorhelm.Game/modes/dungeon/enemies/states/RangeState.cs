namespace Vorhelm.Game;

/// <summary>The generic ranged attack, whose shots count towards a combo.</summary>
public sealed class RangeState(DungeonEnemyTarvic enemy) : DistantAttackState(enemy)
{
    protected override State Chase => enemy.ChaseState;
    protected override State Melee => enemy.MeleeState;
    protected override float TurnRate => GenericTurnRate;

    protected override void Attack()
    {
        nextAttackTime = Time.Now + enemy.RangeCooldown;
        enemy.OnRangeAttack();
        enemy.CountAttack(enemy.stepRange);
    }
}
