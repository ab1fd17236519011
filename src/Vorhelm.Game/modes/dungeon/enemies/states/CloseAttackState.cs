namespace Vorhelm.Game;

/// <summary>Strikes for as long as the target stays within melee reach.</summary>
public abstract class CloseAttackState(Dungeon_Enemy attacker) : StandingAttackState(attacker)
{
    protected abstract State Chase { get; }

    protected override State? BetterAt(float distance) => distance > Attacker.AttackMeleeDistance ? Chase : null;

    protected override void Attack() => Begin(Dungeon_Enemy.MeleeTrigger, Attacker.AttackMeleeCD);
}
