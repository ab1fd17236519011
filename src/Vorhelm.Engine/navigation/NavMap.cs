namespace Vorhelm.Engine;

/// <summary>A walkable grid less the cells that barriers close. Points are measured in cells.</summary>
internal sealed class NavMap(WalkableGrid grid)
{
    public const int AnyRegion = 0;

    /// <summary>How far inside its cell a point is kept, so that rounding never carries it over the edge.</summary>
    private const float Inset = 0.02f;

    /// <summary>Passable and not closed: the one question that a search asks of every cell it meets.</summary>
    private readonly bool[] open = grid.Passable.ToArray();
    private readonly Stack<int> frontier = new();
    private int[]? regions;
    private int regionCount;

    public WalkableGrid Grid => grid;

    /// <summary>Changes whenever cells open or close.</summary>
    public int Version { get; private set; }

    public bool IsOpen(int x, int z) => grid.Contains(x, z) && open[z * grid.Width + x];

    public bool IsOpen(Vector2 point) => IsOpen((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    public int CellOf(Vector2 point) => (int)point.Y * grid.Width + (int)point.X;

    public Vector2 CenterOf(int cell) => new(cell % grid.Width + 0.5f, cell / grid.Width + 0.5f);

    public void OpenAll()
    {
        grid.Passable.CopyTo(open);
        if (regions != null)
            Array.Clear(regions);
        regionCount = 0;
        Version++;
    }

    /// <summary>Closes a cell. Follows <see cref="OpenAll"/>, before anything is asked of the map.</summary>
    public void Close(int x, int z) => open[z * grid.Width + x] = false;

    /// <summary>A number that two open points share when one can be walked to from the other.</summary>
    public int RegionOf(Vector2 point)
    {
        regions ??= new int[open.Length];
        var cell = CellOf(point);
        if (regions[cell] == AnyRegion)
            Flood(cell, ++regionCount, regions);
        return regions[cell];
    }

    /// <summary>Finds the open point nearest to another, within a reach and perhaps within one region.</summary>
    public bool TryNearest(Vector2 point, float reach, int region, out Vector2 nearest)
    {
        var (cx, cz) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        nearest = point;
        if (Belongs(cx, cz, region))
            return true;

        var found = false;
        var firstRing = Math.Max(Math.Max(Math.Max(-cx, cx - grid.Width), Math.Max(-cz, cz - grid.Depth)), 1);
        var lastRing = firstRing + Math.Max(grid.Width, grid.Depth);
        for (var ring = firstRing; ring <= lastRing && ring - 1 <= reach; ring++)
        for (var z = Math.Max(cz - ring, 0); z <= Math.Min(cz + ring, grid.Depth - 1); z++)
        for (var x = cx - ring; x <= cx + ring; x += Math.Abs(z - cz) == ring ? 1 : 2 * ring)
        {
            if (!Belongs(x, z, region))
                continue;
            var corner = new Vector2(x, z);
            var candidate = Vector2.Clamp(point, corner + new Vector2(Inset), corner + new Vector2(1 - Inset));
            var distance = Vector2.Distance(point, candidate);
            if (distance <= reach)
                (nearest, reach, found) = (candidate, distance, true);
        }
        return found;
    }

    /// <summary>Whether every cell under the straight line between two open points is open.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (x, z) = ((int)from.X, (int)from.Y);
        var (endX, endZ) = ((int)to.X, (int)to.Y);
        var (stepX, stepZ) = (Math.Sign(endX - x), Math.Sign(endZ - z));
        var perCell = Vector2.One / Vector2.Abs(to - from);
        var nextX = (stepX > 0 ? x + 1 - from.X : from.X - x) * perCell.X;
        var nextZ = (stepZ > 0 ? z + 1 - from.Y : from.Y - z) * perCell.Y;
        while (x != endX || z != endZ)
        {
            if (z == endZ || (x != endX && nextX < nextZ))
                (x, nextX) = (x + stepX, nextX + perCell.X);
            else
                (z, nextZ) = (z + stepZ, nextZ + perCell.Y);
            if (!IsOpen(x, z))
                return false;
        }
        return true;
    }

    private bool Belongs(int x, int z, int region) =>
        IsOpen(x, z) && (region == AnyRegion || regions![z * grid.Width + x] == region);

    private void Flood(int start, int region, int[] labels)
    {
        Reach(start % grid.Width, start / grid.Width);
        while (frontier.TryPop(out var cell))
        {
            var (z, x) = Math.DivRem(cell, grid.Width);
            Reach(x - 1, z);
            Reach(x + 1, z);
            Reach(x, z - 1);
            Reach(x, z + 1);
        }

        void Reach(int x, int z)
        {
            var cell = z * grid.Width + x;
            if (!IsOpen(x, z) || labels[cell] == region)
                return;
            labels[cell] = region;
            frontier.Push(cell);
        }
    }
}
