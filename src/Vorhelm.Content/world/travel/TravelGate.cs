/*
 * Assembles a world's travel gate and registers it with that world's zone manager, which must
 * already be on the site's root. The stones are the root and stay in view, while whatever shows an
 * open gate hangs under one light object that can be switched as a whole. The first world's gate
 * also gets a seal of thorns and starts with its effects off.
 */
namespace Vorhelm.Content;

/// <summary>The thing "travelGate": a pool of light in a ring of stones, low enough to hide nobody.</summary>
internal static class TravelGate
{
    /// <summary>
    /// The world's ID is added, so world 0 gets 30 and world 2 gets 32; distinct world IDs keep the
    /// gates' ids distinct.
    /// </summary>
    private const int FirstObjectId = 30;
    private const float PoolRadius = 1.7f;

    /// <summary>On the rim, so that a hero who arrives, or resumes a game there, is not asked to leave again.</summary>
    private const float ArrivalZ = 2.7f;

    private static readonly Color Stone = "#b4bdd4";
    private static readonly Color Light = "#5fe6ff";

    /// <summary>
    /// The horns are turned by 45 degrees onto the diagonals, about 1.84 along x and z, which
    /// leaves the arrival spot straight ahead on z clear.
    /// </summary>
    private static readonly Mesh Ring = MeshBuilder.Make(mesh =>
    {
        mesh.Cone(Stone.Darker(0.35f), 3.1f, 0.1f, 3, 12).Flat();
        mesh.Box(Stone, 1.05f, 0.2f, 0.85f).At(0, 0.08f, 2.3f).Around(12);
        mesh.Cylinder("#1d2350", PoolRadius + 0.1f, 0.13f, 12);
        mesh.Torus(LootModels.Gold, PoolRadius + 0.1f, 0.09f, 12).At(0, 0.15f, 0);
        mesh.Group(horns => horns.Group(Horn).At(0, 0, 2.6f).Around(4)).Turn(0, 45);
    });

    private static readonly Mesh Whirl = MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder("#2468f0", PoolRadius, 0.02f, 12).Glow();
        mesh.Tube(Color.White, 0.05f, 0.16f, [(0, 0, 0.1f), (0.5f, 0, 0.4f), (1.1f, 0, 0.1f), (1.3f, 0, -0.8f)])
            .Fade(Light, (1, 0, 0))
            .Glow()
            .Scale(1, 0.3f, 1)
            .At(0, 0.03f, 0)
            .Around(5);
    });

    private static readonly Mesh Shards = MeshBuilder.Make(mesh =>
        mesh.Group(ring =>
                ring.Gem(Light, 0.45f, 0.85f, 4).Fade(Color.White).Flat().Glow(0.8f).At(0, 0, 2.1f).Around(4)
            )
            .Turn(0, 45)
    );

    /// <summary>
    /// The vines lean towards -x and stand at x 1.7, so they curl in over the pool: the tip reaches
    /// 0.8 * 2.2 * 0.75 = 1.32 inwards and ends 0.38 from the middle.
    /// </summary>
    private static readonly Mesh Brambles = MeshBuilder.Make(mesh =>
        mesh.Group(vine => Barriers.ThornVine(vine, 2.2f, -2.2f, hasRose: true)).Scale(0.75f).At(1.7f, 0, 0).Around(7)
    );

    public static SceneObject Build(Placement thing, MapSite site, SceneBuilder scene)
    {
        var world = site.Root.Get<ZoneManager>();
        var arrival = Fixtures.Spot("Arrival", z: ArrivalZ);
        var departure = Effect.OnCue(
            "Departure",
            Fx.Shockwave(Hue.Ice, 5),
            Fx.Pillar(Hue.Ice, 2, 12).Slower(3),
            Fx.Vortex(Hue.Ice, 2.2f, 5).For(2)
        );
        // The whirl's height of 0.14 lifts it just clear of the dark basin, which is 0.13 thick,
        // so the two surfaces do not fight.
        var light = new SceneObject("Light").With(
            Fixtures.Model("Whirl", Whirl, y: 0.14f).Owner.With(new Hover { height = 0, degreesPerSecond = -110 }),
            Fixtures.Floating("Shards", Shards, 0, 2.7f, 0, degreesPerSecond: 0),
            Effect
                .Playing(
                    "Rising",
                    Fx.Aura(Hue.Ice, PoolRadius, 2.6f),
                    Fx.Motes(Hue.Ice, PoolRadius, ParticleShape.Star, 6)
                )
                .Owner
        );
        // The trigger's radius is 1.4, smaller than the pool, so the hero must step into the
        // light. The arrival spot at 2.7 lies 1.3 outside it.
        var root = Fixtures
            .Model("TravelGate", Ring)
            .Owner.With(Fixtures.Trigger(PoolRadius - 0.3f), arrival, departure.Owner, light);
        var gate = root.Add(
            new TeleportGate
            {
                ObjectID = FirstObjectId + world.ID,
                StartTeleportFX = departure,
                centerPos = arrival,
                activatedFX = [light],
            }
        );
        // The seal is a child of the root, not of the light, so switching the light does not touch
        // it. ActiveFX comes after the initializer, when the light is already in activatedFX.
        if (world.ID == 0)
        {
            gate.seal = root.AddChild(Fixtures.Model("Seal", Brambles).Owner);
            gate.ActiveFX(false);
        }
        world.teleportGate = gate;
        return root;
    }

    /// <summary>
    /// The gold band has the same tilt as the tapered stone and is a little wider, so it wraps it;
    /// change both turns together.
    /// </summary>
    private static void Horn(MeshBuilder horn)
    {
        horn.Box(Stone.Darker(0.25f), 0.85f, 0.45f, 0.85f).At(0, 0.25f, 0);
        horn.Box(Stone, 0.6f, 1.7f, 0.6f, taper: 0.55f).Fade(Color.White).Turn(-12).At(0, 1.25f, -0.15f);
        horn.Box(LootModels.Gold, 0.62f, 0.14f, 0.62f).Turn(-12).At(0, 1.2f, -0.14f);
    }
}
