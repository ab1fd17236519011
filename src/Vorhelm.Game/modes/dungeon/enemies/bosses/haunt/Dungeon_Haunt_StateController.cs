/*
 * Chooses the haunt's next state from its phase and that phase's step, and passes on to it at
 * once. The steps read here are moved along by the haunt and its states, and each change is
 * followed by a decision that leads back here.
 */
namespace Vorhelm.Game;

/// <summary>The order of the haunt's moves.</summary>
public sealed class Dungeon_Haunt_StateController(Dungeon_Haunt haunt) : StateController(haunt.stateManager, haunt)
{
    private static readonly BossPhases Phases = new(Upper: 0.7f, Lower: 0.3);

    /// <summary>
    /// False without a target, which sends Phase1 to the chase.
    /// </summary>
    private bool IsTargetInRange =>
        haunt.Target is { } target && Vector3.Distance(haunt.Position, target.Position) <= haunt.RangeDistance;

    public override void Enter()
    {
        base.Enter();
        (haunt.stepAtkPhase1, haunt.stepAtkPhase3, haunt.stepAtkPhase4) = (2, 1, 1);
        if (!haunt.HasCombo)
            return;
        haunt.currentPhase = Phases.At(haunt.HealthLeft, ref haunt.trigger_Phase2);
        haunt.stateManager.ChangeState(NextMove());
    }

    /// <summary>
    /// Phase1 chases at step 0, may attack from range at 1 and 2, and spins from 3, as
    /// stepAtkPhase1 is 2. Phase3 goes through chase, spin, teleport and spin. Phase4 spins at 0,
    /// casts at 1, spins at 2 and teleports from 3.
    /// </summary>
    private State NextMove() =>
        haunt.currentPhase switch
        {
            BossPhase.Phase1 when haunt.comboStep_Phase1 > haunt.stepAtkPhase1 => haunt.dungeon_Haunt_SpinState,
            BossPhase.Phase1 => haunt.comboStep_Phase1 > 0 && IsTargetInRange ? haunt.rangeState : haunt.chaseState,
            BossPhase.Phase2 => haunt.dungeon_Haunt_TeleportState,
            BossPhase.Phase3 => haunt.comboStep_Phase3 switch
            {
                <= 0 => haunt.chaseState,
                2 => haunt.dungeon_Haunt_TeleportState,
                _ => haunt.dungeon_Haunt_SpinState,
            },
            _ => haunt.comboStep_Phase4 switch
            {
                <= 0 or 2 => haunt.dungeon_Haunt_SpinState,
                1 => haunt.dungeon_Haunt_CastSpellState,
                _ => haunt.dungeon_Haunt_TeleportState,
            },
        };
}
