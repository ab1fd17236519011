namespace Vorhelm.Game;

/// <summary>
/// The lunar event's window and clock, and its login calendar: the first launch of each server day inside the window
/// reaches one more day, and the reached days are claimed one at a time, in order.
/// </summary>
public sealed partial class LunarLoginManager : Manager<LunarLoginManager>
{
    private const string TableName = "LunarLoginReward.csv";

    public bool isEventActive;
    public string lunarEventId = "lunar_event";
    public List<LunarLoginRewardItem> rewardsList = [];
    public LimitedOfferData? lunarEventConfig;

    /// <summary>One row a day, from day 1.</summary>
    public Table? csvRewardConfig;
    public bool isInitialized;

    private static LunarLoginSaveData Saved => LunarLoginSaveData.Instance;

    protected override bool KeepsFirst => true;

    public void Init()
    {
        if (isInitialized)
            return;

        LoadRewardTable();
        Saved.Load();
        if (Saved.currentDay == 0 || !Saved.isEventActive)
        {
            Saved.Save();
            Log.Info($"[LunarLoginManager] Saved a fresh record (day {Saved.currentDay}).");
        }

        CheckEventStatus();
        CountTodaysLogin();
        LoadTimeConfigOnce();
        isInitialized = true;

        // The offer list showed the HUD's buttons before the record was read; its Irsa flag is known only now.
        UIManager.Present?.GameplayPanel.CheckLunarEventActive();
        Log.Info($"[LunarLoginManager] Initialized. Event Active: {isEventActive}, Current Day: {Saved.currentDay}");
    }

    public void CheckEventStatus()
    {
        lunarEventConfig = LimitOfferManager.Present?.GetLunarEventConfig();
        if (lunarEventConfig is null)
        {
            Log.Warning("[LunarLoginManager] The offer list has no lunar event window.");
            isEventActive = Saved.isEventActive = false;
            return;
        }

        isEventActive = Saved.isEventActive = LimitOfferManager.Instance.IsOfferActive(lunarEventConfig);
        Log.Info($"[LunarLoginManager] Event Active: {isEventActive}");
        if (isEventActive)
        {
            var left = LimitOfferManager.Instance.TimeRemaining(lunarEventConfig);
            Log.Info("[LunarLoginManager] Time remaining: " + LimitOfferManager.Instance.ConvertTimeSpanToDHM(left));
        }
    }

    public void RecheckEventStatus() => CheckEventStatus();

    /// <summary>Gives back the Irsa hero when the store still holds a receipt for the last step of its pack.</summary>
    public void LoadRefund()
    {
        var store = IAPManager.Instance;
        if (!store.CheckPackOnly(IAPPack.lunar_irsa_pack_3_2) && !store.CheckPackOnly(IAPPack.lunar_irsa_pack_3))
            return;

        SkinManager.Instance.UnlockSkin(ContentIds.Heroes.Irsa);
        Saved.isBuyPackIrsa = true;
        UIManager.Instance.GameplayPanel.btnPackIrsa.SetActive(false);
        Saved.Save();
    }

    public LimitedOfferData? GetLunarEventConfig() =>
        LimitOfferManager.Present?.offerList.Find(offer => offer.id == lunarEventId);

    public LunarLoginRewardItem? GetRewardForDay(int day) => rewardsList.Find(row => row.day == day);

    public List<LunarLoginRewardItem> GetAllRewards() => [.. rewardsList];

    public int GetTotalDays() => rewardsList.Count;

    public int GetCurrentDay() => Saved.currentDay;

    public int GetClaimedDay() => Saved.claimedDay;

    public bool CanClaimToday() => isEventActive && Saved.claimedDay < Saved.currentDay;

    public bool IsEventActive() => isEventActive;

    public bool IsEventEnded() => !isEventActive || Saved.claimedDay >= GetTotalDays();

    /// <summary>Marks the day claimed. The calendar's reward presenter pays it.</summary>
    public bool ClaimReward(int day)
    {
        if (day != Saved.claimedDay + 1)
        {
            Log.Warning($"[LunarLoginManager] Day {day} cannot be claimed after day {Saved.claimedDay}.");
            return false;
        }

        if (GetRewardForDay(day) is not { } reward)
        {
            Log.Warning($"[LunarLoginManager] The calendar has no reward for day {day}.");
            return false;
        }

        Saved.claimedDay = day;
        Saved.isFirstClaim = false;
        Saved.Save();
        EventManager.Broadcast(new UpdateLunarHUbNotice());
        UIManager.Instance.uiPanelLunarLogin.RefreshDisplay();
        Log.Info($"[LunarLoginManager] Claimed reward for day {day}: {reward.typeReward} x{reward.amount}");
        return true;
    }

    // Days without a launch are not made up, and the last day is where the calendar stops.
    private void CountTodaysLogin()
    {
        if (!isEventActive || Saved.HasLoginedToday() || Saved.currentDay >= GetTotalDays())
            return;

        Saved.UpdateLoginDate();
        Saved.IncrementDay();
    }

    private void LoadRewardTable()
    {
        if (csvRewardConfig is null)
        {
            Log.Error($"[LunarLoginManager] {TableName} is not set: the calendar has no rewards.");
            rewardsList = [];
            return;
        }

        rewardsList = LunarLoginRewardItem.ReadTable(csvRewardConfig.Text);
        Log.Info($"[LunarLoginManager] Read {rewardsList.Count} rewards from {TableName}.");
    }
}
