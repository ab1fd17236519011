namespace Vorhelm.Content;

/// <summary>
/// Two legs, two arms and a head; the default proportions are a hero's. The body pivots at the hips, the chest just
/// above them and the head at the neck. What a hand holds has its grip at the origin and points along +z.
/// </summary>
public sealed class BipedRig : Rig
{
    public float LegLength { get; init; } = 0.56f;

    public float ArmLength { get; init; } = 0.5f;

    /// <summary>From the hips to the neck.</summary>
    public float TorsoHeight { get; init; } = 0.68f;

    public float Width { get; init; } = 0.7f;

    /// <summary>How far the head sits in front of the hips, for a hunched figure.</summary>
    public float Stoop { get; init; }

    public MeshBuilder Chest => this[Joints.Chest];

    public MeshBuilder Arm => this[Joints.Arm];

    public MeshBuilder Leg => this[Joints.Leg];

    public MeshBuilder HandR => this[Joints.HandR];

    public MeshBuilder HandL => this[Joints.HandL];

    protected override ClipSet StandardClips => BipedClips.Set;

    protected override string Trunk => Joints.Chest;

    private float Depth => Width * 0.76f;

    /// <summary>A joint at the nape for a cape or a scarf's ends; draw it hanging down.</summary>
    public MeshBuilder Cape() => Joint(Joints.Cape, Joints.Chest, (0, TorsoHeight * 0.92f, -Depth * 0.36f));

    /// <summary>A plain trunk; above 1, <paramref name="belly"/> makes it pear-shaped and below 1 broad-chested.</summary>
    public BipedRig Torso(Color color, float belly = 0.9f)
    {
        Chest
            .Lathe(
                color.Darker(0.18f),
                [(0.3f, -0.16f), (0.46f * belly, 0), (0.48f * belly, 0.35f), (0.5f, 0.74f), (0.24f, 1.04f)]
            )
            .Fade(color)
            .Smooth()
            .Warp(point => new Vector3(
                point.X * Width,
                point.Y * TorsoHeight,
                point.Z * Depth + MathF.Max(point.Y, 0) * point.Y * Stoop
            ));
        return this;
    }

    /// <summary>Plain arms that end in big fists, with cuffs if a colour is given.</summary>
    public BipedRig Sleeves(Color sleeve, Color hand, Color? cuff = null, float thickness = 1)
    {
        var radius = Width * 0.17f * thickness;
        Arm.Limb(sleeve, radius * 1.08f, radius * 0.9f, ArmLength * 0.8f)
            .Ball(hand, radius * 2.5f, 6)
            .At(0, -ArmLength, 0);
        if (cuff is { } color)
            Arm.Cone(color, radius * 1.45f, ArmLength * 0.26f, radius * 1.1f).At(0, -ArmLength * 0.84f, 0);
        return this;
    }

    /// <summary>Plain legs that end in big feet, with boot tops if a colour is given.</summary>
    public BipedRig Boots(Color leg, Color foot, Color? top = null, float thickness = 1)
    {
        var radius = Width * 0.2f * thickness;
        Leg.Limb(leg, radius * 1.1f, radius * 0.85f, LegLength * 0.8f)
            .Dome(foot.Darker(0.15f), radius * 2.3f, radius * 1.6f, radius * 3.3f, 7)
            .At(0, -LegLength, radius * 0.45f)
            .Fade(foot);
        if (top is { } color)
            Leg.Cone(foot, radius * 0.95f, LegLength * 0.4f, radius * 1.3f).At(0, -LegLength * 0.86f, 0).Fade(color);
        return this;
    }

    public BipedRig Belt(Color strap, Color buckle, float belly = 0.9f)
    {
        Chest
            .Cylinder(strap, Width * 0.52f * belly, TorsoHeight * 0.17f)
            .Scale(1, 1, 0.78f)
            .At(0, TorsoHeight * 0.05f, 0)
            .Box(buckle, Width * 0.24f, TorsoHeight * 0.22f, 0.06f, 0)
            .At(0, TorsoHeight * 0.135f, Width * 0.385f * belly);
        return this;
    }

    /// <summary>A skirt, coat tail or robe from the hips, <paramref name="length"/> as a share of the legs.</summary>
    public BipedRig Skirt(Color cloth, Color hem, float length = 0.5f, float flare = 1.45f)
    {
        var (waist, drop) = (Width * 0.46f, LegLength * length);
        Body.Lathe(
                cloth,
                [
                    (waist * flare * 0.97f, 0.06f - drop),
                    (waist * (1 + flare) * 0.53f, -drop * 0.4f),
                    (waist * 0.95f, 0.08f),
                ],
                10
            )
            .Scale(1, 1, 0.86f)
            .Cone(hem, waist * flare * 1.03f, 0.08f, waist * flare * 0.98f, 10)
            .At(0, -drop, 0)
            .Scale(1, 1, 0.86f);
        return this;
    }

    /// <summary>A thick ring round the neck: a scarf, a fur collar, a gorget.</summary>
    public BipedRig Collar(Color color, float size = 1)
    {
        Chest
            .Torus(color, Width * 0.36f * size, Width * 0.15f * size, 8)
            .At(0, TorsoHeight * 0.92f, Stoop * 0.85f)
            .Turn(10);
        return this;
    }

    public BipedRig Breastplate(Color metal, Color emblem)
    {
        Chest
            .Ball(metal.Darker(0.2f), Width * 1.04f, TorsoHeight * 0.74f, Depth * 1.2f)
            .At(0, TorsoHeight * 0.6f, 0.02f + Stoop * 0.4f)
            .Fade(metal.Lighter(0.2f))
            .Star(emblem, Width * 0.18f, 0.12f, 2, 0.75f)
            .At(0, TorsoHeight * 0.56f, Depth * 0.6f + Stoop * 0.4f)
            .Glow(0.5f);
        return this;
    }

    protected override void LayOut()
    {
        Joint(Joints.Body, Joints.Root, (0, LegLength, 0));
        Pair(Joints.Leg, Joints.Body, (Width * 0.26f, 0, 0));
        Joint(Joints.Chest, Joints.Body, default);
        // Tipped back a little, so that the face shows from the high camera.
        Joint(Joints.Head, Joints.Chest, (0, TorsoHeight, Stoop), (-7, 0, 0));
        Joint(Joints.Back, Joints.Chest, (0, TorsoHeight * 0.55f, -Depth * 0.55f));
        Arms(Width * 0.56f, TorsoHeight * 0.78f, Stoop * 0.6f);
        Pair(Joints.Hand, Joints.Arm, (0, -ArmLength, 0));
    }
}
