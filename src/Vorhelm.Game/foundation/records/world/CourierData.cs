namespace Vorhelm.Game;

/// <summary>The courier pet.</summary>
public sealed class CourierData() : SaveRecord<CourierData>(SaveKey.CourierData)
{
    public CourierInfo courierInfo = new();

    protected override void StateDomains(RecordDomain domain) =>
        domain.Countdown(ref courierInfo.timeLeft, CourierManager.HireSeconds);
}

/// <summary>Whether the free courier was granted, and the time the active one has left.</summary>
public sealed class CourierInfo
{
    public bool isFirstCourierAds;
    public bool haveActiveCourier;
    public float timeLeft;
}
