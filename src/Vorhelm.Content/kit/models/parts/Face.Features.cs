/*
 * Adds ears, horns, antennae, muzzles, snouts, beaks, tusks and beards to a face. Each method
 * hands Wear a function that draws the feature on a head's MeshBuilder, and returns the Face so
 * that calls chain. A feature is shaped around its own origin, then scaled, turned and moved to
 * its place, so a size changes it without shifting that place. Paired features are drawn at +x and
 * Mirror supplies the -x one. A shape call ends the piece before it, so shapes that must be placed
 * or mirrored together sit in a Group.
 */
namespace Vorhelm.Content;

/// <summary>
/// Long has no case of its own in Ears but takes the fallback, and so would any style added here
/// without one.
/// </summary>
public enum EarStyle
{
    /// <summary>An elf's or goblin's, out to the sides.</summary>
    Pointed,

    /// <summary>A cat's, fox's or wolf's.</summary>
    Pricked,
    Round,

    /// <summary>A rabbit's.</summary>
    Long,
}

/// <summary>
/// Horns returns early for Single and gives Antlers the fallback path. A style added without a case
/// would get that path too, but thicker and without the side branches.
/// </summary>
public enum HornStyle
{
    Short,
    /// <summary>
    /// Runs out sideways to x = 0.65 before it turns up.
    /// </summary>
    Bull,
    /// <summary>
    /// Curls back, down and forward again: z goes 0, -0.3, -0.5, -0.05, 0.42.
    /// </summary>
    Ram,

    /// <summary>A dragon's, swept back.</summary>
    Swept,
    Antlers,

    /// <summary>One, on the brow.</summary>
    Single,
}

public sealed partial class Face
{
    public Face Ears(EarStyle style, Color? fur = null, Color? inside = null, float size = 1)
    {
        var outer = fur ?? skin;
        // By default 60% of the way from the fur to pink, so the inside follows the fur's colour.
        var inner = inside ?? Color.Lerp(outer, "#ff8f9c", 0.6f);
        // Width and length stretch an outline one unit wide and high; a negative roll leans the
        // ear out to +x. The tip value sets bluntness: 0.3 leaves the top edge 0.36 wide (0.6 *
        // 0.3 each side), 0.02 only 0.024.
        var (root, roll, width, length, tip) = style switch
        {
            EarStyle.Pointed => (new Vector3(0.88f, -0.1f, 0.05f), -72, 0.48f, 0.8f, 0.02f),
            EarStyle.Pricked => (new Vector3(0.56f, 0.74f, 0.05f), -24, 0.7f, 0.85f, 0.02f),
            EarStyle.Round => (new Vector3(0.62f, 0.64f, 0), -38, 0.66f, 0.6f, 0.3f),
            _ => (new Vector3(0.36f, 0.85f, 0), -14, 0.5f, 1.45f, 0.22f),
        };
        (float, float)[] outline =
        [
            (0.32f, 0),
            (0.5f, 0.35f),
            (tip + 0.16f, 0.78f),
            (tip * 0.6f, 1),
            (-tip * 0.6f, 1),
            (-tip - 0.16f, 0.78f),
            (-0.5f, 0.35f),
            (-0.32f, 0),
        ];
        return Wear(head =>
            head.Group(ear => ear.Slab(outer, 0.16f, outline).Spot(inner, 0.5f, 0.62f, 0, 6).At(0, 0.45f, 0.095f))
                .Scale(width * size, length * size, size)
                .Turn(-14, 0, roll)
                .At(root)
                .Mirror()
        );
    }

    public Face Horns(HornStyle style, Color color, float size = 1)
    {
        // The negative curl bends the tip towards -z, against the forward pitch. Size is the
        // horn's length, and its thickness follows.
        if (style == HornStyle.Single)
            return Wear(head => head.Horn(color, size, -0.25f).Turn(38).At(0, 0.66f, 0.62f));

        Point3[] path = style switch
        {
            HornStyle.Short => [(0, 0, 0), (0.17f, 0.32f, 0.05f), (0.14f, 0.66f, 0.1f)],
            HornStyle.Bull => [(0, -0.15f, 0), (0.65f, 0.05f, 0.05f), (0.8f, 0.75f, 0.3f)],
            HornStyle.Ram =>
            [
                (0, 0, 0),
                (0.4f, 0.25f, -0.3f),
                (0.72f, -0.25f, -0.5f),
                (0.74f, -0.72f, -0.05f),
                (0.85f, -0.45f, 0.42f),
            ],
            HornStyle.Swept => [(0, 0, 0), (0.2f, 0.42f, -0.4f), (0.25f, 0.9f, -1)],
            _ => [(0, 0, 0), (0.42f, 0.5f, -0.1f), (0.5f, 1.25f, -0.15f)],
        };
        return Wear(head =>
            head.Group(horn =>
                {
                    // The fade runs along the line from root to tip, so horns that go sideways or
                    // back still lighten towards their end. Fade divides by the span it measures,
                    // so this direction needs no unit length.
                    horn.Tube(color.Darker(0.15f), style == HornStyle.Antlers ? 0.12f : 0.22f, 0, path, 0.04f)
                        .Fade(color.Lighter(0.35f), path[^1]);
                    // Both branches start on the main stem, near its middle point and about 72% of
                    // the way there. They are pieces of their own, so the stem's fade does not
                    // reach them.
                    if (style == HornStyle.Antlers)
                        horn.Cone(color, 0.08f, 0.55f, sides: 4)
                            .Aim(1, 0.5f, 0)
                            .At(0.4f, 0.5f, -0.1f)
                            .Cone(color, 0.08f, 0.5f, sides: 4)
                            .Aim(-0.5f, 1, 0.4f)
                            .At(0.3f, 0.36f, -0.08f);
                })
                .Scale(size)
                .At(0.52f, 0.72f, 0.15f)
                .Mirror()
        );
    }

    /// <summary>
    /// The ball sits on the stalk's last path point; change both together or the tip comes loose.
    /// </summary>
    public Face Antennae(Color stalk, Color tip, float size = 1) =>
        Wear(head =>
            head.Group(feeler =>
                    feeler
                        .Tube(stalk, 0.06f, 0.04f, [(0, 0, 0), (0.12f, 0.5f, 0.02f), (0.36f, 0.78f, 0.3f)], sides: 3)
                        .Ball(tip, 0.3f, 5)
                        .At(0.36f, 0.78f, 0.3f)
                )
                .Scale(size)
                .At(0.28f, 0.85f, 0.25f)
                .Mirror()
        );

    /// <summary>A dog's, bear's or dragon's muzzle with a nose at its end.</summary>
    public Face Muzzle(Color color, Color nose, float length = 0.7f, float width = 0.9f) =>
        Wear(head =>
            head.Box(color, width, length + 0.4f, 0.56f, 0.16f, 0.72f)
                .Turn(90)
                .At(0, -0.32f, 0.7f + length / 2)
                .Ball(nose, width * 0.38f, 0.22f, 0.24f, 5)
                .At(0, -0.14f, 0.84f + length)
        );

    /// <summary>A pig's flat snout.</summary>
    public Face Snout(Color color, float size = 1) =>
        Wear(head =>
            head.Group(snout =>
                    snout
                        .Cone(skin, 0.46f, 0.5f, 0.36f, 8)
                        .Fade(color)
                        .Turn(90)
                        .Spot(color.Darker(0.65f), 0.13f, 0.24f, 0, 6)
                        .At(0.14f, 0, 0.515f)
                        .Mirror()
                )
                .Scale(size * 1.1f, size * 0.9f, size)
                .Turn(-8)
                .At(0, -0.34f, 0.72f)
        );

    /// <summary>A beak, or with a skin colour a goblin's long nose.</summary>
    public Face Beak(Color color, float length = 0.7f, float girth = 0.4f) =>
        Wear(head => head.Horn(color, length, 0.35f, girth).Turn(84).At(0, -0.2f, 0.86f));

    public Face Tusks(float size = 1, Color? color = null) =>
        Wear(head => head.Horn(color ?? Ivory, 0.7f * size, -0.4f).Turn(38, 0, -26).At(0.44f, -0.56f, 0.76f).Mirror());

    /// <summary>
    /// Only the second tube, half a moustache, is mirrored, since starting it closes the beard,
    /// which is already centred on x = 0. Length lowers the beard's middle and end: 0.9 puts them
    /// at y = -1.005 and -1.5.
    /// </summary>
    public Face Beard(Color color, float length = 0.9f) =>
        Wear(head =>
            head.Tube(
                    color.Lighter(0.2f),
                    0.56f,
                    0,
                    [(0, -0.5f, 0.45f), (0, -0.6f - length * 0.45f, 0.72f), (0, -0.6f - length, 0.9f)],
                    0.18f,
                    7
                )
                .Fade(color)
                .Scale(1.2f, 1, 1)
                .Tube(
                    color.Lighter(0.2f),
                    0.08f,
                    0,
                    [(0, -0.3f, 1.02f), (0.3f, -0.38f, 1.02f), (0.62f, -0.34f, 0.9f)],
                    0.1f,
                    4
                )
                .Mirror()
        );
}
