namespace Vorhelm.Game;

/// <summary>
/// The red envelopes: on each of the first three launch days of their window a free envelope opens, and a paid one for
/// those who bought the envelope pack.
/// </summary>
public sealed partial class LunarLixiManager : Manager<LunarLixiManager>
{
    public const int Days = 3;

    public string lixiOfferId = "lunar_lixi";
    public string lunarPackProductId = IAPPack.lunar_lixi_pack;
    public LimitedOfferData? lixiOfferConfig;
    public bool isInitialized;
    public bool isEventActive;
    public DateTime timeRemainingWhenLoaded = DateTime.MinValue;
    public TimeSpan baseTimeRemaining = TimeSpan.Zero;
    public bool hasLoadedTimeConfig;

    /// <summary>The envelope day reached, 0 to 3.</summary>
    public int currentDay;

    private static LunarLixiSaveData Saved => LunarLixiSaveData.Instance;

    protected override bool KeepsFirst => true;

    public void Init()
    {
        if (isInitialized)
            return;

        Saved.Load();
        Saved.Save();
        CheckEventStatus();
        if (isEventActive)
            CountTodaysLogin();
        LoadTimeConfigOnce();
        isInitialized = true;
        Log.Info($"[LunarLixiManager] Initialized. Event Active: {isEventActive}, Current Day: {currentDay}");
    }

    // The day the record reached is taken up whenever the window is found open, also when the offer list arrives
    // after start-up: otherwise envelopes already reached, paid ones too, could not be claimed for the rest of the run.
    public void CheckEventStatus()
    {
        lixiOfferConfig = LimitOfferManager.Present?.offerList.Find(offer => offer.id == lixiOfferId);
        if (lixiOfferConfig is null)
        {
            Log.Warning("[LunarLixiManager] The offer list has no red-envelope window.");
            isEventActive = false;
            return;
        }

        isEventActive = LimitOfferManager.Instance.IsOfferActive(lixiOfferConfig);
        Log.Info($"[LunarLixiManager] Event Active: {isEventActive}");
        if (!isEventActive)
            return;

        currentDay = Saved.currentDay;
        var left = LimitOfferManager.Instance.TimeRemaining(lixiOfferConfig);
        Log.Info("[LunarLixiManager] Time remaining: " + LimitOfferManager.Instance.ConvertTimeSpanToDHM(left));
    }

    public void RecheckEventStatus() => CheckEventStatus();

    public TimeSpan GetEventTimeRemaining()
    {
        if (!hasLoadedTimeConfig)
            LoadTimeConfigOnce();
        return EventClock.Left(baseTimeRemaining, timeRemainingWhenLoaded);
    }

    public string GetEventTimeRemainingString() =>
        LimitOfferManager.Present is { } offers
            ? offers.ConvertTimeSpanToDHM(GetEventTimeRemaining())
            : EventClock.NoTimeLeft;

    public int GetCurrentDay() => currentDay;

    public bool IsEventActive() => isEventActive;

    public void OnLunarPackPurchased()
    {
        Saved.hasBoughtPack = true;
        Saved.Save();
        UIManager.Instance.uiPanelLixi.RefreshItemsState();
        Log.Info("[LunarLixiManager] Lunar pack purchased successfully");
    }

    private void CountTodaysLogin()
    {
        currentDay = Saved.currentDay;
        if (Saved.HasLoginedToday() || currentDay >= Days)
            return;

        currentDay = ++Saved.currentDay;
        Saved.UpdateLoginDate();
    }

    private void LoadTimeConfigOnce()
    {
        if (hasLoadedTimeConfig || lixiOfferConfig is null || LimitOfferManager.Present is not { } offers)
            return;

        timeRemainingWhenLoaded = EventClock.Now;
        baseTimeRemaining = offers.TimeRemaining(lixiOfferConfig);
        hasLoadedTimeConfig = true;
        Log.Info($"[LunarLixiManager] Cached time config - Remaining: {(long)baseTimeRemaining.TotalSeconds}s");
    }
}
