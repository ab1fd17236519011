namespace Vorhelm.Engine;

/// <summary>
/// Ground to walk on, while its object is active: agents find their way over it, bodies stand on it and cannot cross
/// its border. The grid moves with the object, but does not turn or scale. No path leads from one area to another.
/// </summary>
public sealed class WalkableArea : Component
{
    /// <summary>A body that is put down this near the ground's border, but outside it, is set on the ground.</summary>
    private const float RescueReach = 6;

    /// <summary>How far paths keep from a barrier: no less than the radius of a body that follows them.</summary>
    private const float BarrierClearance = 0.6f;

    [NotCopied]
    private NavMap? map;
    private Vector3 origin;
    private int barrierVersion;

    public required WalkableGrid Grid { get; init; }

    internal NavMap Map => map!;

    /// <summary>The ground's height above or below a world point.</summary>
    public float HeightAt(Vector3 point) => origin.Y + Grid.HeightAt(ToCells(point));

    protected override void OnEnabled()
    {
        barrierVersion = -1;
        map ??= new NavMap(Grid);
        NavWorld.Current.Add(this);
    }

    protected override void OnDisabled() => NavWorld.Current.Remove(this);

    internal Vector2 ToCells(Vector3 point) => new Vector2(point.X - origin.X, point.Z - origin.Z) / Grid.CellSize;

    internal Vector3 ToWorld(Vector2 cells) =>
        origin + new Vector3(cells.X * Grid.CellSize, Grid.HeightAt(cells), cells.Y * Grid.CellSize);

    internal bool TryNearest(Vector3 point, float reach, out Vector3 nearest)
    {
        var found = Map.TryNearest(ToCells(point), reach / Grid.CellSize, NavMap.AnyRegion, out var cells);
        nearest = cells == ToCells(point) ? point with { Y = HeightAt(point) } : ToWorld(cells);
        return found;
    }

    /// <summary>Where a body's stride ends once the border has had its say.</summary>
    internal Vector3 KeepInside(Vector3 start, Vector3 to)
    {
        const int Nudges = 3;
        const float LongestNudge = 0.5f;
        const float Tolerance = 0.01f;
        var cells = ToCells(to);
        for (var i = 0; i <= Nudges; i++)
        {
            var lack = WalkableGrid.SafeFooting - Grid.Footing(cells, out var inward);
            if (lack <= Tolerance)
                return i == 0 ? to : ToWorld(cells) with { Y = to.Y };
            if (inward.Length() is var slope and > Tolerance)
                cells += inward / slope * MathF.Min(lack / slope, LongestNudge);
        }

        if (Grid.Footing(ToCells(start), out _) >= WalkableGrid.SafeFooting / 2)
            return start with { Y = to.Y };
        return (TryNearest(to, RescueReach, out var ashore) ? ashore : to) with { Y = to.Y };
    }

    /// <summary>Catches up with a move of the object, and with barriers that have come, gone or moved.</summary>
    internal void Refresh(List<NavBarrier> barriers, int version)
    {
        var corner = Owner.Position + new Vector3(Grid.Min.X, 0, Grid.Min.Y);
        if (corner == origin && version == barrierVersion)
            return;
        (origin, barrierVersion) = (corner, version);
        Map.OpenAll();
        foreach (var barrier in barriers)
            CloseUnder(barrier.Owner.Get<Collider>().Measure());
    }

    private void CloseUnder(in Volume volume)
    {
        const float Headroom = 2;

        // At least half a cell, or a thin wall could pass between two rows of cell centres.
        var clearance = MathF.Max(BarrierClearance, Grid.CellSize / 2);
        var min = Vector2.Max(ToCells(volume.Min - new Vector3(clearance)), Vector2.Zero);
        var max = Vector2.Min(ToCells(volume.Max + new Vector3(clearance)), new Vector2(Grid.Width, Grid.Depth));
        for (var z = (int)min.Y; z < max.Y; z++)
        for (var x = (int)min.X; x < max.X; x++)
        {
            var center = ToWorld(new Vector2(x + 0.5f, z + 0.5f));
            var isLevel = volume.Min.Y < center.Y + Headroom && volume.Max.Y > center.Y - Headroom;
            if (isLevel && volume.PushOut(center, clearance) != Vector3.Zero)
                Map.Close(x, z);
        }
    }
}
