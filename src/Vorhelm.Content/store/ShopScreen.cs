/*
 * Puts the shop together around one UiPanelShop, the state its parts share: the tab builders, the
 * header and the dialogs each write their pieces into its fields. Build makes the panel first,
 * then the sections, the page and its header, and adds the panel to the page last. TabBar,
 * TabButton, PriceTag and SoldOut are common pieces that the tab builders can use too.
 */
namespace Vorhelm.Content;

/// <summary>The shop's frame: its header, its tab bar and its dialogs.</summary>
internal static class ShopScreen
{
    public static UiPanelShop Build(Kit kit)
    {
        // The Vorhelmium tab fills these places in, and the page then carries them for other
        // features to find.
        var shelves = new ShopShelves();
        // The navbar manager has to exist before the tabs are built, because VorhelmiumTab and
        // MainTabs both assign button lists on it.
        var shop = new UiPanelShop
        {
            listProductId = StoreCatalogue.BaseIds,
            navbarShopManager = new NavbarShopManager(),
        };
        shop.gachaPanel = new GachaTab(kit, shop).Build().Inactive().Owner;
        shop.buyOfferPanel = new OffersTab(kit, shop).Build().Inactive().Owner;
        shop.buyHeroPanel = new HeroesTab(kit, shop).Build().Inactive().Owner;
        shop.buyVorhelmiumPanel = new VorhelmiumTab(kit, shop).Build(shelves).Inactive().Owner;
        // These two icons start hidden and are placed in no layout here; the shop reaches them
        // through its fields.
        shop.CrystalReward_Temp = kit.Icon(CurrencyType.Crystal, 56).Inactive().Owner;
        shop.CoinReward_Temp = kit.Icon(CurrencyType.Coin, 56).Inactive().Owner;
        shop.notice = kit.Toast();

        // The four sections lie on top of one another in the same area and start inactive, so one
        // at a time is meant to be switched on. The stack reads the fields set above, which is why
        // the tabs are built first.
        var sections = kit.Stack(shop.gachaPanel, shop.buyOfferPanel, shop.buyHeroPanel, shop.buyVorhelmiumPanel)
            .Wide()
            .Tall();
        var page = kit.Page("Shop", MainTabs(kit, shop), sections);
        page.Body.Gap(12);
        FillHeader(kit, shop, page);
        // The arguments are worked out before Add runs, so both dialogs have filled their fields
        // by the time the shop joins the page.
        return page.With(shelves, shop.navbarShopManager, NotEnough(kit, shop), BuyConfirm(kit, shop), shop.notice)
            .Add(shop);
    }

    /// <summary>A light bar, on which the dark labels of the tabs that are not selected can be read.</summary>
    public static RowLayout TabBar(Kit kit, params ReadOnlySpan<EngineObject> tabs) =>
        kit.CardRow(tabs).Skinned(Skins.WhiteCard).Tinted("#cfd2ff").Padded(new Insets(12, 10, 12, 16)).Gap(6);

    public static ButtonPiece TabButton(Kit kit, string text, Art icon, bool isLarge)
    {
        var tab = isLarge ? kit.FooterTab(text, icon) : kit.Tab(text, icon);
        // The tab's own Selected piece is removed and the TabOn skin marks the tab instead, so
        // callers must not use Selected on what they get back.
        tab.Selected.Destroy();
        return tab.Skinned(Skins.TabOn);
    }

    /// <summary>Looks like a button at the foot of a card, all of which is pressed.</summary>
    public static Image PriceTag(Kit kit, Tone tone, Component price) =>
        kit.Image(Skins.Button(tone))
            .Height(96)
            .Across(Align.Bottom, 22, 20)
            .With(kit.Row(price).Fill(new Insets(16, 6, 16, 18)));

    /// <summary>A hidden cover for a card that has no stock left.</summary>
    public static Image SoldOut(Kit kit) =>
        kit.Cover("lock", 76).With(kit.Badge("SOLD OUT").Scaled(1.5f).Turned(8).On(Align.Center, 0, 76));

    private static RowLayout MainTabs(Kit kit, UiPanelShop shop)
    {
        // The navbar gets the buttons in this order, which runs parallel to the sections in Build,
        // from gachaPanel for Skills to buyVorhelmiumPanel for Market. Move a tab and its section
        // together. Heroes is not captured because no notice dot is wired for it.
        ButtonPiece[] tabs =
        [
            TabButton(kit, "Skills", "skills", isLarge: true).As(out var skills),
            TabButton(kit, "Offers", "gift", isLarge: true).As(out var offers),
            TabButton(kit, "Heroes", "hero", isLarge: true),
            TabButton(kit, "Market", CurrencyType.Crystal, isLarge: true).As(out var market),
        ];
        // The spread runs the query once, so each tab gets one NavbarShopButton. Keeping the lazy
        // query instead would add another on every pass over it.
        shop.navbarShopManager.navbarShopButtons =
        [
            .. tabs.Select(tab => tab.Add(new NavbarShopButton { button = tab, nameBtn = tab.Label })),
        ];
        (shop.notiBtnSkillCard, shop.notiBtnOffer, shop.noticeBtnShopVorhelmium) = (skills.Dot, offers.Dot, market.Dot);
        return TabBar(kit, [.. tabs]).Named("ShopTabs");
    }

    private static void FillHeader(Kit kit, UiPanelShop shop, ScreenPiece page)
    {
        // With all four chips showing, the row takes 4 × 215 plus three gaps of 16, or 908; at
        // first only coins and crystals show, in 446. The hidden pair is stored by owner, so that
        // the shop can switch it on.
        var silver = kit.Chip(CurrencyType.VorhelmiumDust, width: 215).Inactive();
        var gold = kit.Chip(CurrencyType.VorhelmiumFragment, width: 215).Inactive();
        var coins = kit.Chip(CurrencyType.Coin, width: 215);
        var crystals = kit.Chip(CurrencyType.Crystal, width: 215);
        page.WithCorner(silver, gold, coins, crystals).Corner.Gap(16);
        (shop.coinSilverHold, shop.coinGoldHold, shop.coinCurent, shop.vorhelmiumCurent) = (
            silver.Owner,
            gold.Owner,
            coins,
            crystals
        );

        // Part of the title, so that it makes room with it for the exchange's two counters.
        shop.vorhelmPassBtn = kit.IconButton("pass", size: 96).At(Align.Right).Inactive();
        shop.tittleShop = page.Title.With(shop.vorhelmPassBtn).Owner;
        shop.navbarShopManager.btnClose = page.Close;
        // The same button also goes to the navbar as btnClose, so it has two users.
        page.Close.OnClick.Bind(shop.Close);
    }

    /// <summary>
    /// The shop keeps only the popup's group, and both buttons call back into the shop, so no state
    /// lives in the dialog.
    /// </summary>
    private static ScreenPiece NotEnough(Kit kit, UiPanelShop shop)
    {
        var popup = kit.Popup(
            "Not Enough",
            kit.Emblem(CurrencyType.Crystal),
            kit.Paragraph("You need more Vorhelmium for this."),
            kit.Button("Get more", Tone.Gold).As(out var more)
        );
        more.Button.OnClick.Bind(shop.OnBtnOkayNoticeNotEnoughMoney);
        popup.Close.OnClick.Bind(shop.CloseNoticeNotEnoughMoney);
        shop.popupNoticeNotEnoughMoney = popup.Group;
        return popup;
    }

    private static ScreenPiece BuyConfirm(Kit kit, UiPanelShop shop)
    {
        shop.txtBuyConfirm = kit.Paragraph(size: 42).Showing(CurrencyType.Crystal);
        // Only the close button is bound in this method. The confirm button is handed over
        // unbound, for the shop to attach the purchase to.
        shop.btnOkayBuyConfirm = kit.Button("Recruit", Tone.Gold).Named("ConfirmRecruit");
        var popup = kit.Popup("New Hero", kit.Emblem("hero"), shop.txtBuyConfirm, shop.btnOkayBuyConfirm);
        popup.Close.OnClick.Bind(shop.CloseBuyConfirm);
        shop.popupBuyConfirm = popup.Group;
        return popup;
    }
}
