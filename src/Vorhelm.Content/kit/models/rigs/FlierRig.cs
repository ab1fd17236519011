namespace Vorhelm.Content;

/// <summary>A hovering body with a head. Wings, arms and a tail are optional: ghosts and floating eyes use it too.</summary>
public sealed class FlierRig : Rig
{
    /// <summary>How high the body hovers.</summary>
    public float Height { get; init; } = 1.3f;

    /// <summary>Where the head pivots, from the middle of the body.</summary>
    public Point3 Neck { get; init; } = (0, 0.25f, 0.3f);

    /// <summary>An insect's blur of wing beats, in place of a bird's.</summary>
    public bool Buzzes { get; init; }

    protected override ClipSet StandardClips => Buzzes ? FlierClips.Buzzing : FlierClips.Flapping;

    protected override void LayOut()
    {
        Joint(Joints.Body, Joints.Root, (0, Height, 0));
        Joint(Joints.Head, Joints.Body, Neck, (-10, 0, 0));
    }
}
