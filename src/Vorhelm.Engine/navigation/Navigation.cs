namespace Vorhelm.Engine;

/// <summary>Asks the active walkable areas for points and paths.</summary>
public static class Navigation
{
    /// <summary>Finds the walkable point nearest to another, within a radius.</summary>
    public static bool TryNearest(Vector3 point, float radius, out Vector3 nearest) =>
        NavWorld.Current.Nearest(point, radius, radius, out nearest) is not null
        && Vector3.Distance(point, nearest) <= radius;

    /// <summary>The ground's height above or below a point; the point's own where no ground is near.</summary>
    public static float GroundHeight(Vector3 point) => NavWorld.Current.AreaAt(point)?.HeightAt(point) ?? point.Y;

    /// <summary>Plans a way into <paramref name="path"/>. To a goal that cannot be reached it leads as near as it can.</summary>
    /// <returns>Whether there is a way at all, complete or partial.</returns>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        if (NavWorld.Current.AreaAt(from) is { } area)
            path.Plan(area, from, to);
        else
            path.Clear();
        return path.Status != PathStatus.Invalid;
    }

    /// <summary>Whether one can walk from a point to within a distance of another, with the barriers as they are.</summary>
    public static bool CanReach(Vector3 from, Vector3 to, float within = NavPath.GoalReach)
    {
        if (NavWorld.Current.AreaAt(from) is not { } area)
            return false;
        area.Map.TryNearest(area.ToCells(from), float.MaxValue, NavMap.AnyRegion, out var start);
        return area.Map.TryNearest(area.ToCells(to), within / area.Grid.CellSize, area.Map.RegionOf(start), out _);
    }

    /// <summary>The point nearest to a goal that can be walked to from a start; the start itself when that is off the ground.</summary>
    public static Vector3 Clamp(Vector3 start, Vector3 goal)
    {
        var path = new NavPath();
        FindPath(start, goal, path);
        return path.Corners.Count > 0 ? path.Corners[^1] : start;
    }
}
