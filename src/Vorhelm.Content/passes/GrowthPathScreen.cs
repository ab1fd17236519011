/*
 * Builds the level pass page as a tree of widgets and hands the parts that change to a
 * GrowthPathUI component; no progress or reward data is read here. Looks drives the layout: an
 * entry gives a track's colour, art and horizontal place, which its heading and its cell in the
 * row both use, so the columns line up. Build makes the headings, the list, the claim button and
 * the welcome dialog. Row, through Cell and TrackTile, makes one inactive row that GrowthPathUI
 * receives as its item prefab.
 */
namespace Vorhelm.Content;

/// <summary>The level pass: three columns of rewards beside a bar of hero levels.</summary>
internal static class GrowthPathScreen
{
    /// <summary>
    /// Height of a row and of its stretch of the level bar. The list has no gap between rows, so
    /// the stretches join into one unbroken line.
    /// </summary>
    private const float RowHeight = 210;
    private const float BarX = 84;
    private const float ColumnWidth = 268;

    /// <summary>
    /// Order matters: Build takes the first entry as the track without a purchase and the next two
    /// as the ones for sale, and a row's cells follow the same order. The X values lie 280 apart,
    /// which leaves 12 between columns 268 wide.
    /// </summary>
    private static readonly TrackLook[] Looks =
    [
        new(GrowthTrack.Free, "pass.free", "gift", "#2c74c0", WeaponRarity.Rare, 308),
        new(GrowthTrack.Pro, "growth.pro", "medal", "#8238c4", WeaponRarity.Epic, 588),
        new(GrowthTrack.Elite, "growth.elite", "crown", "#d08418", WeaponRarity.Legendary, 868),
    ];

    public static GrowthPathUI Build(Kit kit)
    {
        // Built ahead of the page because their cards go into its header, while their buttons,
        // padlocks and badges go to GrowthPathUI further down.
        var (pro, elite) = (Pass(kit, Looks[1]), Pass(kit, Looks[2]));
        var page = kit.Page(
                "Level Pass",
                kit.Stack(
                        kit.Icon("exp", 130).On(Align.Left, BarX, 20),
                        kit.Label().Keyed("growth.level").Width(150).On(Align.Left, BarX, -76),
                        Heading(kit, Looks[0]).With(Owned(kit)),
                        pro.Card,
                        elite.Card
                    )
                    .Height(340)
                    .Wide(),
                kit.Scroll(kit.Column().Gap(0).Padded(new Insets(0, 0, 0, RowHeight))).As(out var list),
                kit.ListShade(),
                kit.Glow(Theme.Gold, 420).On(Align.Bottom, 0, 50).As(out var claimGlow),
                kit.KeyedButton("growth.claimAll")
                    .Width(460)
                    .On(Align.Bottom, 0, 50)
                    .Named("ClaimAll")
                    .As(out var claimAll)
            )
            .Named("GrowthPath");
        // The dialog has no close button, so its Continue button is handed over as the one that
        // closes it.
        var welcome = kit.Dialog(
                "growth.welcome",
                "exp",
                "growth.welcome.text",
                kit.KeyedButton("growth.welcome.go").Named("Continue").As(out var go)
            )
            .WithoutClose()
            .Named("GrowthWelcome");
        // The welcome dialog becomes a child of the page and so lives and hides with it. The row
        // is not put in the list: it is only referenced as the prefab.
        return page.With(welcome)
            .Add(
                new GrowthPathUI
                {
                    _btnBuyPro = pro.Buy,
                    _btnBuyElite = elite.Buy,
                    _txtProPrice = pro.Buy.Label,
                    _txtElitePrice = elite.Buy.Label,
                    _proUnlockGroup = pro.Padlock,
                    _eliteUnlockGroup = elite.Padlock,
                    _proPurchasedBadge = pro.Badge,
                    _elitePurchasedBadge = elite.Badge,
                    _scrollRect = list,
                    _itemPrefab = Row(kit),
                    _btnClaimAll = claimAll,
                    _claimAllFx = claimGlow.Owner,
                    _btnClose = page.Close,
                    _newFeaturePopup = welcome.Owner,
                    _btnCloseNewFeature = go,
                    _panelRoot = page.Frame,
                    _canvasGroup = page.Group,
                }
            );
    }

    private static Image Heading(Kit kit, TrackLook look) =>
        kit.Image(Skins.WhiteCard)
            .Tinted(look.Colour)
            .Sized(ColumnWidth, 340)
            .On(Align.Left, look.X)
            .With(
                kit.Glow(Color.White.WithAlpha(0.6f), 250).On(Align.Top, 0, -146),
                kit.Icon(look.Icon, 140).On(Align.Top, 0, -146),
                kit.Label("", 44).Keyed(look.Key).Across(Align.Top, -18, 12)
            );

    private static LabelPiece Owned(Kit kit) => kit.Badge("Active", "#3fae38").On(Align.Bottom, 0, 68);

    /// <summary>
    /// Extends a heading with what a paid track needs. The buy button takes the same spot as the
    /// Active badge, 68 above the bottom edge, so the two are meant as alternatives; they are
    /// returned separately for GrowthPathUI to switch.
    /// </summary>
    private static (Image Card, ButtonPiece Buy, SceneObject Padlock, SceneObject Badge) Pass(Kit kit, TrackLook look)
    {
        var card = Heading(kit, look)
            .With(
                kit.Icon("lock", 64).On(Align.Top, 66, -186).As(out var padlock),
                Owned(kit).As(out var badge),
                kit.SmallButton("", Tone.Gold).On(Align.Bottom, 0, 68).Named($"Buy{look.Track}").As(out var buy)
            );
        return (card, buy, padlock.Owner, badge.Owner);
    }

    private static GrowthPathItem Row(Kit kit)
    {
        // The list is made once because the same cells serve twice, as children of the row and as
        // the references in GrowthPathItem. A lazy query would build a second set, and the
        // component would then change cells that nobody sees.
        var cells = Looks.Select(look => Cell(kit, look)).ToList();
        // Later children are drawn over earlier ones: the gold segment, 22 wide, lies on the 36
        // wide ink strip and leaves 7 of it showing on either side, with the medal and level
        // number on top.
        var row = kit.Stack(
            kit.Image(Skins.Card).Fill(new Insets(174, 5, 14, 5)).As(out var ground),
            kit.Image().Tinted(Theme.Ink).Sized(36, RowHeight).On(Align.Left, BarX),
            kit.Image().Tinted(Theme.Gold).Sized(22, RowHeight).On(Align.Left, BarX).As(out var segment),
            kit.Glow(Theme.Gold, 260).On(Align.Left, BarX).As(out var marker),
            kit.Icon(Skins.RoundButton(Tone.Gold), 116).On(Align.Left, BarX).As(out var medal),
            kit.Label("", 46).Width(96).On(Align.Left, BarX, 4).As(out var level)
        );
        // A partly filled segment grows down from the row's top edge, towards the row below.
        segment.FillMode = FillMode.FromTop;
        // The shade comes after the cells so that it darkens them too. It repeats the insets of
        // the ground, so change both together.
        row.With([
            .. cells,
            kit.Image(Skins.Rounded)
                .Tinted(Theme.Ink.WithAlpha(0.5f))
                .Fill(new Insets(174, 5, 14, 5))
                .As(out var shade),
        ]);
        // Lying over the cells, the shade would otherwise catch the presses meant for their claim
        // buttons.
        shade.BlocksInput = false;
        return row.Height(RowHeight)
            .Wide()
            .Inactive()
            .Add(
                new GrowthPathItem
                {
                    _txtLevel = level,
                    frameLevel = medal,
                    frameCanClaim = Skins.RoundButton(Tone.Gold),
                    frameCannotClaim = Skins.RoundButton(Tone.Slate),
                    cells = cells,
                    _lockBarLevel = marker.Owner,
                    _progressSegment = segment,
                    _layoutDark = shade.Owner,
                    bgItem = ground,
                    bgItemSprites = [Skins.Card, Skins.Inset],
                }
            );
    }

    /// <summary>
    /// The coin and "x1" are only the tile's first content; GrowthPathCell holds the icon and the
    /// amount label, along with the marks for each state.
    /// </summary>
    private static GrowthPathCell Cell(Kit kit, TrackLook look)
    {
        var reward = TrackTile.Around(kit, kit.Tile(CurrencyType.Coin, "x1", (int)look.Frame, 156), $"{look.Track}");
        return reward
            .Root.On(Align.Left, look.X)
            .Add(
                new GrowthPathCell
                {
                    track = look.Track,
                    icon = reward.Tile.Icon.On(Align.Center, 0, 6).Scaled(1.35f),
                    quantity = reward.Tile.Amount,
                    btnClaim = reward.Button,
                    claimedMark = reward.Tick,
                    claimFx = reward.Glow,
                    lockIcon = reward.Padlock,
                }
            );
    }

    private sealed record TrackLook(GrowthTrack Track, string Key, Art Icon, Color Colour, WeaponRarity Frame, float X);
}
