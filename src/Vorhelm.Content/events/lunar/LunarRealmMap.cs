namespace Vorhelm.Content;

/// <summary>The hub's template: the map assets/worlds/lunar_realm.json with its pavilions and its four zones.</summary>
public static class LunarRealmMap
{
    public const string Address = "LunarRealm";

    private const float SignScale = 1.6f;
    private const float IconSize = 84;
    private const float GarlandHeight = 3.45f;
    private const float RingWidth = 0.6f;
    private const float WaySignScale = 1.25f;
    private const float WaySignHeight = 3.5f;
    private const float ArrowSize = 64;

    public static MapPlan Plan => MapPlan.Load("lunar_realm");

    public static SceneObject Build()
    {
        var kit = new Kit();
        var site = new MapSite(Plan);
        site.Root.Get<BiomeLight>().Enabled = false;
        site.Root.Add(new LunarNight());
        site.Place("arrival", thing => new SceneObject(thing.Name));
        site.Place("lanternPost", _ => LunarRealmProps.LanternPost());
        site.Place("garland", Garland);
        site.Place("lanternTree", _ => LunarRealmProps.LanternTree());
        site.Place("moonGate", _ => LunarRealmProps.MoonGate());
        site.Place("calendarTower", _ => LunarRealmProps.CalendarTower());
        site.Place("stall", _ => LunarRealmProps.Stall());
        site.Place("warDrum", _ => LunarRealmProps.WarDrum());
        site.Place("moonMirror", _ => LunarRealmProps.MoonMirror());
        site.Place("waySign", thing => WaySign(kit, thing));

        var zones = new Dictionary<TriggerOpenEventUI.EventType, Zone>();
        site.Place("eventZone", thing =>
        {
            var zone = Build(kit, thing);
            zones[zone.Trigger.eventType] = zone;
            return zone.Trigger.Owner;
        });

        var arrivals = site.Built("arrival").ToDictionary(built => built.Thing.Name, built => built.Object);
        return site.Root.With(
            new LunarRealm
            {
                playerPos = arrivals["playerPos"],
                returnPos = arrivals["returnPos"],
                noticeRaid = zones[TriggerOpenEventUI.EventType.raidboss].Notice,
                noticeShop = zones[TriggerOpenEventUI.EventType.shop].Notice,
                noticeChallenge = zones[TriggerOpenEventUI.EventType.LNY].Notice,
                noticeDaily = zones[TriggerOpenEventUI.EventType.login].Notice,
                raidAttempTxt = zones[TriggerOpenEventUI.EventType.raidboss].Counter!,
                challengeTxt = zones[TriggerOpenEventUI.EventType.LNY].Counter!,
            }
        );
    }

    // Strung from post top to post top: the thing stands at one end and names the other from its area's centre.
    internal static SceneObject Garland(Placement thing)
    {
        var to = thing.Area.Shape.Center + thing["to"].Pair - thing.Spot;
        var garland = LunarRealmProps.Garland(Quaternion.Euler(0, -thing.Yaw, 0) * new Vector3(to.X, 0, to.Y));
        garland.LocalPosition = Vector3.Up * GarlandHeight;
        return new SceneObject(thing.Name).With(garland);
    }

    private static Zone Build(Kit kit, Placement thing)
    {
        var type = thing["event"].Choice<TriggerOpenEventUI.EventType>();
        var (title, icon, counted) = Looks[type];
        var (trigger, notice, counter) = SignedZone(kit, thing, title, icon, counted);
        return new Zone(trigger.Add(new TriggerOpenEventUI { eventType = type }), notice, counter);
    }

    /// <summary>
    /// A festival zone: a gold ring on the ground that the hero walks into, and a sign over it that names it, with a
    /// notice dot and, when <paramref name="counted"/> is given, an amount. The thing's "sign" places the sign. A zone
    /// that only leads on, a portal, is not <paramref name="isThePlace"/> that its sign names, and has a signpost's smaller sign.
    /// </summary>
    public static (SceneObject Trigger, SceneObject Notice, Text? Counter) SignedZone(
        Kit kit,
        Placement thing,
        string title,
        Art icon,
        Art? counted = null,
        bool isThePlace = true
    ) => SignedZone(kit, thing, [title], icon, counted, isThePlace);

    /// <summary>
    /// The same, for a portal that leads to several places: its sign names each of them, one a line.
    /// </summary>
    public static (SceneObject Trigger, SceneObject Notice, Text? Counter) SignedZone(
        Kit kit,
        Placement thing,
        IReadOnlyList<string> titles,
        Art icon,
        Art? counted = null,
        bool isThePlace = true
    )
    {
        RowLayout name;
        if (titles.Count == 1)
        {
            name = kit.Row(kit.Icon(icon, IconSize), kit.Label(titles[0], Theme.HeadingText).Hug()).Gap(8).Hug();
            name.Owner.Add(new WayMark { place = titles[0], isDoor = !isThePlace });
        }
        else
        {
            var lines = titles
                .Select(title =>
                {
                    var line = kit.Label(title, Theme.HeadingText).Hug();
                    line.Owner.Add(new WayMark { place = title, isDoor = !isThePlace });
                    return (EngineObject)line.Owner;
                })
                .ToArray();
            name = kit.Row(kit.Icon(icon, IconSize), kit.Column(lines).Gap(2).Hug()).Gap(8).Hug();
        }

        var sign = kit.Plate(name).Gap(4).Hug().With(kit.Dot().As(out var dot));
        Text? counter = null;
        if (counted is { } art)
        {
            var amount = kit.Amount(art, "", Theme.ButtonText);
            sign.With(amount);
            counter = amount.Label;
        }

        // The ring is the zone: the hero counts as in once its middle is on the ring.
        var ring = Fixtures.Decal(DecalShape.Ring, thing.Radius, LunarRealmProps.Gold, fill: 1, width: RingWidth);
        ring.Owner.With(
            Fixtures
                .Decal(DecalShape.Circle, thing.Radius - RingWidth, LunarRealmProps.Gold.WithAlpha(0.22f), fill: 1)
                .Owner,
            Effect.Playing("Sparkle", Fx.Motes(Hue.Holy, thing.Radius - 0.4f, ParticleShape.Star, 4)).Owner
        );
        var board = Fixtures.Sign("Sign", 0, sign.Scaled(isThePlace ? SignScale : WaySignScale).Owner);
        board.Get<Canvas>().GivesWayToSeenThrough = true;
        // The sign hangs over the zone's pavilion ([x, z] from the circle, then a height), clear of the hero.
        var place = thing["sign"].Triple;
        board.LocalPosition = Quaternion.Euler(0, -thing.Yaw, 0) * new Vector3(place.X, place.Z, place.Y);
        var trigger = new SceneObject(thing.Name).With(
            Fixtures.Trigger(thing.Radius - HeroTemplate.BodyRadius),
            ring.Owner,
            board
        );
        return (trigger, dot.Owner, counter);
    }

    /// <summary>
    /// A signpost: one line for each of its "ways", a place's name with an arrow that points to the thing or the area
    /// that the way goes on to, as the camera shows the ground. Where the way out is a button, "leaveBy" names the
    /// button, and a last line without an arrow says so.
    /// </summary>
    public static SceneObject WaySign(Kit kit, Placement thing)
    {
        var leave = thing.Find("leaveBy") is { } button
            ? kit.Row(kit.Icon("exit", ArrowSize), kit.Label(LeaveBy(button), Theme.ButtonText).Hug())
                .Gap(8)
                .Hug()
                .Named("LeaveBy")
            : null;
        var lines = thing["ways"]
            .Items.Select(way =>
            {
                var (place, next) = (way.Items[0].Text, way.Items[1].Text);
                var toward = (NextSpot(thing, next) - thing.Spot).Normalized;
                var arrow = kit.Icon("arrow_up", ArrowSize).Named("Arrow");
                arrow.Owner.LocalRotation = Quaternion.Euler(0, 0, ScreenAngle(toward));
                var line = kit.Row(arrow, kit.Label(place, Theme.ButtonText).Hug()).Gap(8).Hug();
                line.Owner.Add(new WayMark { place = place, toward = new Vector3(toward.X, 0, toward.Y) });
                return (EngineObject)line.Owner;
            })
            .Concat(leave is null ? [] : [leave.Owner])
            .ToArray();
        var plate = kit.Plate(lines).Gap(2).Hug();
        var board = Fixtures.Sign("Sign", WaySignHeight, plate.Scaled(WaySignScale).Owner);
        board.Get<Canvas>().GivesWayToSeenThrough = true;
        return LunarRealmProps.WayPost().With(board);
    }

    // The buttons that a sign may send the hero to for the way out.
    private static string LeaveBy(DataNode button) =>
        button.Text switch
        {
            "Exit" => "Leave: Exit button",
            _ => throw button.Error($"no sign tells of leaving by the button \"{button.Text}\""),
        };

    private static Vector2 NextSpot(Placement thing, string next) =>
        thing.Map.Things.Find(other => other.Name == next)?.Spot
        ?? thing.Map.Areas.Find(area => area.Name == next)?.Shape.Center
        ?? throw thing["ways"].Error($"no thing or area is named \"{next}\"");

    // The camera looks along +z from above, so the ground's depth shows shortened by the sine of its pitch.
    private static float ScreenAngle(Vector2 toward) =>
        -float.RadiansToDegrees(
            MathF.Atan2(toward.X, toward.Y * MathF.Sin(float.DegreesToRadians(CameraController.Pitch)))
        );

    private static readonly Dictionary<TriggerOpenEventUI.EventType, (string Title, Art Icon, Art? Counted)> Looks =
        new()
        {
            [TriggerOpenEventUI.EventType.raidboss] = ("Raid Boss", "swords", "key"),
            [TriggerOpenEventUI.EventType.shop] = ("Lunar Event Shop", CurrencyType.Lantern, null),
            [TriggerOpenEventUI.EventType.login] = ("Login Calendar", "calendar", null),
            [TriggerOpenEventUI.EventType.LNY] = ("Lunar Challenge", "moon", CurrencyType.Energy),
        };

    private sealed record Zone(TriggerOpenEventUI Trigger, SceneObject Notice, Text? Counter);
}
