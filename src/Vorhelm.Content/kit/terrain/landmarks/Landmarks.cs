/*
 * Turns a placement into the mesh of a named landmark. Build looks the name up in All, runs the
 * chosen method on a builder and returns the finished data. The table holds plain methods where no
 * choice is left and lambdas where one shape, such as Tower, serves several names with other
 * colours.
 */
namespace Vorhelm.Content;

/// <summary>The one large thing that a zone is remembered by. Each stands on its origin, faces +z and is about 9 wide.</summary>
public static partial class Landmarks
{
    public const string Kind = "landmark";

    public static readonly IReadOnlyDictionary<string, Action<MeshBuilder>> All = new Dictionary<
        string,
        Action<MeshBuilder>
    >
    {
        ["lighthouse"] = mesh => Tower(mesh, "#fbf6ea", "#e2483a", "#ffe98a"),
        ["beacon"] = mesh => Tower(mesh, "#7a7078", "#3f383f", "#ff8a2a"),
        ["wreck"] = Wreck,
        ["cottage"] = Cottage,
        ["windmill"] = Windmill,
        ["pyramid"] = Pyramid,
        ["thornThrone"] = ThornThrone,
        ["stoneHead"] = StoneHead,
        ["stoneCircle"] = StoneCircle,
        ["goblinFort"] = GoblinFort,
        ["seraph"] = Seraph,
        ["crucible"] = Crucible,
        ["giantFlower"] = GiantFlower,
        ["hiveTree"] = HiveTree,
        ["blossomTree"] = mesh => GreatTree(mesh, "#6b4638", "#ff9ec4"),
        ["greatRoot"] = GreatRoot,
        ["cocoonTree"] = CocoonTree,
        ["giantMushroom"] = GiantMushroom,
        ["greatWeb"] = GreatWeb,
        ["waterfall"] = Waterfall,
        ["volcano"] = Volcano,
        ["lavaSkull"] = LavaSkull,
        ["iceSpire"] = mesh => CrystalCrown(mesh, "#7fd0ff", "#f4faff"),
        ["starCrystal"] = StarCrystal,
        ["frozenArch"] = FrozenArch,
    };

    /// <summary>
    /// The yaw is applied before the position, so the landmark turns on its own spot and does not
    /// swing around the world's origin.
    /// </summary>
    internal static MeshData Build(Placement thing) =>
        new MeshBuilder().Group(thing["model"].OneOf(All, Kind)).Turn(0, thing.Yaw).At(thing.Position).ToData();

    private static void Rocks(MeshBuilder mesh, Color stone, float radius, int count)
    {
        // Seeded with count, so another count changes the sizes as well as the spacing.
        var dice = new Dice(count);
        for (var i = 0; i < count; i++)
        {
            var size = dice.Range(1f, 1.9f);
            // The half step keeps the front clear: with 8 stones they stand at 22.5, 67.5 and so
            // on, not at 0, where doors are. A lift of a quarter of the height leaves the stone's
            // foot in the ground.
            mesh.Rock(stone.Darker(0.2f), size * 1.2f, size, size, i)
                .Fade(stone.Lighter(0.15f))
                .At(Vector3.Heading(360f * (i + 0.5f) / count) * radius + Vector3.Up * size * 0.25f);
        }
    }
}
