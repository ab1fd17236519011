namespace Vorhelm.Game;

/// <summary>The boss gems, by gem index.</summary>
public sealed class BossesGemData() : SaveRecord<BossesGemData>(SaveKey.BossesGemData)
{
    [Positional]
    public List<BossesGemInfo> bossesGemInfo = [];

    public bool IsPlaced(int gem) => bossesGemInfo.ElementAtOrDefault(gem) is { isActivated: true };

    protected override void StateDomains(RecordDomain domain)
    {
        domain.AtMost(bossesGemInfo, ContentIds.GemCount);
        // A gem dropped outside every world goes back to the origin, as an activated gem's position does.
        domain.Each(bossesGemInfo, gem => domain.Place(ref gem.lastPosition));
    }
}

/// <summary>One gem: obtained from its boss, then activated on the altar.</summary>
public sealed class BossesGemInfo
{
    public bool isObtain;
    public bool isActivated;
    public Vector3 lastPosition;
}
