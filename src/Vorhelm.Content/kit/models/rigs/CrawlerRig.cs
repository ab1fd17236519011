namespace Vorhelm.Content;

/// <summary>A low body on six or eight splayed legs: spiders, crabs, beetles. Arms make pincers, drawn along +z.</summary>
public sealed class CrawlerRig : Rig
{
    private static readonly string[] LegPairs = [Joints.Leg, Joints.Mid, Joints.Hind, Joints.Rear];

    /// <summary>How high the middle of the body is.</summary>
    public float Height { get; init; } = 0.6f;

    /// <summary>How far from the middle the legs begin.</summary>
    public float Radius { get; init; } = 0.35f;

    /// <summary>2 to 4.</summary>
    public int LegsASide { get; init; } = 3;

    /// <summary>Where the head pivots, from the middle of the body.</summary>
    public Point3 Neck { get; init; } = (0, 0.1f, 0.4f);

    protected override ClipSet StandardClips => CrawlerClips.Set;

    /// <summary>Draws every leg, arching out by <paramref name="reach"/> and down to the ground.</summary>
    public CrawlerRig Legs(Color color, Color tip, float reach = 0.8f, float radius = 0.1f)
    {
        foreach (var pair in LegPairs.Take(LegsASide))
            this[pair]
                .Tube(
                    color,
                    radius,
                    0.01f,
                    [(0, 0, 0), (reach * 0.6f, reach * 0.3f, 0), (reach, -Height, 0)],
                    radius * 0.5f,
                    4
                )
                .Fade(tip, Vector3.Down);
        return this;
    }

    protected override void LayOut()
    {
        Joint(Joints.Body, Joints.Root, (0, Height, 0));
        Joint(Joints.Head, Joints.Body, Neck);
        for (var i = 0; i < LegsASide; i++)
        {
            var fan = float.Lerp(-38, 48, i / (LegsASide - 1f));
            Pair(LegPairs[i], Joints.Body, Vector3.Heading(90 + fan) * Radius, (0, fan, 0));
        }
    }
}
