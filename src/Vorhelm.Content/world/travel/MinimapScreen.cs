/*
 * Builds the map page and its controller, then charts the worlds one after another. The page and
 * the controller must exist first, because charting adds to the controller's lists and hangs its
 * name layers on the page. One pass adds one entry to each of four lists, so the entries of a
 * world share an index and the order of the scene's worlds matters. Icons and names are projected
 * with the same bounds that the controller is given.
 */
namespace Vorhelm.Content;

/// <summary>The full-screen map, and what it marks in each world.</summary>
internal static class MinimapScreen
{
    /// <summary>
    /// Names are tried at five places, from 14 behind the zone's middle to 14 ahead, and the one
    /// whose nearest area centre is furthest wins. Sideways distance counts for 0.3, so an area 10
    /// to the side is as near as one 3 ahead; a wide label needs more room there.
    /// </summary>
    private const float NameStep = 7;

    /// <summary>
    /// Sets the widget's size, the width to height ratio of the pictures and the scale of the
    /// projection, so the three cannot drift apart.
    /// </summary>
    private static readonly Vector2 MapSize = new(1000, 1480);
    private static readonly Color Sea = "#1b4a86";

    public static void Build(SceneBuilder scene)
    {
        var kit = new Kit();
        var picture = kit.Image().Sized(MapSize.X, MapSize.Y).At(Align.Center);
        // The small stack's centre is the hero's point on the map. The pin is 84 high and raised
        // by 36, which brings its lower edge to 6 below that point.
        var hero = kit.Stack(
                kit.Glow(Theme.Gold, 170).At(Align.Center),
                kit.Icon("pin", 84).At(Align.Center, 0, 36).With(new NotiScalePulse())
            )
            .Sized(10)
            .At(Align.Center);
        var names = kit.Layer("Names");
        var gems = kit.Amount(CurrencyType.Runes, "Gems");
        gems.Owner.Add(new GemLegend { icon = gems.Icon });
        var page = kit.Page(
            "Map",
            kit.Stack(
                    kit.Image(Skins.WhiteCard).Tinted(Sea).Fill(),
                    kit.Glow(Theme.Blue.WithAlpha(0.55f), 1500).At(Align.Center),
                    Compass(kit),
                    picture,
                    names,
                    hero.Named("HeroMarker")
                )
                .Wide()
                .Tall(),
            kit.CardRow(kit.Amount("pin", "You"), kit.Amount("home", "Base"), kit.Amount("boss", "Boss"), gems).Gap(56)
        );
        scene.Screen(page);

        // The gem sprites follow the order of the gem enum. Its names are parsed as currencies, so
        // a gem without a currency of the same name throws here.
        var map = scene.Manager(
            new MinimapController
            {
                mapHolder = page.Owner,
                closeBttn = page.Close,
                minimapImage = picture,
                minimapIcon = hero.Widget,
                bossIcon = kit.Icon("boss", 56).At(Align.Center).Inactive(),
                gemIcon = kit.Icon(default, 36).At(Align.Center).Inactive(),
                gemSprites =
                [
                    .. Enum.GetNames<EnemySpawnerGemType>().Select(gem => Icons.Of(Enum.Parse<CurrencyType>(gem))),
                ],
            }
        );
        page.Close.OnClick.Bind(map.Close);
        scene.Worlds.ForEach(site => Chart(kit, map, site, names.Widget));
    }

    private static void Chart(Kit kit, MinimapController map, MapSite site, Widget nameLayers)
    {
        var picture = new MapPicture(site.Plan, MapSize.X / MapSize.Y);
        // Single throws unless the world has exactly one base.
        var names = kit.Layer(site.Plan.Name, Mark(kit.Icon("home", 64), site.Plan.All("base").Single().Position));
        foreach (var zone in site.Plan.Areas.GroupBy(area => area.Zone))
        {
            // A plain mean of the area centres, whatever the areas' sizes: centres at x 0, 10 and
            // 50 give 20. A group has at least one area, so the count is not zero.
            var middle = zone.Aggregate(Vector3.Zero, (sum, area) => sum + area.Center) / zone.Count();
            names.With(Mark(kit.Label(zone.Key.Name, 32).Width(260), ClearOfIcons(site.Plan, middle)));
        }

        map.mapSprites.Add(picture.Sprite);
        map.minimapSettings.Add(
            new MinimapSetting
            {
                worldMin = picture.Min,
                worldMax = picture.Max,
                names = nameLayers.AddChild(names.Owner),
            }
        );
        map.worldBossesPositions.Add(new([.. site.Built("lair").Select(lair => lair.Object)]));
        // A pack gives at most one marker, for the first gem that GemsOf finds; a pack that drops
        // no gem gives none.
        map.enemySpawnerPositions.Add(
            new([
                .. site.Built("pack")
                    .SelectMany(pack =>
                        GemsOf(pack.Thing).Take(1).Select(gem => new EnemySpawnerDetail(pack.Object, gem))
                    ),
            ])
        );

        WidgetComponent Mark(WidgetComponent piece, Vector3 place)
        {
            var spot = MinimapController.Project(place, picture.Min, picture.Max, MapSize);
            return piece.At(Align.Center, spot.X, spot.Y);
        }
    }

    /// <summary>The place near a zone's middle where its name is furthest from the middles of the areas, which bear the icons.</summary>
    private static Vector3 ClearOfIcons(MapPlan world, Vector3 middle) =>
        Enumerable
            .Range(-2, 5)
            .Select(step => middle + Vector3.Forward * (step * NameStep))
            .MaxBy(place => world.Areas.Min(area => ((area.Center - place).XZ * new Vector2(0.3f, 1)).Length()));

    private static Box Compass(Kit kit) =>
        kit.Stack(
                kit.Icon(Skins.Ring, 130).Tinted(Theme.Muted).At(Align.Center),
                kit.Icon("arrow_up", 84).At(Align.Center),
                kit.Label("N").Width(60).On(Align.Top, 0, 22)
            )
            .Sized(130)
            .At(Align.TopRight, -40, -70);

    /// <summary>
    /// Reversing the enum puts the highest value first, so a caller that takes one gets the highest
    /// gem dropped. What counts is that the drop is listed, not its amount.
    /// </summary>
    private static IEnumerable<EnemySpawnerGemType> GemsOf(Placement pack) =>
        Enum.GetValues<EnemySpawnerGemType>().Reverse().Where(gem => pack["drops"].Find(gem.ToString()) != null);
}
