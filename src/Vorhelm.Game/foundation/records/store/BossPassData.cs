namespace Vorhelm.Game;

/// <summary>The boss-hunt pass.</summary>
public sealed class BossPassData() : SaveRecord<BossPassData>(SaveKey.BossPassData)
{
    [Positional]
    public List<BossPassDataItem> bossPassDataItems = [];
    public int currentBossHunt;
    public bool haveBossW2;

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Within(ref currentBossHunt, 0, ContentIds.BossCount);
    }
}

/// <summary>One boss of the pass and which of its rewards were claimed.</summary>
public sealed class BossPassDataItem
{
    public bool normalBuy;
    public bool premiumBuy;
    public bool islock = true;
}
