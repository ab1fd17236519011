namespace Vorhelm.Engine;

/// <summary>Holds a launch's walkable areas, barriers and agents, and moves the agents once a frame.</summary>
internal sealed class NavWorld() : EngineSystem(FramePhase.Navigation)
{
    /// <summary>Further above or below the ground than this, a point does not belong to an area.</summary>
    private const float AreaHeight = 40;

    private readonly List<WalkableArea> areas = [];
    private readonly List<NavBarrier> barriers = [];
    private readonly Crowd crowd = new();
    private int barrierVersion;

    public static NavWorld Current => Runtime.System<NavWorld>();

    public List<NavAgent> Agents { get; } = [];
    public PathFinder Finder { get; } = new();

    /// <summary>Changes when an area comes or goes, which is when an agent with no ground looks again.</summary>
    public int AreaVersion { get; private set; }

    protected internal override void Run()
    {
        if (Time.Delta <= 0)
            return;
        foreach (var agent in Agents)
            agent.Advance(Time.Delta);
        crowd.Separate(Agents, Time.Delta);
    }

    public void Add(WalkableArea area)
    {
        areas.Add(area);
        AreaVersion++;
    }

    public void Remove(WalkableArea area)
    {
        areas.Remove(area);
        AreaVersion++;
    }

    public void Add(NavBarrier barrier)
    {
        barriers.Add(barrier);
        NoteBarrierChange();
    }

    public void Remove(NavBarrier barrier)
    {
        barriers.Remove(barrier);
        NoteBarrierChange();
    }

    public void NoteBarrierChange() => barrierVersion++;

    public void Refresh(WalkableArea area) => area.Refresh(barriers, barrierVersion);

    /// <summary>The area that a point stands on or hovers over, or else one whose border is close by.</summary>
    public WalkableArea? AreaAt(Vector3 point)
    {
        const float Reach = 6;
        return Nearest(point, Reach, AreaHeight, out _);
    }

    /// <summary>Finds the nearest open point that is within a reach on the level and a height above or below.</summary>
    public WalkableArea? Nearest(Vector3 point, float reach, float height, out Vector3 nearest)
    {
        WalkableArea? best = null;
        nearest = point;
        foreach (var area in areas)
        {
            Refresh(area);
            if (!area.TryNearest(point, reach, out var candidate) || MathF.Abs(candidate.Y - point.Y) > height)
                continue;
            if (best is null || Vector3.DistanceSquared(point, candidate) < Vector3.DistanceSquared(point, nearest))
                (best, nearest) = (area, candidate);
        }
        return best;
    }
}
