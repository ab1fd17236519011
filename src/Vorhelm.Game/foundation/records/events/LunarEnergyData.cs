/*
 * Stores the recovery time, the day's ad counts and a purchase flag; resets are left to the code
 * that uses it.
 */
namespace Vorhelm.Game;

/// <summary>The energy of the lunar challenge and the day's ads.</summary>
public sealed class LunarEnergyData() : SaveRecord<LunarEnergyData>(SaveKey.LunarEnergyData)
{
    public string lastRecoveryTime = "";
    public int adsWatchedToday;
    public string lastAdsResetDate = "";
    public bool hasBoughtIAPBypass;
    public int adsReveiveCountToday;

    /// <summary>
    /// Until the slot has been loaded, a save must not replace it with the defaults above.
    /// </summary>
    protected override bool MayWrite => isLoaded;

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Moment(ref lastRecoveryTime);
        domain.Count(ref adsWatchedToday);
        domain.Date(ref lastAdsResetDate);
        domain.Count(ref adsReveiveCountToday);
    }
}
