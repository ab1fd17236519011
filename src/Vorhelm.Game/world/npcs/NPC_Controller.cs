/*
 * Moves a captive to given places, turns him to the front when he stands, and reports the hero's
 * approach to the missions. Callers steer him through Spawn and MoveToPos, while Tick reads the
 * agent's actual speed for both the animation and the turn.
 */
namespace Vorhelm.Game;

/// <summary>A captive who, once freed, walks to a place in the village.</summary>
public class NPC_Controller : Component
{
    private const int Released = 0;
    private const int LongGone = 1;
    private const float StandingSpeed = 0.1f;
    private const float FacingCamera = 180;
    private const float TurnSpeed = 180;
    private const float MeetingDistance = 5;

    public int ObjectID;
    public required NavAgent agent;
    public required Animator anim;
    public ThornPrison? thornPrison;

    /// <summary>The destination last given.</summary>
    public Vector3 des;

    /// <summary>The hero's present visit has been announced.</summary>
    public bool check1Time;

    /// <summary>
    /// Drops the old path first, so that it can't lead him away from the new place. Without
    /// onTarget, des keeps the destination given before.
    /// </summary>
    public void Spawn(Vector3 destination, bool onTarget)
    {
        agent.ResetPath();
        Position = destination;
        if (onTarget)
            des = destination;
    }

    public void MoveToPos(Vector3 destination) => agent.SetDestination(des = destination);

    /// <param name="state">0 plays the release; 1 hides the cage at once.</param>
    public void ClearThornPrison(int state)
    {
        if (state == LongGone)
            thornPrison?.SetActive(false);
        else if (state == Released)
            thornPrison?.ClearThornPrison();
    }

    protected override void Tick()
    {
        var speed = agent.Velocity.Length();
        anim.SetFloat("speed", speed);
        if (speed < StandingSpeed)
            Rotation = Maths.RotateTowards(Rotation, Quaternion.Euler(0, FacingCamera, 0), TurnSpeed * Time.Delta);
    }

    /// <summary>
    /// Being inside the trigger is not enough: the hero must be nearer than 5. This callback
    /// repeats during contact, so check1Time holds back further notices until OnTriggerExit clears
    /// it.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (check1Time || other.Tag != Tag.Player || Vector3.Distance(other.Position, Position) >= MeetingDistance)
            return;

        check1Time = true;
        Observer.Instance.Notify(EventName.Misson_ReachObject, ObjectID);
    }

    protected override void OnTriggerExit(Collider other) => check1Time = false;
}
