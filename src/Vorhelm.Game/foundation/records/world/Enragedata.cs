namespace Vorhelm.Game;

/// <summary>Enrage mode.</summary>
public sealed class Enragedata() : SaveRecord<Enragedata>(SaveKey.EnrageData)
{
    public EnrageInfo enrageInfo = new();

    protected override void StateDomains(RecordDomain domain) =>
        domain.Countdown(ref enrageInfo.timeLeft, EnrageManager.CooldownSeconds);
}

/// <summary>The phase that enrage is in and the seconds left of it.</summary>
public sealed class EnrageInfo
{
    public bool isFirstEnrage;
    public bool triggerEnrage;
    public float timeLeft;
    public bool isCoolDown;
}
