/*
 * Lays out the collection screen: a sideways carousel that shows weapons as models, and below it a
 * list with one shelf per rarity. `Build` makes the shelves first, then the carousel with a film
 * laid over it, then the page, and finally the panel component that ties them together. Shelves,
 * chest buttons and cells are matched to rarities by position, so their order has to stay the same
 * throughout. `ShelfOf` and `Cell` make the list, while `Card` makes the card that the component
 * uses for the carousel.
 */
using static Vorhelm.Content.SkillWidgets;

namespace Vorhelm.Content;

/// <summary>The layout of the collection screen.</summary>
internal static class CollectionScreen
{
    /// <summary>
    /// Width of both the carousel's view and the film above it; they must agree for models and
    /// cards to line up.
    /// </summary>
    private const float ViewWidth = 1016;
    private const float CardSize = 520;

    public static UiPanelWeaponCollection Build(Kit kit, PopupWpCollectionReward rewards)
    {
        // The index of a shelf is its rarity. The chest handlers, the chest dots and the flat list
        // of cells below all depend on this order.
        var shelves = Several(ContentIds.RarityCount, rarity => ShelfOf(kit, rarity));
        // The side padding is (1016 - 520) / 2 = 248, which lets the first and the last card come
        // to rest in the middle of the view.
        var cards = kit.Row().Gap(0).Height(CardSize).Padded((ViewWidth - CardSize) / 2, 0);
        var carousel = kit.ScrollSideways(cards, CardSize + 40).Named("Carousel");
        // Without inertia the row does not glide on by itself after a drag, which would work
        // against the `SwipeToScroll` added to it below.
        carousel.Inertia = false;
        // One holder and one film serve all the models, so the cards themselves carry only frames.
        var models = new SceneObject("Models");
        // The card height is turned into scene units with the constant the cards use, so that a
        // model moved by one unit travels `PixelsPerUnit` on screen and can follow its card.
        var showcase = AscendArt.Film(
            kit,
            new(ViewWidth, CardSize),
            CardSize / ItemMainWeaponCollection.PixelsPerUnit,
            models
        );

        // The list hangs in a holder without height at the top of the page, so it takes no room in
        // the layout and can be moved over the showcase. The two handles share one position, one
        // for each direction, and the panel gets both in order to show the one that applies.
        var page = kit.Page(
                "Weapon Collection",
                kit.Column(
                        kit.Rays(Theme.Gold.WithAlpha(0.5f), 900).At(Align.Center, 0, 120),
                        carousel.With(showcase.At(Align.Center)),
                        kit.Headline().Font(76).As(out var name),
                        kit.Row(kit.Icon(Melee, 100).As(out var range), kit.Icon(Medium, 100).As(out var weight))
                    )
                    .Padded(0, 30)
                    .Across(Align.Top)
                    .As(out var info),
                kit.Stack(
                        kit.Scroll(kit.Column([.. shelves.Select(shelf => shelf.Card)]))
                            .Sized(1024, 1650)
                            .At(Align.Top, 0, -84)
                            .As(out var grid),
                        Handle(kit, "Showcase", "arrow_down").As(out var down),
                        Handle(kit, "All weapons", "arrow_up").As(out var up)
                    )
                    .Height(0)
                    .Across(Align.Top)
                    .As(out var holder)
            )
            .WithCorner(kit.Chip(CurrencyType.Crystal).As(out var crystals));

        // The cells are flattened shelf by shelf, so the cell of rarity r and kind position k is
        // at r * (number of kinds) + k. The sprite lists are picked from by position, so their
        // order carries meaning. `scaleCurve` rises from 0.4 through 0.62 at the midpoint to 1.
        // The spare crystal icon is inactive and not part of the page; the component alone holds
        // it.
        var panel = page.Named("CollectionScreen")
            .Add(
                new UiPanelWeaponCollection
                {
                    itemMainWeaponCollection = Card(kit),
                    content = cards.Widget,
                    scrollView = carousel.Add(
                        new SwipeToScroll { scrollRect = carousel, scaleCurve = new((0, 0.4f), (0.5f, 0.62f), (1, 1)) }
                    ),
                    showcase = showcase.Widget,
                    modelHolder = models,
                    scrollviewWpHolder = grid,
                    btnUp = up,
                    btnDown = down,
                    wpCollectHolder = holder.Widget,
                    itemWeaponCollectionUis = [.. shelves.SelectMany(shelf => shelf.Cells)],
                    nameWp = name,
                    iconHeavyType = weight,
                    spritesIconHeavyType = [Heavy, Medium, Light],
                    iconRangedType = range,
                    spritesIconRangedType = [Ranged, Melee],
                    popupWpCollectionReward = rewards,
                    notiChess = shelves.ConvertAll<SceneObject>(shelf => shelf.Chest.Dot),
                    CrystalReward_Temp = kit.Icon(CurrencyType.Crystal, 56).Inactive().Owner,
                    vorhelmiumCurent = crystals,
                    info = info.Owner,
                }
            );
        page.Close.OnClick.Bind(panel.Close);
        // The order must follow the rarity numbers, because `Zip` below pairs shelves and handlers
        // by position. `Zip` also stops at the shorter list, so a new rarity without a handler
        // here would get a chest button that does nothing, with no error.
        Action[] chests =
        [
            panel.OnClickChessCommon,
            panel.OnClickChessUncommon,
            panel.OnClickChessRare,
            panel.OnClickChessEpic,
            panel.OnClickChessHeroic,
            panel.OnClickChessMythic,
            panel.OnClickChessAncient,
            panel.OnClickChessLegendary,
        ];
        foreach (var (shelf, open) in shelves.Zip(chests))
            shelf.Chest.Button.OnClick.Bind(open);
        return panel;
    }

    /// <summary>
    /// The object name is the caption without spaces, so "All weapons" becomes "Allweapons";
    /// changing a caption also changes the name.
    /// </summary>
    private static ButtonPiece Handle(Kit kit, string text, string arrow) =>
        kit.SmallButton(text, Tone.Blue, arrow).Sized(420, 84).At(Align.Top, 0, 6).Named(text.Replace(" ", ""));

    /// <summary>
    /// The frame is 60 smaller than the card, which leaves a margin of 30 on each side between
    /// neighbours.
    /// </summary>
    private static ItemMainWeaponCollection Card(Kit kit) =>
        kit.Stack(kit.Image().Sized(CardSize - 60).As(out var frame))
            .Sized(CardSize)
            .Add(new ItemMainWeaponCollection { frame = frame });

    /// <summary>
    /// Returns the chest button and the cells along with the card, because `Build` binds the button
    /// and collects the cells only after the panel exists.
    /// </summary>
    private static Shelf ShelfOf(Kit kit, int rarity)
    {
        List<ItemWeaponCollectionUi> cells = [.. ContentIds.WeaponKinds.All.Select(kind => Cell(kit, kind, rarity))];
        // The arms are tried from top to bottom, and each has only an upper bound. With rarities
        // in the order of the chest handlers, Common and Uncommon get the plain chest, Rare to
        // Heroic the second, and Mythic and above the last.
        var chestIcon = (WeaponRarity)rarity switch
        {
            < WeaponRarity.Rare => "chest",
            < WeaponRarity.Mythic => "chest_rare",
            _ => "chest_epic",
        };
        var card = kit.Card(
            kit.Row(
                kit.Heading($"{(WeaponRarity)rarity}").Tinted(Theme.Rarity(rarity)).Left(),
                kit.SmallButton("Rewards", Tone.Gold, chestIcon).Width(300).Named($"Chest{rarity}").As(out var chest)
            ),
            kit.Grid(5, 174, 174, [.. cells]).Gap(16)
        );
        return new Shelf(card.Gap(14), chest, cells);
    }

    /// <summary>
    /// One cell stands for a pair of kind and rarity, and both numbers go into the component and
    /// the object name. Lock, selection and dot are separate layers, so they can be shown in any
    /// combination.
    /// </summary>
    private static ItemWeaponCollectionUi Cell(Kit kit, int kind, int rarity)
    {
        var tile = kit.Tile(WeaponIcons.Of(new WeaponLook(kind, rarity)), rarity: rarity, size: 174)
            .With(
                kit.Cover("lock", 60).As(out var cover),
                kit.Selection().As(out var selection),
                kit.Dot().As(out var dot)
            )
            .Named($"Entry{kind}_{rarity}");
        return kit.Pressable(tile)
            .Add(
                new ItemWeaponCollectionUi
                {
                    idType = kind,
                    idRarity = rarity,
                    layerLock = cover.Owner,
                    selectFrame = selection.Owner,
                    noti = dot.Owner,
                }
            );
    }

    private sealed record Shelf(ColumnLayout Card, ButtonPiece Chest, List<ItemWeaponCollectionUi> Cells);
}
