/*
 * Chooses the creep's next state each time it is entered. Enter works out the phase from the
 * health left and passes straight on to the state from NextMove, or stops early when the creep has
 * no combo.
 */
namespace Vorhelm.Game;

/// <summary>The order of the eyeball creep's moves.</summary>
public sealed class EyeBallCreepStateController(Dungeon_EyeBallCreep creep) : StateController(creep.stateManager, creep)
{
    private static readonly BossPhases Phases = new(Upper: 0.5f, Lower: 0.2);

    public override void Enter()
    {
        base.Enter();
        if (!creep.HasCombo)
            return;
        creep.currentPhase = Phases.At(creep.HealthLeft, ref creep.trigger_Phase2);
        creep.stateManager.ChangeState(NextMove());
    }

    /// <summary>
    /// Phase3 fires the beam at step 0. The fire state raises the step to 1, so the decision after
    /// the beam falls through to the leap. Phase4 leaps at step 0 and casts rings above it.
    /// </summary>
    private State NextMove() =>
        creep.currentPhase switch
        {
            BossPhase.Phase1 => creep.comboStep_Phase1 > 0
                ? creep.dungeon_EyeBallCreep_FireLazeState
                : creep.chaseState,
            BossPhase.Phase3 when creep.comboStep_Phase3 <= 0 => creep.dungeon_EyeBallCreep_FireLazeState,
            BossPhase.Phase4 when creep.comboStep_Phase4 > 0 => creep.dungeon_EyeBallCreep_CastShockWaveState,
            _ => creep.dungeon_EyeBallCreep_JumpAndShoot,
        };
}
