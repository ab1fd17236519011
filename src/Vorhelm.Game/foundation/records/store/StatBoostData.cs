/*
 * Stores the boosts in force with their end times, and the pending state and time of the gift's
 * return, in Unix milliseconds. Callers replace the boost list as a whole through SetActiveBoosts,
 * and StateDomains checks what was stored.
 */
namespace Vorhelm.Game;

/// <summary>The timed stat boosts in force, and when the boost gift reappears.</summary>
public sealed class StatBoostData() : SaveRecord<StatBoostData>(SaveKey.StatBoostData)
{
    public List<ActiveBoostPersisted> activeBoosts = [];
    public bool hasPendingGiftRespawn;
    public long giftNextSpawnUnixMs;

    public void EnsureLoaded()
    {
        if (!Instance.isLoaded)
            Load();
    }

    /// <summary>
    /// Null becomes an empty list, so StateDomains has a list to walk. The caller's list is kept,
    /// not copied, and nothing is saved here.
    /// </summary>
    public void SetActiveBoosts(List<ActiveBoostPersisted>? boosts) => activeBoosts = boosts ?? [];

    /// <summary>One boost and when it ends.</summary>
    public sealed class ActiveBoostPersisted
    {
        public int statType;
        public float percent;
        public long expireAtUnixMs;
    }

    protected override void StateDomains(RecordDomain domain)
    {
        // The type is stored as a plain number, so one that names no StatBoostType is dropped
        // before the remaining boosts are bounded.
        domain.Keep(activeBoosts, boost => Enum.IsDefined((StatBoostType)boost.statType));
        domain.Each(activeBoosts, boost =>
        {
            domain.NotNegative(ref boost.percent);
            domain.UnixTime(ref boost.expireAtUnixMs, inMilliseconds: true);
        });
        domain.UnixTime(ref giftNextSpawnUnixMs, inMilliseconds: true);
    }
}
