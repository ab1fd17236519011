/*
 * Enter saves the agent's pace, raises it for the dash and starts ChargeAndDash, which aims,
 * dashes and then starts the boss's PlayParticlesSequence. That routine deals the hits and changes
 * to the phase controller, whereupon Exit restores the saved pace. Update keeps turning her to the
 * hero throughout. StopAgent also serves the other skill states.
 */
namespace Vorhelm.Game;

/// <summary>A charge behind a direction marker, a dash past the hero and six blade hits around her.</summary>
public sealed class IrsaBoss_WindSlash(StateManager stateManager, IrsaBoss irsaBoss) : State
{
    private const float DashPace = 200;
    private const float TurnSharpness = 20;
    private const float AimSharpness = 10;
    private const float MarkerGrowSeconds = 0.5f;
    private const float ChargeSeconds = 1;
    private const float DashPast = 3;
    private const float BeforeSlash = 0.5f;

    public StateManager stateManager = stateManager;
    public IrsaBoss irsaBoss = irsaBoss;
    public float currentSpeed;
    public float currentAcceleration;

    public override void Enter()
    {
        var agent = irsaBoss.navMeshAgent;
        (currentSpeed, currentAcceleration) = (agent.Speed, agent.Acceleration);
        // Must follow the save above, or Exit would restore the dash pace as her normal one.
        agent.Speed = agent.Acceleration = DashPace;
        irsaBoss.anim.SetFloat(IrsaBoss.SpeedParam, 0);
        StopAgent(irsaBoss);
        irsaBoss.StartRoutine(ChargeAndDash());
    }

    public override void Update()
    {
        if (irsaBoss.Target is not { } target)
            return;
        irsaBoss.m_Distance = Vector3.Distance(irsaBoss.navMeshAgent.Position, target.Position);
        Face(irsaBoss, target, TurnSharpness);
    }

    public override void Exit()
    {
        var agent = irsaBoss.navMeshAgent;
        (agent.Speed, agent.Acceleration) = (currentSpeed, currentAcceleration);
    }

    /// <summary>Stops her agent where she stands, as every skill does when it begins.</summary>
    public static void StopAgent(IrsaBoss boss)
    {
        var agent = boss.navMeshAgent;
        // Off the mesh there is no path to stop, so the agent is left as it is.
        if (!agent.IsOnMesh)
            return;
        agent.IsStopped = true;
        agent.ResetPath();
    }

    public IEnumerator<Wait> ChargeAndDash()
    {
        irsaBoss.anim.SetTrigger(IrsaBoss.ChargeTrigger);
        var marker = ObjectPooling.Instance.GetObject(irsaBoss.directionIndicator);
        marker.SetActive(true);
        marker.Position = irsaBoss.Position;
        marker.ScaleTo(irsaBoss.directionIndicator_scale, MarkerGrowSeconds);
        // Counts one second in frame times. The marker is full-sized after half of it, and follows
        // her position and aim until the end.
        for (var charged = 0f; charged < ChargeSeconds; charged += Time.Delta)
        {
            if (irsaBoss.Target is { } target)
            {
                marker.Position = irsaBoss.Position;
                Face(irsaBoss, target, AimSharpness);
                marker.Forward = Flat(target.Position - irsaBoss.Position);
            }
            yield return Wait.Frame;
        }
        var agent = irsaBoss.navMeshAgent;
        if (irsaBoss.Target is { } aim && agent.IsOnMesh)
        {
            // The charge stopped her; the dash lets her go, at the skill's pace, to just past the hero.
            var way = (aim.Position - irsaBoss.Position).Normalized;
            agent.IsStopped = false;
            // The goal lies three units beyond the hero on her line of approach: a hero 10 units
            // away gives a dash of 13. It is fixed here, so a hero who moves afterwards is not
            // followed.
            agent.SetDestination(aim.Position + way * DashPast);
        }
        // The dash gets half a second before the blades start, whether or not she has arrived.
        yield return Wait.Seconds(BeforeSlash);
        // Started on the boss as a routine of its own; this one ends here, and the state lasts
        // until that one changes it.
        irsaBoss.StartRoutine(irsaBoss.PlayParticlesSequence());
    }

    private static void Face(IrsaBoss boss, SceneObject target, float sharpness)
    {
        var way = Flat(target.Position - boss.Position);
        // Standing exactly above or below the target leaves no direction to look in, so she keeps
        // her heading.
        if (way == Vector3.Zero)
            return;
        // Turns her by a share of the remaining angle: sharpness 20 at 0.01 seconds a frame closes
        // a fifth of it.
        boss.Rotation = Maths.Slerp(boss.Rotation, Quaternion.Look(way), sharpness * Time.Delta);
    }

    /// <summary>
    /// Drops the height difference so that she and the marker turn level and do not tilt.
    /// </summary>
    private static Vector3 Flat(Vector3 way) => way with { Y = 0 };
}
