/*
 * Builds the circles where currency is handed over, and the things that stand beside them. Both
 * public methods read the currency and price from the placement and let Circle make the trigger,
 * ring and price label, then give those same objects to the component that runs the payment. A
 * gate may also get a companion: a totem by the path it opens, or a scaffold where its building
 * will stand. The parts of the circle start switched off, so nothing can be paid until the
 * component turns them on.
 */
namespace Vorhelm.Content;

/// <summary>The circles in which the hero pays: for a way on, for a building, or for a captive's freedom.</summary>
public static class PaySpots
{
    /// <summary>
    /// How far the totem stands from the spot's centre, measured across the path.
    /// </summary>
    private const float TotemSide = 2.9f;

    private static readonly Color Stone = "#a9a4b5";

    private static readonly Mesh SleepingTotem = MeshBuilder.Make(mesh =>
    {
        Totem(mesh, Stone.Darker(0.2f));
        mesh.Group(vine => Barriers.ThornVine(vine, 3.2f, -0.8f, hasRose: false))
            .Scale(0.55f)
            .At(0.55f, 0, 0)
            .Around(3);
        mesh.Box(LootModels.Gold, 0.8f, 0.65f, 0.36f).Glow(0.3f).At(0, 2.05f, 0);
        mesh.Torus("#dcecff", 0.25f, 0.08f).Turn(90).At(0, 2.45f, 0);
        mesh.Box(Theme.Ink, 0.12f, 0.28f, 0.4f, 0).At(0, 2.03f, 0);
    });

    /// <summary>
    /// Shares its body with the sleeping totem, so swapping one for the other does not shift the
    /// shape, just the colour and the trim.
    /// </summary>
    private static readonly Mesh WokenTotem = MeshBuilder.Make(mesh =>
    {
        Totem(mesh, Stone.Lighter(0.5f));
        mesh.Box("#6fe3ff", 0.12f, 0.7f, 0.7f, 0).Glow().At(0, 0.9f, 0);
    });

    private static readonly Mesh Scaffold = MeshBuilder.Make(mesh =>
    {
        mesh.Box("#b9b2a6", 4, 0.3f, 4, 0.08f).At(0, 0.1f, 0);
        mesh.Box(Props.Wood, 0.26f, 3, 0.26f).At(1.7f, 1.5f, 1.7f).Around(4);
        mesh.Box(Props.Wood.Lighter(0.2f), 4, 0.22f, 0.2f).At(0, 2.6f, 1.7f).Around(4);
        mesh.Box(Props.Wood.Darker(0.15f), 4, 0.16f, 0.12f).Turn(0, 0, 32).At(0, 1.4f, -1.75f).Mirror();
        mesh.Box(Props.Wood.Lighter(0.35f), 0.5f, 0.1f, 3.8f).At(0.4f, 2.78f, 0).Repeat(3, 0.56f, 0, 0);
        mesh.Box("#d6d0c2", 0.8f, 0.5f, 0.55f).At(-1, 0.5f, -0.9f).Repeat(3, 0.85f, 0, 0);
        mesh.Box("#c4bdae", 0.8f, 0.5f, 0.55f).At(-0.6f, 1, -0.9f).Repeat(2, 0.85f, 0, 0);
        mesh.Cylinder(Props.Wood, 0.2f, 1.8f, 6).Turn(90).At(-1.1f, 0.45f, -0.2f).Repeat(3, 0.42f, 0, 0);
    });

    public static SceneObject Gate(Placement thing, MapSite site, SceneBuilder scene)
    {
        var currency = thing["currency"].Choice<CurrencyType>();
        var root = Circle($"pay_{thing.Name}", thing.Radius, currency, out var text, out var ring);
        // The collider is fetched from the root, so Circle must already have attached the trigger
        // there.
        var spot = root.Add(
            new CurrencyUnlocker
            {
                id = thing["dataID"].Whole,
                dataID = thing["dataID"].Whole,
                unlockRegion = thing["opens"].Text,
                requireCurrency = currency,
                maxAmount = thing["price"].Number,
                requireText = text,
                sphereCollider = root.Get<Collider>(),
                circleProgress = ring,
            }
        );

        // The site poses the spot afterwards, so its companions are placed as it will see them.
        var toLocal = Quaternion.Euler(0, -thing.Yaw, 0);
        // A path wins over a building, and a spot with neither gets no companion. Offsets are
        // worked out along world axes and turned back by the yaw: for a spot with yaw 90 they are
        // turned by -90, which the later pose cancels. The building is the first thing on the map
        // whose region is the one this spot opens.
        if (thing.Path is { } path)
            spot.lockZoneTotem = root.AddChild(BuildTotem(toLocal * Beside(path))).Get<LockZoneTotem>();
        else if (thing.Map.Things.Find(other => other.Region == spot.unlockRegion) is { } building)
            spot.prebuildBuilding = root.AddChild(BuildScaffold(toLocal * (building.Position - thing.Position)))
                .Get<PrebuildBuilding>();
        return root;
    }

    /// <summary>
    /// Pays for a captive named by "npc", which gives both the object's name and the rescue id.
    /// There is no companion to place, so the yaw plays no part here.
    /// </summary>
    public static SceneObject Rescue(Placement thing, MapSite site, SceneBuilder scene)
    {
        var currency = thing["currency"].Choice<CurrencyType>();
        var root = Circle($"rescue_{thing["npc"].Text}", thing.Radius, currency, out var text, out var ring);
        return root.With(
            new RescueUnlocker
            {
                rescue_id = thing["npc"].Text,
                requireCurrency = currency,
                maxAmount = thing["price"].Number,
                requireText = text,
                sphereCollider = root.Get<Collider>(),
                circleProgress = ring,
            }
        );
    }

    /// <summary>All of it is off until the spot has read the save.</summary>
    private static SceneObject Circle(
        string name,
        float radius,
        CurrencyType currency,
        out Text text,
        out Renderer ring
    )
    {
        // The trigger is 0.3 smaller than the drawn ring, so the hero has to step clearly inside
        // before it responds.
        var trigger = Fixtures.Trigger(radius - 0.3f);
        trigger.Enabled = false;
        // The gold band carries the payment's progress. With radius 2 it covers 1.45 to 2, the
        // blue disc fills the 1.45 within, and the white rim runs from 2.02 to 2.14, so the decals
        // do not overlap.
        ring = Fixtures.Decal(DecalShape.Ring, radius, Theme.Gold, width: 0.55f);
        // Disc, rim, token and sparkle are children of the ring, so one switch hides them
        // together. The token is looked up by the currency's number, so the loot models must keep
        // the order of the enum.
        ring.Owner.With(
                Fixtures.Decal(DecalShape.Circle, radius - 0.55f, "#1f8bff", fill: 1).Owner,
                Fixtures.Decal(DecalShape.Ring, radius + 0.14f, Color.White, fill: 1, width: 0.12f).Owner,
                Fixtures.Floating("Token", LootModels.All[(int)currency], 0, 0.7f, 0),
                Effect.Playing("Sparkle", Fx.Motes(LootModels.HueOf(currency), radius - 0.4f, rate: 4)).Owner
            )
            .Inactive();
        // Switched off on its own, because the sign it hangs on is not a child of the ring.
        text = new Kit().Label("", 80).Showing(currency).Width(600).At(Align.Center).Named("Price").Inactive();
        return new SceneObject(name).With(trigger, ring.Owner, Fixtures.Sign("Sign", 5.6f, text.Owner));
    }

    /// <summary>To the side of a path's mouth that is further from the camera, where it hides nothing.</summary>
    private static Vector3 Beside(PathPlan path)
    {
        // The path's direction turned by a quarter on the ground; its Y is the world's z. A length
        // of 1 is needed for the distance to come out as TotemSide.
        var side = new Vector3(-path.Direction.Y, 0, path.Direction.X);
        // The sign is chosen so that z is not negative: directions (1, 0) and (-1, 0) both give z
        // 2.9. A path straight along z has no further side, and (0, 1) gives x -2.9.
        return side * (side.Z < 0 ? -TotemSide : TotemSide);
    }

    private static void Totem(MeshBuilder mesh, Color stone)
    {
        mesh.Box(stone.Darker(0.2f), 1.1f, 0.4f, 1.1f).At(0, 0.15f, 0);
        mesh.Box(stone, 0.72f, 1.2f, 0.72f, taper: 0.8f).At(0, 0.9f, 0);
        mesh.Cone(stone.Lighter(0.15f), 0.35f, 0.3f, 0.62f).Flat().At(0, 1.42f, 0);
    }

    /// <summary>
    /// Both states are built at once and the woken one starts inactive, so waking is a matter of
    /// switching. The smoke belongs to neither state, so it can play across the change.
    /// </summary>
    private static SceneObject BuildTotem(Vector3 place)
    {
        var locked = Fixtures.Model("Locked", SleepingTotem);
        var unlocked = Fixtures
            .Model("Unlocked", WokenTotem)
            .Owner.With(Effect.Playing("Flame", Fx.Flame(Hue.Ice, 0.8f).Raised(1.75f)).Owner)
            .Inactive();
        var smoke = Effect.OnCue("Smoke", Fx.Smoke(Color.White).Raised(1), Fx.Sparks(Hue.Ice).Raised(1.7f));
        return new SceneObject("Totem") { LocalPosition = place }.With(
            locked.Owner,
            unlocked,
            smoke.Owner,
            new BlobShadow(),
            new LockZoneTotem
            {
                _meshrender = locked,
                smokefx = smoke,
                locked = locked.Owner,
                unlocked = unlocked,
            }
        );
    }

    private static SceneObject BuildScaffold(Vector3 place)
    {
        // The obstacle hangs on the timber, so both can go together through the holder. Its radius
        // of 2 is half the side of the 4 by 4 base.
        var holder = Fixtures.Model("Timber", Scaffold).Owner.With(Fixtures.Obstacle(2));
        var smoke = Effect.OnCue(
            "Smoke",
            Fx.Smoke(Color.White, 3, 16).Raised(1.2f),
            Fx.DustRing("#e8dcc0", 4),
            Fx.Debris(Props.Wood, 4)
        );
        return new SceneObject("Scaffold") { LocalPosition = place }.With(
            holder,
            smoke.Owner,
            new PrebuildBuilding { smokefx = smoke, holder = holder }
        );
    }
}
