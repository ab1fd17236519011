namespace Vorhelm.Game;

/// <summary>What has been paid into each pay-to-unlock spot, indexed by its data id.</summary>
public sealed class UnlockZoneData() : SaveRecord<UnlockZoneData>(SaveKey.UnlockzoneData)
{
    [Positional]
    public List<UnlockZoneProgress> unlockZoneProgresses = [];

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Each(unlockZoneProgresses, spot =>
        {
            // What is still to pay, within the spot's full price; the ring's fill, a fraction, is what has been paid.
            var price = RecordLimits.PayPrice(unlockZoneProgresses.IndexOf(spot));
            domain.UpTo(ref spot.currentAmount, price);
            var paid = spot.currentAmount > 0 && price < float.MaxValue ? 1 - spot.currentAmount / price : 0;
            domain.Within(ref spot.Progress, 0, 1, paid);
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
