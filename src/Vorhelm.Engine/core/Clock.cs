using System.Diagnostics;
using System.Threading;

namespace Vorhelm.Engine;

/// <summary>
/// The device's calendar: the machine's clock in play, the frames' own when the launch was given a start time. The
/// player can set it wrong; <see cref="World"/> is the time that it is, and <see cref="Elapsed"/> a count that no setting moves.
/// </summary>
public static class Clock
{
    private static readonly PerLaunch<FrameTimeProvider> provider = new(() => new FrameTimeProvider());
    private static readonly PerLaunch<WorldTimeProvider> world = new(() => new WorldTimeProvider(provider.Value));

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Provider.GetLocalNow().DateTime;

    /// <summary>For code that takes a <see cref="TimeProvider"/>. Its timers count real seconds of play and fire inside a frame.</summary>
    public static TimeProvider Provider => provider.Value;

    /// <summary>The time that it is, whatever the device is set to: what a server's clock reads.</summary>
    public static TimeProvider World => world.Value;

    /// <summary>
    /// The time since the launch, with the time spent minimised, as the device counts it from its own start. Setting
    /// the device's clock does not move it, and it never runs back.
    /// </summary>
    public static TimeSpan Elapsed => provider.Value.Elapsed;

    /// <summary>How far the player has set the device's clock from the time that it is.</summary>
    public static TimeSpan DeviceOffset
    {
        get => provider.Value.DeviceOffset;
        set => provider.Value.DeviceOffset = value;
    }

    /// <summary>Moves the calendar on without playing a frame: that much time passes.</summary>
    public static void Skip(TimeSpan span) => provider.Value.Skipped += span;

    internal static void FireDueTimers() => provider.Value.FireDue();

    private sealed class FrameTimeProvider : TimeProvider
    {
        private readonly DateTime? start = Runtime.Options.StartTime;
        private readonly long startedAt = Stopwatch.GetTimestamp();
        private readonly List<FrameTimer> timers = [];

        public TimeSpan Skipped { get; set; }

        public TimeSpan DeviceOffset { get; set; } = Runtime.Options.DeviceClockOffset;

        // A scripted launch counts only its frames; in play the machine goes on counting while no frame runs.
        public TimeSpan Elapsed =>
            (start == null ? Stopwatch.GetElapsedTime(startedAt) : TimeSpan.FromSeconds(Time.RealTotal)) + Skipped;

        public DateTimeOffset WorldNow =>
            new((start?.AddTicks(GetTimestamp()) ?? DateTime.UtcNow).Ticks + Skipped.Ticks, TimeSpan.Zero);

        // A scripted launch gives the same dates on every machine.
        public override TimeZoneInfo LocalTimeZone => start == null ? TimeZoneInfo.Local : TimeZoneInfo.Utc;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => (long)(Time.RealTotal * TimeSpan.TicksPerSecond);

        public override DateTimeOffset GetUtcNow() => WorldNow + DeviceOffset;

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

    private sealed class WorldTimeProvider(FrameTimeProvider device) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => device.LocalTimeZone;

        public override long TimestampFrequency => device.TimestampFrequency;

        public override long GetTimestamp() => device.GetTimestamp();

        public override DateTimeOffset GetUtcNow() => device.WorldNow;

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            device.CreateTimer(callback, state, dueTime, period);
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
