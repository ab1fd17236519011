/*
 * Picks the bee's next state from its phase and Rout, which the moves themselves count up or
 * reset.
 */
using static Vorhelm.Game.DemonBee.BeePhase;

namespace Vorhelm.Game;

/// <summary>The order of the demon bee's moves.</summary>
public sealed class DemonBee_PhaseControllerState(DemonBee bee) : PhaseControllerState(bee)
{
    /// <summary>
    /// The first matching arm wins: phase 3 reaches its berserk only from a Rout of 4, and phase 2
    /// matches none but the last, the summons.
    /// </summary>
    protected override State NextMove() =>
        (bee.currentPhase, bee.Rout) switch
        {
            (Phase1 or Phase3, <= 1) => bee.demonBee_MeleeState,
            (Phase1, _) or (Phase3, <= 3) or (Phase4, <= 0) => bee.demonBee_ChargeAttackState,
            (Phase3, _) or (Phase4, <= 2) => bee.demonBee_BerserkState,
            _ => bee.demonBee_SummonSmallBeeState,
        };
}
