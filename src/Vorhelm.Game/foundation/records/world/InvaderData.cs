namespace Vorhelm.Game;

/// <summary>The wandering special enemy.</summary>
public sealed class SpecialEnemyData() : SaveRecord<SpecialEnemyData>(SaveKey.SpecialEnemyData)
{
    public SpecialEnemyInfo specialEnemyInfo = new();

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Count(ref specialEnemyInfo.killTime);
        domain.Countdown(ref specialEnemyInfo.timeLeft, SpecialEnemyManager.ReturnSeconds);
    }
}

/// <summary>How often it was killed and the seconds until it returns.</summary>
public sealed class SpecialEnemyInfo
{
    public int killTime;
    public float timeLeft;
    public bool isCoolDown;
}
