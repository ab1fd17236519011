/*
 * Holds one entry per boss, whose list position is the boss index, and states the limits that the
 * list, its kill counts and its respawn timers must keep.
 */
namespace Vorhelm.Game;

/// <summary>Kills and respawn times of the zone bosses, by boss index.</summary>
public sealed class BossesData() : SaveRecord<BossesData>(SaveKey.BossesData)
{
    public bool isTriggerTeleport;

    [Positional]
    public List<BossesInfo> bossesInfos = [];

    /// <summary>
    /// An index outside the list, negative or past its end, gives null and so counts as not killed.
    /// </summary>
    public bool WasKilled(int boss) => bossesInfos.ElementAtOrDefault(boss) is { killCount: > 0 };

    protected override void StateDomains(RecordDomain domain)
    {
        domain.AtMost(bossesInfos, ContentIds.BossCount);
        domain.Each(bossesInfos, boss =>
        {
            domain.Count(ref boss.killCount);
            domain.Countdown(ref boss.respawnTime, RecordLimits.LongestBossRespawn);
        });
    }
}

/// <summary>One zone boss.</summary>
public sealed class BossesInfo
{
    public int killCount;
    public float respawnTime;
}
