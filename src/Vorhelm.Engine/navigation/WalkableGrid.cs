namespace Vorhelm.Engine;

/// <summary>The shape of a piece of ground: which square cells can be walked on, and how high their corners lie.</summary>
public sealed class WalkableGrid : Asset
{
    /// <summary>Half is the border itself; a little more keeps a body's feet off the brink.</summary>
    internal const float SafeFooting = 0.65f;

    /// <summary>Above <see cref="SafeFooting"/> by as much as the footing can dip between two cell centres.</summary>
    private const float PathFooting = 0.72f;

    /// <summary>A patch of fewer cells than this, which no path joins to the rest, is a nook and not an island.</summary>
    private const int SmallestIsland = 80;

    private readonly bool[] walkable;
    private readonly bool[] passable;

    /// <summary>The walkable share of each cell, which knows a slanted border better than the cells do.</summary>
    private readonly float[] cover;
    private readonly float[] heights;

    /// <summary>
    /// Samples two functions of (x, z): the first at each cell's centre, the second at its corners. Rows are sampled
    /// on several threads at once, so both must be safe to call from any thread.
    /// </summary>
    public WalkableGrid(
        Vector2 min,
        Vector2 size,
        float cellSize,
        Func<float, float, bool> isWalkable,
        Func<float, float, float> height
    )
    {
        Min = min;
        CellSize = cellSize;
        Width = (int)MathF.Ceiling(size.X / cellSize);
        Depth = (int)MathF.Ceiling(size.Y / cellSize);
        walkable = new bool[Width * Depth];
        heights = new float[(Width + 1) * (Depth + 1)];
        // A world's grid has hundreds of thousands of samples, so its rows are sampled side by side.
        Parallel.For(0, Depth + 1, z =>
        {
            for (var x = 0; x <= Width; x++)
            {
                var corner = min + new Vector2(x, z) * cellSize;
                heights[z * (Width + 1) + x] = height(corner.X, corner.Y);
                if (Contains(x, z))
                    walkable[z * Width + x] = isWalkable(corner.X + cellSize / 2, corner.Y + cellSize / 2);
            }
        });

        cover = new float[Width * Depth];
        Parallel.For(0, Depth, z =>
        {
            for (var x = 0; x < Width; x++)
                cover[z * Width + x] = MeasureCover(x, z, isWalkable);
        });

        passable = new bool[Width * Depth];
        Parallel.For(0, Depth, z =>
        {
            for (var x = 0; x < Width; x++)
                passable[z * Width + x] = IsWalkable(x, z) && Footing(new(x + 0.5f, z + 0.5f), out _) >= PathFooting;
        });
        RemoveNooks();
    }

    public Vector2 Min { get; }
    public float CellSize { get; }
    public int Width { get; }
    public int Depth { get; }

    /// <summary>A level rectangle around the origin.</summary>
    public static WalkableGrid Flat(float width, float depth) =>
        new(new Vector2(width, depth) / -2, new Vector2(width, depth), 1, (_, _) => true, (_, _) => 0);

    public bool Contains(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)Depth;

    public bool IsWalkable(int x, int z) => Contains(x, z) && walkable[z * Width + x];

    /// <summary>Whether a body can walk through a cell, which it cannot on the brink or on a thin strip of ground.</summary>
    internal bool IsPassable(int x, int z) => Contains(x, z) && passable[z * Width + x];

    /// <summary>Every cell's <see cref="IsPassable"/>, row by row.</summary>
    internal ReadOnlySpan<bool> Passable => passable;

    /// <summary>The ground's height at a point measured in cells.</summary>
    internal float HeightAt(Vector2 point)
    {
        var (x, z) = (Math.Clamp((int)point.X, 0, Width - 1), Math.Clamp((int)point.Y, 0, Depth - 1));
        var (u, v) = (Math.Clamp(point.X - x, 0, 1), Math.Clamp(point.Y - z, 0, 1));
        var near = z * (Width + 1) + x;
        var far = near + Width + 1;
        var front = heights[near] + (heights[near + 1] - heights[near]) * u;
        var back = heights[far] + (heights[far + 1] - heights[far]) * u;
        return front + (back - front) * v;
    }

    /// <summary>
    /// How much of the ground around a point (in cells) is walkable, from 0 to 1, and which way that rises.
    /// It is a spline over the cells, so a slanted border is a smooth line to slide along, not a staircase.
    /// </summary>
    internal float Footing(Vector2 point, out Vector2 inward)
    {
        var (x, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (weightX, slopeX) = Spline(point.X - x);
        var (weightZ, slopeZ) = Spline(point.Y - z);
        var footing = 0f;
        inward = Vector2.Zero;
        for (var row = 0; row < 3; row++)
        {
            var cells = new Vector3(Cover(x - 1, z + row - 1), Cover(x, z + row - 1), Cover(x + 1, z + row - 1));
            var across = Vector3.Dot(cells, weightX);
            footing += across * weightZ[row];
            inward += new Vector2(Vector3.Dot(cells, slopeX) * weightZ[row], across * slopeZ[row]);
        }
        return footing;
    }

    /// <summary>A body could squeeze into a nook, behind a pond say, and then no path would lead it out.</summary>
    private void RemoveNooks()
    {
        var isSeen = new bool[passable.Length];
        List<int> patch = [];
        var smallest = Math.Min(SmallestIsland, passable.Count(isOpen => isOpen) / 2);
        for (var first = 0; first < passable.Length; first++)
        {
            patch.Clear();
            Reach(first % Width, first / Width);
            for (var i = 0; i < patch.Count; i++)
            {
                var (z, x) = Math.DivRem(patch[i], Width);
                Reach(x - 1, z);
                Reach(x + 1, z);
                Reach(x, z - 1);
                Reach(x, z + 1);
            }

            if (patch.Count >= smallest)
                continue;
            foreach (var cell in patch)
                (passable[cell], cover[cell]) = (false, 0);
        }

        void Reach(int x, int z)
        {
            if (!IsPassable(x, z) || isSeen[z * Width + x])
                return;
            isSeen[z * Width + x] = true;
            patch.Add(z * Width + x);
        }
    }

    private float Cover(int x, int z) => Contains(x, z) ? cover[z * Width + x] : 0;

    private float MeasureCover(int x, int z, Func<float, float, bool> isWalkable)
    {
        const int Samples = 4;
        var own = IsWalkable(x, z);
        var isOnBorder =
            IsWalkable(x - 1, z) != own
            || IsWalkable(x + 1, z) != own
            || IsWalkable(x, z - 1) != own
            || IsWalkable(x, z + 1) != own;
        if (!isOnBorder)
            return own ? 1 : 0;

        var count = 0f;
        for (var i = 0; i < Samples * Samples; i++)
        {
            var point =
                Min + (new Vector2(x, z) + new Vector2(i % Samples + 0.5f, i / Samples + 0.5f) / Samples) * CellSize;
            count += isWalkable(point.X, point.Y) ? 1 : 0;
        }
        return count / (Samples * Samples);
    }

    private static (Vector3 Weights, Vector3 Slopes) Spline(float t) =>
        (new Vector3((1 - t) * (1 - t) / 2, 0.5f + t * (1 - t), t * t / 2), new Vector3(t - 1, 1 - 2 * t, t));
}
