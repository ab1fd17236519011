/*
 * Keeps the list of running routines. Start lists a routine and begins it, or returns it already
 * stopped when its owner is inactive. Resume offers a point to the listed routines and, at the end
 * of the frame, drops the finished ones.
 */
namespace Vorhelm.Engine;

internal enum RoutinePoint
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}

/// <summary>Resumes the waiting routines, in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private static readonly PerLaunch<RoutineScheduler> current = new(() => new RoutineScheduler());

    private readonly List<Routine> running = [];

    public static RoutineScheduler Current => current.Value;

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || owner.Owner is not { ActiveInHierarchy: true })
        {
            Log.Warning($"{owner}: a routine cannot start on an inactive object.");
            routine.Stop();
            return routine;
        }

        owner.Owner.Track(routine);
        running.Add(routine);
        routine.Begin();
        return routine;
    }

    public void Resume(RoutinePoint point)
    {
        // The count is taken once, so a routine started during the pass is not resumed in it.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].ResumeAt(point);
        if (point == RoutinePoint.EndOfFrame)
            running.RemoveAll(routine => routine.IsDone);
    }
}
