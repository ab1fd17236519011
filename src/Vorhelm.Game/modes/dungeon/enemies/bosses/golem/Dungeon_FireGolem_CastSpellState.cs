namespace Vorhelm.Game;

/// <summary>The fire golem's two casts, which reach the hero at any distance.</summary>
public sealed class Dungeon_FireGolem_CastSpellState(Dungeon_FireGolem fireGolem) : StandingAttackState(fireGolem)
{
    protected override void Attack()
    {
        if (++fireGolem.comboRout >= Dungeon_FireGolem.Charge)
            fireGolem.Decide();
        else
            Begin(Dungeon_Enemy.RangeTrigger, fireGolem.AttackRangeCD);
    }
}
