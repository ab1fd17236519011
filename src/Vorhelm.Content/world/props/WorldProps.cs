/*
 * Turns placements of a map plan into scene objects that the hero can touch, use or strike. The
 * meshes are static, so they are built once and shared by the props that show them. The public
 * methods share one signature, take any settings from the placement and return a root with no
 * position set, which is left to the caller. Behaviour sits in the components they attach. An
 * effect that waits for a cue is made first, since it goes both to the component that holds it
 * and, through its Owner, into the scene tree.
 */
namespace Vorhelm.Content;

/// <summary>The small things of the worlds that react to the hero.</summary>
public static class WorldProps
{
    /// <summary>
    /// The box is centred on its lowered middle, so its top lies at 5 minus the depth: a depth of 8
    /// makes it reach from 13 to 3 below the placement.
    /// </summary>
    private const float SafeBoxHeight = 10;
    private const float WeaponReach = 2.5f;

    private static readonly Color Stone = "#9d98a3";
    private static readonly Color Iron = "#6d7691";

    private static readonly Mesh Coil = MeshBuilder.Make(mesh =>
    {
        mesh.Cone(Stone, 1.4f, 0.2f, 1.25f, 10).Flat();
        mesh.Torus("#dcecff", 0.55f, 0.09f).Turn(6).At(0, 0.25f, 0).Repeat(3, 0, 0.17f, 0);
    });

    /// <summary>
    /// Kept apart from the coil so that the hover can bob the pad while the coil stays still.
    /// </summary>
    private static readonly Mesh Pad = MeshBuilder.Make(mesh =>
    {
        mesh.Dome("#e8373f", 2.1f, 0.25f, 2.1f, 12).Fade("#ff6f5e");
        mesh.Torus(LootModels.Gold, 1.02f, 0.1f, 12);
        mesh.Star(Color.White, 0.6f, 0.16f).Glow(0.5f).Turn(-90).At(0, 0.24f, 0);
    });

    /// <summary>
    /// The gold bands are slightly larger than the wood they cross, 0.74 against 0.7 high, so that
    /// they stand proud of it. The lid and its bands share one tilt and one offset and must be
    /// changed together.
    /// </summary>
    private static readonly Mesh Chest = MeshBuilder.Make(mesh =>
    {
        mesh.Box(Props.Wood.Darker(0.2f), 1.4f, 0.7f, 0.95f).Fade(Props.Wood).At(0, 0.35f, 0);
        mesh.Box(Props.Wood, 1.4f, 0.9f, 0.25f).Turn(-20).At(0, 1.08f, -0.62f);
        mesh.Box(LootModels.Gold, 0.16f, 0.74f, 1).At(0.45f, 0.35f, 0).Mirror();
        mesh.Box(LootModels.Gold, 0.16f, 0.94f, 0.3f).Turn(-20).At(0.45f, 1.08f, -0.62f).Mirror();
        mesh.Group(hoard => LootModels.Hoard(hoard, 0.6f)).Scale(1, 1, 0.7f).At(0, 0.66f, 0);
        mesh.Group(hoard => LootModels.Hoard(hoard, 0.6f)).Scale(0.7f).At(0.7f, 0, 0.65f);
    });

    private static readonly Mesh Hearth = MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder("#3a2e30", 0.75f, 0.08f);
        mesh.Rock(Stone, 0.5f, 0.4f, 0.42f, 3).At(0, 0.12f, 0.85f).Around(9);
        mesh.Cylinder(Props.Wood, 0.13f, 0.95f, 5).Fade("#2e2026").Turn(-42).At(0, 0.05f, 0.6f).Around(5);
        mesh.Cylinder(Props.Wood, 0.3f, 1.9f, 7).Turn(0, 20, 90).At(1.2f, 0.25f, -2.1f);
    });

    private static readonly Mesh Plinth = MeshBuilder.Make(mesh =>
    {
        mesh.Rock(Stone.Darker(0.2f), 1.7f, 0.9f, 1.5f, 2).Fade(Stone.Lighter(0.3f)).At(0, 0.2f, 0);
        mesh.Rock(Iron, 0.6f, 0.45f, 0.55f, 4).At(0, 0.1f, 1).Around(3);
    });

    public static SceneObject Spring(Placement thing, MapSite site, SceneBuilder scene)
    {
        // The landing hangs on the site's root, not on the spring, so the pose the spring is given
        // later does not move it.
        var landing = site.Root.AddChild(new SceneObject($"{thing.Name}_landing"));
        // The target is the centre of the area named by "to", shifted by the "landing" pair on the
        // ground plane. The height is taken from the land at that point, so the data holds no
        // height.
        landing.Position = thing.Map.Land.OnGround(
            thing.Map.Area(thing["to"].Text).Shape.Center + thing["landing"].Pair
        );
        var launch = Effect.OnCue("Launch", Fx.Shockwave(Hue.Steel, 2.5f), Fx.Pillar(Hue.Steel, 0.9f, 4));
        return new SceneObject(thing.Name).With(
            Fixtures.Trigger(0.9f),
            new Spring { fx = launch, destination = landing },
            Fixtures.Model("Coil", Coil).Owner,
            Fixtures
                .Model("Pad", Pad, y: 0.7f)
                .Owner.With(
                    new Hover
                    {
                        height = 0.1f,
                        secondsPerBob = 0.8f,
                        degreesPerSecond = 0,
                    }
                ),
            launch.Owner
        );
    }

    /// <summary>
    /// The model's own object is the root here, so the trigger, the component and the glitter all
    /// hang on the chest. The trigger's size comes from the placement, while the shadow stays
    /// fitted to the mesh.
    /// </summary>
    public static SceneObject Treasure(Placement thing, MapSite site, SceneBuilder scene) =>
        Fixtures
            .Model(thing.Name, Chest)
            .Owner.With(
                Fixtures.Trigger(thing.Radius),
                new Treasure { amount = thing["amount"].Number },
                new BlobShadow { Radius = 1.1f },
                Effect
                    .Playing(
                        "Glitter",
                        Fx.Glow(Hue.Holy, 0.9f).Raised(0.9f),
                        Fx.Motes(Hue.Holy, 0.7f, rate: 5).Raised(0.7f)
                    )
                    .Owner
            );

    /// <summary>
    /// The interaction radius of 3 must stay well above the obstacle's 0.8, or the hero would be
    /// stopped before coming within reach.
    /// </summary>
    public static SceneObject Campfire(Placement thing, MapSite site, SceneBuilder scene) =>
        Fixtures
            .Model(thing.Name, Hearth)
            .Owner.With(
                new IntroCampfire(),
                new InteractionPoint { radius = 3 },
                Fixtures.Obstacle(0.8f),
                Effect
                    .Playing(
                        "Fire",
                        Fx.Flame(Hue.Fire, 1.1f).Raised(0.35f),
                        Fx.Motes(Hue.Fire, 0.4f, rate: 5).Raised(0.8f)
                    )
                    .Owner
            );

    /// <summary>
    /// An invisible volume with no model. The placement's radius is half the side of a square, so a
    /// radius of 4 gives a box 8 by 8 across.
    /// </summary>
    public static SceneObject SafeBox(Placement thing, MapSite site, SceneBuilder scene) =>
        new SceneObject(thing.Name) { Tag = Tag.SafeBox }.With(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(thing.Radius * 2, SafeBoxHeight, thing.Radius * 2),
                Center = new(0, -thing["depth"].Number, 0),
            },
            new SafeBox()
        );

    public static SceneObject FirstWeapon(Placement thing, MapSite site, SceneBuilder scene)
    {
        var sword = WeaponModels.Build(new WeaponLook(ContentIds.WeaponKinds.Sword, 0));
        // This pose is the sword's own, beneath the spot that hovers, so the bobbing and the
        // enlarged, turned blade do not overwrite each other.
        sword.SetLocalPose(Vector3.Zero, Quaternion.Euler(90, 90, 0), new Vector3(1.5f));
        // Sword and halo share one parent that starts inactive, so the component can show or hide
        // them through a single reference while the plinth stays in view.
        var model = new SceneObject("Model")
            .With(Fixtures.Spot("Sword", y: 2.9f).With(new Hover(), sword))
            .With(Effect.Playing("Halo", Fx.Circle(Hue.Water, 1.6f), Fx.Aura(Hue.Ice, 0.8f, 3)).Owner)
            .Inactive();
        // A sibling of the model rather than its child, so the flash does not depend on whether
        // the model is active.
        var flash = Effect.OnCue(
            "Taken",
            Fx.Pillar(Hue.Holy),
            Fx.Shockwave(Hue.Holy),
            Fx.Sparks(Hue.Holy).Raised(1.5f)
        );
        return Fixtures
            .Model("FirstWeapon", Plinth)
            .Owner.With(
                model,
                flash.Owner,
                new IntroWeapon
                {
                    minDistance = WeaponReach,
                    model = model,
                    fx = flash,
                }
            );
    }

    public static SceneObject TrainingDummy(Placement thing, MapSite site, SceneBuilder scene)
    {
        // Under its feet, clear of the damage numbers.
        var meter = new Kit().Label("DPS: 0.00", 48).Width(600).At(Align.Center);
        // The Enemy layer and tag mark the dummy as a foe to code that looks for either. The label
        // given to the component is the same one the sign carries, so text written by the
        // component appears on the sign.
        return new SceneObject("TrainingDummy") { Layer = Layers.Enemy, Tag = Tag.Enemy }.With(
            CapsuleCollider.Standing(0.6f, 2.4f),
            new TestDummy { dps_txt = meter },
            NpcModels.TrainingDummy.BuildIdle(),
            Fixtures.Sign("Meter", -1.6f, meter.Owner)
        );
    }
}
