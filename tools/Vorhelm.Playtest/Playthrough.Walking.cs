namespace Vorhelm.Playtest;

// Steering the hero with a finger on the stick.
public sealed partial class Playthrough
{
    public const float ArrivalDistance = 1;

    private const float FullPush = 300;
    private const float LongestWalk = 240;
    private const float LongestStall = 8;
    private const int FramesPerPlan = 90;
    private const float GoalSlack = 0.5f;

    /// <summary>Where a thumb would rest, clear of the buttons along the edges.</summary>
    private static readonly Vector2[] ThumbRests = [new(0, -350), new(0, -100), new(-200, -500), new(200, -500)];

    private readonly NavPath route = new();
    private int nextCorner;
    private long plannedAt;
    private long steeredAt;
    private Vector3 plannedGoal;
    private Vector2? stickOrigin;
    private Joystick? stick;

    public SceneObject Hero => GameplayManager.Instance.CurrentPlayer.Owner;

    public bool CanReachStick => Array.Exists(ThumbRests, point => StickAt(point) != null);

    public void Stick(Vector2 direction, float seconds)
    {
        for (var frames = Frames(seconds); frames > 0; frames--)
        {
            PushStick(direction);
            Step();
        }

        ReleaseStick();
        Step();
    }

    /// <summary>Holds the stick in a direction for the coming frame. A hidden or covered stick cannot be taken hold of.</summary>
    public void PushStick(Vector2 direction)
    {
        // A stick that was hidden meanwhile has let go of the finger.
        if (stickOrigin != null && stick!.Direction == Vector2.Zero)
            ReleaseStick();
        if (stickOrigin == null)
            TakeStick();
        if (stickOrigin is { } origin)
            Input.MovePointer(origin + direction * FullPush);
    }

    public void ReleaseStick()
    {
        if (stickOrigin != null)
            Input.SetPointerDown(false);
        stickOrigin = null;
    }

    /// <summary>Pushes the stick along the way to a place for the coming frame.</summary>
    public void SteerTowards(Vector3 goal, bool replan = false)
    {
        // Planning too often would turn the hero back to a corner that it has only just rounded.
        var isStale = FramesPlayed - plannedAt >= FramesPerPlan || FramesPlayed - steeredAt > 1;
        if (replan || isStale || Vector3.Distance(goal, plannedGoal) > GoalSlack)
        {
            Navigation.FindPath(Hero.Position, goal, route);
            (nextCorner, plannedAt, plannedGoal) = (1, FramesPlayed, goal);
        }

        steeredAt = FramesPlayed;

        while (nextCorner < route.Corners.Count && IsNear(route.Corners[nextCorner], 0.4f))
            nextCorner++;
        var next = nextCorner < route.Corners.Count ? route.Corners[nextCorner] : goal;
        PushStick((next - Hero.Position).XZ.Normalized);
    }

    /// <summary>Walks to the nearest active object of a name, or to a point given as x,z.</summary>
    public void WalkTo(string place, float within = ArrivalDistance)
    {
        var target = Locate(place);
        WalkTo(() => target.Position, within, () => target.Scene != null && !target.ActiveInHierarchy);
    }

    public void WalkTo(Vector3 point, float within = ArrivalDistance) => WalkTo(() => point, within, () => false);

    /// <summary>Goes the way that an arrow beside the hero points, with no plan of its own, until the arrow is gone.</summary>
    public void Follow(string arrowName)
    {
        var arrow = Locate(arrowName);
        for (var began = FramesPlayed; arrow.ActiveInHierarchy; Step())
        {
            if (FramesPlayed - began > Frames(LongestWalk))
                throw new PlaytestException(
                    $"{arrowName} has led the hero to {ValuePath.Format(Hero.Position)} and no further."
                );
            PushStick(arrow.Forward.XZ.Normalized);
        }

        ReleaseStick();
        Step();
    }

    /// <summary>Goes for one enemy after another, as the prologue's arrow picks them, until a condition holds.</summary>
    public void HuntUntil(Func<bool> isDone)
    {
        const float StrikingDistance = 3.5f;
        WaitUntil(
            () =>
            {
                if (IndicatorSystem.Instance.target_bossgem is { } prey && !IsNear(prey.Position, StrikingDistance))
                    SteerTowards(prey.Position);
                else
                    ReleaseStick();
                return isDone();
            },
            LongestWalk
        );
        ReleaseStick();
    }

    public void Teleport(string place) => Teleport(Locate(place).Position);

    public void Teleport(Vector3 point)
    {
        Hero.Get<Body>().Teleport(point with { Y = Navigation.GroundHeight(point) });
        Step();
    }

    /// <summary>Puts a hero that cannot fall beside the pack of enemies nearest to it, for a fight that goes on.</summary>
    public EnemySpawner JoinTheNearestFight()
    {
        GameplayManager.Instance.CurrentPlayer.invincible_dev = true;
        var pack = Scenes.FindAll<EnemySpawner>().MinBy(spawner => Vector3.Distance(spawner.Position, Hero.Position))!;
        Teleport(pack.Position);
        return pack;
    }

    private void WalkTo(Func<Vector3> goal, float within, Func<bool> isGone)
    {
        var (began, lastAdvance, lastPlace) = (FramesPlayed, FramesPlayed, Hero.Position);
        while (!IsNear(goal(), within) && !isGone())
        {
            SteerTowards(goal(), replan: FramesPlayed == began);
            Step();
            if (!IsNear(lastPlace, 1))
                (lastAdvance, lastPlace) = (FramesPlayed, Hero.Position);
            if (FramesPlayed - lastAdvance > Frames(LongestStall) || FramesPlayed - began > Frames(LongestWalk))
                throw new PlaytestException(
                    $"The hero is stuck at {ValuePath.Format(Hero.Position)} on the way to {ValuePath.Format(goal())}.{DescribeScreen()}"
                );
        }

        ReleaseStick();
        Step();
    }

    private bool IsNear(Vector3 point, float distance) => (point - Hero.Position).Flat.Length() <= distance;

    private SceneObject Locate(string place) =>
        place.Split(',') is [var x, var z]
            ? new SceneObject(place)
            {
                Position = new(new Word(x, false).Number, Hero.Position.Y, new Word(z, false).Number),
            }
            : SceneSearch
                .Named(place)
                .Where(found => found.ActiveInHierarchy && found is not Widget)
                .MinBy(found => Vector3.DistanceSquared(found.Position, Hero.Position))
                ?? throw new PlaytestException($"No object {place} is active.");

    private static Joystick? StickAt(Vector2 point) =>
        UiSystem.Current.WidgetAt(point)?.FindInParents<Joystick>() is { IsLive: true } found ? found : null;

    private void TakeStick()
    {
        foreach (var point in ThumbRests)
        {
            stick = StickAt(point);
            if (stick is null)
                continue;

            stickOrigin = point;
            Input.MovePointer(point);
            Input.SetPointerDown(true);
            return;
        }
    }
}
