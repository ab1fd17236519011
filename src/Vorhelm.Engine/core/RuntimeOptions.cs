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
}
