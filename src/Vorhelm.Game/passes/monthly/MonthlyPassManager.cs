namespace Vorhelm.Game;

/// <summary>The monthly passes.</summary>
[Pending]
public class MonthlyPassManager : Manager<MonthlyPassManager>
{
    public void Init() { }

    public bool IsPassActive(string productId) => false;

    public bool IsMonthlyPassActive(string productId) => false;

    public bool HasMonthlyPassNoAds() => false;

    public bool HasAnyMonthlyPassActive() => false;

    public bool ShouldShowNewMonthlyPassIcon() => true;

    public bool CheckCanRewardDailyVisitBonus() => false;

    public void CheckAndRewardDailyVorhelmium() { }

    public void ResetVorhelmPass(string productId) { }

    public void TryResetSubscriptionPasses() { }

    public void Activepass(string productId) { }

    public IAP? GetInfoMonthyPass(string productId) => null;

    public void ActivateMonthlyPass(string productId) { }

    public void ActiveBossPass(string productId) { }
}
