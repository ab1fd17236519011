/*
 * Runs as one routine that goes three times through charge, dash and slash, and then hands over to
 * NextSkill. Enter starts it through the queen's Run, which keeps it apart from the state:
 * CancelSkills stops it, while leaving the state only calls EndDash. The fixed waits come to 3 *
 * (0.8 + 1) + 0.25 = 5.65 seconds, plus the time spent dashing.
 */
namespace Vorhelm.Game;

/// <summary>Three aimed dashes, each ending in a slash.</summary>
public sealed class QueenThorn_DashAndSlash(QueenofThornsBoss queen) : State
{
    public const string ChargeTrigger = "DashAndSlash_Charge";
    public const string AttackTrigger = "DashAndSlash_Attack";
    public const float ChargeSeconds = 0.8f;

    private const int Dashes = 3;
    private const float DashSpeed = 300;
    private const float StopShort = 2;
    private const float SlashWithin = 3;

    private static readonly Wait AfterSlash = Wait.Seconds(1);
    private static readonly Wait AfterLastSlash = Wait.Seconds(0.25f);

    public override void Enter()
    {
        // WatchTarget turns the model alone, but Aim turns the whole queen, so a twist left over
        // from the throne would make her dash askew.
        queen.model.LocalRotation = Quaternion.Identity;
        queen.Run(ChargeAndDash());
    }

    public override void Exit() => queen.EndDash();

    private IEnumerator<Wait> ChargeAndDash()
    {
        for (var i = 0; i < Dashes; i++)
        {
            queen.Perform(ChargeTrigger);
            queen.ShowLane(
                queen.directionIndicator,
                queen.directionIndicator_InitialScale,
                queen.directionIndicator_scale
            );
            // The lane takes 0.5 seconds to grow, so it lies at full length for the last 0.3
            // seconds of the charge.
            yield return Wait.For(SkilledBoss.Over(ChargeSeconds, _ => Aim()));
            queen.HideIndicator();
            // Without a target she skips the dash and slashes where she stands.
            if (queen.Target is { } target)
                yield return Wait.For(DashAt(target));
            queen.Perform(AttackTrigger);
            yield return AfterSlash;
        }
        yield return AfterLastSlash;
        // Counted only after the last slash, so a cancelled run leaves the count as it was.
        queen.phase_02_rout++;
        queen.NextSkill();
    }

    private void Aim()
    {
        // She turns gradually, while the lane is laid straight from her to the hero and may point
        // ahead of her body.
        queen.FaceTarget(QueenBoss.TurnSharpness);
        queen.AimIndicator();
    }

    private IEnumerator<Wait> DashAt(SceneObject target)
    {
        var goal = queen.Dash(target, -StopShort, DashSpeed);
        // Waits a frame before the first test, so HasPath is not read in the same frame that the
        // dash is ordered. A lost path also ends the wait, or she could hang here short of the
        // goal.
        do yield return Wait.Frame;
        while (Vector3.Distance(queen.Position, goal) > SlashWithin && queen._agent.HasPath);
    }
}
