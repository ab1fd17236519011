using System.Threading;

namespace Vorhelm.Engine;

/// <summary>The device's calendar: the machine's clock in play, the frames' own when the launch was given a start time.</summary>
public static class Clock
{
    private static readonly PerLaunch<FrameTimeProvider> provider = new(() => new FrameTimeProvider());

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Provider.GetLocalNow().DateTime;

    /// <summary>For code that takes a <see cref="TimeProvider"/>. Its timers count real seconds of play and fire inside a frame.</summary>
    public static TimeProvider Provider => provider.Value;

    /// <summary>Moves the calendar on without playing a frame.</summary>
    public static void Skip(TimeSpan span) => provider.Value.Skipped += span;

    internal static void FireDueTimers() => provider.Value.FireDue();

    private sealed class FrameTimeProvider : TimeProvider
    {
        private readonly DateTime? start = Runtime.Options.StartTime;
        private readonly List<FrameTimer> timers = [];

        public TimeSpan Skipped { get; set; }

        // A scripted launch gives the same dates on every machine.
        public override TimeZoneInfo LocalTimeZone => start == null ? TimeZoneInfo.Local : TimeZoneInfo.Utc;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => (long)(Time.RealTotal * TimeSpan.TicksPerSecond);

        public override DateTimeOffset GetUtcNow() =>
            new((start?.AddTicks(GetTimestamp()) ?? DateTime.UtcNow).Ticks + Skipped.Ticks, TimeSpan.Zero);

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new FrameTimer(callback, state);
            timer.Change(dueTime, period);
            lock (timers)
                timers.Add(timer);
            return timer;
        }

        public void FireDue()
        {
            lock (timers)
            {
                for (int i = 0, count = timers.Count; i < count; i++)
                    timers[i].FireIfDue();
                timers.RemoveAll(timer => timer.IsDisposed);
            }
        }
    }

    private sealed class FrameTimer(TimerCallback callback, object? state) : ITimer
    {
        private double dueAt;
        private TimeSpan period;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            dueAt = dueTime < TimeSpan.Zero ? double.PositiveInfinity : Time.RealTotal + dueTime.TotalSeconds;
            this.period = period > TimeSpan.Zero ? period : Timeout.InfiniteTimeSpan;
            return !IsDisposed;
        }

        public void FireIfDue()
        {
            if (IsDisposed || Time.RealTotal + Time.Tolerance < dueAt)
                return;

            Change(period, period);
            Log.Guard(() => callback(state));
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
