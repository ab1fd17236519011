/*
 * Dashes once from a routine while Update keeps the volleys going: with phase_01_rout starting at
 * 0, KeepUpVolleys fires at counts 1 and 2 and at 3 moves on, which calls Exit.
 */
namespace Vorhelm.Game;

/// <summary>Two volleys of spears, and a dash past the hero between them.</summary>
public sealed class IceQueen_Icyspears(IceQueen queen) : State
{
    public const string Trigger = "Icyspears";

    private const float ChargeSeconds = 0.8f;
    private const float DashSpeed = 150;
    private const float Overshoot = 4;

    private Routine? dash;

    public override void Enter()
    {
        if (queen.Target != null)
            dash = queen.Run(ChargeAndDash());
    }

    public override void Update()
    {
        if (queen.Target is null)
            return;
        queen.FaceTarget(QueenBoss.TurnSharpness);
        queen.KeepUpVolleys(Trigger);
    }

    public override void Exit()
    {
        dash?.Stop();
        // Gives the agent back the speed and acceleration that Dash overwrote.
        queen.EndDash();
    }

    private IEnumerator<Wait> ChargeAndDash()
    {
        yield return Wait.Seconds(ChargeSeconds);
        // Asked again, as the target may be gone after the wait.
        if (queen.Target is { } target)
            queen.Dash(target, Overshoot, DashSpeed);
    }
}
