/*
 * Builds the hall in which a base keeps its weapon collection, with doors that swing and a sword
 * turning above the roof. `Build` joins the static mesh from `Raise` with the animated doors, the
 * emblem, a notice, and two trigger areas, then registers the hall with the zone. The shell is
 * made once and shared, while doors and emblem are built for each hall. Measures common to several
 * parts, such as floor height and front wall, are constants, so mesh and doors stay fitted
 * together.
 */
namespace Vorhelm.Content;

/// <summary>The collection building of each base: a small temple under a floating sword, whose doors open for the hero.</summary>
internal static class TrophyHall
{
    /// <summary>
    /// The door names are used for the objects and for the turns in the animation clips, which find
    /// their target by name.
    /// </summary>
    private const string LeftDoor = "LeftDoor";
    private const string RightDoor = "RightDoor";
    /// <summary>
    /// Height of the upper platform, on which walls, columns and doors stand.
    /// </summary>
    private const float Floor = 0.3f;
    /// <summary>
    /// Depth of the outer face of the front wall; doorway, doors and star are placed from it.
    /// </summary>
    private const float Front = 0.75f;
    private const float DoorWidth = 0.62f;
    private const string Marble = "#f1e9dc";
    private const string Stone = "#b3a9b8";
    private const string Roof = "#8a4dd8";
    private const string Gold = "#ffc93c";

    /// <summary>
    /// Made on first use and then reused, so several halls share one mesh. Changing it for one hall
    /// would change them all.
    /// </summary>
    private static readonly Lazy<Mesh> Shape = new(() => MeshBuilder.Make(Raise));

    public static SceneObject Build(Placement thing, MapSite site, SceneBuilder scene)
    {
        var notice = Fixtures.Emote("Notice", "exclamation", 6).Inactive();
        var doors = new SceneObject("Doors").With(Door(LeftDoor, -1), Door(RightDoor, 1)).Add(new Animator(Swinging()));
        // The wide trigger belongs to the hall and its opener, which has the doors and the notice;
        // the small one stands in front of the doors with a component of its own. Read as radii,
        // the obstacle ends at z = -0.5 + 1.7 = 1.2 and the small trigger begins at 2.1 - 0.7 =
        // 1.4, so the hero can reach it.
        var hall = new SceneObject(thing.Name).With(
            new MeshRenderer(Shape.Value),
            doors,
            Emblem(),
            notice,
            Fixtures.Obstacle(1.7f, z: -0.5f),
            Fixtures.Trigger(3.6f),
            new WeaponCollecionOpener { animator = doors, excexclamation = notice },
            Fixtures.Spot("CollectionDoor", z: 2.1f).With(Fixtures.Trigger(0.7f), new WeaponCollectionOpener_UI())
        );
        // The site's root must already have a `ZoneManager`. It keeps one hall, so building a
        // second on the same site replaces the first.
        site.Root.Get<ZoneManager>().weaponCollection = hall;
        return hall;
    }

    /// <summary>
    /// The tilt is set on the sword and the turning on its parent, so the two rotations do not
    /// disturb each other. At 50 degrees a second a turn takes 7.2 seconds.
    /// </summary>
    private static SceneObject Emblem()
    {
        var sword = WeaponModels.Build(new WeaponLook(ContentIds.WeaponKinds.Sword, (int)WeaponRarity.Legendary));
        sword.LocalEuler = new(-90, 0, 0);
        return Fixtures.Spot("Emblem", 0, 4.3f, -0.5f).With(sword, new Hover { degreesPerSecond = 50 });
    }

    /// <summary>
    /// `side` is -1 for the left door and 1 for the right. The object stands at the outer edge and
    /// the leaf is drawn from there to the middle, so turning the object swings the door on its
    /// hinge. For the right door the hinge is at x = 0.62 and the leaf, centred 0.31 further in,
    /// ends at 0.
    /// </summary>
    private static MeshRenderer Door(string name, int side) =>
        Fixtures.Model(
            name,
            MeshBuilder.Make(mesh =>
            {
                mesh.Box("#c8378a", DoorWidth, 1.6f, 0.1f).Fade("#ff6fb0").At(-side * DoorWidth / 2, 0.8f, 0);
                mesh.Box(Gold, DoorWidth, 0.08f, 0.14f).At(-side * DoorWidth / 2, 0.35f, 0).Repeat(2, 0, 0.9f, 0);
                mesh.Ball(Gold, 0.14f).At(-side * DoorWidth * 0.8f, 0.8f, 0.08f);
            }),
            side * DoorWidth,
            Floor,
            Front + 0.1f
        );

    /// <summary>
    /// The doors rest shut and blend to open over 0.4 while the "Open" parameter is set, then back
    /// again.
    /// </summary>
    private static AnimatorController Swinging()
    {
        return new("Doors", new AnimatorLayer(Turned("Shut", 1)).While("Open", Turned("Ajar", 105), fade: 0.4f));

        // The two doors turn by opposite angles, so they swing as mirror images. Both clips hold a
        // single pose; the movement comes from the fade between them.
        static AnimationClip Turned(string name, float degrees) =>
            new ClipBuilder(name, 1, Pose.Rest.Turn(LeftDoor, 0, -degrees).Turn(RightDoor, 0, degrees)).Loop();
    }

    private static void Raise(MeshBuilder mesh)
    {
        mesh.Cone(Stone, 2.7f, Floor / 2, 2.6f, 8).Flat().Turn(0, 22.5f);
        mesh.Cone(Marble, 2.3f, Floor, 2.2f, 8).Flat().Turn(0, 22.5f).At(0, 0, -0.2f);
        mesh.Box("#c8378a", 1.1f, 0.04f, 2).At(0, Floor, 1.6f);
        // 2.1 high around a centre at 1.35, the walls run from the floor at 0.3 up to 2.4. Half
        // the depth is taken off `Front`, which puts the outer face exactly there.
        mesh.Box(Marble, 2.7f, 2.1f, 2.4f).At(0, Floor + 1.05f, Front - 1.2f);
        // The glowing panel is 1.2 wide and lies just behind the doors, which together span 1.24,
        // so its light is covered while they are shut.
        mesh.Box("#ffe9a0", 1.2f, 1.6f, 0.06f).Glow().At(0, Floor + 0.8f, Front);
        mesh.Group(Column).At(1.3f, Floor, 0.85f).Mirror();
        mesh.Box(Gold, 3.1f, 0.14f, 2.8f).At(0, 2.42f, -0.45f);
        mesh.Box(Roof, 3, 0.35f, 2.7f, taper: 0.82f).At(0, 2.65f, -0.45f);
        mesh.Torus(Gold, 1.05f, 0.08f, 12).At(0, 2.86f, -0.5f);
        mesh.Dome(Roof, 2.1f, 0.95f, 2.1f, 12).Fade("#d0a2ff").At(0, 2.8f, -0.5f);
        mesh.Gem("#6fe6ff", 0.3f, 0.4f).Glow().At(1.3f, 3, 0.7f).Mirror();
        mesh.Star(Gold, 0.3f, 0.1f).At(0, 2.15f, Front + 0.1f);
        mesh.Group(Trophy).At(1.75f, Floor / 2, 1.55f).Mirror();
    }

    /// <summary>
    /// Drawn from its own foot at zero; the group call sets it on the floor and mirrors it. The
    /// shaft of 2.1 ends at 2.4 there, level with the walls.
    /// </summary>
    private static void Column(MeshBuilder mesh)
    {
        mesh.Cylinder(Marble, 0.19f, 2.1f).Flat();
        mesh.Box(Gold, 0.5f, 0.14f, 0.5f).At(0, 0.07f, 0).Repeat(2, 0, 1.9f, 0);
    }

    private static void Trophy(MeshBuilder mesh)
    {
        mesh.Box(Roof, 0.5f, 0.5f, 0.5f, taper: 0.85f).At(0, 0.25f, 0);
        // Pairs of radius and height, turned around the axis. The profile starts at 0.5, the top
        // of the base, and its last point drops from the rim at 1.15 to 1.1 in the centre, which
        // hollows the cup.
        mesh.Lathe(Gold, [(0.18f, 0.5f), (0.05f, 0.62f), (0.06f, 0.75f), (0.24f, 0.9f), (0.28f, 1.15f), (0, 1.1f)]);
    }
}
