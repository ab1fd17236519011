/*
 * Entering this state passes straight on to a skill, chosen by phase_01_rout in the first phase
 * and by phase_02_rout in the second.
 */
namespace Vorhelm.Game;

/// <summary>Picks the next skill of the Queen of Thorns from the rotation of her phase.</summary>
public sealed class QueenThorn_ControllerState(QueenofThornsBoss queen) : State
{
    public override void Enter()
    {
        State? next = (queen.currentPhase, queen.phase_01_rout, queen.phase_02_rout) switch
        {
            (QueenofThornsBoss.queenPhase.Phase1, <= 2, _) => queen.coneBurst,
            (QueenofThornsBoss.queenPhase.Phase1, 3, _) => queen.vineThrush,
            (QueenofThornsBoss.queenPhase.Phase1, 4, _) => queen.darkShockwave,
            (QueenofThornsBoss.queenPhase.Phase2, _, 0 or 2) => queen.dashAndSlash,
            (QueenofThornsBoss.queenPhase.Phase2, _, 1 or 3) => queen.groundVine,
            (QueenofThornsBoss.queenPhase.Phase2, _, 4) => queen.airAssault,
            _ => null,
        };
        // With a count outside the rotation, or while the phase is switching, she stays in this
        // state, which does nothing more until it is entered again.
        if (next != null && !queen.isSwitchingPhase)
            queen._stateManager.ChangeState(next);
    }
}
