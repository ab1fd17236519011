namespace Vorhelm.Engine;

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    PhysicsStep,
    Seconds,
    RealSeconds,
    Until,
    While,
    Waitable,
    Task,
    Steps,
}

/// <summary>What a routine yields. A plain value: it can be kept and yielded any number of times.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float length = 0, object? subject = null) =>
        (Kind, Length, Subject) = (kind, length, subject);

    public static Wait Frame => default;

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Length { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Does not wait at all when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Waits for a routine, a tween or a load to end in any way.</summary>
    public static Wait For(IWaitable other) => new(WaitKind.Waitable, subject: other);

    public static Wait For(Task task) => new(WaitKind.Task, subject: task);

    /// <summary>Runs these steps as a part of the waiting routine, so that they stop with it.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}
