/*
 * Records the day reached, the last login date and which free and paid gifts were claimed, and
 * reads its slot with its own Load instead of the base one.
 */
namespace Vorhelm.Game;

/// <summary>The three-day red-envelope gift.</summary>
public sealed class LunarLixiSaveData() : SaveRecord<LunarLixiSaveData>(SaveKey.LunarLixiEvent)
{
    public int currentDay;
    public string lastLoginDate = "";
    public bool hasClaimedFreeDay1;
    public bool hasClaimedFreeDay2;
    public bool hasClaimedFreeDay3;
    public bool hasClaimedPaidDay1;
    public bool hasClaimedPaidDay2;
    public bool hasClaimedPaidDay3;
    public bool hasBoughtPack;

    protected override bool MayWrite => isLoaded;

    public override void Load()
    {
        var stored = Parse<LunarLixiSaveData>(ReadSlot());
        if (stored is null)
            Save();

        Install(stored);
    }

    /// <summary>
    /// A stored date later than today also counts, so turning the clock back opens no second login.
    /// </summary>
    public bool HasLoginedToday() => WorldTimeAPI.Instance.IsTodayOrLater(lastLoginDate);

    /// <summary>
    /// Stamps the date only; currentDay is left as it is.
    /// </summary>
    public void UpdateLoginDate()
    {
        lastLoginDate = WorldTimeAPI.ParseString(WorldTimeAPI.Instance.Currentdatetime);
        Save();
    }

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Within(ref currentDay, 0, LunarLixiManager.Days);
        domain.Date(ref lastLoginDate);
    }
}
