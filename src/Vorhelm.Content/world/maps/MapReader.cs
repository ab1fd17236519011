/*
 * Turns a parsed map file into a MapPlan in three passes: zones with their lakes and areas, then
 * paths, then things. The order matters, because a path may start at an area that comes later in
 * the file, and a thing may refer to a path that a later area declares. ReadArea fills both the
 * name lookup and the list of source nodes that the later passes walk. Places in the file are
 * relative to the map's origin, which is added to each oval and height. Bad input stops the
 * reading with an error raised on the node at fault.
 */
namespace Vorhelm.Content;

/// <summary>Turns a map file into a <see cref="MapPlan"/>. docs/worlds.md describes the format.</summary>
public sealed class MapReader
{
    private const float DefaultPathWidth = 5;
    private const float DefaultRadius = 1.5f;
    private const float FacingCamera = 180;
    private const float BarrierMargin = 1;
    private const float MouthInset = 2;

    /// <summary>Areas any closer could grow together once the land has roughened their rims.</summary>
    private const float SmallestGap = 4;

    /// <summary>
    /// Keyed by name across the whole map, so two zones can't each have an area of the same name.
    /// </summary>
    private readonly OrderedDictionary<string, AreaPlan> areas = [];
    /// <summary>
    /// Each area with the node it came from, in file order, kept for the path and thing passes.
    /// </summary>
    private readonly List<(AreaPlan Area, DataNode Node)> sources = [];
    private readonly MapPlan map;
    private readonly Vector3 origin;

    private MapReader(string name, DataNode root)
    {
        root.AllowOnly("origin", "seed", "zones");
        map = new MapPlan(name, root.Find("seed")?.Whole ?? 0);
        origin = root.Find("origin")?.Triple ?? Vector3.Zero;
    }

    public static MapPlan Read(string name, DataNode root)
    {
        var reader = new MapReader(name, root);
        foreach (var zone in root["zones"].Items)
            reader.ReadZone(zone);
        if (reader.areas.Count == 0)
            throw root.Error("a map needs at least one area");
        // Starts only once every area is known, so "from" may name an area further down the file.
        foreach (var (area, node) in reader.sources)
            reader.ReadPaths(area, node);
        foreach (var (area, node) in reader.sources)
            reader.map.Things.AddRange(node.ListOrEmpty("things").Select(thing => reader.ReadThing(area, thing)));
        return reader.map;
    }

    /// <summary>
    /// The test also turns away NaN, since NaN &gt; 0 is false.
    /// </summary>
    private static float Positive(DataNode node, float number) =>
        number > 0 ? number : throw node.Error("sizes must be above 0");

    private void ReadZone(DataNode node)
    {
        node.AllowOnly("name", "biome", "colour", "lakes", "areas");
        var biome = node["biome"].OneOf(Biomes.All, "biome");
        // The number is taken before the zone is added, so the first zone gets 1.
        var zone = new ZonePlan(
            map.Zones.Count + 1,
            node["name"].Text,
            node.Find("colour")?.Color ?? Color.White,
            biome
        );
        map.Zones.Add(zone);
        foreach (var lake in node.ListOrEmpty("lakes"))
        {
            // Four numbers: the centre's x and z, then the two radii.
            var numbers = lake.Numbers(4);
            map.Lakes.Add(OvalOf(lake, new Vector2(numbers), new Vector2(numbers.AsSpan(2))));
        }
        foreach (var area in node["areas"].Items)
            ReadArea(zone, area);
    }

    private void ReadArea(ZonePlan zone, DataNode node)
    {
        node.AllowOnly("name", "region", "at", "size", "from", "width", "bridge", "island", "paved", "biome", "things");
        var center = node["at"].Triple;
        var area = new AreaPlan
        {
            Name = node["name"].Text,
            Zone = zone,
            Region = node.Find("region")?.Text ?? map.Name,
            Biome = node.Find("biome")?.OneOf(Biomes.All, "biome") ?? zone.Biome,
            Shape = OvalOf(node["size"], center.XZ, node["size"].Pair),
            Height = origin.Y + center.Y,
            Paved = node.Find("paved")?.Number ?? 0,
            IsIsland = node.Find("island")?.Flag ?? false,
        };
        if (!areas.TryAdd(area.Name, area))
            throw node["name"].Error($"there is already an area named \"{area.Name}\"");
        // Compares with the areas read so far; the new one is not in the list yet, so it can't
        // clash with itself. The negated >= also refuses a NaN distance. A gap of 3.9 fails and
        // one of 4 passes.
        if (
            map.Areas.Find(other =>
                !(other.Shape.Distance(area.Shape.RimTowards(other.Shape.Center)) >= SmallestGap)
            ) is
            { } close
        )
            throw node["at"].Error($"\"{area.Name}\" must keep {SmallestGap} units away from \"{close.Name}\"");
        map.Areas.Add(area);
        sources.Add((area, node));
    }

    private Oval OvalOf(DataNode node, Vector2 center, Vector2 radii) =>
        new(origin.XZ + center, new Vector2(Positive(node, radii.X), Positive(node, radii.Y)));

    private void ReadPaths(AreaPlan area, DataNode node)
    {
        var width = Positive(node, node.Find("width")?.Number ?? DefaultPathWidth);
        // Each name gives one path that ends in this area; all of them share the node's width and
        // bridge flag.
        foreach (var name in node.ListOrEmpty("from"))
        {
            var from = name.OneOf(areas, "area");
            if (from == area)
                throw name.Error("a path needs two different areas");
            map.Paths.Add(new PathPlan(from, area, width, node.Find("bridge")?.Flag ?? false));
        }
    }

    private Placement ReadThing(AreaPlan area, DataNode node)
    {
        var spot = area.Shape.Center;
        var (yaw, radius) = (FacingCamera, DefaultRadius);
        PathPlan? path = null;
        // "across" wins when both keys are present.
        if ((node.Find("across") ?? node.Find("towards")) is { } otherName)
        {
            var other = otherName.OneOf(areas, "area");
            path = map.Paths.Find(candidate => candidate.Joins(area, other))
                ?? throw otherName.Error($"no path joins \"{area.Name}\" and \"{other.Name}\"");
            // Points from the other area towards this one, so a thing across the path faces home.
            var inward = (area.Shape.Center - other.Shape.Center).Normalized;
            // A path 5 wide gives a radius of 5 / 2 + 1 = 3.5, and so a span of 7: one unit past
            // the path on each side.
            if (node.Find("across") != null)
                (spot, yaw, radius) = (path.Middle, inward.OnGround().Yaw, path.Width / 2 + BarrierMargin);
            else
                spot = area.Shape.RimTowards(other.Shape.Center) + inward * MouthInset;
        }

        // Called only for its check: an unknown landmark fails here, while the file is being read.
        if (node["kind"].Text == Landmarks.Kind)
            node["model"].OneOf(Landmarks.All, "landmark");
        // "at" shifts the spot worked out above and does not replace it, whereas "yaw" and
        // "radius" do replace their defaults.
        return new Placement
        {
            Map = map,
            Area = area,
            Kind = node["kind"].Text,
            Values = node,
            Spot = spot + (node.Find("at")?.Pair ?? Vector2.Zero),
            Yaw = node.Find("yaw")?.Number ?? yaw,
            Radius = Positive(node, node.Find("radius")?.Number ?? radius),
            Region = node.Find("region")?.Text ?? area.Region,
            Path = path,
        };
    }
}
