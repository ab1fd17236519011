namespace Vorhelm.Game;

/// <summary>What has been paid into each pay-to-unlock spot, indexed by its data id.</summary>
public sealed class UnlockZoneData() : SaveRecord<UnlockZoneData>(SaveKey.UnlockzoneData)
{
    public List<UnlockZoneProgress> unlockZoneProgresses = [];

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Each(unlockZoneProgresses, spot =>
        {
            domain.NotNegative(ref spot.currentAmount);
            domain.NotNegative(ref spot.Progress);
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
