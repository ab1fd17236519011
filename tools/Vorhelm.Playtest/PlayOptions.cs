namespace Vorhelm.Playtest;

/// <summary>The options that every verb shares.</summary>
public sealed record PlayOptions
{
    /// <summary>Null plays on a fresh temporary folder, which is removed afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>An ordinary Tuesday, far from any reset.</summary>
    public DateTime Now { get; init; } = new(2026, 3, 10, 9, 0, 0, DateTimeKind.Utc);

    public bool Window { get; init; }

    public string OutFolder { get; init; } = "out";

    /// <summary>The game seconds between the pictures taken all through a run in a window. Null takes none.</summary>
    public float? FilmInterval { get; init; }

    /// <summary>The prepared save to start from.</summary>
    public string? Stage { get; init; }

    public bool EchoLog { get; init; }

    /// <summary>
    /// How long each flush of the saves' files and folders takes at the least, as on a slower disk; null leaves the
    /// disk as it is.
    /// </summary>
    public double? FlushMs { get; init; }

    /// <summary>What every launch's files go through; null is the real disk. A test or a benchmark stands in its own.</summary>
    public Disk? Disk { get; init; }

    /// <summary>What the launches played with these options (and copies of them) waited for the disk, all together.</summary>
    public DiskTally Tally { get; init; } = new();

    /// <summary>
    /// After each frame the file writer has the rest of a frame's real time to land what the game handed it, as in the
    /// window, where a frame lasts a sixtieth of a second: a script's waits then mean what they mean to a player.
    /// Off, the frames follow one another as fast as they can, to measure what the game itself waits for the disk.
    /// </summary>
    public bool KeepsDiskPace { get; init; } = true;

    /// <summary>The language that every launch plays in, as a player who chose it in the settings; null keeps the save's.</summary>
    public string? Language { get; init; }
}
