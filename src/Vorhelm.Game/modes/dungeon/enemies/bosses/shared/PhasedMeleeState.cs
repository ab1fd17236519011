namespace Vorhelm.Game;

/// <summary>A boss's melee: one blow, and when the next is due the controller has the word.</summary>
public abstract class PhasedMeleeState(PhasedBoss boss) : CloseAttackState(boss)
{
    protected override State Chase => boss.Chase;

    protected override void Attack()
    {
        if (++boss.Rout >= 2)
            boss.Decide();
        else
            base.Attack();
    }
}
