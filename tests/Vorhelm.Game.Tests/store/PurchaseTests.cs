/*
 * Follows purchases from the store sheet to the grant, through refusals, hung payments, crashes,
 * restores and expiry. Platform.SetFault chooses how the store answers, and the setting stays
 * until it is changed, so its place in a script matters. A typical path sets Hang, buys and
 * confirms, sets None, and then relaunches to see the order delivered. The checks compare three
 * records that must agree: the balance, the purchase count in IAPManager, and the order list of
 * the local store, where an order counts as finished after its grant.
 */
namespace Vorhelm.Game.Tests;

public sealed class PurchaseTests : GameTest
{
    /// <summary>
    /// The trailing line break lets a script be appended directly, and the remembered balance is
    /// what $gems stands for in it.
    /// </summary>
    private const string Start = "from early\nremember gems CurrencyManager.Balance(Crystal)\n";

    private static IReadOnlyList<LocalStore.Order> Orders => Platform.Services.LocalStore.Orders;

    [Fact]
    public void Cancelled_declined_and_failed_purchases_grant_nothing_and_drop_the_choice()
    {
        Play("from early");
        var weapons = WeaponManager.Instance.allWeapons.Count;
        // The three rounds share one game, so the weapon count taken before the loop also shows
        // that no earlier round granted anything late.
        foreach (
            var (fault, answer) in new[] { (Fault.None, "Cancel"), (Fault.Refuse, "Confirm"), (Fault.Fail, "Confirm") }
        )
        {
            // The fault is set before the purchase begins, and each round overwrites the one
            // before. Only the first round is ended by the player; the other two are confirmed and
            // turned down by the store.
            Platform.SetFault(Service.Store, fault);
            Do(() =>
                UIManager.Instance.uiPanelShop.GetPowerPackByProductId("power_pack_2")!.ExecuteBuyWithSelectedWeapon(5)
            );
            Play($"click StoreSheet/{answer}\nwait 0.2");

            Assert.Equal(weapons, WeaponManager.Instance.allWeapons.Count);
            Assert.Equal(0, IAPManager.Instance.GetPurchaseCount("power_pack_2"));
            // The chosen weapon is held beside the purchase while it is pending, so it has to go
            // when the purchase ends without a grant.
            Assert.False(IAPManager.Instance.HasPendingPackWeaponSelection("power_pack_2"));
            Assert.Empty(Orders);
        }

        // Nothing has cleared the Fail of the last round, so this relaunch runs with it: buying is
        // answered by a message and no sheet opens.
        Play(
            "relaunch\ncall IAPManager.Buy \"power_pack_1\"\nwait-for \"store is not available\"\nexpect-not StoreSheet"
        );
    }

    /// <summary>
    /// The same pack is tried three times in a row, which also shows that each failure leaves its
    /// Buy button usable. The closing lines check that the pack screen is still open and nothing
    /// was counted.
    /// </summary>
    [Fact]
    public void A_cancelled_refused_or_failed_purchase_says_so_on_the_screen_where_it_was_made() =>
        Play(
            """
            from events
            wait 1
            click Frame/Close
            click LunarRealm
            click LunarIntro/Start
            wait 3
            click LunarOffer
            click lunar_pack_1/Buy
            click StoreSheet/Cancel
            expect "Cancel Order"
            call Platform.SetFault Store Refuse
            click lunar_pack_1/Buy
            click StoreSheet/Confirm
            wait-for "The payment was declined"
            call Platform.SetFault Store Fail
            click lunar_pack_1/Buy
            click StoreSheet/Confirm
            wait-for "The purchase could not be completed"
            expect LunarPacks
            expect-value IAPManager.GetPurchaseCount(lunar_pack_1) == 0
            """
        );

    /// <summary>
    /// The six seconds before Confirm show that an open sheet does not count as a silent store; the
    /// wait is measured from the confirmation. "Waiting…" shows at 0.5 seconds and the notice is
    /// there by 5.5. Once the fault is lifted the 800 arrive without a relaunch, and the relaunch
    /// at the end must not add them again.
    /// </summary>
    [Fact]
    public void A_purchase_that_the_store_leaves_waiting_reads_so_and_arrives_once_when_it_answers() =>
        Play(
            """
            from events
            remember gems CurrencyManager.Balance(Crystal)
            wait 1
            click Frame/Close
            click LunarRealm
            click LunarIntro/Start
            wait 3
            call Platform.SetFault Store Hang
            click LunarOffer
            click lunar_pack_1/Buy
            wait 6
            expect-not "has not answered"
            click StoreSheet/Confirm
            wait 0.5
            expect "Waiting…"
            wait 5
            expect "The store has not answered yet"
            expect-value CurrencyManager.Balance(Crystal) == $gems
            call Platform.SetFault Store None
            wait 0.5
            click Collect
            wait 1
            expect-value CurrencyManager.Balance(Crystal) == $gems+800
            expect-not "Waiting…"
            relaunch
            wait 0.5
            expect-value CurrencyManager.Balance(Crystal) == $gems+800
            expect-value IAPManager.GetPurchaseCount(lunar_pack_1) == 1
            """
        );

    /// <summary>
    /// The order is paid under Hang and still ungranted when the game restarts. The crash 0.2
    /// seconds after that launch tests both ways to go wrong: a grant lost because it was not
    /// saved, and a grant repeated because the order was not marked. Either would miss the exact
    /// 660.
    /// </summary>
    [Fact]
    public void A_purchase_cut_off_by_quitting_is_granted_once_at_the_next_launch() =>
        Play(
            Start
                + """
                call Platform.SetFault Store Hang
                call IAPManager.Buy "vorhelmium_pack_2"
                click StoreSheet/Confirm
                wait 1
                expect-value CurrencyManager.Balance(Crystal) == $gems
                call Platform.SetFault Store None
                relaunch
                wait 0.2
                crash
                launch
                wait 0.2
                expect-value CurrencyManager.Balance(Crystal) == $gems+660
                expect-value IAPManager.GetPurchaseCount(vorhelmium_pack_2) == 1
                """
        );

    /// <summary>
    /// The fault is lifted before the crash, so the order can be delivered as soon as the game
    /// starts. The count is checked as well as the Collect button, because the grant itself must
    /// wait for the dialog and not just its display.
    /// </summary>
    [Fact]
    public void A_purchase_delivered_as_a_launch_begins_with_a_dialog_waits_until_the_dialog_is_read() =>
        Play(
            """
            from beach
            remember gems CurrencyManager.Balance(Crystal)
            call Platform.SetFault Store Hang
            call IAPManager.Buy "vorhelmium_pack_2"
            click StoreSheet/Confirm
            wait 1
            call Platform.SetFault Store None
            crash
            launch boot
            wait-for DialogTap
            wait 2
            expect-not Collect
            expect-value IAPManager.GetPurchaseCount(vorhelmium_pack_2) == 0
            read-dialog
            wait 1
            click Collect
            wait 1
            expect-value CurrencyManager.Balance(Crystal) == $gems+660
            expect-value IAPManager.GetPurchaseCount(vorhelmium_pack_2) == 1
            """
        );

    // A launch that may not read a save file keeps nothing: no way to pay opens the store's sheet, and an order paid
    // before is granted neither then nor at a later launch like it, but once, at the launch that can keep it.
    [Fact]
    public void While_nothing_can_be_kept_nothing_is_sold_and_an_order_paid_before_comes_once_it_can_be()
    {
        // The order is paid but not yet granted when the fault is lifted, and the commit writes
        // the current state out before the file is locked.
        Play(
            "from early\ncall Platform.SetFault Store Hang\ncall IAPManager.Buy \"vorhelmium_pack_2\"\n"
                + "click StoreSheet/Confirm\nwait 1\ncall Platform.SetFault Store None\ncall DataManager.Commit"
        );
        var gems = Balance(CurrencyType.Crystal);
        var wallet = DataManager.PathOf(SaveKey.CurrencyData);
        // The game must have quit before the wallet is locked, so that the next launch is the
        // first to meet the unreadable file.
        Game.Quit();
        File.SetUnixFileMode(wallet, UnixFileMode.None);
        try
        {
            ReadPermissions.AsAnyPlayer(() =>
            {
                // The second round shows that the first has not used up the order or marked it as
                // granted.
                for (var launch = 0; launch < 2; launch++)
                {
                    Game.Launch();
                    Play("wait 2\nexpect-not Collect\nexpect-not REWARDS");
                    Assert.Equal(0, IAPManager.Instance.GetPurchaseCount("vorhelmium_pack_2"));
                    // The entries are lambdas, so each one looks up its manager and panel in the
                    // launch under way and not in an earlier one.
                    foreach (var buy in WaysToPay)
                    {
                        Do(buy);
                        Play(
                            "wait 0.3\nexpect-not StoreSheet\nexpect \"The game may not read a save file, so it keeps nothing\"\nwait 5"
                        );
                        // Asking holds the product whose sheet is open, so null means that the
                        // store was not even asked.
                        Assert.Null(Platform.Services.LocalStore.Asking);
                        Assert.False(IAPManager.Instance.HasPendingPackWeaponSelection("power_pack_2"));
                    }

                    Play("expect-not Collect");
                    Assert.Equal(0, IAPManager.Instance.GetPurchaseCount("hero_pack_1"));
                    // The single order is the one paid at the start; no attempt in the loop has
                    // added another.
                    Assert.Single(Orders);
                    Game.Quit();
                }
            });
        }
        finally
        {
            // This runs even when an assertion fails, so the wallet does not stay locked. The
            // launch below depends on it to read the save.
            File.SetUnixFileMode(wallet, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        // With the wallet readable again, the waiting order gives its 660. The commit puts the
        // grant on disk, and the launch after it checks that the same order brings nothing more.
        Game.Launch();
        Play("wait 1\nclick Collect\nwait 1\ncall DataManager.Commit");
        Assert.Equal(gems + 660, Balance(CurrencyType.Crystal));
        Assert.Equal(1, IAPManager.Instance.GetPurchaseCount("vorhelmium_pack_2"));
        Assert.True(Orders.Single().IsFinished);
        Game.Quit();
        Game.Launch();
        Play("wait 1\nexpect-not Collect");
        Assert.Equal(gems + 660, Balance(CurrencyType.Crystal));
    }

    // A pack, a power pack with its weapons chosen, a subscription, and the restore of what was bought for good.
    private static readonly Action[] WaysToPay =
    [
        () => IAPManager.Instance.Buy("hero_pack_1"),
        () => Ui.uiPanelShop.GetPowerPackByProductId("power_pack_2")!.ExecuteBuyWithSelectedWeapon(5),
        () => IAPManager.Instance.Buy("monthly_pass_2"),
        () => IAPManager.Instance.RestoringPurchases(),
    ];

    [Fact]
    public void The_christmas_pass_delivered_at_the_next_launch_takes_its_buy_button_away()
    {
        const string Pass = "xmas_pass_2025";
        Play(
            $"from early\ncall Platform.SetFault Store Hang\ncall IAPManager.Buy \"{Pass}\"\nclick StoreSheet/Confirm"
        );
        var screen = UIManager.Instance.uiXmasPassPanel;
        // The button must be visible now, or its absence at the end would prove nothing.
        Assert.True(screen.btnBuyXmasPass.ActiveSelf);

        Play("wait 0.5\ncall Platform.SetFault Store None\nrelaunch\nwait 0.5");
        LetLandingsEnd();

        // The panel is fetched again because the relaunch may have replaced it; the old reference
        // could show the state of the earlier launch.
        screen = UIManager.Instance.uiXmasPassPanel;
        Assert.Equal(1, IAPManager.Instance.GetPurchaseCount(Pass));
        Assert.Contains(IAPData.Instance.monthlyPasses, pass => pass.productId == Pass && pass.isBuy);
        Assert.False(screen.btnBuyXmasPass.ActiveSelf);
        Assert.True(Orders.Single().IsFinished);
    }

    [Fact]
    public void A_grant_that_fails_is_delivered_again_once_start_up_has_replaced_its_record()
    {
        Play("from early");
        var gems = Balance(CurrencyType.Crystal);
        // Renaming the record leaves the product without an entry, so the grant finds nothing to
        // write to and fails after the payment.
        IAPData.Instance.iaps.Single(record => record.productId == "vorhelmium_pack_2").productId = "dropped_product";
        // Saving first puts the damaged record on disk, so the relaunch has to mend it and cannot
        // simply read back a good one. The expected error is announced before the purchase that
        // raises it.
        Play(
            "call IAPData.Save\nexpect-error \"PELLAM\"\ncall IAPManager.Buy \"vorhelmium_pack_2\"\nclick StoreSheet/Confirm\nwait 0.2"
        );
        // An order whose grant failed must stay open, for it is the only thing that brings the
        // purchase back at the next launch.
        Assert.False(Orders.Single().IsFinished);

        Play("relaunch\nwait 0.2");
        Assert.Equal(gems + 660, Balance(CurrencyType.Crystal));
        // The order is checked as finished only after this call, while the balance is already
        // right before it.
        LetLandingsEnd();
        Assert.True(Orders.Single().IsFinished);
    }

    [Fact]
    public void A_power_pack_delivered_without_its_choice_asks_again_and_is_paid_once()
    {
        Play("from early\ncall Platform.SetFault Store Hang");
        // Weapons 0 and 1 are chosen here but the choice does not outlive the relaunch, so neither
        // may appear among the weapons granted at the end.
        Do(() =>
            UIManager
                .Instance.uiPanelShop.GetPowerPackByProductId("power_pack_4")!
                .ExecuteBuyWithSelectedWeapons([0, 1])
        );
        // The count stays at 0 while the game asks again. Kind9 would be a third weapon and is
        // turned down, which leaves Kind8 and Kind5 selected for the confirmation.
        Play(
            """
            click StoreSheet/Confirm
            wait 0.2
            call Platform.SetFault Store None
            relaunch
            wait-for "Choose 2 Weapons"
            expect-value IAPManager.GetPurchaseCount(power_pack_4) == 0
            click Kind8
            click Kind5
            click Kind9
            wait-for "You can only select 2 weapons."
            click Armoury/Confirm
            click ChoiceNotice/Confirm
            wait 0.5
            expect-value IAPManager.GetPurchaseCount(power_pack_4) == 1
            """
        );
        // The comparison keeps the order, so the weapons must come in the order of the clicks, and
        // exactly two of this rarity may exist.
        Assert.Equal(
            [8, 5],
            WeaponManager.Instance.allWeapons.Where(weapon => weapon.idRarity == 5).Select(weapon => weapon.idType)
        );
        LetLandingsEnd();
        Assert.True(Orders.Single().IsFinished);
    }

    /// <summary>
    /// The first restore finds hero_pack_1 already granted and leaves its count at 1. Clearing
    /// grantedOrders makes the save forget both orders, and the second restore then brings back the
    /// hero pack alone. The balance stays at +120, since the currency pack is not a permanent
    /// product.
    /// </summary>
    [Fact]
    public void Restoring_grants_only_the_permanent_products_that_the_save_never_received() =>
        Play(
            Start
                + """
                call IAPManager.Buy "vorhelmium_pack_01"
                click StoreSheet/Confirm
                wait 0.2
                call IAPManager.Buy "hero_pack_1"
                click StoreSheet/Confirm
                wait 0.2
                call IAPManager.RestoringPurchases
                wait 0.2
                expect-value IAPManager.GetPurchaseCount(hero_pack_1) == 1
                call IAPData.grantedOrders.Clear
                call IAPManager.RestoringPurchases
                wait 0.2
                expect-value IAPManager.GetPurchaseCount(hero_pack_1) == 2
                expect-value CurrencyManager.Balance(Crystal) == $gems+120
                """
        );

    /// <summary>
    /// The clock moves twice and the shifts add up. After 1d23h the sale still runs and the pass
    /// shows 29 days; after 30d23h both are over. Calling EnsureLimitedSaleStarted again must not
    /// start an expired sale afresh.
    /// </summary>
    [Fact]
    public void Sales_and_subscriptions_run_out() =>
        Play(
            """
            from early
            call IAPManager.EnsureLimitedSaleStarted "w1_zone_deal_4"
            call IAPManager.Buy "monthly_pass_2"
            click StoreSheet/Confirm
            wait 0.2
            clock +1d23h
            relaunch
            expect-value IAPManager.GetLimitedSaleDiscountPercent(w1_zone_deal_4) == 50
            expect-value IAPManager.GetSubscriptionDaysLeft(monthly_pass_2) == 29
            clock +29d
            relaunch
            call IAPManager.EnsureLimitedSaleStarted "w1_zone_deal_4"
            expect-value IAPManager.IsLimitedSaleActive(w1_zone_deal_4) == false
            expect-value IAPManager.IsSubscriptionActive(monthly_pass_2) == false
            """
        );
}
