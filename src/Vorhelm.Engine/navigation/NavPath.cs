namespace Vorhelm.Engine;

public enum PathStatus
{
    Invalid,
    Partial,
    Complete,
}

/// <summary>A way over the ground as corners. Keep one and plan into it again: small changes are mended, not searched for.</summary>
public sealed class NavPath
{
    /// <summary>A goal this near to where the way ends counts as reached: chests and buildings stand off the ground.</summary>
    public const float GoalReach = 3;

    /// <summary>How many cells each end may drift from the last search before it is made again.</summary>
    private const float StartDrift = 40;
    private const float GoalDrift = 6;

    private readonly List<Vector3> corners = new(4);
    private readonly List<Vector2> route = new(4);
    private Survey searched;

    /// <summary>From the start to the end, both included.</summary>
    public IReadOnlyList<Vector3> Corners => corners;
    public PathStatus Status { get; private set; }

    public void Clear()
    {
        corners.Clear();
        Status = PathStatus.Invalid;
    }

    internal void Plan(WalkableArea area, Vector3 from, Vector3 to)
    {
        Clear();
        var map = area.Map;
        if (!map.TryNearest(area.ToCells(from), float.MaxValue, NavMap.AnyRegion, out var start))
            return;

        var goal = area.ToCells(to);
        if (map.IsOpen(goal) && map.IsClear(start, goal))
        {
            route.Clear();
            route.Add(goal);
            searched = default;
        }
        else if (!TryMend(map, start, goal))
        {
            map.TryNearest(goal, float.MaxValue, map.RegionOf(start), out var end);
            route.Clear();
            if (map.IsClear(start, end))
                route.Add(end);
            else
                NavWorld.Current.Finder.Find(map, start, end, route);
            searched = new Survey(map, map.Version, start, goal);
        }

        corners.Add(area.ToWorld(start));
        foreach (var corner in route)
            corners.Add(area.ToWorld(corner));
        var shortfall = Vector2.Distance(route[^1], goal) * area.Grid.CellSize;
        Status = shortfall <= GoalReach ? PathStatus.Complete : PathStatus.Partial;
    }

    private bool TryMend(NavMap map, Vector2 start, Vector2 goal)
    {
        if (searched.Map != map || searched.Version != map.Version)
            return false;
        if (Vector2.Distance(start, searched.Start) > StartDrift || Vector2.Distance(goal, searched.Goal) > GoalDrift)
            return false;

        var furthestInSight = route.Count - 1;
        while (furthestInSight >= 0 && !map.IsClear(start, route[furthestInSight]))
            furthestInSight--;
        if (furthestInSight < 0)
            return false;
        route.RemoveRange(0, furthestInSight);
        // A walker who has rounded the corner, and drifted out of sight of the next, must not be sent back.
        if (route.Count > 1 && Vector2.Distance(start, route[1]) < Vector2.Distance(route[0], route[1]))
            return false;
        if (route.Count == 1 || !map.IsOpen(goal) || !map.IsClear(route[^2], goal))
            return Vector2.Distance(goal, searched.Goal) < 1;
        route[^1] = goal;
        return true;
    }

    private readonly record struct Survey(NavMap? Map, int Version, Vector2 Start, Vector2 Goal);
}
