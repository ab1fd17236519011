/*
 * Builds the scenery of the festival ground in code, from posts, a tree and a gate to a tower, a
 * stall, a drum and a mirror. The static meshes are made once, when the type initialises, and
 * shared by the objects that the factory methods return. A factory wraps its mesh with
 * Fixtures.Model and adds obstacles and, for some props, drifting motes. Garland builds its mesh
 * per call instead, because the shape depends on its end point. Lantern, Roof and Crown add
 * recurring shapes to whichever builder they are handed.
 */
namespace Vorhelm.Content;

/// <summary>The festival ground's buildings and lanterns: red lacquer, gold and jade under a night sky.</summary>
internal static class LunarRealmProps
{
    /// <summary>
    /// Static fields initialise in textual order, so the palette has to stay above the meshes. A
    /// mesh built before its colours would be given their default values.
    /// </summary>
    public static readonly Color Lacquer = "#d8322a";
    public static readonly Color DeepRed = "#8e1c1f";
    public static readonly Color Gold = "#ffc93c";
    public static readonly Color Jade = "#2fbf8a";
    public static readonly Color DarkJade = "#17684e";
    public static readonly Color Paper = "#ff4a2a";
    public static readonly Color Glow = "#ffd36a";
    public static readonly Color Ink = "#2a1a24";
    public static readonly Color Stone = "#e9d6b0";
    public static readonly Color Night = "#1c2258";

    /// <summary>
    /// Lantern adds several shapes and returns nothing, so it runs inside Group; At and Mirror then
    /// move the lantern as one piece. The post is 3.6 high and centred at 1.8, which puts its foot
    /// on the ground and its gold tip at 3.6.
    /// </summary>
    private static readonly Mesh PostMesh = MeshBuilder.Make(mesh =>
    {
        mesh.Cone(Stone.Darker(0.2f), 0.5f, 0.3f, 0.4f, 6).Flat();
        mesh.Box(Lacquer, 0.22f, 3.6f, 0.22f, 0.04f).Fade(DeepRed, (0, -1, 0)).At(0, 1.8f, 0);
        mesh.Box(Gold, 1.6f, 0.14f, 0.18f, 0.03f).At(0, 3.45f, 0);
        mesh.Cone(Gold, 0.2f, 0.3f, sides: 6).At(0, 3.6f, 0);
        mesh.Group(lantern => Lantern(lantern, 0.5f)).At(0.62f, 2.9f, 0).Mirror();
    });

    /// <summary>
    /// Without a Mirror call, the single lantern hangs on the +X side only. The pole's height of
    /// 3.1, its centre at 1.55 and the tip at 3.1 have to change together.
    /// </summary>
    private static readonly Mesh WayPostMesh = MeshBuilder.Make(mesh =>
    {
        mesh.Cone(Stone.Darker(0.2f), 0.45f, 0.3f, 0.35f, 6).Flat();
        mesh.Box(Lacquer, 0.2f, 3.1f, 0.2f, 0.04f).Fade(DeepRed, (0, -1, 0)).At(0, 1.55f, 0);
        mesh.Cone(Gold, 0.18f, 0.3f, sides: 6).At(0, 3.1f, 0);
        mesh.Group(lantern => Lantern(lantern, 0.32f)).At(0.3f, 2.6f, 0);
    });

    /// <summary>
    /// Around copies a shape about the trunk's vertical axis, so it has to come after the At that
    /// moves the shape off that axis; the other way round, the copies would turn on the spot and
    /// then shift together. The five outer crowns stand 72 degrees apart, about 1.84 from the axis.
    /// The trunk starts at 0.4, sunk 0.1 into the 0.5 high planter.
    /// </summary>
    private static readonly Mesh TreeMesh = MeshBuilder.Make(mesh =>
    {
        mesh.Cone(Stone.Darker(0.15f), 2.3f, 0.5f, 2.1f, 10).Flat();
        mesh.Torus(Gold, 2.2f, 0.1f, 16).At(0, 0.5f, 0);
        mesh.Limb("#4a2a26", 0.55f, 0.32f, 4.2f, 7).At(0, 0.4f, 0);
        mesh.Limb("#4a2a26", 0.28f, 0.12f, 2.6f, 5).Turn(-50).At(0, 3.2f, 0).Around(5);
        Crown(mesh, "#ff8fb0", 1.9f).At(0, 5.6f, 0);
        Crown(mesh, "#ffb2c8", 1.3f).At(1.8f, 4.6f, 0.4f).Around(5);
        mesh.Group(lantern => Lantern(lantern, 0.36f)).At(1.35f, 3.6f, 0.6f).Around(7);
        mesh.Group(lantern => Lantern(lantern, 0.3f)).At(2.6f, 3.9f, -0.4f).Around(5, 300);
    });

    private static readonly Mesh GateMesh = MeshBuilder.Make(mesh =>
    {
        // A wall with a round doorway that the lantern walk passes through.
        mesh.Box(Stone, 2.6f, 4.6f, 0.8f, 0.08f).Fade(Stone.Lighter(0.3f)).At(3.1f, 2.3f, 0).Mirror();
        // A torus is modelled lying flat, so Turn(90) stands it up. The walls begin at x 1.8 on
        // either side, and the ring of radius 2.3 overlaps them to round off the gap. The gold
        // ring sits at z 0.45, just proud of the walls' front face at 0.4.
        mesh.Torus(Lacquer, 2.3f, 0.42f, 18, 6).Turn(90).At(0, 2.6f, 0);
        mesh.Torus(Gold, 2.3f, 0.16f, 18, 4).Turn(90).At(0, 2.6f, 0.45f);
        mesh.Group(roof => Roof(roof, 8.4f, 1.6f, 0.9f)).At(0, 4.7f, 0);
        mesh.Box(Gold, 1.6f, 0.8f, 0.12f).At(0, 5.05f, 0.72f);
        mesh.Group(lantern => Lantern(lantern, 0.45f)).At(2.9f, 3.7f, 0.8f).Mirror();
    });

    /// <summary>
    /// The storeys are stacked by hand: the base ends at 1, the posts run from 1 to 4.4, the lower
    /// roof starts at 4.4, the upper room ends at 6.4 and the upper roof starts there. Changing one
    /// height means moving everything above it.
    /// </summary>
    private static readonly Mesh TowerMesh = MeshBuilder.Make(mesh =>
    {
        mesh.Box(Stone.Darker(0.1f), 5.2f, 1, 4.4f, 0.1f).Fade(Stone).At(0, 0.5f, 0);
        mesh.Box(Lacquer, 0.36f, 3.4f, 0.36f, 0.05f).At(2.1f, 2.7f, 1.7f).Mirror();
        mesh.Box(Lacquer, 0.36f, 3.4f, 0.36f, 0.05f).At(2.1f, 2.7f, -1.7f).Mirror();
        mesh.Box(DeepRed, 3.8f, 3.2f, 3, 0.05f).At(0, 2.6f, -0.2f);
        mesh.Group(roof => Roof(roof, 6, 1.4f, 4.8f)).At(0, 4.4f, 0);
        mesh.Box(DeepRed, 2.6f, 1.6f, 2.2f, 0.05f).At(0, 5.6f, 0);
        mesh.Group(roof => Roof(roof, 4, 1.2f, 3.2f)).At(0, 6.4f, 0);
        mesh.Cone(Gold, 0.3f, 1.1f, sides: 6).At(0, 7.5f, 0);

        // The calendar wheel: fourteen days around a full moon.
        mesh.Cylinder(Night, 1.5f, 0.2f, 16).Turn(90).At(0, 2.7f, 1.35f);
        // The wheel is layered outwards from the room's front wall at z 1.3: disc at 1.35, rim and
        // moon at 1.5, day marks at 1.55. Without these small steps the layers would sink into
        // each other.
        mesh.Torus(Gold, 1.5f, 0.14f, 16, 4).Turn(90).At(0, 2.7f, 1.5f);
        mesh.Ball("#fff3c4", 0.9f, 0.9f, 0.2f, 12).Glow().At(0, 2.7f, 1.5f);
        mesh.Box(Gold, 0.16f, 0.3f, 0.1f).Glow(0.5f).At(0, 1.2f, 0).Around(14).Turn(90).At(0, 2.7f, 1.55f);
        mesh.Group(lantern => Lantern(lantern, 0.45f)).At(2.1f, 3.8f, 2.3f).Mirror();
    });

    private static readonly Mesh StallMesh = MeshBuilder.Make(mesh =>
    {
        mesh.Box(Lacquer, 0.24f, 3.2f, 0.24f, 0.04f).At(2.4f, 1.6f, 1.2f).Mirror();
        mesh.Box(Lacquer, 0.24f, 3.2f, 0.24f, 0.04f).At(2.4f, 1.6f, -1.2f).Mirror();
        mesh.Box("#7a3a22", 5, 1.1f, 1.2f, 0.06f).Fade("#a8552c").At(0, 0.55f, 0.9f);
        mesh.Box(Gold, 5.1f, 0.12f, 1.3f, 0.02f).At(0, 1.16f, 0.9f);
        // Six stripes, 0.9 wide and 0.9 apart, have centres from -2.25 to 2.25, so the awning
        // spans 5.4 and stays centred. A different stripe count needs a new starting offset. Turn
        // comes before At so that each stripe tilts about its own centre.
        for (var stripe = 0; stripe < 6; stripe++)
            mesh.Box(stripe % 2 == 0 ? Lacquer : Gold, 0.9f, 0.1f, 3.4f, 0)
                .Turn(-18)
                .At(-2.25f + stripe * 0.9f, 3.5f, 0.2f);
        mesh.Box(DeepRed, 5.6f, 0.5f, 0.12f).At(0, 3.05f, 1.85f);
        // Four lanterns 1.27 apart run from -1.9 to 1.91, which keeps the row centred under the
        // awning.
        mesh.Group(lantern => Lantern(lantern, 0.4f)).At(-1.9f, 2.4f, 1.9f).Repeat(4, 1.27f, 0, 0);

        // Wares: lanterns for sale, lotus jars and a chest of coins.
        mesh.Group(lantern => Lantern(lantern, 0.3f)).At(-1.6f, 1.55f, 0.9f).Repeat(3, 0.6f, 0, 0);
        mesh.Lathe(Jade, [(0.3f, 0), (0.42f, 0.3f), (0.3f, 0.65f), (0.18f, 0.7f)], 8)
            .Fade(Jade.Lighter(0.4f))
            .At(1.2f, 1.2f, 0.9f)
            .Repeat(2, 0.7f, 0, 0);
        mesh.Box("#7a3a22", 1.2f, 0.8f, 0.9f).At(-1.5f, 0.4f, -0.6f);
        // The chest is 0.8 high and stands on the ground, so the hoard starts at its top.
        mesh.Group(hoard => LootModels.Hoard(hoard, 0.45f)).At(-1.5f, 0.8f, -0.6f);
    });

    private static readonly Mesh DrumMesh = MeshBuilder.Make(mesh =>
    {
        mesh.Box(Stone.Darker(0.2f), 6, 0.6f, 4.2f, 0.08f).Fade(Stone).At(0, 0.3f, 0);
        mesh.Box(DeepRed, 0.3f, 2.6f, 0.3f, 0.04f).Turn(0, 0, 14).At(1.5f, 1.8f, 0).Mirror();
        mesh.Cylinder(Lacquer, 1.6f, 1.6f, 14).Turn(90).At(0, 3, 0).Fade(DeepRed, (0, -1, 0));
        // One cylinder makes both drum skins: it is 1.66 long inside a shell of 1.6, so it shows
        // 0.03 beyond each end. The star at z 0.85 then lies just in front of the skin's face at
        // 0.83.
        mesh.Cylinder("#f3e2bf", 1.45f, 1.66f, 14).Turn(90).At(0, 3, 0);
        mesh.Torus(Gold, 1.6f, 0.09f, 14, 4).Turn(90).At(0, 3, 0.8f).Mirror();
        // The studs are laid out as a flat ring and then stood up. An offset of 1.5 and 0.8 is 1.7
        // from the axis, which sets them just outside the shell's radius of 1.6.
        mesh.Ball(Gold, 0.1f).At(1.5f, 0, 0.8f).Around(14).Turn(90).At(0, 3, 0);
        mesh.Star(Lacquer, 0.7f, 0.04f, 8, 0.55f).Turn(90).At(0, 3, 0.85f);

        // Banners on poles, and the crossed sticks.
        mesh.Cylinder(Ink, 0.08f, 5, 5).At(2.7f, 0.5f, -1.4f).Mirror();
        mesh.Box(Gold, 0.05f, 2.2f, 0.9f).Fade(Lacquer, (0, -1, 0)).Turn(0, 90).At(2.7f, 3.6f, -0.95f).Mirror();
        mesh.Cylinder("#6a3a22", 0.07f, 2.2f, 5).Turn(0, 0, 60).At(-0.6f, 2.3f, 1.2f).Mirror();
    });

    private static readonly Mesh MirrorMesh = MeshBuilder.Make(mesh =>
    {
        mesh.Cone(DarkJade, 3, 0.25f, 2.8f, 14).Flat();
        mesh.Cylinder("#3fd0ff", 2.6f, 0.08f, 14).Glow(0.4f).At(0, 0.2f, 0);
        mesh.Box(Jade, 2.4f, 1, 1, 0.1f).Fade(Jade.Lighter(0.3f)).At(0, 0.6f, -0.3f);
        mesh.Torus(Gold, 1.9f, 0.26f, 18, 6).Turn(90).At(0, 3.2f, -0.3f);
        mesh.Cylinder(Night, 1.8f, 0.12f, 18).Fade("#5a4ad0", (0, 0, 1)).Glow(0.6f).Turn(90).At(0, 3.2f, -0.3f);
        // The mirror's face ends at about z -0.24, so the moon at -0.15 and the stars at -0.14 lie
        // in front of it and stay visible.
        mesh.Ball("#fff3c4", 1.2f, 1.2f, 0.14f, 12).Glow().At(0.35f, 3.5f, -0.15f);
        mesh.Star(Color.White, 0.16f, 0.04f, 4, 0.35f).Glow().At(-0.8f, 3.9f, -0.14f);
        mesh.Star(Color.White, 0.12f, 0.04f, 4, 0.35f).Glow().At(-0.5f, 2.5f, -0.14f);
        mesh.Crystal(Jade, 0.3f, 1.6f).Fade(Color.White).Glow(0.5f).Turn(0, 0, -12).At(2.3f, 0.2f, -0.2f).Mirror();
    });

    /// <summary>
    /// The motes are centred at 2.9, the height from which PostMesh hangs its lanterns.
    /// </summary>
    public static SceneObject LanternPost() =>
        Fixtures.Model("LanternPost", PostMesh).Owner.With(Fixtures.Obstacle(0.3f), Lights(Hue.Fire, 0.9f, 2.9f));

    /// <summary>A lacquered pole that the festival's signs hang from.</summary>
    public static SceneObject WayPost() => Fixtures.Model("WayPost", WayPostMesh).Owner.With(Fixtures.Obstacle(0.25f));

    /// <summary>
    /// The obstacle's 2.1 equals the top radius of the stone planter, so walkers are held at the
    /// planter rather than at the trunk.
    /// </summary>
    public static SceneObject LanternTree() =>
        Fixtures
            .Model("LanternTree", TreeMesh)
            .Owner.With(
                Fixtures.Obstacle(2.1f),
                Effect.Playing("Petals", Fx.Motes(Hue.Of("#ff9ec4"), 3.5f, rate: 6)).Owner
            );

    /// <summary>
    /// One obstacle stands at each wall half and none in the middle, because a single one around
    /// the whole gate would block the doorway.
    /// </summary>
    public static SceneObject MoonGate() =>
        Fixtures
            .Model("MoonGate", GateMesh)
            .Owner.With(
                Fixtures.Obstacle(1.3f, 3.3f),
                Fixtures.Obstacle(1.3f, -3.3f),
                Effect.Playing("Moonlight", Fx.Motes(Hue.Holy, 2, ParticleShape.Star, 4)).Owner
            );

    /// <summary>
    /// The glow's height of 2.7 is the centre of the calendar wheel, so the two have to move
    /// together.
    /// </summary>
    public static SceneObject CalendarTower() =>
        Fixtures.Model("CalendarTower", TowerMesh).Owner.With(Fixtures.Obstacle(2.4f), Lights(Hue.Holy, 1.6f, 2.7f));

    public static SceneObject Stall() => Fixtures.Model("LanternStall", StallMesh).Owner.With(Fixtures.Obstacle(2.2f));

    public static SceneObject WarDrum() =>
        Fixtures.Model("WarDrum", DrumMesh).Owner.With(Fixtures.Obstacle(2.5f), Lights(Hue.Fire, 1.8f, 3));

    public static SceneObject MoonMirror() =>
        Fixtures
            .Model("MoonMirror", MirrorMesh)
            .Owner.With(
                Fixtures.Obstacle(2.2f),
                Effect.Playing("Shimmer", Fx.Motes(Hue.Of(Jade), 2.4f, ParticleShape.Star, 6)).Owner
            );

    /// <summary>A string of small lanterns that sags between two posts, from this spot to <paramref name="end"/>.</summary>
    public static SceneObject Garland(Vector3 end)
    {
        const float Sag = 0.9f;
        const float LanternSpacing = 1.5f;
        // The mesh starts at the garland's own origin, so the end point is an offset from there
        // and not a world position.
        var mesh = MeshBuilder.Make(line =>
        {
            // A parabola that is zero at both ends and lowest in the middle: a share of 0.5 gives
            // 0.9 * 4 * 0.5 * -0.5 = -0.9, the full sag. The cord and the lanterns both use it, so
            // the lanterns stay on the cord.
            Vector3 At(float share) => end * share + Vector3.Up * (Sag * 4 * share * (share - 1));
            line.Tube(Ink, 0.035f, 0.035f, [.. Enumerable.Range(0, 9).Select(step => (Point3)At(step / 8f))], steps: 3);
            // Counts the gaps, not the lanterns. A length of 10 gives 6 gaps and so 5 lanterns
            // about 1.67 apart, since rounding down widens the spacing. The minimum of 2 leaves
            // one lantern in the middle of even a very short garland.
            var count = Math.Max(2, (int)(end.Length() / LanternSpacing));
            for (var index = 1; index < count; index++)
                line.Group(lantern => Lantern(lantern, 0.22f)).At(At((float)index / count));
        });
        return Fixtures.Model("Garland", mesh).Owner;
    }

    /// <summary>A round paper lantern with a gold cap and tassel, hanging from its top.</summary>
    private static void Lantern(MeshBuilder mesh, float size)
    {
        // Every part is scaled by size and placed downwards from y 0, so callers position a
        // lantern by the point it hangs from. The tassel is a cone turned upside down that ends
        // 2.75 sizes below that point.
        mesh.Cylinder(Ink, size * 0.04f, size * 0.5f, 4).At(0, -size * 0.3f, 0);
        mesh.Cylinder(Gold, size * 0.45f, size * 0.18f, 8).At(0, -size * 0.45f, 0);
        mesh.Ball(Paper, size * 1.6f, size * 1.3f, size * 1.6f, 8).Fade(Glow).Glow(0.85f).At(0, -size * 1.2f, 0);
        mesh.Cylinder(Gold, size * 0.45f, size * 0.18f, 8).At(0, -size * 1.95f, 0);
        mesh.Cone(Gold, size * 0.16f, size * 0.7f, size * 0.05f, 4).Turn(180).At(0, -size * 2.05f, 0);
    }

    /// <summary>A tiled roof whose eaves turn up at the corners.</summary>
    private static void Roof(MeshBuilder mesh, float width, float height, float depth)
    {
        // The lower tier reaches 0.6 beyond the given depth at front and back, while the width is
        // used as it is. A depth of 0.9 for the gate therefore gives eaves 2.1 deep.
        mesh.Box(DarkJade, width, height * 0.35f, depth + 1.2f, 0.12f, 0.7f).Fade(Jade).At(0, height * 0.18f, 0);
        mesh.Box(DarkJade, width * 0.7f, height * 0.5f, depth * 0.6f + 0.6f, 0.12f, 0.5f)
            .Fade(Jade)
            .At(0, height * 0.55f, 0);
        mesh.Box(Gold, width * 0.5f, 0.14f, 0.2f, 0).At(0, height * 0.85f, 0);
        mesh.Cone(Gold, 0.12f, 0.5f, sides: 4).Turn(0, 0, -40).At(width / 2, height * 0.3f, depth / 2 + 0.55f).Mirror();
    }

    /// <summary>
    /// Adds spark motes rather than a light source, raised above the prop's origin by the given
    /// height.
    /// </summary>
    private static SceneObject Lights(Hue hue, float radius, float height)
    {
        var lights = Effect.Playing("Glow", Fx.Motes(hue, radius, ParticleShape.Spark, 3)).Owner;
        lights.LocalPosition = Vector3.Up * height;
        return lights;
    }

    /// <summary>
    /// The size acts as a radius: 1.9 gives a crown 3.8 wide and 2.66 high. The builder is returned
    /// so that the caller can go on to place and repeat the crown.
    /// </summary>
    private static MeshBuilder Crown(MeshBuilder mesh, Color leaves, float size) =>
        mesh.Ball(leaves, size * 2, size * 1.4f, size * 2, 7).Fade(leaves.Lighter(0.35f)).Flat();
}
