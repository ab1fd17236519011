/*
 * Keeps a line drawn over the ground from the hero to one objective at a time. SetPath starts a
 * routine that calls GeneratePath at the given interval until StopPath ends it. GeneratePath finds
 * a route between the navigable points nearest to both ends, and SmoothPath splits it into short,
 * raised steps for the line renderer.
 */
namespace Vorhelm.Game;

/// <summary>Draws a line along the ground from the hero to an objective, planned anew as the hero moves.</summary>
public class ObjectivePathGenerator : Manager<ObjectivePathGenerator>
{
    /// <summary>An update time shorter than any frame.</summary>
    public const float EveryFrame = 0.01f;

    private const int SegmentsPerCorner = 2;
    private const float EndReach = 2;
    private const float SnapReach = 1;
    private const float Lift = 1;

    private readonly NavPath path = new();
    /// <summary>
    /// Shared by all calls of SmoothPath; GeneratePath copies the points into the line before the
    /// next call clears them.
    /// </summary>
    private readonly List<Vector3> points = [];

    public required LineRenderer line;
    public bool isHavePath;

    private Routine? pathRoutine;

    public void SetPath(SceneObject target, float updateTime)
    {
        // Ends the routine before, or two of them would redraw the same line towards different
        // targets.
        StopPath();
        line.Enabled = isHavePath = true;
        pathRoutine = StartRoutine(KeepPlanning(target, updateTime));
    }

    public void StopPath()
    {
        line.Enabled = isHavePath = false;
        pathRoutine?.Stop();
        pathRoutine = null;
    }

    public void TestingPath() => SetPath(GameplayManager.Instance.currentWorld.gemAltar, EveryFrame);

    /// <summary>Where there is no way, the line stays as it was.</summary>
    public void GeneratePath(SceneObject? target, int segmentsPerCorner)
    {
        // All the tests come before the line is cleared, so a failed round costs nothing and the
        // routine simply tries again.
        if (
            GameplayManager.Instance.CurrentPlayer.OrNull() is not { } hero
            || target.OrNull() is not { } goal
            || !Navigation.TryNearest(hero.Position, EndReach, out var from)
            || !Navigation.TryNearest(goal.Position, EndReach, out var to)
            || !Navigation.FindPath(from, to, path)
        )
            return;

        line.Points.Clear();
        line.Points.AddRange(SmoothPath(path.Corners, segmentsPerCorner, Lift));
    }

    /// <returns>A list that the next call fills again.</returns>
    public List<Vector3> SmoothPath(IReadOnlyList<Vector3> corners, int segmentsPerCorner, float yOffset)
    {
        var lift = Vector3.Up * yOffset;
        points.Clear();
        if (corners.Count > 0)
            points.Add(corners[0] + lift);
        // Steps start at 1 because the previous corner is already in the list. Three corners at
        // two segments give 1 + 2 * 2 = 5 points; no corners give an empty list.
        for (var corner = 1; corner < corners.Count; corner++)
        for (var step = 1; step <= segmentsPerCorner; step++)
        {
            var point = Vector3.Lerp(corners[corner - 1], corners[corner], (float)step / segmentsPerCorner);
            // Snapping the points between corners lets the line follow uneven ground. Where none
            // is in reach, the straight point is used.
            points.Add((Navigation.TryNearest(point, SnapReach, out var ground) ? ground : point) + lift);
        }
        return points;
    }

    private IEnumerator<Wait> KeepPlanning(SceneObject target, float updateTime)
    {
        while (true)
        {
            GeneratePath(target, SegmentsPerCorner);
            yield return Wait.Seconds(updateTime);
        }
    }
}
