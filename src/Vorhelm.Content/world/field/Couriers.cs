/*
 * Builds what the courier needs in the world and on the HUD. Template makes the courier that runs
 * about, with one animator for its legs and another for the sack on its back. Kennel makes the
 * place of hire, where a CourierSpawner holds an idle, inactive model and the seat for it. Timer
 * makes the hidden countdown and hands its label to the caller. All of them draw on the same
 * courier model, and the sack mesh appears both on the template and in Picture.
 */
namespace Vorhelm.Content;

/// <summary>The courier, the kennel where it is hired, and its timer on the HUD.</summary>
internal static class Couriers
{
    private const int FirstObjectId = 10;
    private const float Size = 1.35f;
    private const float TouchRadius = 1.3f;
    private const float KennelZ = -2.4f;
    /// <summary>
    /// Names the sack's object as well as the joint that the clips in SackStates pose. The two must
    /// agree, or the animator finds nothing to scale.
    /// </summary>
    private const string SackJoint = "Sack";

    private static readonly Color Roof = "#3a6ad0";
    private static readonly Color Burlap = "#d9b273";

    private static readonly Mesh Sack = MeshBuilder.Make(mesh =>
    {
        mesh.Lathe(Burlap.Darker(0.2f), [(0.2f, 0), (0.4f, 0.2f), (0.36f, 0.45f), (0.2f, 0.6f), (0.32f, 0.74f)])
            .Fade(Burlap);
        mesh.Torus("#c8402f", 0.22f, 0.05f).At(0, 0.58f, 0);
        mesh.Dome(LootModels.Gold, 0.56f, 0.16f, 0.56f).Glow(0.4f).At(0, 0.72f, 0);
        mesh.Group(LootModels.Coin).Scale(0.3f).At(0, 0.9f, 0.1f).Around(3);
    });

    private static readonly Mesh House = MeshBuilder.Make(mesh =>
    {
        mesh.Slab(Props.Wood, 1.6f, [(-0.85f, 0), (0.85f, 0), (0.85f, 1.2f), (0, 1.95f), (-0.85f, 1.2f)]).Fade(Burlap);
        mesh.Slab("#2b1c16", 0.06f, [(-0.45f, 0), (0.45f, 0), (0.45f, 0.8f), (0, 1.1f), (-0.45f, 0.8f)]).At(0, 0, 0.8f);
        // Only one slope of the roof is drawn, from the ridge at x = 0 outwards; Mirror adds the
        // other.
        mesh.Slab(Roof.Darker(0.15f), 1.9f, [(0, 1.9f), (1.15f, 0.95f), (1.25f, 1.12f), (0, 2.16f)])
            .Fade(Roof.Lighter(0.2f))
            .Mirror();
        mesh.Box(LootModels.Gold, 0.2f, 0.16f, 2).At(0, 2.14f, 0);
        mesh.Star(LootModels.Gold, 0.22f, 0.08f).Glow(0.4f).At(0, 1.45f, 0.84f);
        mesh.Lathe("#d93b4a", [(0.34f, 0), (0.26f, 0.2f), (0.2f, 0.2f), (0, 0.1f)]).At(1.3f, 0, 0.9f);
        mesh.Box(Props.Wood, 0.7f, 0.7f, 0.7f).Turn(0, 25).At(-1.45f, 0.35f, 0.2f);
    });

    /// <summary>
    /// Wears the sack at its modelled size, since no animator runs here to shrink or swell it.
    /// </summary>
    public static Sprite Picture { get; } = new ModelPicture("Courier", () =>
        {
            var model = NpcModels.Courier.Build();
            model[Joints.Back].AddChild(Fixtures.Model(SackJoint, Sack).Owner);
            return model.Owner;
        }) { Yaw = 220 };

    public static Courier Template()
    {
        var model = NpcModels.Courier.Build(Size);
        // The gallop is the walk clip played in 0.32 seconds, under a name of its own.
        var gallop = model.Clips.Walk.Lasting(0.32f).Named("Gallop");
        // The extra "Load" object carries the sack's animator, with the sack as its child. This
        // keeps the swelling apart from the movement animator on the courier itself, so both can
        // play at once.
        var load = model[Joints.Back].AddChild(new SceneObject("Load").With(Fixtures.Model(SackJoint, Sack).Owner));
        var pet = new SceneObject("Courier") { Tag = Tag.Courier }
            .Inactive()
            .With(model.Owner, new BlobShadow { Material = model.Material }, Fixtures.Trigger(TouchRadius));

        // The initializer runs before the outer Add, so the agent and both animators are already
        // in place when the Courier joins them. The whole template stays inactive.
        return pet.Add(
            new Courier
            {
                baseSpeed = 5,
                navMeshAgent = pet.Add(new NavAgent { StoppingDistance = 1, Radius = 0 }),
                anim = load.Add(new Animator(SackStates())),
                anim_movement = pet.Add(
                    new Animator(model.Clips.Controller("Courier", layer => layer.While(Courier.Moving, gallop)))
                ),
                fx = Effects.DeathPuff(1.4f).Owner,
            }
        );
    }

    /// <summary>
    /// The object id is 10 plus the world's number, so world 2 gives 12 and each world needs a
    /// number of its own. The trigger and the green circle share the placement's radius, which
    /// keeps the visible edge true to the one that reacts.
    /// </summary>
    public static SceneObject Kennel(Kit kit, Placement thing, int world)
    {
        var seat = Fixtures.Spot("Seat", z: -0.7f);
        var spot = new SceneObject("CourierSpot").With(
            Fixtures.Trigger(thing.Radius),
            new CourierSpawner
            {
                prefab = NpcModels.Courier.BuildIdle(Size).Inactive(),
                spawnPos = seat,
                ObjectID = FirstObjectId + world,
            },
            seat,
            Fixtures.Decal(DecalShape.Circle, thing.Radius, Theme.Green).Owner,
            Fixtures.Sign("Sign", 7.5f, kit.Chip("cargo", "", 260).Scaled(1.2f).As(out var sign))
        );
        sign.Label.Keyed("courier.title");
        return new SceneObject("Kennel").With(
            spot,
            Fixtures.Model("House", House, z: KennelZ).Owner,
            Fixtures.Obstacle(0.9f, z: KennelZ)
        );
    }

    /// <summary>
    /// The label starts empty and the whole timer inactive; whoever receives timeLeft has to fill
    /// the one and show the other.
    /// </summary>
    public static SceneObject Timer(Kit kit, out Text timeLeft) =>
        kit.Stack(
                kit.Icon(Skins.RoundButton(Tone.Slate)).Fill(),
                kit.Icon(Picture, 116).On(Align.Center, 0, 8),
                kit.Label("", 32).Across(Align.Bottom, -20, -16).As(out timeLeft)
            )
            .Sized(104)
            .On(Align.Top, 290, -320)
            .Named("CourierTimer")
            .Inactive()
            .Owner;

    private static AnimatorController SackStates()
    {
        // Holds the sack at a size and rocks it by a few degrees in a loop. Open rocks by 8 in 0.3
        // seconds, a hectic flutter, while Empty sways by 2 in 2 seconds.
        static AnimationClip Swollen(string name, float size, float wobble, float seconds) =>
            new ClipBuilder(name, seconds, Pose.Rest.Scale(SackJoint, size))
                .Wave(Pose.Rest.Turn(SackJoint, 0, 0, wobble))
                .Loop();

        // The load stays open while it is full, so being full adds to the size of being open.
        return new AnimatorController(
            "Sack",
            new AnimatorLayer(Swollen("Empty", 0.45f, 2, 2)).While(Courier.Receiving, Swollen("Open", 1, 8, 0.3f)),
            new AnimatorLayer().While(Courier.Loaded, Swollen("Full", 1.4f, 6, 0.64f))
        );
    }
}
