/*
 * Builds a dungeon's gate and registers it with its world's ZoneManager. Build puts the arch, the
 * trigger, the effects and the return spot under one root, then adds the animator component and
 * the Dungeon_GateEntrance that refers to it. BuildArch makes the moving parts, and
 * BuildController makes the clips that move them, finding them by name. The meshes and the
 * controller are static and shared by all gates, while each gate has its own Animator.
 */
namespace Vorhelm.Content;

/// <summary>The thing "dungeonGate": a horned arch whose stone door sinks away from a whirl of light.</summary>
internal static class DungeonGate
{
    /// <summary>
    /// The clips address the moving parts by these two names, so the objects in BuildArch and the
    /// poses in BuildController must both use them.
    /// </summary>
    private const string Door = "Door";
    private const string Portal = "Portal";
    /// <summary>
    /// The common centre of the ring, the slab, the whirl and the unlock flash.
    /// </summary>
    private const float PortalY = 1.75f;

    /// <summary>The arch leans back, so that the camera looks into it.</summary>
    private const float Lean = -20;

    /// <summary>Clear of the trigger, so that the panel does not open again on a hero who comes back.</summary>
    private const float ReturnZ = 3.8f;

    /// <summary>
    /// The colours stand above the meshes because static fields are initialized in the order they
    /// are written.
    /// </summary>
    private static readonly Color Stone = "#7d78a4";
    private static readonly Color Dark = "#2c2347";
    private static readonly Color Magic = "#d170ff";

    private static readonly Mesh Steps = MeshBuilder.Make(mesh =>
    {
        mesh.Cone(Stone.Darker(0.35f), 2.5f, 0.1f, 2.4f, 8).Flat().At(0, 0, 0.3f);
        mesh.Torus(Magic, 1.05f, 0.06f, 16).Glow(0.7f).At(0, 0.1f, 1.1f);
        mesh.Rock(Dark, 4.4f, 3.4f, 2, 3).Fade(Stone.Darker(0.2f)).At(0, 0.6f, -2.3f);
    });

    private static readonly Mesh Arch = MeshBuilder.Make(mesh =>
    {
        mesh.Torus(Stone, 1.75f, 0.42f, 10).Flat().Turn(90).At(0, PortalY, 0);
        mesh.Torus(LootModels.Gold, 1.36f, 0.08f, 20).Turn(90).At(0, PortalY, 0.25f);
        mesh.Cylinder(Dark, 1.5f, 0.1f, 12).Turn(90).At(0, PortalY, -0.3f);
        mesh.Box(Stone.Darker(0.25f), 1, 1.5f, 1.2f, taper: 0.75f).At(1.75f, 0.5f, 0).Mirror();
        mesh.Crystal(Magic, 0.22f, 0.9f).Fade(Color.White).Glow(0.7f).Turn(0, 0, -25).At(2, 1.1f, 0.35f).Mirror();
        mesh.Group(Skull).At(0, 3.6f, 0.35f);
    });

    private static readonly Mesh Slab = MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder(Stone.Darker(0.3f), 1.42f, 0.22f, 12).Flat().Turn(90).At(0, PortalY, -0.05f);
        mesh.Box(Dark, 2.7f, 0.22f, 0.1f).Turn(0, 0, 40).At(0, PortalY, 0.2f).Mirror();
        mesh.Star(LootModels.Gold, 0.5f, 0.2f, 6, 0.7f).At(0, PortalY, 0.25f);
    });

    /// <summary>
    /// Modelled lying flat, with its axis upwards; BuildArch turns it to face out of the arch. One
    /// curved arm is repeated five times around the centre.
    /// </summary>
    private static readonly Mesh Whirl = MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder("#7a24e0", 1.4f, 0.02f, 12).Glow();
        mesh.Tube(Color.White, 0.04f, 0.14f, [(0, 0, 0.1f), (0.4f, 0, 0.35f), (0.9f, 0, 0.1f), (1.05f, 0, -0.65f)])
            .Fade(Magic, (1, 0, 0))
            .Glow()
            .Scale(1, 0.3f, 1)
            .At(0, 0.03f, 0)
            .Around(5);
    });

    private static readonly AnimatorController Controller = BuildController();

    public static SceneObject Build(Placement thing, MapSite site, SceneBuilder scene)
    {
        var world = site.Root.Get<ZoneManager>();
        // Numbers the gates across worlds: with three dungeons per world, index 2 in world 1 is
        // tier 5. The index must stay below DungeonsPerWorld, or two worlds would share a tier.
        var tier = world.ID * ContentIds.DungeonsPerWorld + thing["index"].Whole;
        var arch = BuildArch();
        var way = Fixtures.Spot("Entrance", z: ReturnZ);
        var symbol = Fixtures.Emote("Symbol", "key", 5.8f).Inactive();
        var motes = Effect.OnCue("Motes", Fx.Motes(Hue.Arcane, 1.5f, ParticleShape.Star, 6));
        var burst = Effect.OnCue(
            "Unlock",
            Fx.Shockwave(Hue.Arcane, 5),
            Fx.Flash(Hue.Arcane, 5).Raised(PortalY),
            Fx.Debris(Stone)
        );
        // The trigger lies in front of the arch: a radius of 1.4 around a point one unit forward
        // reaches 2.4, well short of the return spot at 3.8.
        var root = Fixtures
            .Model($"DungeonGate{tier}", Steps)
            .Owner.With(arch, way, symbol, motes.Owner, burst.Owner, Fixtures.Obstacle(1.6f, z: -1.7f))
            .With(
                new SphereCollider
                {
                    Radius = 1.4f,
                    Center = Vector3.Forward,
                    IsTrigger = true,
                }
            );
        // The Animator sits on the arch, not the root, because the door and the portal that its
        // clips move are the arch's children.
        var look = root.Add(
            new DungeonEntranceAnimator
            {
                animator = arch.Add(new Animator(Controller)),
                gatefx = [motes],
                symbol = symbol,
            }
        );
        world.dungeon_GateEntrances.Add(
            root.Add(
                new Dungeon_GateEntrance
                {
                    tier = tier,
                    entrancePos = way,
                    dungeonEntranceAnimator = look,
                    unlockFX = burst,
                }
            )
        );
        // Must follow the Add above, since index 0 of an empty list would throw. Every gate sets
        // it again, but it stays the first one built.
        world.dungeon = world.dungeon_GateEntrances[0];
        return root;
    }

    /// <summary>
    /// The portal lies at -0.15, between the arch's dark disc at -0.3 and the slab at -0.05, so the
    /// door hides it while shut. Upright holds the quarter turn and Whirl does the spinning, so the
    /// spin does not disturb the tilt. At 120 degrees per second, a turn takes three seconds.
    /// </summary>
    private static SceneObject BuildArch()
    {
        var whirl = Fixtures.Model("Whirl", Whirl).Owner.With(new Hover { height = 0, degreesPerSecond = -120 });
        var upright = new SceneObject("Upright") { LocalEuler = new(90, 0, 0) }.With(whirl);
        var arch = Fixtures.Model("Arch", Arch, z: -0.4f).Owner;
        arch.LocalEuler = new(Lean, 0, 0);
        return arch.With(Fixtures.Model(Door, Slab).Owner, Fixtures.Spot(Portal, y: PortalY, z: -0.15f).With(upright));
    }

    private static AnimatorController BuildController()
    {
        // Only the portal is changed, shrunk almost to nothing; the door stays at rest.
        var shut = Pose.Rest.Scale(Portal, 0.01f);
        // Starts from rest and not from shut, so the portal is back at full size here. The slab's
        // top is at 1.75 + 1.42 = 3.17, and a drop of 3.6 takes it below the base.
        var open = Pose.Rest.Move(Door, 0, -3.6f, 0);
        var rattle = Pose.Rest.Move(Door, 0.05f, 0, 0);
        var ready = new ClipBuilder("ready", 2, shut).Tremble(rattle, 0, 0.25f, 4).Loop();
        var opening = new ClipBuilder("opening", 0.9f)
            .Key(0, shut)
            .Key(1, open, Ease.InQuad)
            .Tremble(rattle, 0, 0.7f, 8)
            .Build();
        // The shut clip is what the layer starts in. Unlocking plays the opening, and Unlocked
        // holds the open pose, so a gate that is already open need not play the opening first.
        var layer = new AnimatorLayer(new ClipBuilder("shut", 1, shut).Build())
            .State(ready)
            .Until(DungeonEntranceAnimator.Unlocking, opening)
            .While(DungeonEntranceAnimator.Unlocked, new ClipBuilder("open", 1, open).Build());
        // The ready state was added without a condition, so its way in is written by hand, from
        // the shut state at index 0.
        layer.States[0].Transitions.Add(new(ready.Name) { Bool = (DungeonEntranceAnimator.CanUnlock, true) });
        return new AnimatorController("DungeonGate", layer);
    }

    /// <summary>
    /// Modelled around the origin, and lifted to the top of the arch by the group that calls it.
    /// Eyes and horns are given for one side and mirrored to the other.
    /// </summary>
    private static void Skull(MeshBuilder skull)
    {
        skull.Ball(Props.Bone, 1.15f, 0.95f, 0.9f);
        skull.Box(Props.Bone, 0.6f, 0.4f, 0.5f).At(0, -0.45f, 0.12f);
        skull.Ball(Dark, 0.32f).At(0.24f, 0, 0.34f).Mirror();
        skull.Ball(Magic, 0.14f).Glow().At(0.24f, 0, 0.48f).Mirror();
        skull.Tube(Props.Bone, 0.2f, 0.03f, [(0.45f, 0.15f, 0), (1, 0.3f, 0), (1.15f, 0.95f, 0)]).Mirror();
    }
}
