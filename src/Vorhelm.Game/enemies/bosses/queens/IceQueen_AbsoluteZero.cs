/*
 * Freezes her on entry and, after the wait, thaws her and moves on; Exit stops the wait if the
 * fight is broken off earlier.
 */
namespace Vorhelm.Game;

/// <summary>Ten seconds in a block of ice, where nothing can hit her.</summary>
public sealed class IceQueen_AbsoluteZero(IceQueen queen) : State
{
    public const string Trigger = "AbsoluteZeroStart";
    public const string EndTrigger = "AbsoluteZeroEnd";

    private const float FrozenSeconds = 10;

    private Routine? delayRoutine;

    public override void Enter()
    {
        queen.Freeze();
        queen.Perform(Trigger);
        // Back to 0, so spears come next unless more ice is due.
        queen.phase_01_rout = 0;
        delayRoutine = queen.Run(WaitAndTransition(FrozenSeconds));
    }

    public override void Exit() => delayRoutine?.Stop();

    private IEnumerator<Wait> WaitAndTransition(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        queen.Thaw();
        queen.Perform(EndTrigger);
        // Comes last because it leaves this state, and Exit stops this very routine.
        queen.NextSkill();
    }
}
