namespace Vorhelm.Engine;

/// <summary>Delayed calls in game time, and delays that tasks can await.</summary>
public static class Delay
{
    private static readonly PerLaunch<List<DelayedCall>> pending = new(() => []);

    /// <summary>Calls back after some game seconds, at the earliest next frame. It cannot be cancelled and outlives its caller.</summary>
    public static void Call(float seconds, Action call) => Schedule(seconds, call, null);

    /// <summary>Ends after some game seconds.</summary>
    public static Task Seconds(float seconds)
    {
        var done = new TaskCompletionSource();
        Call(seconds, done.SetResult);
        return done.Task;
    }

    /// <summary>Ends after some real seconds of the launch's clock, whatever the time scale.</summary>
    public static Task RealSeconds(float seconds) => Task.Delay(TimeSpan.FromSeconds(seconds), Clock.Provider);

    internal static void Schedule(float seconds, Action call, Component? owner) =>
        pending.Value.Add(new(Time.Total + seconds - Time.Tolerance, Time.Frame, owner, call));

    internal static void Cancel(Component owner, Action? call)
    {
        var calls = pending.Value;
        for (var i = 0; i < calls.Count; i++)
        {
            if (ReferenceEquals(calls[i].Owner, owner) && (call is null || call == calls[i].Call))
                calls[i] = default;
        }
    }

    internal static void RunDue()
    {
        var calls = pending.Value;
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var due = calls[i];
            if (due.At > Time.Total || due.ScheduledIn == Time.Frame)
                continue;

            calls[i] = default;
            if (due.Owner is not { IsDestroyed: true })
                Log.Guard(due.Call, due.Owner);
        }

        calls.RemoveAll(spent => spent.Call is null);
    }

    private readonly record struct DelayedCall(double At, long ScheduledIn, Component? Owner, Action? Call);
}
