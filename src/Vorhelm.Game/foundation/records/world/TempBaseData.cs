namespace Vorhelm.Game;

/// <summary>The temporary camps, by camp index.</summary>
public sealed class TempBaseData() : SaveRecord<TempBaseData>(SaveKey.BaseData)
{
    [Positional]
    public List<BaseInfo> baseInfos = [];
    public TempBaseAdsData tempBaseAdsData = new();

    protected override void StateDomains(RecordDomain domain) => domain.Each(baseInfos, camp =>
        {
            domain.Countdown(ref camp.timeLeft, BaseManager.CampSeconds);
            domain.Countdown(ref camp.cdTime, BaseManager.CooldownSeconds);
        });
}

/// <summary>One camp: seconds it stays open and seconds of cooldown.</summary>
public sealed class BaseInfo
{
    public float timeLeft;
    public float cdTime;
    public bool isCooldown;
    public bool isActive;
}

/// <summary>Set once the free camp has been used.</summary>
public sealed class TempBaseAdsData
{
    public bool isFirstTime;
}
