/*
 * Makes one dash, which ends the round in phase 1 and moves Rout on by one in the later phases.
 */
namespace Vorhelm.Game;

/// <summary>The demon bee's single charge.</summary>
public sealed class DemonBee_ChargeAttackState(DemonBee bee)
    : DashState(bee, bee.directionIndicator, bee.directionIndicator_scale, DashStyle.Quick)
{
    protected override void Finish()
    {
        bee.Rout = bee.Phase == BossPhase.Phase1 ? 0 : bee.Rout + 1;
        bee.Decide();
    }
}
