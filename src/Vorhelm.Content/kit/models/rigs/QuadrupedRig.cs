namespace Vorhelm.Content;

/// <summary>Four legs under a level body, which pivots at its middle, <see cref="LegLength"/> above the ground.</summary>
public sealed class QuadrupedRig : Rig
{
    public float LegLength { get; init; } = 0.6f;

    /// <summary>From the fore legs to the hind legs.</summary>
    public float Length { get; init; } = 0.9f;

    /// <summary>From the left legs to the right ones.</summary>
    public float Width { get; init; } = 0.7f;

    /// <summary>Where the head pivots, from the middle of the body.</summary>
    public Point3 Neck { get; init; } = (0, 0.3f, 0.65f);

    public MeshBuilder Fore => this[Joints.Leg];

    public MeshBuilder Hind => this[Joints.Hind];

    protected override ClipSet StandardClips => QuadrupedClips.Set;

    /// <summary>Four plain legs on round feet, clawed if a colour is given.</summary>
    public QuadrupedRig Legs(Color fur, Color foot, float radius = 0.16f, Color? claws = null)
    {
        foreach (var (leg, haunch) in new[] { (Fore, 1.3f), (Hind, 1.6f) })
        {
            leg.Limb(fur, radius * haunch, radius * 0.8f, LegLength * 0.82f)
                .Dome(foot, radius * 2.2f, radius * 1.3f, radius * 2.7f, 5)
                .At(0, -LegLength, radius * 0.25f);
            if (claws is { } color)
                leg.Claws(color, radius).At(0, radius * 0.3f - LegLength, radius * 1.1f);
        }
        return this;
    }

    protected override void LayOut()
    {
        Joint(Joints.Body, Joints.Root, (0, LegLength, 0));
        Joint(Joints.Head, Joints.Body, Neck);
        Pair(Joints.Leg, Joints.Body, (Width / 2, 0, Length / 2));
        Pair(Joints.Hind, Joints.Body, (Width / 2, 0, -Length / 2));
    }
}
