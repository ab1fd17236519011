namespace Vorhelm.Playtest;

/// <summary>
/// What the data folders of the launches of a run asked of the disk, added up as each launch ends: every launch has a
/// folder of its own (<see cref="SaveFolder"/>), and a verb may launch many.
/// </summary>
public sealed class DiskTally
{
    private long waitedTicks;
    private long joins;

    /// <summary>How long the game waited for the disk, in the launches that have ended.</summary>
    public TimeSpan Waited => TimeSpan.FromTicks(Interlocked.Read(ref waitedTicks));

    /// <summary>How often slots joined a landing still waiting for the one before, in the launches that have ended.</summary>
    public long Joins => Interlocked.Read(ref joins);

    /// <summary>Adds what a launch's folder counted, as the launch ends.</summary>
    public void Add(SaveFolder folder)
    {
        Interlocked.Add(ref waitedTicks, folder.Waited.Ticks);
        Interlocked.Add(ref joins, folder.Joins);
    }
}
