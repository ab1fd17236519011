/*
 * Tells whether a point lies under a red mark and where to step to get clear. Look gathers the
 * marks, and Threaten and WayOut answer from what it last saw, so it has to be called again as the
 * marks change. Heights are ignored, and each shape is widened by Margin.
 */
namespace Vorhelm.Playtest;

/// <summary>The red marks on the ground, as a player sees them.</summary>
internal sealed class Dangers
{
    private const string MarkName = "Telegraph";
    private const float Margin = 0.8f;
    private const int Headings = 12;
    private const float Stride = 1.5f;
    private const int MostStrides = 6;

    /// <summary>A person misses some marks. Bosses tuned against a perfect dodger would be deadly.</summary>
    private const float LapseSeconds = 2.5f;
    private const float LapseEvery = 7.3f;

    private readonly List<GroundDecal> marks = [];

    public void Look(float now)
    {
        marks.Clear();
        // At 8 s the remainder is 0.7, so no marks are seen; at 10 s it is 2.7 and they are.
        if (now % LapseEvery < LapseSeconds)
            return;

        foreach (var renderer in Renderer.Live)
        {
            if (renderer is GroundDecal { Owner.Name: MarkName } mark)
                marks.Add(mark);
        }
    }

    public bool Threaten(Vector3 point) => marks.Exists(mark => Covers(mark, point));

    /// <summary>The nearest unmarked ground; of several, that closest to where the hero wants to be.</summary>
    public Vector3? WayOut(Vector3 from, Vector3 towards)
    {
        // Rings run from 1.5 to 9 units out, and the first with a free, walkable point wins,
        // however far that is from the goal.
        for (var strides = 1; strides <= MostStrides; strides++)
        {
            var safe = Ring(from, strides * Stride)
                .Where(point => !Threaten(point) && Navigation.TryNearest(point, Margin / 2, out _))
                .ToList();
            if (safe.Count > 0)
                return safe.MinBy(point => Vector3.DistanceSquared(point, towards));
        }

        return null;
    }

    /// <summary>
    /// Twelve points, 30 degrees apart.
    /// </summary>
    private static IEnumerable<Vector3> Ring(Vector3 centre, float radius) =>
        Enumerable
            .Range(0, Headings)
            .Select(heading => MathF.SinCos(heading * MathF.Tau / Headings))
            .Select(turn => centre + new Vector3(turn.Sin, 0, turn.Cos) * radius);

    private static bool Covers(GroundDecal mark, Vector3 point)
    {
        var scale = Vector3.Abs(mark.Owner.Scale);
        var (offset, ahead, reach) = ((point - mark.Position).Flat, mark.Forward.Flat.Normalized, mark.Size * scale.Z);
        // Splits the offset into a signed distance ahead of the mark and a distance to its side.
        var along = Vector3.Dot(offset, ahead);
        var aside = (offset - ahead * along).Length();
        var isInReach = offset.Length() < reach + Margin;
        // A box starts at the mark and stretches ahead, not to both sides of it. For a cone of 90
        // degrees, a point 3 ahead and 3.5 aside counts as 2.7 aside, about 42 degrees, and is
        // covered if within reach.
        return mark.Shape switch
        {
            DecalShape.Box => along > -Margin && along < reach + Margin && aside < mark.Width * scale.X / 2 + Margin,
            DecalShape.Cone => isInReach && MathF.Atan2(aside - Margin, along) < float.DegreesToRadians(mark.Angle) / 2,
            _ => isInReach,
        };
    }
}
