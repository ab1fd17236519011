/*
 * Charges for rushAttack times the rat king's attack. Finish sets Rout before it calls Decide,
 * because the next move is chosen by it.
 */
namespace Vorhelm.Game;

/// <summary>The rat king's charge.</summary>
public sealed class RatKing_ChargeAttackState(RatKing ratKing)
    : DashState(ratKing, ratKing.directionIndicator, ratKing.directionIndicator_scale, DashStyle.Quick)
{
    private const int LastMoveOfPhase3 = 4;

    protected override float Damage => ratKing.rushAttack * ratKing.AttackDamage;

    protected override void Finish()
    {
        // In Phase1 a charge ends the cycle. In Phase3 the charge at Rout 2 leads to 3, the
        // underground attack, and the one at 4 starts again from 0.
        var endsCycle = ratKing.Phase == BossPhase.Phase1 || ratKing.Rout >= LastMoveOfPhase3;
        ratKing.Rout = endsCycle ? 0 : ratKing.Rout + 1;
        ratKing.Decide();
    }
}
