/*
 * Tracks the day reached, the last day claimed and the last login date; stamping a login and
 * moving to the next day are separate calls, each saving by itself.
 */
namespace Vorhelm.Game;

/// <summary>The lunar login calendar.</summary>
public sealed class LunarLoginSaveData() : SaveRecord<LunarLoginSaveData>(SaveKey.LunarLoginEvent)
{
    public bool isEventActive;
    public int currentDay;
    public int claimedDay;
    public string lastLoginDate = "";
    public bool isFirstClaim = true;
    public bool isBuyPackIrsa;

    protected override bool MayWrite => isLoaded;

    public bool HasLoginedToday() => WorldTimeAPI.Instance.IsTodayOrLater(lastLoginDate);

    public void UpdateLoginDate()
    {
        lastLoginDate = WorldTimeAPI.ParseString(WorldTimeAPI.Instance.Currentdatetime);
        Save();
    }

    public void IncrementDay()
    {
        currentDay++;
        Save();
    }

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Within(ref currentDay, 0, RecordLimits.Rows(RecordLimits.LunarCalendar));
        // currentDay comes first because it bounds claimedDay: with currentDay 3, a claimedDay of
        // 4 is out of range.
        domain.Within(ref claimedDay, 0, currentDay);
        domain.Date(ref lastLoginDate);
    }
}
