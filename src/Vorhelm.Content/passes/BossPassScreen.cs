/*
 * Builds the boss pass screen, with one page, one pager cover and one purchase popup per entry of
 * Looks. Build creates the pages first, since the panel, the page stack and the popups all draw on
 * them, and binds the close buttons last, when the panel exists. Rows are numbered through all
 * passes: the same boss index picks the reward, the roster entry and, through BossPassManager, the
 * pass. BossesOf is the one place that divides the bosses among the passes.
 */
namespace Vorhelm.Content;

/// <summary>The boss pass: a pager over three lists of bosses, and the popups that sell their passes.</summary>
internal sealed class BossPassScreen(Kit kit, List<BossPassReward> rewards)
{
    private const float RowHeight = BossPassPage.RowHeight;
    /// <summary>
    /// Length at which a fill of BarPerRow covers exactly one row. With a row of 300 and a share of
    /// 0.1, for example, it would be 3000, and each tenth of the fill would reach one boss further.
    /// </summary>
    private const float BarLength = RowHeight / BossPassPage.BarPerRow;
    private const float BarX = 56;
    private const float BossX = 318;
    private const float FreeX = 640;
    private const float PremiumX = 880;
    private const float TileSize = 186;

    /// <summary>
    /// The index is the pass number, and the length sets how many pages and covers exist. A boss
    /// whose pass lies outside this range appears on no page.
    /// </summary>
    private static readonly (string Title, Color Colour)[] Looks =
    [
        ("Boss Pass I", "#2c9460"),
        ("Boss Pass II", "#2c74c0"),
        ("Boss Pass III", "#b83c34"),
    ];

    public UiPanelBossPass Build()
    {
        // Materialized at once, because the pages are read several times below, and each must stay
        // the object whose popup and buttons were wired.
        var pages = Enumerable.Range(0, Looks.Length).Select(Page).ToList();
        var screen = kit.Page(
                "Boss Pass",
                Pager().As(out var pager),
                kit.Stack(
                        Caption("bossPass.boss", Tone.Red, BossX),
                        Caption("pass.free", Tone.Blue, FreeX),
                        Caption("bossPass.premium", Tone.Purple, PremiumX)
                    )
                    .Height(72)
                    .Wide(),
                kit.Stack([.. pages]).Wide().Tall()
            )
            .WithCorner(kit.Chip(CurrencyType.Crystal).As(out var crystals))
            .Named("BossPassScreen")
            .With([.. pages.Select(page => page.popupPurchasePass)]);

        var panel = screen.Add(
            new UiPanelBossPass
            {
                pages = pages,
                tapPager = pager,
                txtCrystal = crystals,
            }
        );
        screen.Close.OnClick.Bind(panel.Close);
        // Each popup has its own close button, but all of them call the same method of the panel.
        pages.ForEach(page =>
            page.popupPurchasePass.Get<ScreenPiece>().Close.OnClick.Bind(panel.ClosePopupPurchasePass)
        );
        return panel;
    }

    /// <summary>
    /// Cover, row and offer ask for the same boss under the same key, so they share one picture.
    /// The index must exist in the roster.
    /// </summary>
    private static Sprite Portrait(int boss) =>
        Templates.Shared<Sprite>($"BossPassPortrait/{boss}", () =>
            new ModelPicture($"BossPassPortrait{boss}", () => BossModels.Roster[boss].Design.Build().Owner)
        );

    /// <summary>
    /// Gives the boss indexes of a pass in ascending order, so the first and last entries bound its
    /// range. Cover and OfferPopup read the last entry, so every pass needs at least one boss.
    /// </summary>
    private List<int> BossesOf(int pass) =>
        [.. Enumerable.Range(0, rewards.Count).Where(boss => BossPassManager.PassOfRow(boss) == pass)];

    private Image Caption(string key, Tone tone, float x) =>
        kit.Image(Skins.Button(tone))
            .Sized(224, 72)
            .On(Align.Left, x)
            .With(kit.Label("", 32).Keyed(key).Across(Align.Center, 4, 14));

    private TapPager Pager()
    {
        var covers = kit.Row([.. Enumerable.Range(0, Looks.Length).Select(Cover)]).Gap(60).Hug().At(Align.Center);
        // The inset of 104 on both sides keeps the covers off the arrow buttons and leaves 808 of
        // the 1016 width. A selected cover, 700 wide and scaled by 1.1, takes 770 and still fits;
        // its height of 198 fits into 220.
        var viewport = kit.Stack(covers).With(new Clip()).Fill(new Insets(104, 0));
        return kit.Stack(
                viewport,
                kit.RoundButton("arrow_left").At(Align.Left).Named("PreviousPass").As(out var previous),
                kit.RoundButton("arrow_right").At(Align.Right).Named("NextPass").As(out var next)
            )
            .Sized(1016, 220)
            .Add(
                new TapPager
                {
                    viewport = viewport.Widget,
                    content = covers.Widget,
                    btnPrev = previous,
                    btnNext = next,
                    selectedScale = 1.1f,
                }
            );
    }

    // The pager shades the third child of a cover that is not selected.
    private Image Cover(int pass)
    {
        var bosses = BossesOf(pass);
        // The dark image has to stay the third child, after the portrait and the texts; another
        // child put before it would be shaded in its place. The label counts from one: bosses 0 to
        // 4 read "Bosses 1 - 5".
        return kit.Image(Skins.WhiteCard)
            .Tinted(Looks[pass].Colour)
            .Sized(700, 180)
            .With(
                kit.Stack(kit.Glow(Theme.Gold, 240).With(new PageGlow()), kit.Icon(Portrait(bosses[^1]), 170))
                    .Sized(170)
                    .At(Align.Left, 40),
                kit.Column(
                        kit.Label(Looks[pass].Title, 46),
                        kit.Label($"Bosses {bosses[0] + 1} - {bosses[^1] + 1}", 30).Tinted(Theme.Gold)
                    )
                    .Gap(0)
                    .Width(460)
                    .At(Align.Right, -20),
                kit.Image(Skins.Rounded).Tinted(Theme.Ink.WithAlpha(0.55f)).Fill()
            );
    }

    private BossPassPage Page(int pass)
    {
        var rows = BossesOf(pass).ConvertAll(Row);
        // The bar comes first so that the numbered discs of the rows lie over it. The padding of
        // 200 at the end lets the last row scroll clear of the unlock button.
        var list = kit.Column([Bar(rows.Count, out var bar), .. rows]).Gap(0).Padded(new Insets(0, 0, 0, 200));
        // The popup is built along with its page because the page's component holds its buttons
        // and texts. Only the popup's owner is stored, and Build attaches it to the screen.
        var popup = OfferPopup(pass, out var buy, out var locked, out var lockedPrice);
        return kit.Layer(
                $"Page{pass}",
                kit.Scroll(list).Fill().As(out var scroll),
                kit.ListShade(),
                kit.KeyedButton("bossPass.unlock", Tone.Gold, "crown")
                    .Width(600)
                    .On(Align.Bottom, 0, 50)
                    .Named("UnlockPremium")
                    .As(out var unlock)
            )
            .Add(
                new BossPassPage
                {
                    pass = pass,
                    rows = rows,
                    scrollView = scroll,
                    progressBar = bar,
                    btnPurchasePass = unlock,
                    popupPurchasePass = popup.Owner,
                    btnBuyPass = buy,
                    txtPrice = buy.Label,
                    lockPass = locked,
                    txtLockedPrice = lockedPrice,
                }
            );
    }

    // The fill has one length on every page, and is cut to the stretch between the first and the last boss.
    private Image Bar(int rows, out Image fill)
    {
        // Raised by the BarLead share of its length, so a fill of BarLead ends level with the
        // middle of the first row. The boss at position k on the page is then reached at BarLead +
        // k * BarPerRow, whatever the page's length.
        fill = kit.Image().Tinted(Theme.Gold).Sized(22, BarLength).At(Align.Top, 0, BarLength * BossPassPage.BarLead);
        fill.FillMode = FillMode.FromTop;
        // The track runs from the middle of the first row to the middle of the last, hence one row
        // height less than there are rows: five rows give four. Its Clip hides the parts of the
        // fill above and below, and the offset of 18 centres the 36 wide track on BarX.
        return kit.Image()
            .Tinted(Theme.Ink)
            .Sized(36, (rows - 1) * RowHeight)
            .At(Align.TopLeft, BarX - 18, -RowHeight / 2)
            .With(new Clip(), fill);
    }

    /// <summary>
    /// Takes the index among all bosses, not the position on the page, and stores it as itemId. The
    /// free reward is framed as Rare and the premium one as Epic where it is a currency.
    /// </summary>
    private ItemBossPass Row(int boss)
    {
        var reward = rewards[boss];
        var free = TrackTile.Around(kit, Tile(reward.rewardTypeNormal, reward.amountNormal, WeaponRarity.Rare), "Free");
        var premium = TrackTile.Around(
            kit,
            Tile(reward.rewardTypePremium, reward.amountPremium, WeaponRarity.Epic),
            "Premium"
        );
        // Leaves the left 118 of the row uncovered for the progress bar and the boss number. The
        // gold card has the same insets, so it covers the plain one exactly when the component
        // shows it.
        var ground = new Insets(118, 8, 8, 8);
        return kit.Stack(
                kit.Image(Skins.Card).Fill(ground),
                kit.Image(Skins.GoldCard).Fill(ground).As(out var hunted),
                kit.Glow(Looks[BossPassManager.PassOfRow(boss)].Colour.Lighter(0.45f), 420).On(Align.Left, BossX),
                kit.Icon(Portrait(boss), 330).On(Align.Left, BossX, 4).As(out var picture),
                kit.Badge(BossModels.Roster[boss].Name, Theme.Red).On(Align.Left, BossX, -140).As(out var name),
                kit.Icon(Skins.RoundButton(Tone.Slate), 100).On(Align.Left, BarX),
                kit.Label($"{boss + 1}", 42).Width(84).On(Align.Left, BarX, 4),
                free.Root.On(Align.Left, FreeX),
                premium.Root.On(Align.Left, PremiumX)
            )
            .Height(RowHeight)
            .Wide()
            .Named($"BossRow{boss}")
            .Add(
                new ItemBossPass
                {
                    itemId = boss,
                    modelBOss = picture,
                    bossHuntCurent = hunted.Owner,
                    tagnameCurrent = name.Owner,
                    btnNormal = free.Button,
                    btnPremium = premium.Button,
                    lockNormal = free.Padlock,
                    lockPremium = premium.Padlock,
                    layerNormalClaimed = free.Tick,
                    layerPremiumClaimed = premium.Tick,
                    vfxNormal = free.Glow,
                    vfxPremium = premium.Glow,
                }
            );
    }

    /// <summary>
    /// What the amount means depends on the type: a quantity for crystals and tickets, the choice
    /// of hero for a hero, and a number of random legendary weapons for a weapon. Any other type
    /// becomes a skill tile with a question mark. The frame argument counts only for the two
    /// currencies.
    /// </summary>
    private TilePiece Tile(RewardBossPassType type, int amount, WeaponRarity currencyFrame) =>
        type switch
        {
            RewardBossPassType.Vorhelmium => kit.Tile(CurrencyType.Crystal, $"{amount}", (int)currencyFrame, TileSize),
            RewardBossPassType.Ticket => kit.Tile(CurrencyType.GachaTicket, $"{amount}", (int)currencyFrame, TileSize),
            RewardBossPassType.Hero => PackArt.Tile(kit, new PackHero(amount), TileSize),
            RewardBossPassType.Weapon => PackArt.Tile(
                kit,
                new RandomWeapons((int)WeaponRarity.Legendary, amount),
                TileSize
            ),
            _ => kit.Tile("skills", $"x{amount}", (int)WeaponRarity.Mythic, TileSize)
                .With(kit.Icon("question", 54).On(Align.TopLeft, 16, -16)),
        };

    /// <summary>
    /// Builds the popup that sells one pass, and hands out the parts that the page's component
    /// needs. The buy button and the locked notice are separate pieces; the notice starts hidden,
    /// and its price and the button's label are left empty.
    /// </summary>
    private ScreenPiece OfferPopup(int pass, out ButtonPiece buy, out SceneObject locked, out Text lockedPrice)
    {
        var bosses = BossesOf(pass);
        // Adds up the premium rewards by type, so two rows of 100 and 200 crystals become one tile
        // of 300. Sorting by type keeps the tiles in the same order in every popup, however the
        // rows are arranged.
        var totals = bosses
            .Select(boss => rewards[boss])
            .GroupBy(reward => reward.rewardTypePremium, reward => reward.amountPremium)
            .OrderBy(kind => kind.Key)
            .Select(kind => Tile(kind.Key, kind.Sum(), WeaponRarity.Epic));
        // The last boss decides the large picture: the hero, if its premium reward is one, and
        // otherwise the boss itself.
        var star = rewards[bosses[^1]] is { rewardTypePremium: RewardBossPassType.Hero } last
            ? HeroFigures.Portrait(last.amountPremium)
            : Portrait(bosses[^1]);
        // The accent is set on a copy of the kit, so only this popup turns purple and the rest of
        // the screen keeps its colour.
        var popup = (kit with { Accent = Tone.Purple }).Popup(
            Looks[pass].Title,
            kit.Stack(kit.Rays(Theme.Gold, 560), kit.Icon(star, 440)).Sized(440),
            kit.Paragraph().Keyed("bossPass.offer"),
            kit.Inset(kit.Row([.. totals]).Gap(14)),
            kit.Button("", Tone.Gold).Width(440).Named("BuyPass").As(out buy),
            kit.Column(
                    kit.CardRow(kit.Icon("lock", 72), kit.Label("", Theme.ButtonText).Hug().As(out lockedPrice))
                        .Skinned(Skins.Button(Tone.Grey))
                        .Sized(440, Theme.ButtonHeight),
                    kit.Label().Tinted(Theme.Orange).Keyed("bossPass.locked")
                )
                .Inactive()
                .As(out var notice)
        );
        locked = notice.Owner;
        return popup.Named($"BossPassOffer{pass}");
    }
}
