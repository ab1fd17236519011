namespace Vorhelm.Game;

/// <summary>Store purchases, passes and limited sales.</summary>
public sealed class IAPData() : SaveRecord<IAPData>(SaveKey.IAPData)
{
    public List<IAP> iaps = [];
    public List<MonthlyPass> monthlyPasses = [];
    public bool isFirstBuy = true;
    public bool isShowMonthSub;
    public string lastMonthlyPassVisitRewardDate = "";

    /// <summary>The last new day began before the store could tell which subscriptions are active.</summary>
    public bool isSubscriptionPayOwed;
    public List<LimitedSaleState> limitedSaleStates = [];
    public bool firstOpenPackZone1 = true;
    public bool firstOpenPackZone2 = true;
    public bool firstOpenPackZone3 = true;
    public bool firstOpenPackZone4 = true;
    public bool firstOpenPackZone5 = true;
    public bool firstOpenPackZone6 = true;
    public bool isClaimFirstPurchase;

    /// <summary>The orders that this save has received, so that one delivered again is not granted twice.</summary>
    public List<string> grantedOrders = [];

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Each(iaps, purchases => domain.Count(ref purchases.purchaseCount));
        domain.Each(monthlyPasses, pass =>
        {
            domain.Count(ref pass.purchaseCount);
            domain.UpTo(
                ref pass.dailyVorhelmiumAmount,
                MonthlyPassManager.GetDailyVorhelmiumForProduct(pass.productId)
            );
            domain.Date(ref pass.startDate, WorldTimeAPI.ParseString(DateTime.MinValue));
            domain.Date(ref pass.lastRewardDate);
        });
        domain.Date(ref lastMonthlyPassVisitRewardDate);
        domain.Each(limitedSaleStates, sale => domain.Moment(ref sale.saleStartTime));
    }
}

/// <summary>The purchases of one store product.</summary>
public class IAP
{
    public string productId = "";
    public bool isBuy;
    public int purchaseCount;
}

/// <summary>The entitlement to a monthly, boss or Christmas pass.</summary>
public sealed class MonthlyPass : IAP
{
    public int dailyVorhelmiumAmount;
    public string startDate = WorldTimeAPI.ParseString(Clock.LocalNow);
    public string lastRewardDate = "";
}

/// <summary>When a limited sale began, in server time.</summary>
public sealed class LimitedSaleState
{
    public string productId = "";
    public string saleStartTime = "";
}
