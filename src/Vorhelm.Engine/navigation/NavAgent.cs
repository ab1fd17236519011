namespace Vorhelm.Engine;

/// <summary>Walks its object over the ground to a destination. While enabled it keeps the object on walkable ground.</summary>
public sealed class NavAgent : Component
{
    /// <summary>How far from walkable ground an agent can be and still be seated on it.</summary>
    private const float SeatReach = 12;
    private const float SeatHeight = 40;

    [NotCopied]
    private NavPath? path;

    [NotCopied]
    private NavWorld? world;

    [NotCopied]
    private WalkableArea? area;

    /// <summary>Where the agent last left its object; anywhere else means that code has moved it.</summary>
    private Vector3 seat;
    private int areaVersion;
    private int mapVersion;
    private int nextCorner;
    private bool isOffCourse;
    private bool wasShoved;
    private float pace;
    private float leastLeft;
    private float stalledFor;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 40;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 540;
    public float StoppingDistance { get; set; }

    /// <summary>The room it keeps from other agents; at 0 it walks through them.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Whether it turns to face the way it walks.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>A stopped agent keeps its path and stands still.</summary>
    public bool IsStopped { get; set; }
    public Vector3 Destination { get; private set; }
    public bool HasPath { get; private set; }

    /// <summary>True from <see cref="SetDestination"/> until the agents next move.</summary>
    public bool PathPending { get; private set; }

    public Vector3 Velocity
    {
        get;
        set => (field, pace) = (value, value.Length());
    }

    /// <summary>Whether it is enabled and stands on walkable ground.</summary>
    public bool IsOnMesh => TakeSeat();

    /// <summary>The length of the way left: infinite while the path is pending, 0 with no path.</summary>
    public float RemainingDistance => PathPending ? float.PositiveInfinity : WayLeft();

    /// <summary>The push of its neighbours, summed over a frame.</summary>
    internal Vector3 Pressure { get; set; }
    internal Vector3 Seat => seat;
    internal bool IsInCrowd => area is not null && Radius > 0;

    /// <returns>False, and nothing is done, when the agent is not on walkable ground.</returns>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsOnMesh)
            return false;
        Destination = destination;
        PathPending = true;
        return true;
    }

    public void ResetPath()
    {
        HasPath = PathPending = false;
        Velocity = Vector3.Zero;
    }

    /// <summary>Puts the agent on the walkable point nearest to a position and forgets its path.</summary>
    public bool Warp(Vector3 position)
    {
        ResetPath();
        Owner.Position = position;
        return TakeSeat();
    }

    protected override void OnEnabled()
    {
        world = NavWorld.Current;
        world.Agents.Add(this);
        areaVersion = -1;
        TakeSeat();
    }

    protected override void OnDisabled()
    {
        world?.Agents.Remove(this);
        (world, area) = (null, null);
        IsStopped = false;
        ResetPath();
    }

    internal void Advance(float delta)
    {
        if (!TakeSeat())
            return;
        if (PathPending || (HasPath && isOffCourse))
            Plan();
        if (!HasPath || IsStopped)
        {
            Velocity = Vector3.Zero;
            return;
        }

        if (wasShoved)
            CutCorner();
        var left = WayLeft() - StoppingDistance;
        var speed = MathF.Min(Speed, pace + Acceleration * delta);
        var start = seat;
        if (left > 0)
            Walk(MathF.Min(speed * delta, left));
        HasPath = left > speed * delta && !IsCrowdedOut(left, delta);
        Velocity = HasPath ? (seat - start) / delta : Vector3.Zero;
        pace = HasPath ? speed : 0;
        if (UpdateRotation)
            Face(seat - start, delta);
    }

    /// <summary>Gives way to the crowd, where there is ground to do so.</summary>
    internal void Shove(Vector3 by)
    {
        if (area!.Map.IsOpen(area.ToCells(seat + by)))
            Settle(seat + by);
        wasShoved = true;
    }

    private bool TakeSeat()
    {
        if (world is null)
            return false;
        if (areaVersion == world.AreaVersion && Owner.Position == seat)
        {
            if (area is null)
                return false;
            world.Refresh(area);
            if (mapVersion == area.Map.Version)
                return true;
        }

        areaVersion = world.AreaVersion;
        area = world.Nearest(Owner.Position, SeatReach, SeatHeight, out var nearest);
        if (area is null)
        {
            seat = Owner.Position;
            ResetPath();
            return false;
        }
        mapVersion = area.Map.Version;
        isOffCourse = true;
        Settle(nearest);
        return true;
    }

    private void Plan()
    {
        path ??= new NavPath();
        path.Plan(area!, seat, Destination);
        HasPath = path.Status != PathStatus.Invalid;
        PathPending = isOffCourse = false;
        nextCorner = 1;
        leastLeft = float.MaxValue;
    }

    /// <summary>When others stand on its destination, being held up beside them counts as having arrived.</summary>
    private bool IsCrowdedOut(float left, float delta)
    {
        const float NearEnough = 4;
        const float Progress = 0.1f;
        const float Patience = 0.75f;
        stalledFor += delta;
        if (left < leastLeft - Progress || left > NearEnough || Speed * Patience <= Progress)
            (leastLeft, stalledFor) = (left, 0);
        return stalledFor > Patience;
    }

    /// <summary>A pack would jam if each member had to touch the very corner, so a jostled one only passes near it.</summary>
    private void CutCorner()
    {
        wasShoved = false;
        if (nextCorner + 1 >= path!.Corners.Count)
            return;
        var isBeside = (path.Corners[nextCorner] - seat).Flat.Length() < Radius;
        if (isBeside || area!.Map.IsClear(area.ToCells(seat), area.ToCells(path.Corners[nextCorner + 1])))
            nextCorner++;
    }

    private void Walk(float distance)
    {
        var position = seat;
        for (; nextCorner < path!.Corners.Count; nextCorner++)
        {
            var leg = (path.Corners[nextCorner] - position).Flat;
            var length = leg.Length();
            if (length > distance)
            {
                position += leg * (distance / length);
                break;
            }
            position += leg;
            distance -= length;
        }

        // After a shove the next corner may be out of sight, and the straight line to it leave the ground.
        if (!area!.Map.IsOpen(area.ToCells(position)))
        {
            isOffCourse = true;
            if (!area.TryNearest(position, area.Grid.CellSize / 2, out position))
                position = seat;
        }
        Settle(position);
    }

    private void Settle(Vector3 position)
    {
        Owner.Position = position with { Y = area!.HeightAt(position) };
        seat = Owner.Position;
    }

    private float WayLeft()
    {
        if (!HasPath)
            return 0;
        var (length, from) = (0f, seat);
        for (var i = nextCorner; i < path!.Corners.Count; from = path.Corners[i++])
            length += (path.Corners[i] - from).Flat.Length();
        return length;
    }

    private void Face(Vector3 direction, float delta)
    {
        if (direction.Flat.Normalized == Vector3.Zero)
            return;
        var yaw = Forward.Yaw;
        var turn = Maths.MoveTowards(0, Maths.DeltaAngle(yaw, direction.Yaw), AngularSpeed * delta);
        Rotation = Quaternion.Euler(0, yaw + turn, 0);
    }
}
