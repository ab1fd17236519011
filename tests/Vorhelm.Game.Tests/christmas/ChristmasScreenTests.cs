/*
 * Exercises the Christmas screens in a running game begun from the early state: the pass, the
 * tips, the hub, the lamps and the seven daily gifts. The tests set up progress through the
 * managers or saved records, open a panel with Do, and then read the state of its texts, icons and
 * buttons. Saved is the pass record that outlives the panels, so several tests compare what the
 * screen shows with what that record holds.
 */
namespace Vorhelm.Game.Tests;

public sealed class ChristmasScreenTests : GameTest
{
    public ChristmasScreenTests()
    {
        Game.StartFrom("early");
        Game.Wait(1);
    }

    private static XmasPassData Saved => XmasPassData.Instance;

    private static UiXmasPassPanel PassScreen => Ui.uiXmasPassPanel;

    private static List<ChristmasEvent_DailyReward> Days => Ui.christmasEvent_LoginPopup.christmasEvent_DailyReward;

    /// <summary>
    /// Milestones lie two stages apart, so row n opens at 2 * (n + 1) stages: 2 opens row 0, and 29
    /// has passed 28, which is row 13. Below 2 no row is open, and at 30 no milestone is left to
    /// offer, so the holder is hidden and the row of -1 is not read.
    /// </summary>
    [Theory]
    [InlineData(0, false, -1)]
    [InlineData(1, false, -1)]
    [InlineData(2, true, 0)]
    [InlineData(29, true, 13)]
    [InlineData(30, false, -1)]
    public void The_offer_of_the_next_milestone_sits_under_the_highest_one_open(int stages, bool isShown, int row)
    {
        Do(() => XmasPassManager.Instance.UpdateStagesCleared(stages));
        Do(PassScreen.Open);

        Assert.Equal(isShown, PassScreen.holderUnlockNextMilestone.ActiveSelf);
        // The holder is moved under the row itself, so its parent shows which row it belongs to.
        if (isShown)
            Assert.Same(PassScreen.itemXmasPasses[row].Owner, PassScreen.holderUnlockNextMilestone.Parent);
    }

    /// <summary>
    /// Past stage 30, two stages earn one gift. Stage 31 is halfway, with a fill of 0.5 and still
    /// x0. Stage 32 shows x1 with a full bar, which does not start again at zero while the gift
    /// waits.
    /// </summary>
    [Theory]
    [InlineData(30, "x0", 0f, false)]
    [InlineData(31, "x0", 0.5f, true)]
    [InlineData(32, "x1", 1f, true)]
    public void The_gifts_beyond_the_pass_show_their_count_and_progress(
        int stages,
        string count,
        float fill,
        bool isShown
    )
    {
        Do(() => XmasPassManager.Instance.UpdateStagesCleared(stages));
        Do(PassScreen.Open);

        Assert.Equal(count, PassScreen.txtOverMaxMultiplier.Value);
        Assert.Equal(isShown, PassScreen.txtOverMaxMultiplier.ActiveSelf);
        Assert.Equal(fill, PassScreen.overMaxProgressBar.FillAmount);
        Assert.Equal(stages == 32, PassScreen.vfxHaveRewardOverMax.ActiveSelf);
    }

    [Fact]
    public void A_row_follows_its_shown_stage_and_a_premium_tap_without_the_pass_offers_it()
    {
        // Only the manager's milestone is changed to 8. With 4 stages cleared the saved milestone
        // still unlocks, but the row goes by the 8 it shows and stays locked.
        XmasPassManager.Instance.milestones[1].stageRequired = 8;
        Do(() => XmasPassManager.Instance.UpdateStagesCleared(4));
        Do(PassScreen.Open);
        var row = PassScreen.itemXmasPasses[1];

        Assert.True(Saved.milestones[1].isUnlocked);
        Assert.Equal("8", row.txtStageRequired.Value);
        Assert.True(row.iconLockNormal.ActiveSelf && row.iconLockPremium.ActiveSelf);
        Assert.False(row.vfxNormal.ActiveSelf || row.vfxPremium.ActiveSelf);

        // Without the pass, a premium tap leads to the purchase popup and must leave
        // premiumClaimed unset.
        Do(row.OnClaimPremium);
        Assert.True(PassScreen.popupBuyXmasPass.isOpen);
        Assert.False(Saved.milestones[1].premiumClaimed);
    }

    /// <summary>
    /// The unit is chosen before rounding, so 999,999 becomes 1000K and not 1M.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1500, "1.5K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2_000_000, "2M")]
    public void Amounts_are_cut_short(int amount, string text) => Assert.Equal(text, ItemXmasPass.FormatAmount(amount));

    /// <summary>
    /// Buying takes 100 crystals and lifts the cleared stages from 2 to 4, the next milestone. With
    /// 99 the popup stays open, the crystals are kept and an announcement is shown.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void The_next_milestone_costs_exactly_its_price(int crystals, bool isBought)
    {
        Do(() => XmasPassManager.Instance.UpdateStagesCleared(2));
        Do(PassScreen.Open);
        var wallet = CurrencyManager.Instance.GetCurrency((int)CurrencyType.Crystal);
        // The amount is set directly on the wallet, so the balance sits exactly on the price or
        // one below it.
        wallet.num = crystals;
        Do(PassScreen.popupNoticeUnlockNextTierNoel.Open);
        Do(PassScreen.popupNoticeUnlockNextTierNoel.OnUnlockClick);

        Assert.Equal(isBought ? 4 : 2, Saved.stagesCleared);
        Assert.Equal(isBought ? 0 : 99, Balance(CurrencyType.Crystal));
        Assert.Equal(!isBought, PassScreen.popupNoticeUnlockNextTierNoel.ActiveSelf);
        if (!isBought)
            Assert.Equal(
                "Not enough Vorhelmium!",
                Ui.announcementPopup.activeAnnouncements[^1].Get<AnnouncementTag>().content.Value
            );
    }

    [Fact]
    public void Only_the_tips_that_the_first_play_opened_clear_the_first_time()
    {
        var tips = Ui.uiTipsNoelEvent;
        // Opened by hand, the tips must leave isFirstTime set; the second half depends on that,
        // since the first play opens the tips only while the flag is still true.
        Do(tips.Open);
        Do(tips.Close);
        Assert.True(Saved.isFirstTime);

        Do(Ui.OpenMiniGameNoel);
        Assert.True(tips.ActiveSelf && tips.isOpenByMinigame);
        Do(tips.Close);
        Assert.False(Saved.isFirstTime || tips.isOpenByMinigame);
    }

    [Fact]
    public void The_hub_counts_pickaxes_in_red_at_zero_and_its_shop_dot_goes_for_good()
    {
        var hub = Ui.uiPanelXmasEvent;
        Do(hub.Open);
        Assert.Equal(("0", new Color(1, 0, 0, 1)), (hub.txtValuePickAxe.Value, hub.txtValuePickAxe.Color));
        Assert.True(hub.noticeShopXmas.ActiveSelf);

        Do(hub.OnClickBtnShopXmas);
        Assert.False(hub.noticeShopXmas.ActiveSelf);
        Do(() => Ui.uiPanelShop.Close());
        Do(hub.Close);
        // Opening the hub again shows that the dot is gone because of the saved haveNoticeShop
        // flag and was not merely hidden by the click.
        Do(hub.Open);
        Assert.False(hub.noticeShopXmas.ActiveSelf);
        Assert.False(Saved.haveNoticeShop);
    }

    [Fact]
    public void Lamps_that_exist_start_a_beat_apart()
    {
        // The empty slot checks that a missing lamp is skipped without breaking the others.
        Material?[] lamps = [new Material(), null, new Material()];
        Do(() => XmasLights.Pulse(lamps, Color.White));
        // After 0.15 seconds the first lamp is changing while the third still has its full tint.
        // By 0.35 seconds in all, the third must have begun too.
        Game.Wait(0.15f);
        var (first, third) = (lamps[0]!.Tint.R, lamps[2]!.Tint.R);
        Assert.InRange(first, 0.01f, 0.99f);
        Assert.Equal(1, third);
        Game.Wait(0.2f);
        Assert.InRange(lamps[2]!.Tint.R, 0.01f, 0.99f);
        Do(() => XmasLights.Stop(lamps));
    }

    [Fact]
    public void A_day_is_claimed_once_and_the_week_shows_what_was_taken()
    {
        // The day counts from 0, so 2 makes the third gift the only one that can be claimed.
        SettingData.Instance.loginday_ce = 2;
        Do(Ui.christmasEvent_LoginPopup.Open);
        Assert.Equal([false, false, true, false, false, false, false], Days.Select(day => day.claimBttn.Interactable));

        var gems = Balance(CurrencyType.Crystal);
        Do(Days[2].ClaimRW);
        // This claim comes on the same day and must be refused. Otherwise loginday_ce would go on
        // to 4 instead of stopping at 3.
        Do(Days[3].ClaimRW);
        Do(UiRewardPanelShop.Current.Close);
        Assert.Equal(3, SettingData.Instance.loginday_ce);
        Assert.Equal(1, Logged("Ft_XmasDaily_Claim_2"));
        Assert.Equal(gems, Balance(CurrencyType.Crystal));

        Do(Ui.christmasEvent_LoginPopup.Open);
        Assert.Equal([true, true, true, false, false, false, false], Days.Select(day => day.claimed.ActiveSelf));
        Assert.DoesNotContain(Days, day => day.claimBttn.Interactable);
    }

    [Fact]
    public void The_first_launch_of_a_new_day_offers_its_gift_by_itself()
    {
        BossesGemData.Instance.bossesGemInfo[2].isActivated = true;
        BossesGemData.Instance.Save();
        // The gift is marked as claimed and saved, so after the skipped day the launch has to
        // reset the flag itself before the popup can offer anything.
        SettingData.Instance.isclaimToday = true;
        SettingData.Instance.Save();

        Game.Quit();
        Game.SkipTime(TimeSpan.FromDays(1));
        Game.Launch();
        Game.Wait(1);

        Assert.False(SettingData.Instance.isclaimToday);
        Assert.True(Ui.christmasEvent_LoginPopup.ActiveSelf);
    }

    [Fact]
    public void A_day_of_two_lines_grants_both_and_an_unknown_gift_grants_nothing()
    {
        var (gems, weapons) = (Balance(CurrencyType.Crystal), Armoury.allWeapons.ToList());
        Do(() =>
        {
            // A numeric name is read as a weapon rarity, so "5" grants a weapon of rarity 5, while
            // "Crystal" is read as a currency. "Snowballs" matches nothing and adds no entry,
            // which leaves two in the list.
            Days[0].HandleReward("5", 1);
            Days[0].HandleReward("Crystal", 30);
            Days[0].HandleReward("Snowballs", 9);
        });
        Assert.Equal(2, UiRewardPanelShop.Current.listRw.Count);
        Do(UiRewardPanelShop.Current.Close);

        // Leaving out the weapons owned before isolates the new one, and Single fails if there
        // were none or more than one.
        var weapon = Assert.Single(Armoury.allWeapons.Except(weapons));
        Assert.Equal((5, 0), (weapon.idRarity, weapon.eventType));
        Assert.False(weapon.idType is 2 or 3);
        Assert.Equal(gems + 30, Balance(CurrencyType.Crystal));
    }
}
