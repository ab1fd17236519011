/*
 * Moves the creep through a leap by writing its Position, with agent and animator off.
 * StartJumpPhase runs JumpUp, which rises, hangs and starts JumpDown; that picks the landing
 * point, drops onto it and, if the creep still lives, deals the damage and counts the leap.
 * isJumping bars a second leap from StartJumpPhase until EndLeap clears it.
 */
namespace Vorhelm.Game;

// The leap: straight up, and down on wherever the hero stands by then.
public sealed partial class Dungeon_EyeBallCreep
{
    public const string LandTrigger = "jump_down";
    public const float LandingRadius = 4;
    private const float LandingShare = 2.5f;
    private const float HangSeconds = 0.4f;
    private static readonly Jolt LandingJolt = new(3, 0.1f);

    public float jumpHeight = 10;
    public float jumpUpTime = 0.6f;
    public float jumpDownTime = 0.6f;

    /// <summary>Marks where it will land.</summary>
    public required SceneObject inicatorCircle;
    public required Curve jumpCurve;
    public bool isJumping;

    private SceneObject? landingMark;

    public void StartJumpPhase()
    {
        if (!isJumping)
            StartRoutine(JumpUp());
    }

    public void StartJumpDown() => StartRoutine(JumpDown());

    private IEnumerator<Wait> JumpUp()
    {
        isJumping = true;
        // An enabled agent would move the body too, against the positions that Fly writes.
        navMeshAgent.Enabled = anim.Enabled = false;
        yield return Wait.For(Fly(Position, Position + Vector3.Up * jumpHeight, jumpUpTime));
        yield return Wait.Seconds(HangSeconds);
        StartJumpDown();
    }

    private IEnumerator<Wait> JumpDown()
    {
        // The hero's position is read only now, after the rise and the hang. Without a target the
        // creep comes down on the spot below it.
        var below = Position - Vector3.Up * jumpHeight;
        var landing = Navigation.Clamp(below, Target?.Position ?? below);
        landingMark = ObjectPooling.Instance.Spawn(inicatorCircle, landing);
        // Starts straight above the landing point and not where the creep hung, so the drop is
        // vertical and the shift sideways happens all at once, at the top.
        yield return Wait.For(Fly(landing + Vector3.Up * jumpHeight, landing, jumpDownTime));
        // Comes before the check for death, so that a creep killed in the air also loses its mark
        // and gets its animator back.
        EndLeap();
        if (isDead)
            yield break;
        anim.SetTrigger(LandTrigger);
        OnLand();
    }

    private IEnumerator<Wait> Fly(Vector3 from, Vector3 to, float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            // The clamp keeps a curve that overshoots 0 to 1 from carrying the body past either
            // end.
            Position = Vector3.Lerp(from, to, Maths.Clamp01(jumpCurve.Evaluate(elapsed / seconds)));
            yield return Wait.Frame;
        }
        // The loop stops short of the full time, and does not run at all for zero seconds, so the
        // end point is set outright.
        Position = to;
    }

    private void EndLeap()
    {
        landingMark?.SetActive(false);
        (landingMark, isJumping, anim.Enabled) = (null, false, true);
    }

    private void OnLand()
    {
        LandingJolt.Play();
        roarFX.Restart();
        CountLeap();
        navMeshAgent.Enabled = true;
        // An AttackDamage of 40 gives a landing of 100.
        HeroHits.InSphere(Position, LandingRadius, playerLayer, LandingShare * AttackDamage, Owner);
        Log.Info($"combo step:{ComboStep}");
    }

    // A decision may move it on to a later phase, which then counts the same leap.
    private void CountLeap()
    {
        if (currentPhase == BossPhase.Phase2)
            Decide();
        // Not an else: if Decide above has moved the creep on to phase 3, the leap resets that
        // phase's count too, and a further move to phase 4 adds one there.
        if (currentPhase == BossPhase.Phase3)
        {
            comboStep_Phase3 = 0;
            Decide();
        }
        if (currentPhase == BossPhase.Phase4)
        {
            comboStep_Phase4++;
            Decide();
        }
    }
}
