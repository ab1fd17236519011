namespace Vorhelm.Content;

/// <summary>The full-screen map, and what it marks in each world.</summary>
internal static class MinimapScreen
{
    private static readonly Vector2 MapSize = new(1000, 1480);

    public static void Build(SceneBuilder scene)
    {
        var kit = new Kit();
        var picture = kit.Image().Sized(MapSize.X, MapSize.Y).At(Align.Center);
        var hero = kit.Stack(
                kit.Glow(Theme.Gold, 170).At(Align.Center),
                kit.Icon("pin", 84).At(Align.Center, 0, 36).With(new NotiScalePulse())
            )
            .Sized(10)
            .At(Align.Center);
        var names = kit.Layer("Names");
        var page = kit.Page(
            "Map",
            kit.Stack(kit.Inset().Fill(), picture, names, hero.Named("HeroMarker")).Wide().Tall(),
            kit.CardRow(
                    kit.Amount("pin", "You"),
                    kit.Amount("home", "Base"),
                    kit.Amount("boss", "Boss"),
                    kit.Amount(CurrencyType.Runes, "Gems")
                )
                .Gap(56)
        );
        scene.Screen(page);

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
        var names = kit.Layer(site.Plan.Name, Mark(kit.Icon("home", 64), site.Plan.All("base").Single().Position));
        foreach (var zone in site.Plan.Areas.GroupBy(area => area.Zone))
        {
            var middle = zone.Aggregate(Vector3.Zero, (sum, area) => sum + area.Center) / zone.Count();
            names.With(Mark(kit.Label(zone.Key.Name, 32).Width(260), middle));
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

    private static IEnumerable<EnemySpawnerGemType> GemsOf(Placement pack) =>
        Enum.GetValues<EnemySpawnerGemType>().Reverse().Where(gem => pack["drops"].Find(gem.ToString()) != null);
}
