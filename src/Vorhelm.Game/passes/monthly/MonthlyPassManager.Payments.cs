using System.Globalization;

namespace Vorhelm.Game;

// What the passes pay each day, and the free bonus for a visit.
public partial class MonthlyPassManager
{
    private const float StoreRetrySeconds = 30;

    /// <summary>0 switches the visit bonus off.</summary>
    public int dailyVisitFreeVorhelmium = 10;

    private static DateTime ServerNow => WorldTimeAPI.Instance.Currentdatetime;

    private static string Today => WorldTimeAPI.DayKey(ServerNow);

    private static bool CanStoreTell =>
        IAPManager.Present is { } store && Subscriptions.All(id => store.TryGetSubscriptionStatus(id, out _));

    /// <summary>To be called once on each new day: the legacy pass keeps no date of its own.</summary>
    public void CheckAndRewardDailyVorhelmium()
    {
        Saved.isSubscriptionPayOwed = !CanStoreTell;
        RewardDailyVorhelmium(listMonthlyPassId.Sum(TakeTodaysPay) + TakeLegacyPay());
        Saved.Save();
    }

    public bool CheckCanRewardDailyVisitBonus() =>
        dailyVisitFreeVorhelmium > 0 && WorldTimeAPI.IsLaterDay(ServerNow, Saved.lastMonthlyPassVisitRewardDate);

    public void TryRewardDailyVisitBonus()
    {
        if (!CheckCanRewardDailyVisitBonus())
            return;

        Saved.lastMonthlyPassVisitRewardDate = Today;
        Saved.Save();
        RewardInstantVorhelmium(dailyVisitFreeVorhelmium);
    }

    public void RewardDailyVorhelmium(int amount)
    {
        if (amount <= 0)
            return;

        var popup = UIManager.Instance.uiPanelRwMonthlyPass;
        popup.InitRwVorhelmium(amount);
        popup.Open();

        // The day's mark goes to the cloud with the pay, or a restored save would be paid again.
        Saved.Save();
        DataManager.SaveAllDataToCloud(false).Forget();
    }

    public void RewardInstantVorhelmium(int amount)
    {
        if (amount <= 0)
            return;

        UiRewardPanelShop.Current.InitRwVorhelmium(amount);
        UiRewardPanelShop.Current.Open();
        DataManager.SaveAllDataToCloud(false).Forget();
    }

    private int TakeTodaysPay(string productId)
    {
        if (GetInfoMonthyPass(productId) is not { } pass || !IsMonthlyPassActive(productId))
            return 0;

        if (IsSubscription(productId))
        {
            if (!WorldTimeAPI.IsLaterDay(ServerNow, pass.lastRewardDate))
                return 0;
            pass.lastRewardDate = Today;
        }

        FirebaseManager.Instance.LogEventWithOneParam($"{productId}_reward_day_{Today}");
        return pass.dailyVorhelmiumAmount;
    }

    private int TakeLegacyPay()
    {
        if (GetInfoMonthyPass(IAPPack.monthly_pass_1) is not { } pass || !IsMonthlyPassActive(pass.productId))
            return 0;

        var days = (ServerNow - WorldTimeAPI.ParseDateTimeTT(pass.startDate)).TotalDays;
        FirebaseManager.Instance.LogEventWithOneParam(
            pass.productId + "_reward_day_" + days.ToString(CultureInfo.InvariantCulture)
        );
        return pass.dailyVorhelmiumAmount;
    }

    /// <summary>The store may be ready only after the new-day check, which then could neither pay nor end a subscription.</summary>
    private IEnumerator<Wait> CatchUpWithStore()
    {
        yield return Wait.Until(() => GameplayManager.Instance.isInit && IAPManager.Present?.IsInitialized() == true);
        while (!CanStoreTell)
            yield return Wait.RealSeconds(StoreRetrySeconds);

        TryResetSubscriptionPasses();
        if (!Saved.isSubscriptionPayOwed)
            yield break;

        Saved.isSubscriptionPayOwed = false;
        RewardDailyVorhelmium(Subscriptions.Sum(TakeTodaysPay));
        Saved.Save();
    }
}
