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

    public void SetActiveBoosts(List<ActiveBoostPersisted>? boosts) => activeBoosts = boosts ?? [];

    /// <summary>One boost and when it ends.</summary>
    public sealed class ActiveBoostPersisted
    {
        public int statType;
        public float percent;
        public long expireAtUnixMs;
    }
}
