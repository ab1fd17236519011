/*
 * Keeps a purchase record for each pass and tells whether a pass is active and how long it has
 * left. Subscriptions take their state from the store, other monthly passes count 30 days from the
 * saved start date, and permanent passes test only isBuy. Init has to come first: it creates the
 * records of the listed passes and starts the routine that waits for the store. Activating a pass
 * that has no record does nothing; otherwise the record is saved and uploaded, and
 * ActivateMonthlyPass then pays the instant amount.
 */
namespace Vorhelm.Game;

/// <summary>The entitlements of every pass that the store sells: which are owned, and for how long.</summary>
public partial class MonthlyPassManager : Manager<MonthlyPassManager>
{
    /// <summary>How long the legacy pass lasts.</summary>
    public const int PassDays = 30;

    /// <summary>
    /// Membership here is what sends a pass to the store's answer instead of its saved start date.
    /// </summary>
    private static readonly string[] Subscriptions = [IAPPack.monthly_pass_2, IAPPack.monthly_pass_3];

    /// <summary>The passes that get a record. The legacy pass must not be listed: it would be paid twice a day.</summary>
    public List<string> listMonthlyPassId = [];

    private static IAPData Saved => IAPData.Instance;

    /// <summary>
    /// The legacy pass falls to 0, which RewardInstantVorhelmium ignores, so buying it pays nothing
    /// at once.
    /// </summary>
    public static int GetInstantVorhelmiumOnPurchase(string productId) =>
        productId switch
        {
            IAPPack.monthly_pass_2 => 500,
            IAPPack.monthly_pass_3 => 1000,
            _ => 0,
        };

    public static int GetDailyVorhelmiumForProduct(string productId) =>
        productId switch
        {
            IAPPack.monthly_pass_1 => 90,
            IAPPack.monthly_pass_2 => 30,
            IAPPack.monthly_pass_3 => 150,
            _ => 0,
        };

    public void Init()
    {
        // Union drops duplicates, so ids already listed are not doubled and a second Init adds
        // nothing.
        listMonthlyPassId = [.. listMonthlyPassId.Union(Subscriptions)];
        foreach (var id in listMonthlyPassId.Where(id => GetInfoMonthyPass(id) is null))
            Saved.monthlyPasses.Add(
                new MonthlyPass { productId = id, dailyVorhelmiumAmount = GetDailyVorhelmiumForProduct(id) }
            );
        Saved.Save();

        var hud = UIManager.Instance.GameplayPanel;
        // With isShowMonthSub set, just one of the two buttons shows: the old one while the legacy
        // pass is active, the new one otherwise.
        hud.btnMonthlySub.SetActive(Saved.isShowMonthSub && ShouldShowNewMonthlyPassIcon());
        hud.btnMonthlySubOld.SetActive(Saved.isShowMonthSub && !ShouldShowNewMonthlyPassIcon());

        // Stops the routine of an earlier Init, or two of them would wait for the store side by
        // side.
        StopAllRoutines();
        StartRoutine(CatchUpWithStore());
    }

    public MonthlyPass? GetInfoMonthyPass(string productId)
    {
        foreach (var pass in Saved.monthlyPasses)
        {
            if (pass.productId == productId)
                return pass;
        }

        return null;
    }

    /// <summary>
    /// An absent store or a pass that was not bought counts as inactive, since a null age fails the
    /// comparison. The age keeps its fraction: 30.0 days still passes and 30.5 does not.
    /// </summary>
    public bool IsMonthlyPassActive(string productId) =>
        IsSubscription(productId)
            ? IAPManager.Present?.IsSubscriptionActive(productId) == true
            : AgeOf(productId)?.TotalDays <= PassDays;

    /// <summary>-1 for a pass that is not owned.</summary>
    public int GetMonthlyPassDaysLeft(string productId)
    {
        if (IsSubscription(productId))
            return IAPManager.Present?.GetSubscriptionDaysLeft(productId) ?? -1;
        // Counts whole days, so an age of 12.9 days leaves 18. The floor of 0 keeps -1 free to
        // mean not owned.
        return AgeOf(productId) is { } age ? Math.Max(PassDays - age.Days, 0) : -1;
    }

    /// <summary>For the permanent passes: no date is tested.</summary>
    public bool IsPassActive(string productId) => GetInfoMonthyPass(productId) is { isBuy: true };

    public bool IsBossPassActive(string productId) => IsPassActive(productId);

    public bool HasMonthlyPassNoAds() =>
        IsMonthlyPassActive(IAPPack.monthly_pass_3) || IsMonthlyPassActive(IAPPack.monthly_pass_1);

    public bool HasAnyMonthlyPassActive() => HasMonthlyPassNoAds() || IsMonthlyPassActive(IAPPack.monthly_pass_2);

    public bool ShouldShowNewMonthlyPassIcon() => !IsMonthlyPassActive(IAPPack.monthly_pass_1);

    public void ActivateMonthlyPass(string productId)
    {
        // The record must exist before anything is paid. For monthly_pass_3 this stores 150 a day
        // and then pays 1000 at once.
        if (Activate(productId, GetDailyVorhelmiumForProduct(productId)))
            RewardInstantVorhelmium(GetInstantVorhelmiumOnPurchase(productId));
    }

    public void Activepass(string productId) => Activate(productId, dailyAmount: 0);

    public void ActiveBossPass(string productId) => Activepass(productId);

    /// <summary>Marks a monthly pass that has run out as not bought, so that it is sold again.</summary>
    public void ResetVorhelmPass(string productId)
    {
        if (!HasRunOut(productId) || GetInfoMonthyPass(productId) is not { } pass)
            return;

        // lastRewardDate is left as it is, so a subscription that is bought again on the same day
        // does not get that day's pay twice.
        pass.isBuy = false;
        pass.startDate = WorldTimeAPI.ParseString(DateTime.MinValue);
        pass.dailyVorhelmiumAmount = GetDailyVorhelmiumForProduct(productId);
        Saved.Save();
    }

    public void TryResetSubscriptionPasses() => Array.ForEach(Subscriptions, ResetVorhelmPass);

    public void TestActivePack2() => ActivateMonthlyPass(IAPPack.monthly_pass_2);

    public void TestActivePack3() => ActivateMonthlyPass(IAPPack.monthly_pass_3);

    private static bool IsSubscription(string productId) => Subscriptions.Contains(productId);

    /// <summary>The time since a pass was bought, on the device's clock.</summary>
    private TimeSpan? AgeOf(string productId) =>
        GetInfoMonthyPass(productId) is { isBuy: true } pass
            ? Clock.LocalNow - WorldTimeAPI.ParseDateTimeTT(pass.startDate)
            : null;

    /// <summary>
    /// While the store cannot give a status, a subscription counts as not run out, so it is not
    /// reset merely because the store is not ready. A dated pass runs out once 31 whole days have
    /// passed.
    /// </summary>
    private bool HasRunOut(string productId) =>
        IsSubscription(productId)
            ? IAPManager.Present is { } store && store.TryGetSubscriptionStatus(productId, out var active) && !active
            : AgeOf(productId)?.Days > PassDays;

    /// <summary>
    /// Returns false, with nothing changed, for an id that has no record.
    /// </summary>
    private bool Activate(string productId, int dailyAmount)
    {
        if (GetInfoMonthyPass(productId) is not { } pass)
            return false;

        pass.isBuy = true;
        pass.dailyVorhelmiumAmount = dailyAmount;
        // AgeOf subtracts this from the same device clock.
        pass.startDate = WorldTimeAPI.ParseString(Clock.LocalNow);
        Saved.Save();
        DataManager.SaveAllDataToCloud(false).Forget();
        return true;
    }
}
