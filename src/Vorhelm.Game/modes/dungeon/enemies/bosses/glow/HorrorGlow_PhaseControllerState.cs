/*
 * Picks the horror glow's next move from its phase and Rout. The arms are tried from the top, so
 * the Phase4 cases must stay above the general ones.
 */
using static Vorhelm.Game.HorrorGlow.HorrorGlowPhase;

namespace Vorhelm.Game;

/// <summary>The order of the horror glow's moves.</summary>
public sealed class HorrorGlow_PhaseControllerState(HorrorGlow horrorGlow) : PhaseControllerState(horrorGlow)
{
    /// <summary>
    /// Phase4 runs poison at 0, a blow at 1, shots at 2 and spikes from 3, which set Rout back to
    /// 0. Phase1 and Phase3 strike up to 1 and then send out spikes.
    /// </summary>
    protected override State NextMove() =>
        (horrorGlow.currentPhase, horrorGlow.Rout) switch
        {
            (Phase2, _) or (Phase4, 2) => horrorGlow.horrorGlow_ProtectileAttack,
            (Phase4, <= 0) => horrorGlow.horrorGlow_PoisonAttack,
            (_, <= 1) => horrorGlow.horrorGlow_MeleeState,
            _ => horrorGlow.horrorGlow_SpikeAttack,
        };
}
