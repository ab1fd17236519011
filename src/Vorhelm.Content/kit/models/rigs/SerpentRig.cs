namespace Vorhelm.Content;

/// <summary>A head on a swaying column that rears from the ground: snakes, worms, stalks. The body is its base.</summary>
public sealed class SerpentRig : Rig
{
    private static readonly float[] Bends = [-0.35f, -0.3f, 0.15f, 0.6f];

    /// <summary>How high the head pivots.</summary>
    public float Height { get; init; } = 1.6f;

    /// <summary>How deep its S-curve is; 0 is a straight column.</summary>
    public float Curve { get; init; } = 1;

    protected override ClipSet StandardClips => SerpentClips.Set;

    /// <summary>The drawing of segment 0 (lowest) to 3, which reaches from its origin to <see cref="Reach"/>.</summary>
    public MeshBuilder Segment(int index) => this[Joints.Spine[index]];

    public Vector3 Reach(int index) => new Vector3(0, 1, Bends[index] * Curve) * (Height / Bends.Length);

    /// <summary>Draws the column as bulging segments with a paler front.</summary>
    public SerpentRig Column(Color back, Color belly, float baseRadius, float neckRadius)
    {
        for (var i = 0; i < Bends.Length; i++)
        {
            var radius = float.Lerp(baseRadius, neckRadius, i / (Bends.Length - 1f));
            var reach = Reach(i);
            Segment(i)
                .Ball(back, radius * 2, reach.Length() * 1.15f + radius, radius * 2, 7)
                .Fade(belly, Vector3.Forward)
                .Aim(0, reach.Y, reach.Z)
                .At(reach / 2);
        }
        return this;
    }

    protected override void LayOut()
    {
        Joint(Joints.Body, Joints.Root, default);
        for (var i = 0; i < Bends.Length; i++)
            Joint(Joints.Spine[i], i == 0 ? Joints.Body : Joints.Spine[i - 1], i == 0 ? default : Reach(i - 1));
        Joint(Joints.Head, Joints.Spine[^1], Reach(Bends.Length - 1), (-10, 0, 0));
    }
}
