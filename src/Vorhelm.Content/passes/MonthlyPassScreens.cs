/*
 * Builds two variants of the pass shop and the overlay that shows a day's pay. Offers and
 * ForLegacyOwners both go through Screen, which turns each OnSale entry into a card, adds the
 * visit bonus and the falling icons, and wires the close button; each call builds its own widgets.
 * Crystal amounts come from MonthlyPassManager by product id and are written into the labels at
 * build time, as is the visit bonus passed to the constructor. Prices and remaining days are left
 * to the components that receive those labels.
 */
namespace Vorhelm.Content;

/// <summary>The screens that sell the monthly passes, and the card of their daily pay.</summary>
internal sealed class MonthlyPassScreens(Kit kit, int visitBonus)
{
    /// <summary>
    /// The perks listed here are only the extras, since Card puts two crystal rows ahead of them.
    /// The first pass thus shows 3 rows and the second 5.
    /// </summary>
    private static readonly Offer[] OnSale =
    [
        new(IAPPack.monthly_pass_2, "pass.monthly", "#2c74c0", "chest_rare", 4, [("cargo", "pass.perk.cargo")]),
        new(
            IAPPack.monthly_pass_3,
            "pass.premium",
            "#8238c4",
            "chest_epic",
            7,
            [
                (CurrencyType.Coin, "pass.perk.coins"),
                (CurrencyType.SkipAdsTicket, "pass.perk.noAds"),
                ("hourglass", "pass.perk.waits"),
            ]
        ),
    ];

    public UiPanelMonthlyPass Offers() => Screen("MonthlyPasses");

    /// <summary>
    /// The same shop with a gold card on top for the days left on an old pass. Screen does not set
    /// txtTimeRemainOld, so it is filled in here, and on the screen from Offers it keeps its
    /// default.
    /// </summary>
    public UiPanelMonthlyPass ForLegacyOwners()
    {
        var legacy = kit.CardRow(
            kit.Icon("crown", 72),
            kit.Label().Left().Keyed("pass.legacy"),
            kit.Label().Right().Tinted(Theme.Gold).As(out var days)
        );
        var screen = Screen("LegacyPass", legacy.Skinned(Skins.GoldCard));
        screen.txtTimeRemainOld = days;
        return screen;
    }

    /// <summary>
    /// The tile starts at HiddenTileScale, a constant of the component that receives it, so that
    /// the built state and the component agree on where the reveal begins.
    /// </summary>
    public UiPanelRwMonthlyPass DailyPay()
    {
        var screen = kit.Overlay(
                "Daily Pass Reward",
                kit.Stack(
                        kit.Rays(Theme.Purple, 760),
                        kit.Tile(CurrencyType.Crystal, "", (int)WeaponRarity.Epic, 260)
                            .Scaled(UiPanelRwMonthlyPass.HiddenTileScale)
                            .Fading(out var tileGroup)
                            .As(out var tile),
                        kit.Sparkles(Theme.Gold, 280, 18).As(out var sparkles)
                    )
                    .Sized(440),
                kit.Heading().Tinted(Theme.Gold).As(out var days),
                kit.TapHint()
            )
            .Named("PassPay");
        screen.Title.Keyed("pass.dailyReward");
        // Both the screen and the tile within it start fully transparent, so nothing shows until
        // their alphas are raised.
        screen.Group.Alpha = tileGroup.Alpha = 0;
        return screen.Add(
            new UiPanelRwMonthlyPass
            {
                btnClose = screen.Close,
                rwVorhelmium = tileGroup,
                txtRwVorhelmium = tile.Amount,
                daysleft = days,
                vfx = sparkles,
            }
        );
    }

    /// <summary>
    /// The optional heading goes above the cards; with none given, the spread adds nothing to the
    /// page.
    /// </summary>
    private UiPanelMonthlyPass Screen(string name, params ReadOnlySpan<EngineObject> heading)
    {
        // Made into a list so that the page and the component share the same slots rather than
        // building them twice.
        var packs = OnSale.Select(Card).ToList();
        // A card fills its parent, so it is wrapped in a stack that sets the height from the
        // number of perk rows: 3 rows ask for Tall(7), 5 rows for Tall(9).
        var page = kit.Page(
                "Vorhelm Pass",
                [
                    .. heading,
                    .. packs.Select(pack => kit.Stack(pack).Wide().Tall(pack.listFrameInfoReward.Count + 4)),
                    VisitBonus(out var claim),
                ]
            )
            .Named(name);
        var rain = Rain();
        // The rain must be a child of the page before its index is set, as the index counts among
        // siblings. Taking the frame's place puts it before the frame, and so behind the panel.
        page.With(rain);
        rain.Owner.SiblingIndex = page.Frame.SiblingIndex;

        var screen = page.Add(
            new UiPanelMonthlyPass
            {
                packs = packs,
                panel = page.Frame,
                iconFall = rain,
                btnClaimDailyVisit = claim,
                noticeClaimBtn = claim.Dot,
            }
        );
        // Bound last because the handler belongs to the component that Add has just returned.
        page.Close.OnClick.Bind(screen.Close);
        return screen;
    }

    /// <summary>
    /// Hands the claim button out through the parameter, since Screen needs both the button and its
    /// notice dot for the component.
    /// </summary>
    private RowLayout VisitBonus(out ButtonPiece claim) =>
        kit.CardRow(
            kit.Tile(CurrencyType.Crystal, $"{visitBonus}", (int)WeaponRarity.Rare, 130),
            kit.Column(kit.Label("", 42).Left().Keyed("pass.visit"), kit.Caption().Left().Keyed("pass.visit.text"))
                .Gap(0),
            kit.KeyedButton("pass.claim").Sized(260, 108).Named("ClaimVisit").As(out claim)
        );

    private MonthlyPassPackSlot Card(Offer offer)
    {
        // The order of this list is the order on the card and in listFrameInfoReward, whose count
        // also decides the card's height in Screen.
        List<RowLayout> perks =
        [
            Perk(CurrencyType.Crystal, "pass.perk.now", MonthlyPassManager.GetInstantVorhelmiumOnPurchase(offer.Id)),
            Perk("calendar", "pass.perk.daily", MonthlyPassManager.GetDailyVorhelmiumForProduct(offer.Id)),
            .. offer.Perks.Select(perk => Perk(perk.Icon, perk.Key)),
        ];
        var art = kit.Stack(
            kit.Rays(Theme.Gold.WithAlpha(0.7f), 400),
            PackArt.Heap(kit, CurrencyType.Crystal, offer.Gems, 290, offer.Chest),
            kit.Stack(kit.Icon("pass", 150).Turned(8).As(out var ticket)).Sized(150).On(Align.Center, -90, 100)
        );
        // The Active row and the buy button overlap at the bottom right, as a pass shows one or
        // the other. They share a centre line: the button is 170 narrower than the 590 wide row,
        // so its margin is 30 + 85 = 115. Wrapping badge and countdown in one row lets a single
        // object switch both.
        var card = kit.Image(Skins.WhiteCard)
            .Tinted(offer.Colour)
            .Fill()
            .Named(offer.Id)
            .With(
                art.Sized(340).On(Align.Left, 196, 0),
                kit.Label("", Theme.HeadingText).Left().Keyed(offer.TitleKey).Across(Align.Top, -26, 40),
                kit.Column([.. perks]).Gap(12).Width(590).At(Align.Right, -30, 16),
                kit.Label("", Theme.SmallText).Keyed("pass.term").Width(340).At(Align.BottomLeft, 26, 56),
                kit.Badge("Inactive", "#59608c").At(Align.TopRight, -30, -34).As(out var inactive),
                kit.Row(kit.Badge("Active", "#3fae38"), kit.Countdown(width: 280).As(out var days))
                    .Width(590)
                    .At(Align.BottomRight, -30, 48)
                    .As(out var active),
                kit.Button("", Tone.Gold).Sized(420, 112).At(Align.BottomRight, -115, 26).Named("Buy").As(out var buy)
            );
        return card.Add(
            new MonthlyPassPackSlot
            {
                productId = offer.Id,
                txtCost = buy.Label,
                txtRemainingdays = days,
                buttonBuy = buy,
                iconTicket = ticket.Owner,
                tagActive = active.Owner,
                tagInactive = inactive.Owner,
                listFrameInfoReward = perks.ConvertAll(perk => perk.Owner),
            }
        );
    }

    /// <summary>
    /// Only a null amount leaves the number out; an amount of 0 would still be shown as "0".
    /// </summary>
    private RowLayout Perk(Art icon, string key, int? amount = null)
    {
        var row = kit.CardRow(kit.Icon(icon, 64), kit.Label("", 32).Left().Keyed(key))
            .Skinned(Skins.Plate)
            .Padded(18, 8)
            .Gap(14);
        return amount is null ? row : row.With(kit.Label($"{amount}", 42).Tinted(Theme.Gold).Hug());
    }

    /// <summary>
    /// The two empty markers stand 80 above the top edge and 1080 apart, and bound the strip where
    /// icons appear, so they fall in from out of view. The crystal is an inactive template, and the
    /// layer itself is the parent for the falling icons.
    /// </summary>
    private IconFallEffect Rain() =>
        kit.Layer(
                "Rain",
                kit.Space(0).On(Align.Top, -540, 80).As(out var left),
                kit.Space(0).On(Align.Top, 540, 80).As(out var right)
            )
            .As(out var sky)
            .Add(
                new IconFallEffect
                {
                    icons = [kit.Icon(CurrencyType.Crystal, 110).Tinted(Color.White.WithAlpha(0.4f)).Inactive().Widget],
                    fallSpeed = 220,
                    spawnAreaMin = left.Owner,
                    spawnAreaMax = right.Owner,
                    parent = sky.Owner,
                }
            );

    /// <summary>
    /// Id is the store's product id: it looks up the crystal amounts, names the card and becomes
    /// the slot's productId.
    /// </summary>
    private sealed record Offer(
        string Id,
        string TitleKey,
        Color Colour,
        Art Chest,
        int Gems,
        (Art Icon, string Key)[] Perks
    );
}
