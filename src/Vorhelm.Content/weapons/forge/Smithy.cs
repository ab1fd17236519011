/*
 * Models the forge building in code and places it in a base. Raise assembles one mesh from part
 * methods, each drawn around its own origin and then set on the floor; Shape holds that mesh, and
 * both Model and Picture use it. Build adds smoke, collision, a trigger and a sign to the model
 * and registers the resulting ForgeZone with the site's ZoneManager. Positions in the effects and
 * in AnvilTop repeat heights from the mesh, so they must be changed together.
 */
namespace Vorhelm.Content;

/// <summary>The forge building of each base: a hearth under a tall chimney, two lean-to roofs, and the anvil in front.</summary>
internal static class Smithy
{
    /// <summary>
    /// The middle of the anvil's upper face. Its height is Floor 0.2, plus the block's centre at
    /// 0.71, plus half its thickness of 0.28, which makes 1.05. Raise takes the anvil's x and z
    /// from here, but the height must be kept in step by hand.
    /// </summary>
    public static readonly Vector3 AnvilTop = new(0, 1.05f, 1.25f);

    private const float Floor = 0.2f;
    private const string Stone = "#b3a9b8";
    private const string DarkStone = "#776d8a";
    private const string Brick = "#c2603e";
    private const string Tile = "#3f7fd0";
    private const string Timber = "#8a5530";
    private const string Iron = "#555c7c";
    private const string Steel = "#c9d4ec";
    private const string Gold = "#ffc93c";

    /// <summary>
    /// Raised on first use and then shared, so further buildings and the picture cost no new mesh.
    /// </summary>
    private static readonly Lazy<Mesh> Shape = new(Raise);

    /// <summary>
    /// Pictures the bare mesh without the fire that Model adds. The scene is given as a function,
    /// so the mesh is not raised just by setting up this property.
    /// </summary>
    public static Sprite Picture { get; } =
        new ModelPicture("Smithy", () => Fixtures.Model("Smithy", Shape.Value).Owner) { Resolution = new(384) };

    public static SceneObject Build(Placement thing, MapSite site, SceneBuilder scene)
    {
        var kit = new Kit();
        // The upgrade mark starts hidden, and its owner goes to the zone, which can then show it.
        var sign = kit.Chip("anvil", width: 200)
            .With(kit.Icon("upgrade", 84).On(Align.Right, 14, 8).Inactive().As(out var notice))
            .As(out var fuses);
        var zone = new ForgeZone { txtNumberGacha = fuses, notice_Upgrade = notice.Owner };
        // The site's root must already carry a ZoneManager, since the zone is written straight
        // into it.
        site.Root.Get<ZoneManager>().forgeZone = zone;

        // The smoke starts at the chimney's glowing top: 0.2 + 4.5 = 4.7 high and -1 - 0.1 = -1.1
        // deep. The trigger is larger than the obstacle, so the zone can be entered although the
        // building itself blocks the way.
        return new SceneObject(thing.Name).With(
            Model(),
            Effect.Playing("Smoke", Fx.Fumes("#6d6478", 0.4f, 4).At(0, 4.7f, -1.1f)),
            Fixtures.Obstacle(1.9f, z: -0.3f),
            Fixtures.Trigger(3),
            Fixtures.Sign("Fuses", 5.6f, sign),
            zone
        );
    }

    /// <summary>The building with its fire lit.</summary>
    public static SceneObject Model() =>
        new SceneObject("Smithy").With(
            new MeshRenderer(Shape.Value),
            Effect.Playing("Fire", Fx.Flame(Hue.Fire, 0.8f).At(0, 1, -0.25f))
        );

    /// <summary>
    /// Parts are placed at Floor, the height of the round base, so they stand on it and not in it.
    /// Mirroring the lean-to gives one on each side; the rack then stands on the right and the
    /// barrel on the left.
    /// </summary>
    private static Mesh Raise()
    {
        var mesh = new MeshBuilder();
        mesh.Cone(DarkStone, 3, Floor, 2.9f, 10).Flat();
        mesh.Box(Stone, 0.62f, 0.08f, 0.42f).At(0, Floor, 2.45f).Around(14);
        mesh.Group(Hearth).At(0, Floor, -1);
        mesh.Group(LeanTo).At(1.75f, Floor, -0.9f).Mirror();
        mesh.Group(Rack).At(1.8f, Floor, -0.5f);
        mesh.Group(Barrel).At(-1.8f, Floor, -0.4f);
        // Takes x and z from AnvilTop but starts at the floor, as the Anvil method measures its
        // heights from its own foot.
        mesh.Group(Anvil).At(AnvilTop with { Y = Floor });
        mesh.Box(Gold, 0.5f, 0.16f, 0.24f, taper: 0.8f).At(1.85f, Floor + 0.08f, 0.9f).Repeat(2, 0, 0, 0.28f);
        // The third ingot lies across the first two: 0.16 higher, which is one ingot's thickness,
        // and at 1.04, midway between 0.9 and 1.18.
        mesh.Box(Gold, 0.5f, 0.16f, 0.24f, taper: 0.8f).Turn(0, 80).At(1.85f, Floor + 0.24f, 1.04f);
        return mesh.Build();
    }

    private static void Hearth(MeshBuilder mesh)
    {
        mesh.Box(Stone, 2.3f, 0.7f, 1.9f).At(0, 0.35f, 0);
        mesh.Box("#7a1c12", 1.7f, 1.3f, 1).Fade("#2a1020").Glow(0.7f).At(0, 1.35f, -0.3f);
        mesh.Rock("#ff7a1f", 0.5f, 0.28f, 0.6f).Fade("#ffe650").Glow().At(-0.45f, 0.72f, 0.5f).Repeat(3, 0.45f, 0, 0);
        // Three courses, each 0.42 high, rise from the base's top at 0.7 to 1.96, just into the
        // slab that starts at 1.95. Changing one height opens a gap or buries a part.
        mesh.Box(Brick, 0.44f, 0.42f, 1.6f).At(0.9f, 0.91f, 0).Repeat(3, 0, 0.42f, 0).Mirror();
        mesh.Box(DarkStone, 2.45f, 0.3f, 1.9f).At(0, 2.1f, 0);
        mesh.Box(Brick, 2.1f, 1, 1.6f, taper: 0.55f).At(0, 2.75f, -0.05f);
        // Each block is 0.36 high but steps up by 0.35, so neighbours overlap slightly and leave
        // no seam.
        mesh.Box(Stone, 1.05f, 0.36f, 0.9f).At(0, 3.4f, -0.1f).Repeat(3, 0, 0.35f, 0);
        mesh.Box(DarkStone, 1.3f, 0.26f, 1.15f).At(0, 4.38f, -0.1f);
        mesh.Box("#ff8a2a", 0.8f, 0.06f, 0.65f).Glow().At(0, 4.5f, -0.1f);
        mesh.Box(Gold, 0.55f, 0.55f, 0.16f).Turn(0, 0, 45).At(0, 2.45f, 0.86f);
        mesh.Box("#6fe6ff", 0.3f, 0.3f, 0.22f).Glow().Turn(0, 0, 45).At(0, 2.45f, 0.88f);
    }

    private static void LeanTo(MeshBuilder mesh)
    {
        mesh.Box(Timber, 0.18f, 1.95f, 0.18f).At(0.55f, 0.97f, -0.6f).Repeat(2, 0, 0, 1.3f);
        mesh.Box(Timber, 0.24f, 1.9f, 0.08f).Fade("#a86f40").At(-0.42f, 0.95f, -0.65f).Repeat(4, 0.26f, 0, 0);
        // Each strip lies 0.5 further out and 0.25 lower than the last, and is tilted to follow
        // that slope.
        mesh.Box(Tile, 0.6f, 0.13f, 1.9f).Turn(0, 0, -18).At(-0.45f, 2.55f, 0).Repeat(3, 0.5f, -0.25f, 0);
    }

    private static void Rack(MeshBuilder mesh)
    {
        mesh.Box(Timber, 1, 0.12f, 0.12f).At(0, 0.85f, -0.1f);
        mesh.Group(Sword).Turn(-8).At(-0.28f, 0, 0.1f).Repeat(2, 0.46f, 0, 0);
    }

    private static void Sword(MeshBuilder mesh)
    {
        // The outline runs in order round the blade from its tip at the origin, so the sword
        // stands point down with the guard at 1.12.
        mesh.Slab(Steel, 0.06f, [(0, 0), (0.11f, 0.25f), (0.11f, 1.1f), (-0.11f, 1.1f), (-0.11f, 0.25f)]);
        mesh.Box(Gold, 0.42f, 0.1f, 0.12f).At(0, 1.12f, 0);
        mesh.Cylinder("#d93b4a", 0.05f, 0.32f).At(0, 1.15f, 0);
    }

    private static void Barrel(MeshBuilder mesh)
    {
        mesh.Lathe(Timber, [(0.36f, 0), (0.46f, 0.45f), (0.38f, 0.9f)]);
        // The hoops sit at 0.2 and 0.7, where the staves are about 0.40 and 0.42 wide in radius,
        // so one radius of 0.42 suits both.
        mesh.Torus(Iron, 0.42f, 0.05f).At(0, 0.2f, 0).Repeat(2, 0, 0.5f, 0);
        mesh.Cylinder("#4fc3ff", 0.32f, 0.03f).At(0, 0.89f, 0);
    }

    private static void Anvil(MeshBuilder mesh)
    {
        mesh.Cone(Timber, 0.56f, 0.28f, 0.5f, 8).Flat();
        mesh.Box(Iron, 0.75f, 0.34f, 0.55f, taper: 0.5f).At(0, 0.44f, 0);
        mesh.Box(Iron, 1, 0.28f, 0.5f).Fade(Steel).At(0, 0.71f, 0);
        // A quarter turn lays the cone on its side as the horn. It starts at -0.48, just inside
        // the block's edge at -0.5, so the two join.
        mesh.Cone(Iron, 0.15f, 0.5f).Fade(Steel).Turn(0, 0, 90).At(-0.48f, 0.7f, 0);
    }
}
