/*
 * Builds the base of a world as one scene object around a BaseZoneController. The static meshes
 * are shared by all bases, and Build places them together with the trigger, the obstacle and the
 * effects. The hero's ring is centred on the origin, while everything that belongs to the treasury
 * is shifted back by TreasuryZ. The controller gets the spawn and drop spots by reference, and
 * both are also children of the base, so they move with it.
 */
namespace Vorhelm.Content;

/// <summary>A world's base: a ring to walk into, and behind it the treasury that the cargo is thrown into.</summary>
public static class HomeBase
{
    /// <summary>
    /// Shared by the model, drop spot, obstacle, beacon and lights; moving only one of them would
    /// pull the treasury apart.
    /// </summary>
    private const float TreasuryZ = -3.1f;
    private const float TreasuryRadius = 1.7f;
    private const float BannerX = 3.1f;

    private static readonly Color Stone = "#e9e2d2";
    private static readonly Color Blue = "#2f7fe0";
    private static readonly Color Light = "#6fe3ff";

    /// <summary>
    /// The stones lie 4.1 from the centre whatever the placement's radius is, whereas the trigger,
    /// circle and motes follow that radius.
    /// </summary>
    private static readonly Mesh Floor = MeshBuilder.Make(mesh =>
    {
        mesh.Box(Stone, 1.2f, 0.2f, 0.5f, 0.07f).At(0, 0.04f, 4.1f).Around(18);
        mesh.Box(Blue, 0.3f, 0.22f, 0.3f, 0.07f).Glow(0.5f).Turn(0, 45).At(0, 0.08f, 4.1f).Around(6);
        mesh.Star(Light.Lighter(0.5f), 1.3f, 0.06f, 8, 0.45f).Glow(0.6f).Turn(-90).At(0, 0.06f, 0.6f);
    });

    /// <summary>
    /// Modelled around its own origin; Build moves it back.
    /// </summary>
    private static readonly Mesh Treasury = MeshBuilder.Make(mesh =>
    {
        mesh.Cone(Stone.Darker(0.25f), 2.1f, 0.3f, 2, 10).Flat();
        mesh.Lathe(Stone.Darker(0.12f), [(1.55f, 0.3f), (1.45f, 0.7f), (1.75f, 1.25f), (1.5f, 1.25f), (0, 1.1f)], 10)
            .Fade(Stone)
            .Flat();
        mesh.Torus(LootModels.Gold, 1.65f, 0.14f).At(0, 1.27f, 0);
        mesh.Gem(Blue, 0.4f, 0.4f).Glow(0.6f).Turn(100).At(0, 0.8f, 1.56f).Around(8);
        // The mound's radius of 1.45 fits inside the bowl's inner rim of 1.5, and its edge sinks
        // slightly below the sloping floor, which leaves no gap.
        mesh.Group(hoard => LootModels.Hoard(hoard, 1.45f)).At(0, 1.15f, 0);
        mesh.Tube(
                Stone,
                0.34f,
                0.1f,
                [(1.7f, 0.2f, -0.6f), (2.1f, 2.2f, -0.7f), (1.6f, 3.8f, -0.5f), (0.8f, 4.6f, -0.3f)],
                sides: 6
            )
            .Fade(Color.White)
            .Mirror();
        mesh.Torus(LootModels.Gold, 0.3f, 0.09f, 6).At(2.1f, 2.2f, -0.7f).Mirror();
        mesh.Group(Banner).At(BannerX, 0, 0.6f).Mirror();
        mesh.Box(Props.Wood, 0.9f, 0.9f, 0.9f).Turn(0, 20).At(2.5f, 0.45f, -0.8f);
        mesh.Lathe(Props.Wood, [(0.38f, 0), (0.5f, 0.5f), (0.38f, 1)]).At(-2.6f, 0, -0.7f);
    });

    private static readonly Mesh Beacon = MeshBuilder.Make(mesh =>
    {
        mesh.Lathe(Blue, [(0, -0.9f), (0.55f, 0), (0, 1)], 6).Fade(Light.Lighter(0.6f)).Flat().Glow(0.6f);
        // A coin faces +z and is pushed out along +z before it is repeated, so all three face
        // outward.
        mesh.Group(LootModels.Coin).Scale(0.55f).At(0, 0, 1.05f).Around(3);
    });

    public static SceneObject Build(Placement thing, MapSite site, SceneBuilder scene)
    {
        var id = thing["id"].Whole;
        var (spawn, drop) = (Fixtures.Spot("Spawn", z: 1), Fixtures.Spot("Drop", y: 0.3f, z: TreasuryZ));
        return new SceneObject("Base").With(
            Fixtures.Trigger(thing.Radius),
            new BaseZoneController
            {
                baseID = id,
                ObjectID = id + 1,
                spawnPoint = spawn,
                dropPos = drop,
                canDrop = true,
            },
            spawn,
            drop,
            Fixtures.Model("Floor", Floor).Owner,
            Fixtures.Decal(DecalShape.Circle, thing.Radius - 0.2f, Light).Owner,
            Fixtures.Model("Treasury", Treasury, z: TreasuryZ).Owner,
            Fixtures.Floating("Beacon", Beacon, 0, 3.4f, TreasuryZ),
            Fixtures.Obstacle(TreasuryRadius, z: TreasuryZ),
            Effect
                .Playing(
                    "Light",
                    Fx.Motes(Hue.Ice, thing.Radius - 0.5f, rate: 6),
                    Fx.Glow(Hue.Ice, 1.3f).At(0, 3.4f, TreasuryZ),
                    Fx.Motes(Hue.Holy, 1.2f, rate: 4).At(0, 1.6f, TreasuryZ)
                )
                .Owner
        );
    }

    /// <summary>
    /// The layers step towards +z, with the crossbar at 0.1, the cloth at 0.14 and the star at
    /// 0.18, so the star is not buried in the cloth.
    /// </summary>
    private static void Banner(MeshBuilder mesh)
    {
        mesh.Cone(Stone, 0.4f, 0.5f, 0.25f).Flat();
        mesh.Cylinder(Props.Wood.Darker(0.2f), 0.08f, 3.7f, 5);
        mesh.Box(LootModels.Gold, 1.3f, 0.12f, 0.12f).At(0, 3.4f, 0.1f);
        mesh.Gem(LootModels.Gold, 0.3f, 0.4f).At(0, 3.8f, 0);
        mesh.Slab(Blue.Darker(0.2f), 0.06f, [(-0.55f, 1.7f), (0, 1.25f), (0.55f, 1.7f), (0.55f, 3.4f), (-0.55f, 3.4f)])
            .Fade(Blue.Lighter(0.2f))
            .At(0, 0, 0.14f);
        mesh.Star(LootModels.Gold, 0.36f, 0.14f).Glow(0.4f).At(0, 2.5f, 0.18f);
    }
}
