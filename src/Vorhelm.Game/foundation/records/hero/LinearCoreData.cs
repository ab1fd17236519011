/*
 * Keeps two levels of core progress within their limits, under a save key that a derived record
 * can replace.
 */
namespace Vorhelm.Game;

/// <summary>Progress on the core upgrade track.</summary>
public class LinearCoreData : SwappableRecord<LinearCoreData>
{
    public int level;
    public int levelOrb;

    public LinearCoreData()
        : this(SaveKey.LinearCoreData) { }

    protected LinearCoreData(SaveKey key)
        : base(key) { }

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Within(ref level, 0, RecordLimits.LongestCoreOrb);
        // The upper limit is the count itself, one past the last index.
        domain.Within(ref levelOrb, 0, RecordLimits.CoreOrbs.Count);
    }
}
