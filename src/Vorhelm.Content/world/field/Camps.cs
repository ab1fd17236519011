/*
 * Builds a camp that a player can open for a while. Build makes both states at once: the packed
 * bundle, which is visible from the start, and the running camp from Running, which starts
 * inactive. An OpenTempCampZone holds both, together with an offer sign and a hidden cooldown
 * sign. The two meshes, the flame and the drop spot share the constants for hearth, strongbox and
 * tent, so that both states line up. Picture shows the pitched tent on its own for use in a popup.
 */
namespace Vorhelm.Content;

/// <summary>A temporary camp: a bundle of canvas beside a cold hearth, or a pitched tent with a strongbox.</summary>
internal static class Camps
{
    /// <summary>
    /// Added to the placement's index for both ids of the running camp, so index 3 gives 23. Two
    /// camps with the same index would share their ids.
    /// </summary>
    private const int FirstId = 20;
    /// <summary>
    /// Shared by the poles, the bundle, the tent and the obstacle, so moving the tent moves what
    /// blocks the way with it.
    /// </summary>
    private const float TentZ = -2.6f;
    private const float SignHeight = 6.5f;
    private const float OfferRadius = 1.7f;

    private static readonly Color Canvas = "#f3e6c8";
    private static readonly Color Stripe = "#2f7fe0";
    private static readonly Color Stone = "#9a95a8";
    /// <summary>
    /// Static fields are set in the order they are written, so the colours and spots stand above
    /// the meshes whose callbacks read them.
    /// </summary>
    private static readonly Vector3 Hearth = new(2, 0, -1.1f);
    /// <summary>
    /// Running puts the drop spot here too, so goods keep landing on the box if it is moved.
    /// </summary>
    private static readonly Vector3 Strongbox = new(-1.9f, 0, -1.1f);

    private static readonly Mesh Packed = MeshBuilder.Make(mesh =>
    {
        mesh.Group(ColdHearth).At(Hearth);
        // The order of the steps matters: the pole leans, moves 1.05 out from the centre, is
        // repeated around that centre, and only then goes to the tent's place. Moving it to TentZ
        // first would spread the four poles around the camp's middle.
        mesh.Cylinder(Props.Wood, 0.08f, 2.7f, 5).Turn(-24).At(0, 0, 1.05f).Around(4).At(0, 0, TentZ);
        mesh.Cylinder(Canvas, 0.36f, 1.8f).Turn(0, 0, 90).At(0.9f, 0.36f, TentZ + 0.3f);
        mesh.Torus(Stripe, 0.36f, 0.07f).Turn(0, 0, 90).At(0.5f, 0.36f, TentZ + 0.3f).Mirror();
        mesh.Box(Props.Wood, 0.9f, 0.8f, 0.9f).Turn(0, 20).At(Strongbox + Vector3.Up * 0.4f);
    });

    private static readonly Mesh Pitched = MeshBuilder.Make(mesh =>
    {
        mesh.Group(Tent).At(0, 0, TentZ);
        mesh.Group(ColdHearth).At(Hearth);
        mesh.Crystal("#ff7a1f", 0.3f, 0.85f, 4).Fade("#ffe650").Glow().At(Hearth + Vector3.Up * 0.1f);
        // Boxes are placed by their centre, so a height of 0.7 needs a lift of 0.35 to stand on
        // the ground. The gold rim reaches from 0.59 to 0.73 and so covers the top edge at 0.7.
        mesh.Box(Props.Wood, 1.2f, 0.7f, 0.95f).At(Strongbox + Vector3.Up * 0.35f);
        mesh.Box(LootModels.Gold, 1.28f, 0.14f, 1.03f).At(Strongbox + Vector3.Up * 0.66f);
        mesh.Group(hoard => LootModels.Hoard(hoard, 0.5f)).At(Strongbox + Vector3.Up * 0.7f);
    });

    public static Sprite Picture { get; } =
        new ModelPicture("Camp", () => Fixtures.Model("Camp", Pitched).Owner) { Pitch = 20, Yaw = 190 };

    public static SceneObject Build(Kit kit, Placement thing)
    {
        var packed = Fixtures.Model("PackedCamp", Packed).Owner;
        var camp = Running(kit, thing);
        var open = new SceneObject("Open").With(
            Fixtures.Decal(DecalShape.Circle, OfferRadius, Theme.Gold).Owner,
            Fixtures.Sign("Sign", SignHeight, kit.Chip("camp", "", 240).Scaled(1.2f).As(out var sign))
        );
        // The offer's text comes from a key, while the cooldown chip below stays blank because the
        // zone receives its label as timeTxt.
        sign.Label.Keyed("camp.sign");
        var cooling = Fixtures
            .Sign("Cooldown", SignHeight, kit.Chip("hourglass", "", 240).Scaled(1.2f).As(out var cooldown))
            .Inactive();
        var spot = new SceneObject("CampSpot").With(
            Fixtures.Trigger(OfferRadius),
            new OpenTempCampZone
            {
                InactiveCamp = packed,
                ActiveCamp = camp,
                openZone = open,
                cooldownZone = cooling,
                timeTxt = cooldown,
            },
            open,
            cooling
        );
        // The obstacle belongs to the whole camp and not to one of its states, so the tent's place
        // is blocked whether the camp is packed or running.
        return new SceneObject("Camp").With(packed, spot, camp.Owner, Fixtures.Obstacle(1.2f, z: TentZ));
    }

    private static BaseZoneController Running(Kit kit, Placement thing)
    {
        var index = thing["index"].Whole;
        // The drop spot takes its X and Z from the strongbox and hangs at 0.6, just under the top
        // of the box.
        var (spawn, drop) = (Fixtures.Spot("Spawn"), Fixtures.Spot("Drop", Strongbox.X, 0.6f, Strongbox.Z));
        return new SceneObject($"TempCamp_{index}")
            .Inactive()
            .With(
                Fixtures.Trigger(thing.Radius),
                spawn,
                drop,
                Fixtures.Model("Tent", Pitched).Owner,
                Fixtures.Decal(DecalShape.Circle, thing.Radius - 0.2f, Hue.Ice.Body).Owner,
                Effect.Playing("Fire", Fx.Flame(Hue.Fire, 0.7f).At(Hearth.X, 0.3f, Hearth.Z)).Owner,
                Fixtures.Sign("Time", SignHeight + 2, kit.Chip("clock", "", 240).Scaled(1.2f).As(out var time))
            )
            .Add(
                new BaseZoneController
                {
                    baseID = FirstId + index,
                    ObjectID = FirstId + index,
                    spawnPoint = spawn,
                    dropPos = drop,
                    canDrop = true,
                    timeTxt = time,
                }
            );
    }

    private static void Tent(MeshBuilder mesh)
    {
        mesh.Cone(Canvas.Darker(0.15f), 1.55f, 1.4f, 1.4f, 10).Fade(Canvas).Flat();
        mesh.Cone(Stripe, 1.8f, 0.65f, 1, 10).Flat().At(0, 1.35f, 0);
        mesh.Cone(Canvas, 1, 0.45f, 0.5f, 10).Flat().At(0, 2, 0);
        mesh.Cone(Stripe, 0.5f, 0.6f, sides: 10).Flat().At(0, 2.45f, 0);
        // The pennant is moved out to 1.7 before it is repeated, which makes a ring of ten around
        // the tent's axis.
        mesh.Slab(LootModels.Gold, 0.05f, [(-0.4f, 1.38f), (0, 1.02f), (0.4f, 1.38f)]).At(0, 0, 1.7f).Around(10);
        mesh.Slab("#2b1c16", 0.12f, [(-0.55f, 0), (0.55f, 0), (0, 1.3f)]).Turn(-6).At(0, 0, 1.54f);
        mesh.Cylinder(Props.Wood, 0.05f, 0.9f, 5).At(0, 2.95f, 0);
        mesh.Slab("#d93b4a", 0.05f, [(0, 3.35f), (0.8f, 3.6f), (0, 3.85f)]);
    }

    private static void ColdHearth(MeshBuilder mesh)
    {
        mesh.Rock(Stone, 0.36f, 0.28f, 0.32f).At(0, 0, 0.55f).Around(8);
        mesh.Cylinder(Props.Wood.Darker(0.4f), 0.09f, 0.6f, 5).Turn(-55).At(0, 0.05f, 0.42f).Around(4);
    }
}
