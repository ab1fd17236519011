/*
 * Checks the daily market and the coin exchange in a running game: their stock, their refusals and
 * their restocking. Each test begins at the "early" start, then either calls the managers inside
 * Do or clicks through a script, and reads the outcome back from the same singletons. What one
 * step sets, such as a level or a balance, holds for the steps after it.
 */
namespace Vorhelm.Game.Tests;

public sealed class MarketTests : GameTest
{
    private static ShopDailyManager Market => ShopDailyManager.Instance;

    [Fact]
    public void The_stock_follows_the_level_and_the_world()
    {
        Play("from early");
        (int Level, string Slots)[] cases =
        [
            (15, "Crystal WeaponSoul Coin SweepTicket Opal|Runes 2 2|3|4 2|3|4|5"),
            (24, "Crystal WeaponSoul Coin SweepTicket Opal|Runes 2|3 2|3|4 2|3|4|5"),
            (25, "Crystal WeaponSoul Coin SweepTicket Opal|Runes Opal|Runes 2|3|4 2|3|4|5"),
            (50, "Crystal WeaponSoul Coin|SweepTicket Opal|Runes Opal|Runes Opal|Runes 2|3|4|5|6 2|3|4|5|6"),
        ];
        foreach (var (level, slots) in cases)
        {
            CharacterLevelsData.Instance.level = level;
            // One set per slot gathers what 600 refreshes put there, so the comparison covers a
            // slot's range and not one draw. At level 24 the sixth slot yields 2 and 3; at level
            // 25 it yields Opal and Runes.
            var seen = Enumerable.Range(0, 8).Select(_ => new SortedSet<string>()).ToList();
            for (var day = 0; day < 600; day++)
            {
                Do(Market.ForceRefreshShop);
                foreach (var (goods, item) in seen.Zip(Market.GetCurrentItems()))
                    goods.Add(item.wid == "" ? $"{(CurrencyType)item.cid}" : $"{item.cid}");
            }

            Assert.Equal(slots, string.Join(' ', seen.Select(goods => string.Join('|', goods))));
        }
    }

    [Fact]
    public void A_refused_or_abandoned_purchase_changes_nothing()
    {
        // The balance is raised to 1000 after the first refusal, so a charge by the level refusal
        // or by the ad closed early would show in the last line.
        Play(
            """
            from early
            call CurrencyManager.SetNumberCurrency 0 24
            call UiPanelShop.Open
            click ShopTabs/Market
            click Offer2
            wait-for "Not enough currency to purchase!"
            call CurrencyManager.SetNumberCurrency 0 1000
            click Offer6
            wait-for "Reach the required level"
            click Offer1
            click Ad/Close
            wait 1
            expect-value CurrencyManager.Balance(Crystal) == 1000
            """
        );
        Assert.All(Market.GetCurrentItems(), item => Assert.Equal(0, item.PurchaseCount));
    }

    [Fact]
    public void The_exchange_restocks_in_any_other_month_but_not_in_the_same()
    {
        Play("from early");
        var now = WorldTimeAPI.Instance.Currentdatetime;
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d$", ShopCurrencyData.Instance.startDate);
        // Twelve months back has the same month number in another year, so comparing the month
        // alone would miss that restock.
        foreach (var (monthsAgo, isRestocked) in ((int, bool)[])[(0, false), (1, true), (12, true)])
        {
            ShopCurrencyData.Instance.MarkRestock(now.AddMonths(-monthsAgo));
            // With its amount at zero the item can be bought again only if InitDataFirst refills
            // it.
            ShopCurrencyData.Instance.silverCoinItems[0].amount = 0;
            Do(ShopGachaCoinManager.Instance.InitDataFirst);
            Assert.Equal(isRestocked, ShopGachaCoinManager.Instance.CheckCanBuy(0, ShopGachaCoinManager.Silver));
        }
    }
}
