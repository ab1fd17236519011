namespace Vorhelm.Game;

/// <summary>What has been paid into each pay-to-unlock spot, indexed by its data id.</summary>
public sealed class UnlockZoneData() : SaveRecord<UnlockZoneData>(SaveKey.UnlockzoneData)
{
    public List<UnlockZoneProgress> unlockZoneProgresses = [];

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Each(unlockZoneProgresses, spot =>
        {
            // What is still to pay, within the spot's full price; the ring's fill is a fraction.
            domain.UpTo(ref spot.currentAmount, RecordLimits.PayPrice(unlockZoneProgresses.IndexOf(spot)));
            domain.UpTo(ref spot.Progress, 1f);
        });
    }
}

/// <summary>One pay-to-unlock spot.</summary>
public sealed class UnlockZoneProgress
{
    public bool isComplete;
    public float currentAmount;
    public float Progress;
}
