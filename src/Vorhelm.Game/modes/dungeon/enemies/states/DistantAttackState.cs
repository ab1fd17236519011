namespace Vorhelm.Game;

/// <summary>Shoots for as long as the target stays between the melee and the ranged reach.</summary>
public abstract class DistantAttackState(Dungeon_Enemy attacker) : StandingAttackState(attacker)
{
    protected abstract State Chase { get; }
    protected abstract State Melee { get; }

    protected override State? BetterAt(float distance)
    {
        if (distance <= Attacker.AttackMeleeDistance)
            return Melee;
        return distance > Attacker.AttackRangeDistance ? Chase : null;
    }

    protected override void Attack() => Begin(Dungeon_Enemy.RangeTrigger, Attacker.AttackRangeCD);
}
