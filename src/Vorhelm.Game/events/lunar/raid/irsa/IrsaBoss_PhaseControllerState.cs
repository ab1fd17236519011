/*
 * Maps pattern_rout to a skill state on entry and switches to it at once. The counter is only read
 * here; the skills move it on or reset it before they come back.
 */
namespace Vorhelm.Game;

/// <summary>Chooses her next skill from where she is in her cycle.</summary>
public sealed class IrsaBoss_PhaseControllerState(StateManager stateManager, IrsaBoss irsaBoss) : State
{
    public StateManager stateManager = stateManager;
    public IrsaBoss irsaBoss = irsaBoss;

    public override void Enter()
    {
        if (irsaBoss.isDead)
            return;
        // A count outside 0 to 5 selects nothing and leaves her in this state.
        State? next = irsaBoss.pattern_rout switch
        {
            0 or 2 => irsaBoss.irsaBoss_WindSlash,
            1 or 3 => irsaBoss.irsaBoss_KillerInstince,
            4 => irsaBoss.irsaBoss_WindMantra,
            5 => irsaBoss.irsaBoss_FinalWind,
            _ => null,
        };
        if (next != null)
            stateManager.ChangeState(next);
    }

    public override void Update() { }

    public override void Exit() { }
}
