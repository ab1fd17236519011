/*
 * Adds hair to a head as low-poly tubes, cones and balls, all laid out for a ball of radius 1.
 * Hair first draws a cap, fringe and side locks that every style shares, then a switch adds what
 * the chosen style needs. Rigid pieces go through Wear onto the head's own joint, while loose ones
 * go through Swinging onto a joint hung from it. Lock is the basic strand, and Fringe and Curtain
 * are built from it. Calls add to the rig's meshes and return the same Face, so they chain.
 */
namespace Vorhelm.Content;

public enum HairStyle
{
    /// <summary>A cap of hair and a fringe, to go under a hat.</summary>
    Short,
    Spiky,
    Bob,
    Long,
    Ponytail,
    Twintails,
    Buns,
    Braid,

    /// <summary>A lion's mane.</summary>
    Wild,
}

public sealed partial class Face
{
    /// <summary>Hair that shades from its colour at the crown to <paramref name="tips"/>. Long styles swing.</summary>
    public Face Hair(HairStyle style, Color color, Color? tips = null, Color? tie = null)
    {
        var end = tips ?? color.Darker(0.22f);
        // Ponytail, Twintails, Buns and Braid are the styles that draw the band, so a tie given
        // with another style has no effect.
        var band = tie ?? "#e8433f";
        Wear(head =>
        {
            // The 1.13 scale holds the cap off the skin at radius 1, and the -48 degree turn tips
            // it back to clear the face.
            head.Lathe(end, MeshBuilder.Arc(-18, 90, 4), 10).Fade(color.Lighter(0.08f)).Smooth().Scale(1.13f).Turn(-48);
            Fringe(head, color, end);
            // At 1 the side locks end level with the bottom of the unit head; at 0.55 they stop
            // about halfway down from its middle.
            var sideLength = style is HairStyle.Bob or HairStyle.Long or HairStyle.Wild ? 1 : 0.55f;
            Lock(head, color, end, 0.17f, [(0.78f, 0.6f, 0.35f), (1.0f, 0, 0.36f), (0.9f, -sideLength, 0.42f)])
                .Mirror();
        });

        // Short needs nothing beyond the shared base, so it falls to the last arm, as would an
        // undefined value.
        return style switch
        {
            HairStyle.Spiky => Wear(head => Spikes(head, color, color.Lighter(0.25f), 0.85f)),
            HairStyle.Wild => Wear(head => Spikes(head, color, end, 0.75f))
                .Swinging(mane => Curtain(mane, color, end, 1.3f, 1.5f)),
            HairStyle.Bob => Wear(head => Curtain(head, color, end, 0.95f, 1.05f)),
            HairStyle.Long => Swinging(mane => Curtain(mane, color, end, 1.9f, 1.1f)),
            HairStyle.Ponytail => Swinging(mane =>
                Lock(
                        mane,
                        color,
                        end,
                        0.3f,
                        [(0, 0.8f, -0.65f), (0, 1.25f, -1.2f), (0, 0.4f, -1.75f), (0, -0.9f, -1.6f)],
                        6
                    )
                    .Torus(band, 0.24f, 0.1f, 6)
                    .Turn(-42)
                    .At(0, 0.92f, -0.78f)
            ),
            HairStyle.Twintails => Swinging(mane =>
                Lock(
                        mane,
                        color,
                        end,
                        0.27f,
                        [(0.75f, 0.65f, -0.3f), (1.35f, 0.8f, -0.45f), (1.62f, -0.1f, -0.55f), (1.45f, -1.3f, -0.5f)]
                    )
                    .Mirror()
                    .Ball(band, 0.42f, 5)
                    .At(0.92f, 0.76f, -0.25f)
                    .Mirror()
            ),
            HairStyle.Buns => Wear(head =>
                head.Ball(end, 0.82f, 7)
                    .Fade(color.Lighter(0.1f))
                    .At(0.84f, 0.92f, -0.15f)
                    .Mirror()
                    .Torus(band, 0.33f, 0.08f, 7, 3)
                    .Turn(0, 0, -42)
                    .At(0.72f, 0.78f, -0.13f)
                    .Mirror()
            ),
            HairStyle.Braid => Swinging(mane =>
                mane.Ball(end, 0.55f, 0.6f, 0.5f, 5)
                    .Fade(color)
                    .At(0, -0.2f, -1.15f)
                    .Repeat(3, 0, -0.42f, -0.08f)
                    .Ball(band, 0.28f, 4)
                    .At(0, -1.38f, -1.34f)
                    .Cone(end, 0.2f, 0.5f)
                    .Turn(185)
                    .At(0, -1.45f, -1.34f)
            ),
            _ => this,
        };
    }

    /// <summary>Draws, in the space of the unit head, something that swings as its wearer moves. One to a model.</summary>
    public Face Swinging(Action<MeshBuilder> draw)
    {
        // The joint sits at centre + pivot and the drawing is shifted by -pivot, so the two cancel
        // and a point p still lands at centre + p * radii, just as in Wear. Only the point it
        // swings about differs. With radii (0.5, 0.6, 0.5) the pivot is (0, 0.3, -0.3).
        var pivot = new Vector3(0, 0.5f, -0.6f) * radii;
        return DrawOn(rig.Joint(Joints.Mane, joint, centre + pivot), -pivot, draw);
    }

    /// <summary>
    /// Draws a strand that narrows to nothing at the last point of the path. The tube takes the tip
    /// colour and fades to the lightened main colour. Returning the builder lets callers mirror or
    /// turn the strand.
    /// </summary>
    private static MeshBuilder Lock(
        MeshBuilder mesh,
        Color color,
        Color tip,
        float radius,
        Point3[] path,
        int sides = 4
    ) => mesh.Tube(tip, radius * 0.8f, 0, path, radius * 0.75f, sides).Fade(color.Lighter(0.08f));

    private static void Fringe(MeshBuilder head, Color color, Color tip)
    {
        // Four locks 26 degrees apart. The first two flick to negative x and the last two to
        // positive x, which parts the fringe. The path points lie just outside radius 1, so the
        // strands stay over the skin.
        foreach (
            var (yaw, drop, flick) in new[]
            {
                (-40, 0.26f, -0.14f),
                (-14, 0.24f, -0.12f),
                (12, 0.33f, 0.12f),
                (38, 0.27f, 0.14f),
            }
        )
            Lock(
                    head,
                    color,
                    Color.Lerp(color, tip, 0.5f),
                    0.19f,
                    [(0, 0.97f, 0.3f), (flick * 0.3f, 0.7f, 0.78f), (flick, drop, 1.03f)]
                )
                .Turn(0, yaw);
    }

    private static void Spikes(MeshBuilder head, Color color, Color tip, float length)
    {
        // Each ring starts at 180 - arc / 2, which centres it on the back of the head and leaves
        // the face clear: an arc of 240 runs from 60 to 300 degrees. For Spiky, length 0.85 gives
        // spikes of 0.765, 0.85 and 0.68.
        foreach (var (tilt, count, arc, reach) in new[] { (12, 3, 240, 0.9f), (48, 5, 220, 1), (88, 4, 150, 0.8f) })
            head.Group(spike => spike.Cone(color, 0.36f, length * reach, sides: 4).Fade(tip).Turn(-14).At(0, 0.92f, 0))
                .Turn(tilt + 8, 180 - arc / 2f)
                .Around(count, arc);
    }

    /// <summary>
    /// Five locks from 112 to 248 degrees, centred on the back. Length sets how far they drop and
    /// flare how far the ends stand out: Long ends at y -1.9, z 0.935.
    /// </summary>
    private static void Curtain(MeshBuilder mesh, Color color, Color tip, float length, float flare) =>
        Lock(mesh, color, tip, 0.32f, [(0, 0.55f, 0.68f), (0, -length * 0.3f, 0.95f), (0, -length, 0.85f * flare)])
            .Turn(0, 112)
            .Around(5, 136);
}
