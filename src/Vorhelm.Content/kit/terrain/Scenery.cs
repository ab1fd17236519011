/*
 * Lists the still parts of a map as meshes with their materials and queues them for drawing at the
 * owner's position. The first Draw for a plan runs Pieces and caches the list, which later frames
 * and other renderers of that plan reuse. Pieces only makes meshes with a bounding box and a
 * function that yields their data. For the land, three such meshes share one lazy chunk, so
 * whichever is needed first has GroundMesher and Scatterer build the data of all three.
 */
using System.Runtime.CompilerServices;

namespace Vorhelm.Content;

/// <summary>Everything of a map that is only looked at. Each mesh is built when it first comes into view.</summary>
public sealed class Scenery(MapPlan map) : Renderer
{
    internal const float ChunkSize = GroundMesher.Cells * GroundMesher.CellSize;

    /// <summary>How far past the walkable ground the land goes on: as far as a wide window can see.</summary>
    private const float Horizon = 44;
    private const float Overhang = 2.5f;

    private static readonly Material toon = new();
    private static readonly Material windy = new() { Sway = 1 };
    private static readonly Material water = new(Shading.Liquid);
    private static readonly Material shade = new(Shading.Transparent);
    /// <summary>
    /// Keyed weakly: an entry does not keep its plan alive, and can go once the plan is collected.
    /// </summary>
    private static readonly ConditionalWeakTable<MapPlan, List<(Mesh, Material)>> pieces = [];

    // A world's root stays at the origin; a map that is copied in, such as the raid's arena, may be set down elsewhere.
    public override void Draw(DrawQueue queue)
    {
        var placement = Matrix4x4.CreateTranslation(Owner.Position);
        foreach (var (mesh, material) in pieces.GetValue(map, static plan => [.. Pieces(plan)]))
            queue.Scenery(mesh, placement, material);
    }

    private static IEnumerable<(Mesh, Material)> Pieces(MapPlan map)
    {
        var land = map.Land;
        var (min, max) = ((land.Min - new Vector2(Horizon)) / ChunkSize, (land.Max + new Vector2(Horizon)) / ChunkSize);
        for (var x = Maths.FloorToInt(min.X); x < max.X; x++)
        for (var z = Maths.FloorToInt(min.Y); z < max.Y; z++)
        {
            var center = new Vector2(x + 0.5f, z + 0.5f) * ChunkSize;
            // The loops cover a rectangle around the land; this drops the chunks whose centre lies
            // too far past the walkable ground.
            if (land.EdgeAt(center) > Horizon)
                continue;
            var chunk = Chunk(map, x, z);
            // The box is set by hand, since measuring it would mean building the mesh. Props can
            // reach over the chunk's edge, hence Overhang.
            var bounds = Box(land.OnGround(center), ChunkSize / 2 + Overhang, 12);
            yield return (new Mesh(() => chunk.Value.Solid) { Bounds = bounds }, windy);
            bounds = Box(land.OnGround(center), ChunkSize / 2 + 1, 6);
            yield return (new Mesh(() => chunk.Value.Liquid) { Bounds = bounds }, water);
            yield return (new Mesh(() => chunk.Value.Shadows) { Bounds = bounds }, shade);
        }

        foreach (var path in map.Paths.Where(path => path.IsBridge))
        {
            // The half width runs from the middle to one end plus the path's width, so the box
            // holds the deck at any angle.
            var bounds = Box(land.OnGround(path.Middle), Vector2.Distance(path.Start, path.Middle) + path.Width, 3);
            yield return (new Mesh(() => Stonework.Bridge(land, path)) { Bounds = bounds }, toon);
        }
        foreach (var area in map.Areas.Where(area => area.Paved > 0))
            yield return (
                new Mesh(() => Stonework.Paving(area)) { Bounds = Box(area.Center, area.Paved + 1, 1) },
                toon
            );
        foreach (var lair in map.All("lair"))
            yield return (new Mesh(() => Stonework.Arena(lair)) { Bounds = Box(lair.Position, lair.Radius, 1) }, toon);
        foreach (var thing in map.All(Landmarks.Kind))
        {
            var bounds = Box(thing.Position, thing.Radius + Overhang, 14);
            yield return (new Mesh(() => Landmarks.Build(thing)) { Bounds = bounds }, toon);
        }
    }

    private static Bounds Box(Vector3 ground, float halfWidth, float height) =>
        new(ground - new Vector3(halfWidth, 2, halfWidth), ground + new Vector3(halfWidth, height, halfWidth));

    private static Lazy<(MeshData Solid, MeshData Liquid, MeshData Shadows)> Chunk(MapPlan map, int x, int z) =>
        new(() =>
        {
            // Ground and props share one soup and so become one mesh. The soups are made inside
            // the function because ToData leaves them empty.
            TriangleSoup solid = new(),
                liquid = new(),
                shadows = new();
            new GroundMesher(map.Land, solid, liquid).Build(x, z);
            new Scatterer(map, solid, shadows, x, z).Build();
            return (solid.ToData(), liquid.ToData(), shadows.ToData());
        });
}
