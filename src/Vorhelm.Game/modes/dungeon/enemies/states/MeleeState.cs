namespace Vorhelm.Game;

/// <summary>The generic melee, whose blows count towards a combo.</summary>
public sealed class MeleeState(DungeonEnemyTarvic enemy) : CloseAttackState(enemy)
{
    protected override State Chase => enemy.ChaseState;
    protected override float TurnRate => GenericTurnRate;

    protected override void Attack()
    {
        nextAttackTime = Time.Now + enemy.MeleeCooldown;
        enemy.OnMeleeAttack();
        enemy.CountAttack(enemy.stepMelee);
    }
}
