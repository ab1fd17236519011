/*
 * Adds headgear to a head, drawn for a ball of radius 1 and stretched to fit by the shared Face
 * code. Most pieces pass a drawing to Hat, which groups it, tips it back by HatTilt and hands it
 * to Wear. Hood, Mask and the helmet's plume call Wear directly, so they set their own angle or
 * none. Goggles builds on Headband, and the plume borrows Lock from the hair code. Each method
 * returns the same Face, so pieces can be combined in one chain.
 */
namespace Vorhelm.Content;

// Hats sit tipped back, so that the face still shows from the high camera. All fit over short hair.
public sealed partial class Face
{
    /// <summary>
    /// Degrees about the x axis, where a negative turn carries the top towards -z, the back. Hat
    /// applies it to the whole group about the head's centre, so pieces high above the head also
    /// move backwards.
    /// </summary>
    private const float HatTilt = -24;

    /// <summary>
    /// Height shapes the cone alone; brim and band stay put. At 1.7 the cone's path climbs through
    /// y 1.635 to 2.315, then ends at 2.145, lower and further back, which gives the drooping tip.
    /// </summary>
    public Face WizardHat(Color cloth, Color band, float height = 1.7f) =>
        Hat(hat =>
            hat.Lathe(cloth, [(1.55f, 0.52f), (1.55f, 0.6f), (0.85f, 0.76f)], 10)
                .Tube(
                    cloth,
                    0.92f,
                    0,
                    [
                        (0, 0.7f, 0),
                        (0, 0.7f + height * 0.55f, -0.08f),
                        (0.15f, 0.7f + height * 0.95f, -0.4f),
                        (0.45f, 0.7f + height * 0.85f, -0.85f),
                    ],
                    -0.1f,
                    8
                )
                .Fade(cloth.Lighter(0.2f))
                .Cone(band, 0.95f, 0.24f, 0.82f, 8)
                .At(0, 0.74f, 0)
        );

    /// <summary>A ranger's or gunslinger's hat with upturned sides.</summary>
    public Face BrimmedHat(Color felt, Color band, float brim = 1.5f) =>
        Hat(hat =>
            hat.Lathe(felt, [(brim, 0.56f), (brim, 0.64f), (0.8f, 0.72f)], 10)
                .Warp(point => point with { Y = point.Y + point.X * point.X * 0.16f })
                .Lathe(felt, [(0.9f, 0.65f), (0.78f, 1.3f), (0.5f, 1.45f), (0, 1.36f)])
                .Fade(felt.Lighter(0.2f))
                .Cone(band, 0.93f, 0.22f, 0.88f, 8)
                .At(0, 0.76f, 0)
        );

    /// <summary>
    /// Drawn as an upright pointed bell with an open bottom, then turned back 74 degrees so that
    /// the opening faces forward and the point trails behind. The trim ring repeats the first
    /// profile point, radius 1.08 at y -0.52, so change both together to keep the hem on the edge.
    /// </summary>
    public Face Hood(Color cloth, Color trim) =>
        Wear(head =>
            head.Group(hood =>
                    hood.Lathe(
                            cloth.Darker(0.1f),
                            [(1.08f, -0.52f), (1.28f, 0), (1.12f, 0.62f), (0.6f, 1.15f), (0, 1.75f)],
                            10
                        )
                        .Fade(cloth.Lighter(0.12f))
                        .Smooth()
                        .Torus(trim, 1.08f, 0.11f)
                        .At(0, -0.52f, 0)
                )
                .Turn(-74)
                .At(0, 0.04f, -0.14f)
        );

    public Face Helmet(Color metal, Color trim, Color? plume = null)
    {
        // The returned Face can be dropped, since it is this same object and the drawing is
        // already added. The cheek plate is drawn once on the right and mirrored.
        Hat(hat =>
            hat.Dome(metal.Darker(0.15f), 2.4f, 1.05f, 2.4f, 10)
                .At(0, 0.22f, 0)
                .Fade(metal.Lighter(0.25f))
                .Cylinder(trim, 1.24f, 0.2f, 10)
                .At(0, 0.12f, 0)
                .Star(trim, 0.4f, 0.25f, 2, 0.6f)
                .At(0, 0.42f, 1.16f)
                .Turn(-12)
                .Box(metal, 0.2f, 0.8f, 0.8f, 0.08f)
                .At(1.06f, -0.25f, 0)
                .Turn(0, 0, -8)
                .Mirror()
        );
        // The plume goes through Wear, so its path is given in untipped head space: it starts at y
        // 1.1, over the crown, and falls behind to z -1.75. Without a plume colour the helmet is
        // complete as it stands.
        return plume is { } color
            ? Wear(head =>
                Lock(
                    head,
                    color,
                    color.Darker(0.25f),
                    0.27f,
                    [(0, 1.1f, 0), (0, 1.7f, -0.5f), (0, 1.3f, -1.4f), (0, 0.3f, -1.75f)],
                    5
                )
            )
            : this;
    }

    /// <summary>
    /// Size is applied before the move to y 0.95, so a larger crown grows from its seat on the head
    /// and does not climb away from it. The 12 degree turn takes back half of HatTilt, leaving a
    /// net lean of -12.
    /// </summary>
    public Face Crown(Color gold, Color jewel, float size = 1) =>
        Hat(hat =>
            hat.Group(crown =>
                    crown
                        .Cone(gold.Darker(0.15f), 0.56f, 0.28f, 0.62f, 10)
                        .Fade(gold)
                        .Dome(jewel.Darker(0.25f), 1, 0.22f, 1)
                        .At(0, 0.27f, 0)
                        .Cone(gold, 0.2f, 0.46f, sides: 4)
                        .Fade(gold.Lighter(0.4f))
                        .Scale(1.2f, 1, 0.5f)
                        .Turn(14)
                        .At(0, 0.24f, 0.54f)
                        .Around(5)
                        .Star(jewel, 0.17f, 0.16f, 2, 0.8f)
                        .At(0, 0.2f, 0.61f)
                        .Glow(0.7f)
                )
                .Scale(size)
                .Turn(12)
                .At(0, 0.95f, 0.15f)
        );

    /// <summary>
    /// The tilt swings the ring as well as leaning it: its centre at y 1.6 ends near y 1.46, z
    /// -0.65, above and behind the crown.
    /// </summary>
    public Face Halo(Color light) => Hat(hat => hat.Torus(light, 0.72f, 0.08f, 12).At(0, 1.6f, 0).Glow());

    /// <summary>A band round the brow, with a jewel if a colour is given.</summary>
    public Face Headband(Color cloth, Color? jewel = null) =>
        Hat(hat =>
        {
            // The radii of 1.22 and 1.16 keep the band clear of the skin at 1.
            hat.Cone(cloth, 1.22f, 0.22f, 1.16f, 12).At(0, 0.2f, 0);
            // The jewel's z of 1.18 puts it on the front of the band. Goggles passes no jewel,
            // which leaves the brow free for its lenses.
            if (jewel is { } color)
                hat.Star(color, 0.28f, 0.22f, 2, 0.7f).At(0, 0.33f, 1.18f).Glow(0.7f);
        });

    /// <summary>Pushed up on the forehead.</summary>
    public Face Goggles(Color rim, Color glass) =>
        Headband("#4a3226")
            .Hat(hat =>
                hat.Group(lens =>
                        lens.Cylinder(rim, 0.36f, 0.24f)
                            .Turn(90)
                            .Spot(glass, 0.54f, 0.54f, 0.06f)
                            .Fade(Color.White)
                            .At(0, 0, 0.25f)
                            .Glow(0.6f)
                    )
                    .Turn(-16, 18)
                    .At(0.38f, 0.4f, 1.02f)
                    .Mirror()
            );

    /// <summary>Cloth over the mouth and chin.</summary>
    public Face Mask(Color cloth) =>
        Wear(head => head.Lathe(cloth.Darker(0.15f), MeshBuilder.Arc(-90, -19, 3), 12).Fade(cloth).Scale(1.06f));

    /// <summary>Draws, in the space of the unit head, something that sits tipped back like a hat.</summary>
    public Face Hat(Action<MeshBuilder> draw) => Wear(head => head.Group(draw).Turn(HatTilt));
}
