/*
 * Runs the lunar login calendar inside the game: scripts passed to Play launch it, move its clock
 * and click its panel, and the assertions then read the singletons. Progress is held as two
 * numbers in the save data: currentDay is how far the player has come and claimedDay how far the
 * rewards are paid, so a claim is open while the second lags behind the first. Each test plays a
 * named start, "from early" or "from late", before it reads a singleton. The countdown tests
 * overwrite the calendar's remaining time, and one test feeds the table reader its own text.
 */
namespace Vorhelm.Game.Tests;

public sealed class LunarCalendarTests : GameTest
{
    private static LunarLoginManager Calendar => LunarLoginManager.Instance;

    private static LunarLoginSaveData Saved => LunarLoginSaveData.Instance;

    /// <summary>
    /// Do takes a delegate without a result, so the value leaves through a captured local. This
    /// relies on Do having run the delegate by the time it returns.
    /// </summary>
    private static T Read<T>(Func<T> read)
    {
        T value = default!;
        Do(() => value = read());
        return value;
    }

    [Fact]
    public void The_calendar_counts_launch_days_not_calendar_days_and_stops_at_its_last_row()
    {
        Play("from early");
        Assert.Equal((1, 0, true), (Saved.currentDay, Saved.claimedDay, Calendar.CanClaimToday()));

        Play("relaunch");
        Assert.Equal(1, Saved.currentDay);

        Play("clock +1d\nrelaunch");
        Assert.Equal(2, Saved.currentDay);

        // Three days pass but only one launch follows, so the count moves from 2 to 3 and not to
        // 5.
        Play("clock +3d\nrelaunch");
        Assert.Equal(3, Saved.currentDay);

        // The day is saved first because the relaunch reads the record again. The table has 14
        // rows, so a launch on the next day must not give 15.
        Play("set LunarLoginSaveData.currentDay 14\ncall LunarLoginSaveData.Save\nclock +1d\nrelaunch");
        Assert.Equal(14, Saved.currentDay);
    }

    [Fact]
    public void Reached_days_are_claimed_in_order_and_each_pays_once()
    {
        Play(
            """
            from early
            set LunarLoginSaveData.currentDay 3
            call LunarLoginSaveData.Save
            call UIManager.uiPanelLunarLogin.Open
            """
        );
        // Day 1 is still unpaid, so day 2 is refused although currentDay is already 3. Slots count
        // from zero, which makes itemSlots[1] the cell of day 2.
        Assert.False(Read(() => Calendar.ClaimReward(2)));
        Assert.False(Ui.uiPanelLunarLogin.itemSlots[1].claimButton.Interactable);

        var crystals = Balance(CurrencyType.Crystal);
        Play("click LunarDay1\nclick \"Collect\"");
        Assert.Equal(crystals + 100, Balance(CurrencyType.Crystal));
        Assert.True(Ui.uiPanelLunarLogin.itemSlots[1].claimButton.Interactable);

        var coins = Balance(CurrencyType.Coin);
        Play("click LunarDay2\nclick \"Collect\"\nclick LunarDay3\nclick \"Collect\"");
        Assert.Equal(coins + 30000, Balance(CurrencyType.Coin));
        Assert.Equal((3, false), (Saved.claimedDay, Calendar.CanClaimToday()));
        // itemSlots[3] is day 4, which lies beyond currentDay 3 and must stay closed even though
        // the days before it are paid.
        Assert.False(Ui.uiPanelLunarLogin.itemSlots[3].claimButton.Interactable);
        Assert.Equal(1, Logged("Ft_Lunar_DailyLogin_Claim_3"));

        // The relaunch shows that the claims were saved and that loading them does not pay them a
        // second time.
        Play("relaunch");
        Assert.Equal(3, Saved.claimedDay);
        Assert.Equal(coins + 30000, Balance(CurrencyType.Coin));
    }

    /// <summary>
    /// 30 hours is more than a day and gives the day form. 23 hours and 5 minutes gives the clock
    /// form, and a time already past is held at zero instead of turning negative.
    /// </summary>
    [Theory]
    [InlineData(30 * 60, "1d left")]
    [InlineData(23 * 60 + 5, "00d:23h:05m")]
    [InlineData(-5, "00d:00h:00m")]
    public void Every_lunar_countdown_shows_days_only_while_more_than_one_is_left(int minutes, string text)
    {
        Play("from early");
        var shown = Read(() =>
        {
            // The extra 30 seconds keep the minute from changing between setting the time and
            // reading it: 23:05:30 still reads 23h:05m some moments later.
            Calendar.baseTimeRemaining = TimeSpan.FromMinutes(minutes) + TimeSpan.FromSeconds(30);
            Calendar.timeRemainingWhenLoaded = EventClock.Now;
            return BtnLimitEventController.TimeLeft(Calendar);
        });
        Assert.Equal(text, shown);
    }

    [Fact]
    public void The_limited_event_button_shows_days_as_it_is_checked_and_the_short_form_from_its_first_refresh_on()
    {
        Play("from early");
        BtnLimitEventController button = null!;
        Do(() =>
        {
            Calendar.isEventActive = true;
            // The half minute is slack for the wait further down: 5.5 minutes less 1.2 seconds
            // still shows as 05m.
            Calendar.baseTimeRemaining = TimeSpan.FromDays(3) + TimeSpan.FromHours(4) + TimeSpan.FromMinutes(5.5);
            Calendar.timeRemainingWhenLoaded = EventClock.Now;
            var owner = Scenes.Add(Canvas.OnScreen("Button"));
            button = owner.Add(new BtnLimitEventController { txtTimeRemain = owner.Add(new Text()) });
            button.CheckEventIsActive();
        });
        Assert.Equal(("3d left", true), (button.txtTimeRemain.Value, button.ActiveSelf));

        Play("wait 1.2");
        Assert.Equal("03d:04h:05m", button.txtTimeRemain.Value);

        // Clearing the flag is followed by another check, because CheckEventIsActive is what
        // brings the button in line with it.
        Do(() => Calendar.isEventActive = false);
        Do(button.CheckEventIsActive);
        Assert.False(button.ActiveSelf);
    }

    [Fact]
    public void The_table_reads_in_file_order_and_skips_what_it_cannot_read()
    {
        Play("from early\nexpect-error \"Line 4 of the reward table\"");
        var rows = LunarLoginRewardItem.ReadTable(
            "day,typeReward,amount\n2 , Coin , 50\n\n3,Lotus\nx,Coin,1\n1,Vorhelmium,7,ignored\n"
        );
        Assert.Equal(
            [(2, "Coin", 50), (1, "Vorhelmium", 7)],
            rows.Select(row => (row.day, row.typeReward, row.amount))
        );
    }

    [Fact]
    public void The_shipped_table_holds_every_day_once_and_every_kind_of_reward()
    {
        Play("from early");
        var rows = Calendar.GetAllRewards();
        Assert.Equal(Enumerable.Range(1, 14), rows.Select(row => row.day));
        Assert.All(rows, row => Assert.True(row.amount > 0 && row.Currency != null, row.typeReward));
        // Both sides are sorted and the rows reduced to distinct names, so the check fails for a
        // known type without a row as well as for a row of an unlisted type.
        Assert.Equal(LunarLoginRewardItem.TypeNames.Order(), rows.Select(row => row.typeReward).Distinct().Order());
    }

    [Fact]
    public void An_unknown_reward_type_is_claimed_and_pays_nothing()
    {
        Play("from early\nexpect-error \"Unknown reward type\"");
        Do(() => Calendar.rewardsList[0] = Calendar.rewardsList[0] with { typeReward = "Lotus" });
        // ToList takes the balances now. Left lazy, the query would run only at the comparison and
        // would match whatever had been paid.
        var wallet = Enum.GetValues<CurrencyType>().Select(Balance).ToList();
        Play("call UIManager.uiPanelLunarLogin.Open\nclick LunarDay1\nclick \"Collect\"");
        // The day counts as claimed even without a payment, so a bad row does not block the days
        // after it.
        Assert.Equal(1, Saved.claimedDay);
        Assert.Equal(wallet, Enum.GetValues<CurrencyType>().Select(Balance));
    }

    [Fact]
    public void A_window_closed_by_the_remote_values_stops_the_calendar()
    {
        // The file has to be in place before the launch. Both windows open on 2000-01-01 for ten
        // days and so are long over, and the launch must then count no day at all.
        File.WriteAllText(
            Path.Combine(Game.DataFolder, LocalRemoteConfig.FileName),
            """
            { "List_Limit_Offer_IAP": { "limited_offers": [
              { "id": "lunar_event", "start": "2000-01-01", "duration_days": 10 },
              { "id": "lunar_lixi", "start": "2000-01-01", "duration_days": 10 } ] } }
            """
        );
        Play("from late\nwait 1");
        Assert.Equal((false, false), (Calendar.isEventActive, LunarLixiManager.Instance.isEventActive));
        Assert.Equal((0, 0), (Saved.currentDay, LunarLixiSaveData.Instance.currentDay));
        Assert.False(Ui.GameplayPanel.btnLunarRealm.ActiveSelf);
        Assert.Equal(TimeSpan.Zero, Calendar.GetEventTimeRemaining());
    }

    [Fact]
    public void A_receipt_for_the_last_irsa_step_gives_the_hero_back()
    {
        // The first LoadRefund runs with nothing bought and must leave the hero locked. The last
        // step is then bought while the store is set to hang, and the second LoadRefund has to
        // restore the hero from it. The button is switched on by hand in between, so that finding
        // it hidden proves that LoadRefund hid it.
        Play(
            """
            from early
            call LunarLoginManager.LoadRefund
            expect-value SkinData.skinID[14].isBuy == false
            call Platform.SetFault Store Hang
            call IAPManager.Buy "lunar_irsa_pack_3_2"
            click StoreSheet/Confirm
            wait 0.5
            call GameplayPanel.btnPackIrsa.SetActive true
            call LunarLoginManager.LoadRefund
            """
        );
        Assert.True(SkinData.Instance.skinID[ContentIds.Heroes.Irsa].isBuy);
        Assert.True(LunarLoginSaveData.Instance.isBuyPackIrsa);
        Assert.False(Ui.GameplayPanel.btnPackIrsa.ActiveSelf);
    }
}
