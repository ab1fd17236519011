using System.Collections.Concurrent;

namespace Vorhelm.Content;

/// <summary>What a file of assets/worlds describes: a world or a small stand-alone map. All places are in world space.</summary>
public sealed class MapPlan : Asset
{
    private static readonly ConcurrentDictionary<string, MapPlan> loaded = [];

    private readonly Lazy<Land> land;

    internal MapPlan(string name, int seed)
    {
        (Name, Seed) = (name, seed);
        land = new(() => new Land(this));
    }

    public string Name { get; }
    public int Seed { get; }
    public List<ZonePlan> Zones { get; } = [];
    public List<AreaPlan> Areas { get; } = [];
    public List<PathPlan> Paths { get; } = [];
    public List<Oval> Lakes { get; } = [];
    public List<Placement> Things { get; } = [];

    public Land Land => land.Value;

    /// <summary>The names of the parts that unlock one by one ("w1_z1_1" and so on), in the order of the file.</summary>
    public IEnumerable<string> Regions =>
        Areas.Select(area => area.Region).Concat(Things.Select(thing => thing.Region)).Distinct();

    public static IEnumerable<MapPlan> Worlds => Enumerable.Range(0, ContentIds.WorldCount).Select(World);

    public static MapPlan World(int id) => Load($"world{id}");

    /// <summary>Reads assets/worlds/<paramref name="name"/>.json, once.</summary>
    public static MapPlan Load(string name) =>
        loaded.GetOrAdd(name, _ => MapReader.Read(name, DataNode.Load($"worlds/{name}.json")));

    public AreaPlan Area(string name) => Areas.First(area => area.Name == name);

    public IEnumerable<Placement> All(string kind) => Things.Where(thing => thing.Kind == kind);
}

/// <summary>A named stretch of a map, as its banner shows it. Numbers start at 1 in each map.</summary>
public sealed record ZonePlan(int Number, string Name, Color Color, Biome Biome);

/// <summary>An ellipse on the ground.</summary>
public readonly record struct Oval(Vector2 Center, Vector2 Radii)
{
    /// <summary>How far a point lies outside the rim, measured from the centre; negative inside.</summary>
    public float Distance(Vector2 point)
    {
        var offset = point - Center;
        var share = (offset / Radii).Length();
        return share < 1e-3f ? -MathF.Min(Radii.X, Radii.Y) : offset.Length() * (1 - 1 / share);
    }

    public Vector2 RimTowards(Vector2 point) => Center + (point - Center) / ((point - Center) / Radii).Length();
}
