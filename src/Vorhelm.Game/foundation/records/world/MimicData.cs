namespace Vorhelm.Game;

/// <summary>The mimic chests, by name.</summary>
public sealed class MimicData() : SaveRecord<MimicData>(SaveKey.MimicData)
{
    public List<MimicInfo> mimicInfos = [];

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Each(mimicInfos, mimic =>
        {
            domain.Count(ref mimic.openTime);
            domain.Countdown(ref mimic.timeLeft, MimicEvent.LockSeconds);
        });
    }
}

/// <summary>One chest: how often it was opened and the seconds it stays locked.</summary>
public sealed class MimicInfo
{
    public string mimicName = "";
    public int openTime;
    public float timeLeft;
    public bool isCoolDown;
}
