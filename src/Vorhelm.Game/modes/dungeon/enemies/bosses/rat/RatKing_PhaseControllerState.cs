/*
 * Picks the rat king's next move from its phase and Rout, with the special cases above the general
 * arms that would otherwise take them.
 */
using static Vorhelm.Game.RatKing.RatKingPhase;

namespace Vorhelm.Game;

/// <summary>The order of the rat king's moves.</summary>
public sealed class RatKing_PhaseControllerState(RatKing ratKing) : PhaseControllerState(ratKing)
{
    /// <summary>
    /// Phase3 strikes up to 1, charges at 2, goes underground at 3 and charges again from 4. Phase4
    /// goes underground at 1 and throws bombs at other values.
    /// </summary>
    protected override State NextMove() =>
        (ratKing.currentPhase, ratKing.Rout) switch
        {
            (Phase2, _) or (Phase3, 3) or (Phase4, 1) => ratKing.ratKing_UndergroundAttackState,
            (Phase4, _) => ratKing.ratKing_ProjectileAttack,
            (_, <= 1) => ratKing.ratKing_MeleeState,
            _ => ratKing.ratKing_ChargeAttackState,
        };
}
