namespace Vorhelm.Content;

/// <summary>A body that stands on the ground, squashes and hops, with a head that wobbles on top: slimes, chests, pots.</summary>
public sealed class BlobRig : Rig
{
    /// <summary>Where the head (a cap, a lid, a crown) pivots, from the ground.</summary>
    public Point3 Neck { get; init; } = (0, 1, 0);

    protected override ClipSet StandardClips => BlobClips.Set;

    protected override void LayOut()
    {
        Joint(Joints.Body, Joints.Root, default);
        Joint(Joints.Head, Joints.Body, Neck);
    }
}
