/*
 * Sells rewards for silver and gold coins from a stock kept in ShopCurrencyData. An offer is named
 * by its id and type: the id is the position in the grant table and in the item list, and is
 * matched with the id of the stock record. InitDataFirst refills the stock when the month has
 * changed. BuyItem asks RefusalOf first, then charges, lowers the stock, saves and presents the
 * reward.
 */
namespace Vorhelm.Game;

/// <summary>The exchange, where the silver and gold coins of duplicate skills are spent. It restocks every month.</summary>
public sealed class ShopGachaCoinManager : Manager<ShopGachaCoinManager>
{
    public const int Silver = 0;
    public const int Gold = 1;

    /// <summary>
    /// The position is the id, so reordering these entries changes what an offer gives.
    /// </summary>
    private static readonly (ProductReward Reward, string Event)[] SilverGrants =
    [
        (new CurrencyPack(CurrencyType.GachaTicket, 1), "Ticket_0"),
        (new CurrencyPack(CurrencyType.Coin, 20_000), "20000_gold"),
        (new CurrencyPack(CurrencyType.Coin, 10_000), "10000_gold"),
    ];

    /// <summary>
    /// The event names count on while the skills skip 3, so id 4 is reported as Skill_3 but grants
    /// PackSkill(4).
    /// </summary>
    private static readonly (ProductReward Reward, string Event)[] GoldGrants =
    [
        (new CurrencyPack(CurrencyType.GachaTicket, 1), "Ticket_1"),
        (new PackSkill(0), "Skill_0"),
        (new PackSkill(1), "Skill_1"),
        (new PackSkill(2), "Skill_2"),
        (new PackSkill(4), "Skill_3"),
        (new PackSkill(5), "Skill_4"),
    ];

    public List<ItemShopGachaCoin> listSilverCoinItem = [];
    public List<ItemShopGachaCoin> listGoldCoinItem = [];

    private static ShopCurrencyData Data => ShopCurrencyData.Instance;

    private static UiPanelShop Shop => UIManager.Instance.uiPanelShop;

    private static DateTime Now => WorldTimeAPI.Instance.Currentdatetime;

    /// <summary>
    /// Any type other than Silver is treated as gold, here and in the lookups below.
    /// </summary>
    public static CurrencyType CoinOf(int type) =>
        type == Silver ? CurrencyType.VorhelmiumDust : CurrencyType.VorhelmiumFragment;

    public static (ProductReward Reward, string Event) GrantOf(int id, int type) =>
        (type == Silver ? SilverGrants : GoldGrants)[id];

    public static ShopCurrency? StockOf(int id, int type) =>
        (type == Silver ? Data.silverCoinItems : Data.goldCoinItems).Find(stock => stock.id == id);

    public List<ItemShopGachaCoin> ItemsOf(int type) => type == Silver ? listSilverCoinItem : listGoldCoinItem;

    public void InitDataFirst()
    {
        var last = Data.LastRestock;
        // The year is compared too, so coming back in the same month a year later also restocks.
        if ((last.Year, last.Month) != (Now.Year, Now.Month))
            InitData();
    }

    public void InitData()
    {
        // The stock is built from the item lists, so these must be filled first. With empty lists
        // no stock record exists and CheckCanBuy refuses all.
        Data.silverCoinItems = listSilverCoinItem.ConvertAll(item => item.FullStock());
        Data.goldCoinItems = listGoldCoinItem.ConvertAll(item => item.FullStock());
        Data.MarkRestock(Now);
        Data.Save();
    }

    public void ResetShop() => InitData();

    public bool CheckCanBuy(int id, int type) => StockOf(id, type)?.CheckCanBuy() == true;

    public void BuyItem(int id, int type)
    {
        // Looked up before anything is charged, so an id outside the table throws with the
        // player's coins untouched.
        var (reward, analyticsName) = GrantOf(id, type);
        if (RefusalOf(id, type) is { } refusal)
        {
            Shop.ShowNotice(refusal);
            return;
        }

        CurrencyManager.Instance.SubCurrency(CoinOf(type), ItemsOf(type)[id].price);
        // Offers without a limit keep their amount and never run out through purchases.
        if (StockOf(id, type) is { isLimit: true } stock)
            stock.amount--;
        Data.Save();
        ProductRewards.Present([reward]);
        FirebaseManager.Instance.LogEventWithOneParam("Shop_Complete_Get_" + analyticsName);
        Shop.UpdateUiVorhelmCoin();
        Shop.SetCurenncy();
    }

    /// <summary>To the last second of the month.</summary>
    public string GetTimeLeft()
    {
        // At noon on day 30 of a 31-day month, 1 day and 11:59:59 are left, which shows as "1
        // days". From 24 hours down it becomes a countdown.
        var left = new DateTime(Now.Year, Now.Month, 1).AddMonths(1).AddSeconds(-1) - Now;
        return left.TotalHours > 24 ? $"{left.Days} days" : LimitOfferManager.Instance.ConvertTimeSpanToString(left);
    }

    public void TestAddGoldCoin()
    {
        CurrencyManager.Instance.AddCurrency(CoinOf(Gold), 1000);
        Shop.UpdateUiVorhelmCoin();
    }

    private string? RefusalOf(int id, int type)
    {
        // The first failing check decides the notice, so a player short of coins is told that even
        // if the offer is also sold out.
        if (!CurrencyManager.Instance.CanAfford(CoinOf(type), ItemsOf(type)[id].price))
            return "Not enough currency";
        if (!CheckCanBuy(id, type))
            return "Sold out";

        // Only skill rewards can be refused for this; tickets and coins pass.
        return GrantOf(id, type).Reward is PackSkill skill && GachaSkillManager.Instance.CheckSkillMaxLevel(skill.Id)
            ? "Skill max level"
            : null;
    }
}
