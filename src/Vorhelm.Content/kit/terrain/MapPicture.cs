using static Vorhelm.Content.Contours;

namespace Vorhelm.Content;

/// <summary>A map seen from above with +z at the top, covering exactly <see cref="Min"/> to <see cref="Max"/> in x and z.</summary>
public sealed class MapPicture
{
    private const float Margin = 12;
    private const float Coast = 10;
    private const float CellSize = 1.8f;
    private const float LongerSide = 1024;

    // The land is drawn a band of rows a frame, so that none of them sends the renderer more than a small share of it.
    private const int RowsAPart = 16;

    private readonly Land land;
    private MeshData[]? sampled;

    /// <param name="aspect">The width over the height of a frame to fill out; without it the picture fits the land.</param>
    public MapPicture(MapPlan map, float? aspect = null)
    {
        land = map.Land;
        var size = land.Max - land.Min + new Vector2(2 * Margin);
        if (aspect is { } shape)
            size = Vector2.Max(size, new(size.Y * shape, size.X / shape));
        (Min, Max) = ((land.Min + land.Max - size) / 2, (land.Min + land.Max + size) / 2);
        Sprite = new ModelPicture($"Map of {map.Name}", Build)
        {
            // A world's land takes a few hundred milliseconds to sample, which the screen that shows it must not wait for.
            Ahead = () => sampled = Draw(),
            Pitch = 90,
            Yaw = 0,
            Area = new Bounds(Min.OnGround(-1), Max.OnGround(1)),
            Resolution = Vector2.Round(size * LongerSide / MathF.Max(size.X, size.Y)),
        };
    }

    public Vector2 Min { get; }
    public Vector2 Max { get; }
    public Sprite Sprite { get; }

    private SceneObject Build()
    {
        var bands = sampled ?? Draw();
        sampled = null;
        var map = new SceneObject("Map");
        for (var i = 0; i < bands.Length; i++)
            map.AddChild(new SceneObject($"Band {i}"))
                .With(new MeshRenderer(new Mesh(bands[i])) { Material = new(Shading.Unlit) });
        return map;
    }

    private MeshData[] Draw()
    {
        var bands = new List<MeshData>();
        var soup = new TriangleSoup();
        var near = Row(Min.Y);
        var rows = 0;
        for (var z = Min.Y + CellSize; z < Max.Y; z += CellSize)
        {
            var far = Row(z);
            for (var x = 1; x < far.Length; x++)
            {
                Paint(soup, [near[x - 1], far[x - 1], far[x]]);
                Paint(soup, [near[x - 1], far[x], near[x]]);
            }
            near = far;
            if (++rows % RowsAPart == 0)
            {
                bands.Add(soup.ToData());
                soup = new TriangleSoup();
            }
        }
        if (rows % RowsAPart != 0 || bands.Count == 0)
            bands.Add(soup.ToData());
        return [.. bands];
    }

    private LandSample[] Row(float z) =>
        [
            .. Enumerable
                .Range(0, (int)((Max.X - Min.X) / CellSize))
                .Select(x => land.Sample(new(Min.X + x * CellSize, z))),
        ];

    private void Paint(TriangleSoup soup, LandSample[] triangle)
    {
        var rest = Cut(ref triangle, at => at.Edge, Coast);
        if (rest.Length == 0)
            return;
        var biome = land.BiomeAt(rest[0].Spot);
        var open = Cut(ref rest, at => at.Edge, 0);
        Fill(Cut(ref open, at => at.Trail, 0), biome[p => p.Trail].Lighter(0.25f));
        Fill(open, biome[p => p.Patch].Lighter(0.12f));
        Fill(Cut(ref rest, at => at.Edge, 0.9f), biome[p => p.Cliff].Darker(0.6f));
        Fill(Cut(ref rest, at => at.Shore, 0), biome[p => p.Deep]);
        Fill(Cut(ref rest, at => at.Cliff, LandSample.Terraces[1].Start), biome[p => p.Upland].Darker(0.4f));
        Fill(rest, biome[p => p.Upland].Darker(0.3f));

        void Fill(LandSample[] polygon, Color color)
        {
            foreach (var corner in polygon)
                soup.Vertex(corner.Spot.OnGround(), Vector3.Up, color);
            soup.Fan(polygon.Length);
        }
    }
}
