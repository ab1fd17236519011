using System.Runtime.CompilerServices;

namespace Vorhelm.Engine;

/// <summary>A* over a map's cells, pulled tight into corners. It keeps its buffers from search to search.</summary>
internal sealed class PathFinder
{
    private const float Diagonal = 1.41421356f;

    /// <summary>Overrating the way left gives paths that are a shade longer from a far smaller search.</summary>
    private const float Greed = 1.25f;

    private readonly PriorityQueue<int, float> open = new();
    private readonly List<Vector2> trail = [];
    private Visit[] visits = [];
    private int search;

    /// <summary>Appends the corners after the start. Both points must lie in one region.</summary>
    public void Find(NavMap map, Vector2 from, Vector2 to, List<Vector2> corners)
    {
        // Searched backwards, so that the links lead from the start to the goal.
        var (start, goal) = (map.CellOf(from), map.CellOf(to));
        Search(map, goal, start);
        trail.Clear();
        for (var cell = start; cell != goal; cell = visits[cell].From)
            trail.Add(map.CenterOf(cell));
        trail.Add(map.CenterOf(goal));
        trail.Add(to);

        var first = corners.Count;
        PullTight(map, from, trail, corners);

        // The first pass turns only where sight is lost, which can leave corners that a second finds needless.
        trail.Clear();
        for (var i = first; i < corners.Count; i++)
            trail.Add(corners[i]);
        corners.RemoveRange(first, trail.Count);
        PullTight(map, from, trail, corners);
    }

    private static void PullTight(NavMap map, Vector2 anchor, List<Vector2> points, List<Vector2> corners)
    {
        for (var i = 1; i < points.Count; i++)
        {
            if (map.IsClear(anchor, points[i]))
                continue;
            anchor = points[i - 1];
            corners.Add(anchor);
        }
        corners.Add(points[^1]);
    }

    private void Search(NavMap map, int start, int goal)
    {
        var width = map.Grid.Width;
        if (visits.Length < width * map.Grid.Depth)
            visits = new Visit[width * map.Grid.Depth];
        var (goalZ, goalX) = Math.DivRem(goal, width);
        search++;
        visits[start] = new Visit { Search = search };
        open.Clear();
        open.Enqueue(start, 0);

        while (open.TryDequeue(out var cell, out _) && cell != goal)
        {
            if (visits[cell].IsDone)
                continue;
            visits[cell].IsDone = true;
            var (z, x) = Math.DivRem(cell, width);
            // A step on the slant needs both straight neighbours open, so those are asked once.
            var (back, left, right, ahead) = (
                map.IsOpen(x, z - 1),
                map.IsOpen(x - 1, z),
                map.IsOpen(x + 1, z),
                map.IsOpen(x, z + 1)
            );
            var reached = visits[cell].Cost;
            var (toX, toZ) = (goalX - x, goalZ - z);
            if (back && left && map.IsOpen(x - 1, z - 1))
                Reach(cell - width - 1, reached + Diagonal, cell, toX + 1, toZ + 1);
            if (back)
                Reach(cell - width, reached + 1, cell, toX, toZ + 1);
            if (back && right && map.IsOpen(x + 1, z - 1))
                Reach(cell - width + 1, reached + Diagonal, cell, toX - 1, toZ + 1);
            if (left)
                Reach(cell - 1, reached + 1, cell, toX + 1, toZ);
            if (right)
                Reach(cell + 1, reached + 1, cell, toX - 1, toZ);
            if (ahead && left && map.IsOpen(x - 1, z + 1))
                Reach(cell + width - 1, reached + Diagonal, cell, toX + 1, toZ - 1);
            if (ahead)
                Reach(cell + width, reached + 1, cell, toX, toZ - 1);
            if (ahead && right && map.IsOpen(x + 1, z + 1))
                Reach(cell + width + 1, reached + Diagonal, cell, toX - 1, toZ - 1);
        }
    }

    /// <summary>Records a cheaper way into a cell, which lies so many cells short of the goal.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Reach(int next, float cost, int from, int shortX, int shortZ)
    {
        ref var visit = ref visits[next];
        if (visit.Search == search && (visit.IsDone || visit.Cost <= cost))
            return;
        visit = new Visit
        {
            Search = search,
            Cost = cost,
            From = from,
        };
        open.Enqueue(next, cost + Greed * new Vector2(shortX, shortZ).Length());
    }

    private struct Visit
    {
        public int Search;
        public int From;
        public float Cost;
        public bool IsDone;
    }
}
