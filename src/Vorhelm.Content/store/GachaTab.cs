/*
 * Lays out the skill draws of the shop and hands their changing parts to the shop panel. Build
 * lists the icons and pictures of the Super skills, then makes two banners through Banner, which
 * adds the pity plate, a free draw and the paid buttons from DrawButton to the art it is given.
 * The banners share one place above a pager of blank pages, under a row with the buttons that open
 * them. Both are built inactive, and the GachaBanner on each holds the parts needed to switch and
 * update it.
 */
namespace Vorhelm.Content;

/// <summary>The shop's skill draws: the standard and the limited banner.</summary>
internal sealed class GachaTab(Kit kit, UiPanelShop shop)
{
    private const float BannerWidth = 1016;
    private const float BannerHeight = 1150;

    private static readonly (int Skill, float X, float Y)[] Orbit =
    [
        (1, -350, 40),
        (2, -215, 225),
        (4, 215, 225),
        (5, 350, 40),
    ];

    public Box Build()
    {
        // The ids run from 0, so an id is also the index of its icon and picture in the two lists
        // below. Both lists must be filled before LimitedArt runs, because it takes the last entry
        // of each.
        var skills = Enumerable.Range(0, ContentIds.SkillCounts.Super).ToList();
        shop.listIconSkillSuper = skills.ConvertAll(PackArt.SkillIcon);
        shop.listPanelSkillSuper = skills.ConvertAll<Sprite>(skill => Sprite.Icon($"store/banner_{skill}"));
        shop.standardBanner = Banner("Standard", StandardArt(), CurrencyType.GachaTicket, Tone.Blue);
        shop.limitBanner = Banner("Limited", LimitedArt(), CurrencyType.GachaTicketLimit, Tone.Purple);

        // The banners fade into each other in place, so the pages that a swipe turns are blank.
        shop.scrollPageGacha = kit.BarePager([BlankPage(), BlankPage()], BannerHeight).Across(Align.Top);
        var preview = kit.IconButton("play", "Preview", 100).At(Align.TopRight, -48, -760);
        preview.Button.OnClick.Bind(() => UIManager.Instance.uiPopupShowVideo.Open());
        var exchange = kit.IconButton("swap", "Exchange", 100).At(Align.TopLeft, 48, -760);
        shop.btnVorhelmShop = exchange;
        shop.notiBtnVorhlem = exchange.Dot;
        // The lock is placed last in the layer, after the column, so that it covers the switches
        // and pages together.
        shop.btnLockGacha = kit.Pressable(kit.Cover("lock", 240).Fill(-12).Named("GachaLock"), showsState: false);

        // The pager comes first so that it lies behind the banners. Preview and Exchange come
        // after the banners and belong to neither, so one pair of buttons serves both.
        var pages = kit.Stack(shop.scrollPageGacha, shop.standardBanner, shop.limitBanner, preview, exchange)
            .Wide()
            .Tall();
        var switches = kit.Row(shop.standardBanner.btnOpen, shop.limitBanner.btnOpen);
        return kit.Layer("GachaTab", kit.Column(switches, pages).Fill(new Insets(0, 10, 0, 0)), shop.btnLockGacha);
    }

    private Widget BlankPage() => kit.Stack().Sized(PackCards.PageWidth, BannerHeight).Widget;

    private Image StandardArt()
    {
        var shrine = Templates.Shared<Sprite>("ShopShrine", () =>
            new ModelPicture("ShopShrine", SkillShrine.Model) { Pitch = 22, Yaw = 180 }
        );
        var art = kit.Image(Sprite.Icon("store/banner_standard"))
            .With(kit.Rays(Theme.Blue, 760).On(Align.Center, 0, 20), kit.Icon(shrine, 620).On(Align.Center, 0, -30));
        // The turn follows from the horizontal place, so the icons lean in mirrored pairs: x =
        // -350 gives about 11.7 degrees and x = 350 about -11.7. Moving an entry of Orbit sideways
        // also changes its lean.
        foreach (var (skill, x, y) in Orbit)
            art.With(kit.Icon(PackArt.SkillIcon(skill), 150).Turned(-x / 30).On(Align.Center, x, y));
        return art.With(kit.Ribbon("Tome of Skills", Tone.Blue).At(Align.Top, 0, -30));
    }

    private Image LimitedArt()
    {
        var clock = kit.Countdown(width: 340).At(Align.Top, 0, -164);
        shop.txtTimeRemainGachaLimit = clock;
        // The art starts with the skill of the highest id, and the picture behind it uses the same
        // index so that the two match. The icon, name and panel are kept on the shop, which can
        // then change the featured skill without rebuilding the banner.
        shop.iconSkillSuper = kit.Icon(shop.listIconSkillSuper[^1], 380).On(Align.Center, 0, 40);
        shop.txtNameSkillSuper = kit.Label("", 64).Tinted(Theme.Gold).Width(660).On(Align.Center, 0, -210);
        return shop.panelSkillSuper = kit.Image(shop.listPanelSkillSuper[^1])
            .With(
                kit.Rays(Color.White, 800).On(Align.Center, 0, 40),
                shop.iconSkillSuper,
                kit.Badge("RATE UP").Scaled(1.4f).Turned(-12).On(Align.Center, 180, 210),
                shop.txtNameSkillSuper,
                kit.Ribbon("Featured Skill", Tone.Purple).At(Align.Top, 0, -30),
                clock
            );
    }

    /// <summary>
    /// The ticket type decides more than the icons: it also sets isLimited, so a banner counts as
    /// limited exactly when it is built with GachaTicketLimit.
    /// </summary>
    private GachaBanner Banner(string name, Image art, CurrencyType ticket, Tone tone)
    {
        var open = kit.Button(name, tone, ticket).Named("Open" + name).Height(108).Wide();
        var shade = kit.Image(Skins.Rounded).Tinted(Theme.Ink.WithAlpha(0.55f)).Fill(3);
        // The shade is added after the dot that the button already has. Moving the dot behind it
        // in sibling order keeps the notice from being darkened with the button.
        open.With(shade).Dot.MoveToLastSibling();
        var pity = kit.Plate(kit.Label().As(out var toAdvanced), kit.Label().As(out var toSuper))
            .Across(Align.Bottom, 44, 90);
        // The price text of this button doubles as the count of free draws, which is why
        // free.Price is passed on as txtCountGacha.
        var free = kit.PriceButton("Free", "ad", "1/1", Tone.Blue).Sized(260, 160);
        var (single, ten) = (DrawButton(1, ticket, Tone.Green), DrawButton(10, ticket, Tone.Gold));
        return kit.Column(art.Sized(BannerWidth, BannerHeight).With(pity), kit.Row(free, single, ten))
            .Gap(44)
            .Aligned(Align.Top)
            .Fill()
            .Named(name)
            .Fading(out var content)
            .Inactive()
            .Add(
                new GachaBanner
                {
                    isLimited = ticket == CurrencyType.GachaTicketLimit,
                    content = content,
                    btnOpen = open,
                    layerDark = shade.Owner,
                    notice = open.Dot,
                    single = single,
                    ten = ten,
                    txtPityGachaAdvance = toAdvanced,
                    txtPityGachaPower = toSuper,
                    adsGacha = free,
                    txtCountGacha = free.Price,
                    notiGachaAds = free.Dot,
                }
            );
    }

    private GachaDrawButton DrawButton(int count, CurrencyType ticket, Tone tone)
    {
        var button = kit.PriceButton(
                $"Draw x{count}",
                CurrencyType.Crystal,
                $"{count * GachaDrawButton.PricePerDraw}",
                tone
            )
            .Named($"Draw{count}")
            .Sized(350, 160);
        // The ticket amount becomes a sibling of the object that holds the crystal price, so
        // either can be shown in the same spot. It starts inactive, which leaves the crystal price
        // visible. This relies on the price label lying two levels below that common parent. The
        // price is linear: ten draws cost ten times PricePerDraw.
        var price = button.Price.Owner.Parent!;
        var tickets = kit.Amount(ticket, size: 40).Inactive();
        price.Parent!.With(tickets);
        return button.Add(
            new GachaDrawButton
            {
                count = count,
                button = button,
                txtGachaTicket = tickets,
                vorhelmiumBuyTxt = price,
                notiVorhelmiumBuy = button.Dot,
            }
        );
    }
}
