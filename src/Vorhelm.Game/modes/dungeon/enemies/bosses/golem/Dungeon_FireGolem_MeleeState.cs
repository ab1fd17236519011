/*
 * Strikes one blow a round: the first Attack raises comboRout from 0 to 1 and strikes, the second
 * raises it to 2 and decides instead, which leads to the casts.
 */
namespace Vorhelm.Game;

/// <summary>The fire golem's one blow.</summary>
public sealed class Dungeon_FireGolem_MeleeState(Dungeon_FireGolem fireGolem) : CloseAttackState(fireGolem)
{
    protected override State Chase => fireGolem.fireGolem_ChaseState;

    protected override void Attack()
    {
        if (++fireGolem.comboRout >= Dungeon_FireGolem.FirstCast)
            fireGolem.Decide();
        else
            base.Attack();
    }
}
