/*
 * Checks the lunar shop at two levels: first LunarShopManager called directly, then the panel's
 * cells pressed by script. Item 0 is the daily claim, paid with nothing and then with an ad; the
 * other items tested cost Lanterns or Lotus and have a purchase limit. A direct purchase opens the
 * reward panel, which the tests close before they go on. Time matters throughout: the claim
 * depends on the game's clock and on the date of the launch, and the shop closes at shopEndTime.
 */
namespace Vorhelm.Game.Tests;

public sealed class LunarShopTests : GameTest
{
    /// <summary>
    /// The text ends without a line break, so whatever is appended must begin with one.
    /// </summary>
    private const string OpenShop = """
        from early
        call UiPanelLunarShop.Open
        wait 0.5
        """;

    private static LunarShopManager Shop => LunarShopManager.Instance;

    /// <summary>
    /// Looked up anew at each use, so it also gives the right item after a relaunch has loaded the
    /// shop again.
    /// </summary>
    private static LunarShopItem Claim => Shop.GetItemAt(0)!;

    private static (LunarShopCurrencyType, bool) ClaimState => Shop.GetFreeAdsPurchaseInfo();

    [Fact]
    public void The_daily_claim_is_free_then_an_ad_every_six_hours_and_free_again_the_next_day()
    {
        Play("from early\nclock +2h\nrelaunch");
        Assert.Equal((LunarShopCurrencyType.Free, true), ClaimState);
        var gems = Balance(CurrencyType.Crystal);

        Do(() => Shop.PurchaseItem(0, 1));
        Assert.Equal((LunarShopCurrencyType.Ads, true), ClaimState);
        Do(() => Shop.PurchaseItem(0, 1));
        Assert.Equal((LunarShopCurrencyType.Ads, false), ClaimState);
        // This third call falls within the ad's waiting time and must do nothing. The total below
        // shows it: two claims of 20 crystals make 40, and the count is 2.
        Do(() => Shop.PurchaseItem(0, 1));
        // The two clock steps lie on either side of the limit: 5h59m is still too early, and 6h01m
        // is enough.
        Play("call UiRewardPanelShop.Close\nclock +5h59m");
        Assert.Equal((LunarShopCurrencyType.Ads, false), ClaimState);
        Play("clock +2m");
        Assert.Equal((LunarShopCurrencyType.Ads, true), ClaimState);
        Assert.Equal((gems + 40, 2), (Balance(CurrencyType.Crystal), Claim.PurchaseCount));

        // A second start on the same day keeps the claims; one after midnight gives the free claim back.
        var midnight = WorldTimeAPI.Instance.Currentdatetime.Date.AddDays(1);
        Play("relaunch");
        Assert.Equal((true, true), (Claim.HasUsedFree, Claim.HasUsedAds));
        // The cast drops the fraction of a minute, so one is added to pass midnight: 90.5 minutes
        // left become 91.
        Play($"clock +{(int)(midnight - WorldTimeAPI.Instance.Currentdatetime).TotalMinutes + 1}m\nrelaunch");
        Assert.Equal((LunarShopCurrencyType.Free, true), ClaimState);
        // A new day resets the free and ad marks but not the number of purchases made.
        Assert.Equal(2, Claim.PurchaseCount);
    }

    [Fact]
    public void A_refused_purchase_spends_saves_and_grants_nothing()
    {
        Play("from early");
        Do(() => CurrencyManager.Instance.SetNumberCurrency((int)CurrencyType.Lantern, 1400));
        Do(() => Shop.PurchaseItem(5, 1));
        Play("call UiRewardPanelShop.Close");
        // Taken after the one allowed purchase of item 5, so every refusal below is measured
        // against a state in which that item is used up.
        var (weapons, saved) = (Armoury.allWeapons.Count, DataManager.LoadData(SaveKey.LunarShopData, false));
        (int Index, int Quantity, int Lanterns, string Warning)[] refusals =
        [
            (5, 1, 1400, "Purchase exceeds limit for item 5"),
            (4, 3, 1400, "Purchase exceeds limit for item 4"),
            (3, 1, 199, "Cannot afford item 3"),
            (18, 1, 1400, ""),
            (3, 0, 1400, ""),
        ];
        // Item 5 has reached its limit, three of item 4 are more than may be bought, and 199 is
        // one Lantern short of item 3's price of 200. Index 18 is just past the last of the 18
        // items, and a quantity of 0 is no purchase. The last two expect no particular warning, so
        // their text is empty.
        foreach (var (index, quantity, lanterns, warning) in refusals)
        {
            Do(() => CurrencyManager.Instance.SetNumberCurrency((int)CurrencyType.Lantern, lanterns));
            var failed = false;
            // Exactly the failure callback may run: the success callback fails the test, and the
            // flag shows that the caller was told.
            Do(() => Shop.PurchaseItem(index, quantity, () => Assert.Fail("bought"), () => failed = true));
            if (warning != "")
                Play($"expect-log \"[LunarShopManager] {warning}\"");

            Assert.True(failed);
            Assert.Equal((lanterns, weapons), (Balance(CurrencyType.Lantern), Armoury.allWeapons.Count));
            Assert.Equal(saved, DataManager.LoadData(SaveKey.LunarShopData, false));
        }
    }

    [Fact]
    public void Each_item_grants_its_units_and_a_random_skill_is_granted_per_unit()
    {
        Play("from early");
        Do(() => CurrencyManager.Instance.SetNumberCurrency((int)CurrencyType.Lantern, 100_000));
        Do(() => CurrencyManager.Instance.SetNumberCurrency((int)CurrencyType.Lotus, 100_000));
        var weapons = Armoury.allWeapons.ToList();
        var runes = Balance(CurrencyType.Runes);
        Do(() => Shop.PurchaseItem(3, 2));
        Do(() => Shop.PurchaseItem(6, 1));
        Play("call UiRewardPanelShop.Close");

        // Except leaves only the weapons added since the copy was made: one spear for each of the
        // two units.
        var spears = Armoury
            .allWeapons.Except(weapons)
            .Select(weapon => (weapon.idType, weapon.idRarity, weapon.eventType));
        Assert.Equal([(11, 2, 2), (11, 2, 2)], spears);
        Assert.Equal(runes + 20, Balance(CurrencyType.Runes));
        // Two spears and one lot of runes at 200 each take 600 of 100,000 Lanterns. The Lotus
        // balance stays whole, so the right purse was charged.
        Assert.Equal((99_400, 100_000), (Balance(CurrencyType.Lantern), Balance(CurrencyType.Lotus)));

        var skills = SkillCount();
        Do(() => Shop.PurchaseItem(13, 3));
        Play("call UiRewardPanelShop.Close");
        // Three units at 500 Lotus each leave 98,500.
        Assert.Equal(skills + 3, SkillCount());
        Assert.Equal((98_500, 3), (Balance(CurrencyType.Lotus), Shop.GetItemAt(13)!.PurchaseCount));

        // An unlocked skill counts one and each level one more. The sum therefore rises by one per
        // unit, whether the random draw unlocks a skill or raises one already owned.
        static int SkillCount() =>
            SkillData.Instance.skill_advance.Sum(skill =>
                (skill.status == SkillLockStatus.Locked ? 0 : 1) + skill.level
            );
    }

    [Fact]
    public void The_countdown_runs_to_the_shops_end_a_week_after_the_event_and_stops_at_zero()
    {
        Play("from early");
        var now = Shop.GetCurrentTimeStamp();
        var eventLeft = LimitOfferManager.Instance.TimeRemaining(LimitOfferManager.Instance.GetLunarEventConfig()!);
        // A week is 604,800 seconds. The two seconds either way allow for whole-second timestamps
        // and for the time between the readings.
        Assert.InRange(Shop.shopEndTime - now - (long)eventLeft.TotalSeconds, 7 * 86_400 - 2, 7 * 86_400 + 2);
        Assert.True(Shop.IsShopAvailable());

        (long Left, string Text)[] cases =
        [
            (3 * 86_400 + 2 * 3_600 + 5 * 60, "3d:02h:05m"),
            (86_400, "24:00:00"),
            (5 * 3_600 + 7, "05:00:07"),
            (-600, "00:00:00"),
        ];
        // Only more than a day uses the day form: exactly 86,400 seconds still reads 24:00:00. The
        // last case leaves the end 600 seconds in the past, and the checks after the loop depend
        // on that.
        foreach (var (left, text) in cases)
        {
            Shop.shopEndTime = Shop.GetCurrentTimeStamp() + left;
            Assert.Equal(text, Shop.GetTimeRemaining());
        }

        Assert.False(Shop.IsShopAvailable());
        Play(
            """
            call UiPanelLunarShop.Open
            wait 0.5
            expect "Closes In"
            expect "00:00:00"
            """
        );
    }

    [Fact]
    public void A_cell_shows_its_item_and_a_tap_that_cannot_be_paid_opens_its_currencys_notice()
    {
        // The purse is set after the panel has opened, so prices may still be coloured for the old
        // balances until the panel is opened again below.
        Play(OpenShop + "\ncall CurrencyManager.SetNumberCurrency 22 150\ncall CurrencyManager.SetNumberCurrency 21 0");
        var runes = Ui.uiPanelLunarShop.itemSlots[6];
        Assert.Equal(
            ("Runes x20", "x20", "Limit: 2/2", "200", "BUY"),
            (
                runes.nameText.Value,
                runes.quantityText.Value,
                runes.limitText.Value,
                runes.priceText.Value,
                runes.buttonText.Value
            )
        );
        Assert.Equal(18, Ui.uiPanelLunarShop.itemSlots.Count(cell => cell.ActiveSelf));

        // As in the challenge's shop, a price that the purse cannot pay is red.
        Play("call UiPanelLunarShop.Open\nwait 0.5");
        // Cell 0 is free and cell 1 costs 100, so 150 Lanterns cover both. Cell 6 costs 200, and
        // cell 16 is priced in Lotus, of which there is none.
        Assert.Equal(
            [Color.White, Color.White, new Color(1, 0, 0), new Color(1, 0, 0)],
            new[] { 0, 1, 6, 16 }.Select(cell => Ui.uiPanelLunarShop.itemSlots[cell].priceText.Color)
        );

        foreach (
            var (cell, notice, hidden) in new[]
            {
                (6, "NoticeLantern", "NoticeLotus"),
                (16, "NoticeLotus", "NoticeLantern"),
            }
        )
        {
            // The cell is scrolled into view before the click. The notice of the other currency
            // must stay hidden, which shows that the cell chose by its own price.
            Play(
                $"scroll-to LunarItem{cell}\nclick LunarItem{cell}/Buy\nwait 0.5\nexpect {notice}\nexpect-not {hidden}"
            );
            Play($"click {notice}/Okay\nwait 0.5\nexpect-not {notice}");
        }

        Assert.Equal(150, Balance(CurrencyType.Lantern));
        Assert.Equal(0, Shop.GetItemAt(6)!.PurchaseCount);

        // A purchase leaves 50 Lanterns, which pay for neither ticket any more.
        Play("scroll-to LunarItem1\nclick LunarItem1/Buy\nwait 0.5\nclick Collect\nwait 0.5");
        Assert.Equal(50, Balance(CurrencyType.Lantern));
        // The range 1..3 leaves out its end, so it covers cells 1 and 2. Their prices must turn
        // red without the panel being reopened.
        Assert.All(Ui.uiPanelLunarShop.itemSlots[1..3], cell => Assert.Equal(new Color(1, 0, 0), cell.priceText.Color));
    }

    [Fact]
    public void The_claim_cell_reads_claim_then_watch_then_a_countdown_and_a_relaunch_doubles_nothing()
    {
        // The first crash comes before Collect, yet the 20 crystals are kept, so the grant is
        // saved at the claim itself. The second comes while the ad is open and must pay nothing:
        // the total stays at 20 and the ad can be watched again. Only the ad seen to its end
        // brings it to 40. The final text is cut off at "05:59:5" so that it matches any second
        // from 50 to 59.
        Play(
            OpenShop
                + """

                remember gems CurrencyManager.Balance(Crystal)
                expect-value UiPanelLunarShop.itemSlots[0].buttonText.Value == CLAIM
                click LunarItem0/Buy
                wait 1
                crash
                launch
                expect-value CurrencyManager.Balance(Crystal) == $gems+20
                call UiPanelLunarShop.Open
                wait 0.5
                expect-value UiPanelLunarShop.itemSlots[0].buttonText.Value == WATCH
                click LunarItem0/Buy
                wait-for Ad/Close
                crash
                launch
                expect-value CurrencyManager.Balance(Crystal) == $gems+20
                call UiPanelLunarShop.Open
                wait 0.5
                click LunarItem0/Buy
                wait-for "Claim reward"
                click "Claim reward"
                wait 1
                click Collect
                expect-value CurrencyManager.Balance(Crystal) == $gems+40
                expect-value UiPanelLunarShop.itemSlots[0].timeOutClaimOverlay.ActiveSelf == true
                expect "05:59:5"
                """
        );
    }
}
