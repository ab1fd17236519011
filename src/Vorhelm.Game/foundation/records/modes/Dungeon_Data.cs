namespace Vorhelm.Game;

/// <summary>The dungeon tiers and the day's replay attempts.</summary>
public sealed class Dungeon_Data() : SaveRecord<Dungeon_Data>(SaveKey.DungeonData)
{
    public const int AttemptsPerDay = 2;

    public bool isCompleteDungeonTutor;
    public List<DungeonData> dungeonDataList = [];
    public int dailyAttempt = AttemptsPerDay;

    protected override bool MayWrite => true;

    protected override void StateDomains(RecordDomain domain)
    {
        domain.AtMost(dungeonDataList, ContentIds.DungeonTierCount);
        domain.Each(dungeonDataList, tier => domain.Within(ref tier.tier, 0, ContentIds.DungeonTierCount));
        domain.Within(ref dailyAttempt, 0, AttemptsPerDay, AttemptsPerDay);
    }
}

/// <summary>One tier: cleared once won, unlocked once its gate has been entered.</summary>
public sealed class DungeonData(int tier, bool isCleared)
{
    public int tier = tier;
    public bool isCleared = isCleared;
    public bool isUnlock;
}
