/*
 * Runs one dig as a routine that Enter starts and Exit stops: dive, pursue, halt, lurk, burst out,
 * then count the move and let the controller choose. The waits add up to about 8.2 seconds (0.5 +
 * 1 + 5 + 1 + 0.7). Enter saves the agent's speed before the routine can change it, and Exit puts
 * it back.
 */
namespace Vorhelm.Game;

/// <summary>The rat king digs in, out of all reach, follows the hero and bursts out of the ground.</summary>
public sealed class RatKing_UndergroundAttackState(RatKing ratKing) : State
{
    public const string DigTrigger = "isUnderground";
    public const string EmergeTrigger = "isUndergroundOut";
    public const float LurkSeconds = 1;
    public const float EmergeSeconds = 0.7f;
    private const float DiveSeconds = 0.5f;
    private const float DigSeconds = 1;
    private const float PursuitSeconds = 5;
    private const float PursuitHaste = 2;

    private Routine? followCoroutine;
    private float currentSpeed;

    public override void Enter()
    {
        currentSpeed = ratKing.navMeshAgent.Speed;
        ratKing.StopDead();
        ratKing.anim.SetTrigger(DigTrigger);
        SetExposed(false);
        followCoroutine = ratKing.StartRoutine(FollowSequence());
    }

    public override void Exit()
    {
        ratKing.navMeshAgent.Speed = currentSpeed;
        followCoroutine?.Stop();
        ratKing.groundcrackFX.Stop();
        ratKing.blastMark.SetActive(false);
    }

    private IEnumerator<Wait> FollowSequence()
    {
        yield return Wait.Seconds(DiveSeconds);
        ratKing.undergroundFX_in.Restart();
        ratKing.groundcrackFX.Restart();
        Jolt.Strike.Play();
        yield return Wait.Seconds(DigSeconds);
        yield return Wait.For(Pursue());

        ratKing.groundcrackFX.Stop();
        ratKing.blastMark.SetActive(true);
        yield return Wait.Seconds(LurkSeconds);
        ratKing.undergroundFX_out.Restart();
        ratKing.anim.SetTrigger(EmergeTrigger);
        Jolt.Strike.Play();
        SetExposed(true);
        yield return Wait.Seconds(EmergeSeconds);
        // Counted before Decide, which may bring in a new phase, so that the move goes to the
        // phase it was made in. Decide also leaves this state, so nothing may follow it here.
        ratKing.Rout++;
        ratKing.Decide();
    }

    private IEnumerator<Wait> Pursue()
    {
        var agent = ratKing.navMeshAgent;
        agent.Resume();
        // Changes the live agent; the speed saved in Enter undoes it on Exit, even if the pursuit
        // is cut short.
        agent.Speed *= PursuitHaste;
        for (var elapsed = 0f; elapsed < PursuitSeconds; elapsed += Time.Delta)
        {
            // With no target the agent keeps its last goal, and the five seconds run on.
            if (ratKing.Target is { } target)
                agent.SetDestination(target.Position);
            yield return Wait.Frame;
        }
        agent.Halt();
    }

    /// <summary>
    /// The inner assignment yields the flag, so collider and health bar switch together.
    /// </summary>
    private void SetExposed(bool isExposed) => ratKing.healthBar.SetActive(ratKing.coll.Enabled = isExposed);
}
