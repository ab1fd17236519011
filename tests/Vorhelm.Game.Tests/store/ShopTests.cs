/*
 * Exercises the shop screen: the price and order of skill draws, the daily draw for an ad, the
 * tutorial's free draw, one card with several layouts, and the notice dots. Scripts do most of the
 * clicking, while some buttons are invoked through their handlers. The draw tests compare Purse,
 * the pair of tickets and premium currency, before and after each step, so an unwanted charge in
 * either shows up. The notice tests switch the sources that share the shop's dot one at a time.
 */
namespace Vorhelm.Game.Tests;

public sealed class ShopTests : GameTest
{
    private static UiPanelShop Shop => UIManager.Instance.uiPanelShop;

    private static (float Tickets, float Gems) Purse =>
        (Balance(CurrencyType.GachaTicket), Balance(CurrencyType.Crystal));

    /// <summary>
    /// Days appear only above 24 hours: exactly 24 still reads in hours. Part of a minute is
    /// rounded up, so 59 seconds read as one minute and not as zero.
    /// </summary>
    [Theory]
    [InlineData(30 * 3600, "1d 6hrs")]
    [InlineData(24 * 3600, "24h 00m")]
    [InlineData(90 * 60, "1h 30m")]
    [InlineData(59, "0h 01m")]
    public void A_sale_shows_its_time_left(int seconds, string text) =>
        Assert.Equal(text, ItemBuyPack.SaleTimeText(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void A_draw_takes_tickets_before_premium_currency_and_nothing_while_another_runs()
    {
        OpenDraws(tickets: 9, gems: 1759);
        Play("expect \"9/1\"\nclick Standard/Draw1");
        // The handlers are invoked directly while the first draw is still on screen, so the
        // refusal must come from the shop itself and not from the draw screen covering its
        // buttons.
        Do(Shop.standardBanner.ten.button.OnClick.Invoke);
        Do(Shop.standardBanner.adsGacha.OnClick.Invoke);
        Play("wait 0.5\nexpect-not \"Advertisement\"");
        // One ticket went for the single draw, and the two handlers took neither currency nor the
        // free ad draw.
        Assert.Equal((8, 1759), Purse);
        Assert.Equal(1, ShopCurrencyData.Instance.adsGacha);

        // Eight tickets do not cover ten draws, so the whole price of 1600 comes from premium
        // currency and the tickets stay: 1759 - 1600 = 159. The next ten are then refused.
        Play(
            "click SkillDrawScreen/Skip\nclick Continue\nclick Standard/Draw10\nclick SkillDrawScreen/Skip\nclick Continue"
        );
        Play("click Standard/Draw10\nwait-for \"You need more Vorhelmium\"");
        Assert.Equal((8, 159), Purse);
    }

    [Fact]
    public void The_draw_for_an_ad_comes_once_a_day_and_only_when_the_ad_is_watched()
    {
        OpenDraws(tickets: 1, gems: 160);
        var (free, draws) = (Shop.standardBanner.adsGacha, GachaSkillData.Instance.gacha_time);
        // The ad is closed early here, which must not use up the day's draw; the second click
        // still gets its ad. After that one is watched, the third click finds 0 of 1 left.
        Game.Click(free);
        Play("click Ad/Close\nwait 1");
        Game.Click(free);
        Play("wait-for \"Claim reward\"\nclick \"Claim reward\"\nclick SkillDrawScreen/Skip\nclick Continue");
        Game.Click(free);
        Play("wait 0.5\nexpect \"0/1\"\nexpect-not \"Advertisement\"");

        Assert.Equal((1, 160), Purse);
        Assert.Equal(draws + 1, GachaSkillData.Instance.gacha_time);
    }

    [Fact]
    public void The_lesson_gives_one_free_draw()
    {
        Play("from late\nwait 2\ncall CurrencyManager.SetNumberCurrency 8 1");
        var (tickets, gems) = Purse;
        // Clearing the flag makes the lesson count as not yet done, although this start is a late
        // one.
        TutorialData.Instance.isUsingGachaSkill = false;
        Play(
            """
            call TutorialManager.SolveUnlockGachaSkill 0
            click Continue
            wait 3
            click Dock/Shop
            click ShopTabs/Skills
            click Standard/Draw1
            click SkillDrawScreen/Skip
            click Continue
            """
        );
        Assert.Equal((tickets, gems), Purse);

        // The same button now costs a ticket, so the free draw was good for a single use.
        Do(Shop.btnOpenGacha1.OnClick.Invoke);
        Assert.Equal((tickets - 1, gems), Purse);

        Play("click SkillDrawScreen/Skip\nclick Continue\nclick Shop/Header/Close\nwait 0.5");
        Assert.True(TutorialData.Instance.isUsingGachaSkill);
    }

    [Fact]
    public void The_lunar_champion_card_sells_from_the_button_of_its_shown_layout()
    {
        Play("from early");
        var card = Shop.listPackLunar[2];
        Do(card.UpdatePackUI);
        // The button of the first layout is kept, because unlocking skins 7 and 4 makes the card
        // change to another layout with a button of its own.
        var firstButton = card.btnBuy;
        Play("call SkinManager.UnlockSkin 7\ncall SkinManager.UnlockSkin 4");
        Do(card.UpdatePackUI);
        Assert.Equal(2, card.idSkin);
        // The old button must lose its handler, or a hidden layout could still sell.
        Assert.True(firstButton.OnClick.IsEmpty);

        Do(card.packLunar3Custom[2].FindInChildren<Button>()!.OnClick.Invoke);
        Assert.Equal("lunar_pack_3", Platform.Services.LocalStore.Asking?.Id);
    }

    [Fact]
    public void The_hud_shop_dot_stays_lit_while_any_of_its_sources_waits()
    {
        Play("from late\nwait 1");
        var (ui, dot) = (UIManager.Instance, UIManager.Instance.notiBtnShop);
        // Both other sources are emptied first, so a lit dot can come from the daily market alone.
        Do(() =>
        {
            (ShopCurrencyData.Instance.adsGacha, ShopCurrencyData.Instance.adsGachaLimit) = (0, 0);
            TutorialData.Instance.haveNewIapOffer = false;
            Shop.SetNoticeOffer();
            ui.ShowShopNotice(ShopNoticeSource.Gacha, false);
            Shop.uiPanelDailyMarket.CheckAndUpdateFreeAdsNotice();
        });
        Assert.True(ui.shopNotice.Holds(ShopNoticeSource.DailyMarket), "The market's free gift waits.");
        Assert.True(dot.ActiveSelf);

        // Opening the shop refreshes the gacha tab and the offers, which have nothing: the market's gift still waits.
        Play("click Dock/Shop\nwait 0.5\nclick ShopTabs/Skills\nwait 0.5");
        Assert.False(ui.shopNotice.Holds(ShopNoticeSource.Gacha));
        Assert.True(dot.ActiveSelf);

        // Once every source is quiet, the dot goes out; any one of them lights it again.
        foreach (var source in Enum.GetValues<ShopNoticeSource>())
            Do(() => ui.ShowShopNotice(source, false));
        Assert.False(dot.ActiveSelf);
        Do(() => ui.ShowShopNotice(ShopNoticeSource.Offers, true));
        // Turning one source off must not put out a dot that another still holds, even when the
        // quiet one reports last.
        Do(() => ui.ShowShopNotice(ShopNoticeSource.Gacha, false));
        Assert.True(dot.ActiveSelf);
    }

    [Fact]
    public void A_locked_skill_draw_lights_neither_its_tab_nor_the_shop_button()
    {
        Play("from early\nwait 1");
        var ui = UIManager.Instance;
        Assert.False(GachaSkillManager.Instance.IsUnlockFeature);
        // Without a waiting draw the tab would be dark anyway, and the lock would not be tested.
        Assert.True(ShopCurrencyData.Instance.adsGacha > 0, "A free draw waits behind the lock.");
        Assert.False(ui.shopNotice.Holds(ShopNoticeSource.Gacha));

        // The shop opens on its offers, which leaves the lock of the skills tab out of sight.
        Play("click Dock/Shop\nwait 0.5");
        Assert.False(Shop.notiBtnSkillCard.ActiveSelf);
        Assert.False(ui.shopNotice.Holds(ShopNoticeSource.Gacha));

        Do(() => GachaSkillManager.Instance.IsUnlockFeature = true);
        // The shop is closed and opened again so that it refreshes its notices with the lock gone.
        Play("click Shop/Header/Close\nwait 0.5\nclick Dock/Shop\nwait 0.5");
        Assert.True(Shop.notiBtnSkillCard.ActiveSelf);
        Assert.True(ui.shopNotice.Holds(ShopNoticeSource.Gacha));
    }

    /// <summary>
    /// Currency 8 is the tickets and 0 the premium currency. Both are set before the shop opens, so
    /// its labels start from the right amounts.
    /// </summary>
    private void OpenDraws(int tickets, int gems) =>
        Play(
            $"""
            from late
            call CurrencyManager.SetNumberCurrency 8 {tickets}
            call CurrencyManager.SetNumberCurrency 0 {gems}
            click Dock/Shop
            click ShopTabs/Skills
            click OpenStandard
            wait 0.3
            """
        );
}
