namespace Vorhelm.Engine;

/// <summary>What the owner of a launch decides: where files live, the random seed and the calendar.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The folder for saves and settings.</summary>
    public string DataFolder { get; init; } = Path.GetTempPath();

    public int Seed { get; init; }

    /// <summary>The UTC time of the first frame, after which the calendar follows the frames. Null reads the machine's clock.</summary>
    public DateTime? StartTime { get; init; }

    /// <summary>How far the device's clock is set from the time that it is; it moves the calendar, not the time.</summary>
    public TimeSpan DeviceClockOffset { get; init; }

    /// <summary>
    /// How long a frame may go on building a scene that is built in steps, so that a window keeps drawing the screen in
    /// front of it. Null builds a scene whole in one frame, so that a run on a clock of its own plays the same frames on
    /// any machine.
    /// </summary>
    public TimeSpan? BuildTimeAFrame { get; init; }
}
