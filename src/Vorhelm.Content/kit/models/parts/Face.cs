namespace Vorhelm.Content;

public enum EyeStyle
{
    /// <summary>Large and open, with lashes.</summary>
    Bright,

    /// <summary>Large, under determined brows.</summary>
    Keen,

    /// <summary>Half-lidded.</summary>
    Calm,

    /// <summary>Glaring from under heavy brows.</summary>
    Angry,

    /// <summary>Dark ovals with a glint.</summary>
    Beady,

    /// <summary>Slanted slits of light.</summary>
    Glowing,
}

public enum MouthStyle
{
    Smile,
    Flat,
    Open,
    Fangs,

    /// <summary>Wide and full of teeth.</summary>
    Grin,
}

/// <summary>
/// Dresses a round head. Its parts are drawn for a ball of radius 1 around the origin, looking along +z, and stretched
/// to the real head, so they fit any size.
/// </summary>
public sealed partial class Face
{
    private const float Layer = 0.016f;
    private static readonly Color Ink = "#2a1a2e";
    private static readonly Color Ivory = "#fff6e0";

    private readonly Rig rig;
    private readonly string joint;
    private readonly Color skin;
    private readonly Vector3 radii;
    private readonly Vector3 centre;

    internal Face(Rig rig, string joint, Color skin, Vector3 radii, Vector3 centre) =>
        (this.rig, this.joint, this.skin, this.radii, this.centre) = (rig, joint, skin, radii, centre);

    /// <summary>Draws anything in the space of the unit head.</summary>
    public Face Wear(Action<MeshBuilder> draw) => DrawOn(rig[joint], centre, draw);

    /// <summary>Adds an attach point, placed in the space of the unit head.</summary>
    public Face Attach(string name, Point3 at)
    {
        rig.Joint(name, joint, centre + at.Value * radii);
        return this;
    }

    /// <summary>Wraps a flat drawing onto the front of the head: x and y run over the skin, z lifts off it.</summary>
    public Face Mark(Action<MeshBuilder> draw) => Wear(head => head.Group(draw).Warp(OntoSkin));

    /// <summary>
    /// Two eyes, or one in the middle when <paramref name="apart"/> is 0. Those that blink get a joint of their own.
    /// </summary>
    public Face Eyes(
        EyeStyle style,
        Color iris,
        float size = 1,
        float apart = 0.42f,
        float height = 0,
        Color? brows = null,
        bool blinks = false
    )
    {
        var pivot = Vector3.Up * MathF.Sin(height - 0.06f) * radii;
        var target = blinks ? rig.Joint(Joints.Eyes, joint, centre + pivot) : rig[joint];
        return DrawOn(target, blinks ? -pivot : centre, head =>
        {
            head.Group(face =>
                    face.Group(eye => DrawEye(eye, style, iris, brows ?? Ink)).Scale(size, size, 1).At(apart, height, 0)
                )
                .Warp(OntoSkin);
            if (apart > 0)
                head.Mirror();
        });
    }

    public Face Mouth(MouthStyle style, float size = 1, float height = -0.44f) =>
        Mark(face => face.Group(mouth => DrawMouth(mouth, style)).Scale(size, size, 1).At(0, height, 0));

    public Face Blush(Color? color = null) =>
        Mark(face =>
            face.Spot(color ?? Color.Lerp(skin, "#ff6a7a", 0.45f), 0.26f, 0.13f, 0, 6).At(0.66f, -0.33f, 0).Mirror()
        );

    private static Vector3 OntoSkin(Vector3 point) =>
        Quaternion.CreateFromYawPitchRoll(point.X, -point.Y, 0) * new Vector3(0, 0, 1.005f + point.Z);

    private static void DrawEye(MeshBuilder eye, EyeStyle style, Color iris, Color brow)
    {
        switch (style)
        {
            case EyeStyle.Beady:
                eye.Spot(iris, 0.28f, 0.38f, 0).Spot(Color.White, 0.11f, 0.13f, 0, 6).At(0.04f, 0.08f, Layer).Glow();
                return;
            case EyeStyle.Glowing:
                eye.Spot(iris, 0.44f, 0.3f, 0)
                    .Warp(point => point with { Y = MathF.Min(point.Y, 0.04f) })
                    .Turn(0, 0, 20)
                    .At(0, 0, Layer)
                    .Glow();
                return;
        }

        var (lid, slant) = style switch
        {
            EyeStyle.Keen => (0.17f, 0.22f),
            EyeStyle.Calm => (0.11f, 0.04f),
            EyeStyle.Angry => (0.1f, 0.5f),
            _ => (0.22f, 0),
        };
        var pupil = style == EyeStyle.Angry ? 0.72f : 1;
        eye.Group(ball =>
                ball.Spot(Color.White, 0.44f, 0.52f, 0, 10)
                    .Glow(0.5f)
                    .Spot(iris.Lighter(0.3f), 0.32f * pupil, 0.46f * pupil, 0, 10)
                    .Fade(iris.Darker(0.45f))
                    .At(-0.035f, 0, Layer)
                    .Glow(0.5f)
                    .Spot(Ink, 0.16f * pupil, 0.26f * pupil, 0, 6)
                    .At(-0.035f, 0.02f, Layer * 2)
            )
            .Warp(point => point with { Y = MathF.Min(point.Y, lid + point.X * slant) })
            .Spot(Color.White, 0.11f * pupil, 0.11f * pupil, 0, 6)
            .At(0.025f, lid - 0.12f, Layer * 3)
            .Glow()
            .Spot(style == EyeStyle.Angry ? brow : Ink, 0.54f, style == EyeStyle.Angry ? 0.17f : 0.1f, 0)
            .Warp(point => point with { Y = point.Y + lid + point.X * slant - point.X * point.X * (lid * 5 - 0.3f) })
            .At(0.01f, 0.015f, Layer * 3);
    }

    private static void DrawMouth(MeshBuilder mouth, MouthStyle style)
    {
        var (width, height, curve) = style switch
        {
            MouthStyle.Smile => (0.26f, 0.06f, 3f),
            MouthStyle.Flat => (0.18f, 0.045f, -1),
            MouthStyle.Open => (0.26f, 0.17f, 3),
            MouthStyle.Fangs => (0.52f, 0.17f, 0.9f),
            _ => (0.86f, 0.27f, 0.8f),
        };
        mouth
            .Group(lips =>
            {
                lips.Spot("#5c1a2a", width, height, 0).At(0, 0, Layer);
                if (style == MouthStyle.Open)
                    lips.Spot("#ff7f8a", 0.15f, 0.08f, 0, 6).At(0, -0.035f, Layer * 2);
                if (style is MouthStyle.Fangs or MouthStyle.Grin)
                    lips.Spot(Ivory, 0.16f, 0.22f, 0, 3)
                        .Turn(0, 0, 180)
                        .At(style == MouthStyle.Grin ? 0.08f : 0.14f, height * 0.2f, Layer * 3)
                        .Repeat(style == MouthStyle.Grin ? 2 : 1, 0.17f, -0.01f, 0)
                        .Mirror()
                        .Glow(0.4f);
            })
            .Warp(point => point with { Y = point.Y + point.X * point.X * curve });
    }

    private Face DrawOn(MeshBuilder target, Vector3 offset, Action<MeshBuilder> draw)
    {
        target.Group(draw).Scale(radii.X, radii.Y, radii.Z).At(offset);
        return this;
    }
}
