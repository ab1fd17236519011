/*
 * Runs an iterator of waits piece by piece. Begin runs it at once up to its first unfinished wait;
 * after that ResumeAt goes on only at the point of the frame which that wait belongs to. A nested
 * sequence puts its caller on a stack and hands back to it when it ends. An exception is logged
 * and ends the whole routine, callers included.
 */
namespace Vorhelm.Engine;

/// <summary>A running sequence of steps and waits that belongs to a component.</summary>
[NotCopied]
public sealed class Routine : IWaitable
{
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double dueAt;
    private long waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    /// <summary>It has ended or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    /// <summary>Ends it where it waits. Called from inside, it ends at its next wait.</summary>
    public void Stop()
    {
        if (IsDone)
            return;

        IsDone = true;
        Owner.Owner?.Untrack(this);
    }

    internal void Begin() => Advance(null);

    internal void ResumeAt(RoutinePoint point)
    {
        var awaited = wait.Kind switch
        {
            WaitKind.EndOfFrame => RoutinePoint.EndOfFrame,
            WaitKind.PhysicsStep => RoutinePoint.PhysicsStep,
            _ => RoutinePoint.Frame,
        };
        if (!IsDone && point == awaited)
            Advance(point);
    }

    private void Advance(RoutinePoint? point)
    {
        try
        {
            // Reaching the end of the frame or the physics step is itself the end of such a wait,
            // so only the Frame point asks IsWaitOver. It is asked inside the try because a
            // condition may throw.
            if (point != RoutinePoint.Frame || IsWaitOver())
                RunToNextWait();
        }
        catch (Exception error)
        {
            Log.Exception(error, Owner);
            Stop();
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
                continue;
            }

            wait = steps.Current;
            if (wait.Kind == WaitKind.Steps)
            {
                (callers ??= new()).Push(steps);
                // The inner sequence starts in the same pass, without losing a frame.
                steps = (IEnumerator<Wait>)wait.Subject!;
                continue;
            }

            waitingSince = Time.Frame;
            dueAt = (wait.Kind == WaitKind.RealSeconds ? Time.RealTotal : Time.Total) + wait.Length - Time.Tolerance;
            // Steps that called Stop still run to their next wait, so IsDone is looked at before
            // the condition. A condition already met continues at once, while frame and timed
            // waits need a later frame.
            if (IsDone || !IsWaitOver())
                return;
        }
    }

    private bool IsWaitOver() =>
        wait.Kind switch
        {
            WaitKind.Frame => Time.Frame > waitingSince,
            WaitKind.Seconds => Time.Total >= dueAt && Time.Frame > waitingSince,
            WaitKind.RealSeconds => Time.RealTotal >= dueAt && Time.Frame > waitingSince,
            WaitKind.Until => ((Func<bool>)wait.Subject!)(),
            WaitKind.While => !((Func<bool>)wait.Subject!)(),
            WaitKind.Waitable => ((IWaitable)wait.Subject!).IsDone,
            WaitKind.Task => ((Task)wait.Subject!).IsCompleted,
            _ => false,
        };
}
