/*
 * Builds monster body parts and weapons as extension methods on MeshBuilder, and monster faces as
 * extension methods on Face. The mesh methods each draw inside one Group and return the builder,
 * so the caller can scale, turn, place or mirror the finished piece as a whole. The face methods
 * draw through Mark or Wear, which fit the shapes to the real head, and return the same Face for
 * chaining. Nothing is kept between calls; what the pieces share is the small set of colours at
 * the top.
 */
namespace Vorhelm.Content;

/// <summary>Pieces that several monsters share. Like <see cref="BodyParts"/>, each is one piece that starts at its origin.</summary>
public static class MonsterParts
{
    /// <summary>
    /// Used here for the sting, the teeth, the pale ring of a wing's eye spot and the skull's jaw.
    /// It is public, so a change recolours whatever else reads it as well.
    /// </summary>
    public static readonly Color Bone = "#f4ecd8";
    /// <summary>
    /// Here it colours the spear's crossbar, which the caller cannot choose.
    /// </summary>
    public static readonly Color Gold = "#ffc93c";
    /// <summary>
    /// Stands for depth without any hole being cut: it paints the skull's sockets, nose and tooth
    /// gaps, the great eye's pupil and the brows over bug eyes.
    /// </summary>
    public static readonly Color Hollow = "#241830";
    /// <summary>
    /// The handle colour of Scythe and Hammer. Spear takes its shaft colour from the caller.
    /// </summary>
    public static readonly Color Timber = "#7d4f2e";

    /// <summary>
    /// A shape is usually finished with Fade, Turn, At and Glow before Around, Repeat or Mirror
    /// copies it, so the copies carry those settings. Around with an arc starts from where the
    /// shape already is: Teeth places its first tooth at heading -arc / 2, so the default 170 runs
    /// from -85 to 85 degrees and is centred on the front. Teeth also reads two things from length:
    /// its absolute value sizes the cones, and its sign turns them, so -0.2 gives teeth 0.2 long
    /// that hang down. Repeat counts the first copy, so Hammer's two bands lie at y -0.14 and 0.14.
    /// </summary>
    extension(MeshBuilder mesh)
    {
        /// <summary>An insect's banded abdomen with a sting, reaching back and a little down.</summary>
        public MeshBuilder Abdomen(Color light, Color dark, float length, float girth, float glow = 0) =>
            mesh.Group(tail =>
                tail.Group(unit =>
                    {
                        // Radii at the ends of the bands, as fractions of girth, from the waist to
                        // the sting. Six values bound five bands, so adding one adds a band and
                        // lengthens the tail by 0.2, which also means moving the sting.
                        float[] radii = [0.45f, 0.85f, 1, 0.94f, 0.68f, 0.22f];
                        // Stops one short of the end because each band reads radii[i] and radii[i
                        // + 1]. A band starts with the radius its neighbour ended on, which keeps
                        // the outline unbroken: band 0 goes from 0.45 to 0.85, band 1 from 0.85 to
                        // 1. Bands 0, 2 and 4 are light and take the glow, while 1 and 3 are dark
                        // and get 0.
                        for (var i = 0; i < radii.Length - 1; i++)
                            unit.Cone(i % 2 == 0 ? light : dark, radii[i], 0.2f, radii[i + 1], 8)
                                .At(0, i * 0.2f, 0)
                                .Glow(i % 2 == 0 ? glow : 0);
                        // The sting's radius matches the last entry in radii, and its base at 0.98
                        // is sunk 0.02 into the final band, which ends at 1. Its point is at 1.38,
                        // so the whole tail reaches 1.38 * length. Scaling comes before the -108
                        // degree turn because length belongs to the y axis, which that turn then
                        // points backwards and slightly down.
                        unit.Cone(Bone, 0.22f, 0.4f, sides: 5).At(0, 0.98f, 0);
                    })
                    .Scale(girth, length, girth)
                    .Turn(-108)
            );

        /// <summary>Four thin legs that dangle under a flier.</summary>
        public MeshBuilder DanglingLegs(Color color, float length = 0.5f) =>
            mesh.Group(legs =>
                legs.Tube(
                        color,
                        0.06f,
                        0.02f,
                        [(0.15f, 0, 0.1f), (0.4f, -length * 0.4f, 0.25f), (0.28f, -length, 0.1f)],
                        sides: 3,
                        steps: 1
                    )
                    .Repeat(2, 0, 0, -0.25f)
                    .Mirror()
            );

        /// <summary>An arc of upright teeth round the front; with a negative length they hang.</summary>
        public MeshBuilder Teeth(float radius, float length, int count = 7, float arc = 170) =>
            mesh.Group(row =>
                row.Cone(Bone, MathF.Abs(length) * 0.38f, MathF.Abs(length), sides: 3)
                    .Turn(length < 0 ? 180 : 0)
                    .At(Vector3.Heading(-arc / 2) * radius)
                    .Glow(0.3f)
                    .Around(count, arc)
            );

        /// <summary>A ring of spikes that lean outward by <paramref name="lean"/> degrees.</summary>
        public MeshBuilder Spikes(Color color, int count, float radius, float length, float lean = 60) =>
            mesh.Group(ring =>
                ring.Cone(color, length * 0.26f, length, sides: 4)
                    .Fade(color.Lighter(0.4f))
                    .Turn(lean)
                    .At(0, 0, radius)
                    .Around(count)
            );

        /// <summary>A clump of glowing crystals.</summary>
        public MeshBuilder Cluster(Color color, float height) =>
            mesh.Group(clump =>
                clump
                    .Crystal(color, height * 0.2f, height)
                    .Fade(color.Lighter(0.6f))
                    .Glow(0.6f)
                    .Crystal(color, height * 0.16f, height * 0.62f, 4)
                    .Fade(color.Lighter(0.5f))
                    .Glow(0.6f)
                    .Turn(38, 20)
                    .Around(3)
            );

        /// <summary>A tall flame among three low ones.</summary>
        public MeshBuilder Blaze(Color core, Color tip, float height) =>
            mesh.Group(fire => fire.Flame(core, tip, height).Flame(core, tip, height * 0.65f).Turn(30, 60).Around(3));

        /// <summary>Tendrils that hang from a ring and curl outward.</summary>
        public MeshBuilder Tendrils(
            Color color,
            Color tip,
            int count,
            float radius,
            float length,
            float girth = 0.1f
        ) =>
            mesh.Group(ring =>
                ring.Tube(
                        tip,
                        girth,
                        0,
                        [
                            (0, 0, radius),
                            (0.08f, -length * 0.45f, radius * 1.3f),
                            (-0.06f, -length * 0.8f, radius * 1.1f),
                            (0, -length, radius * 1.9f),
                        ],
                        sides: 4
                    )
                    .Fade(color)
                    .Around(count)
            );

        /// <summary>A wavy briar that grows upward, with thorns on both sides.</summary>
        public MeshBuilder ThornVine(Color stem, Color thorns, float length) =>
            mesh.Group(vine =>
                vine.Group(unit =>
                        unit.Tube(
                                stem,
                                0.06f,
                                0,
                                [(0, 0, 0), (0.05f, 0.35f, 0), (0, 0.7f, 0), (-0.08f, 1, 0.14f)],
                                sides: 4
                            )
                            .Fade(stem.Lighter(0.2f))
                            .Cone(thorns, 0.03f, 0.14f, sides: 3)
                            .Turn(0, 0, -60)
                            .At(0.06f, 0.3f, 0)
                            .Glow(0.5f)
                            .Repeat(3, -0.04f, 0.22f, 0.01f)
                            .Cone(thorns, 0.03f, 0.14f, sides: 3)
                            .Turn(0, 0, 60)
                            .At(0.02f, 0.42f, 0)
                            .Glow(0.5f)
                            .Repeat(2, -0.02f, 0.22f, 0)
                    )
                    .Scale(length)
            );

        /// <summary>A butterfly's right wings, each with an eye spot on both sides.</summary>
        public MeshBuilder EyedWing(Color inner, Color rim, Color eye, float span) =>
            mesh.Group(side =>
                side.Group(wing =>
                    {
                        // One lobe shape serves for both wings: full size at -66 degrees, which
                        // points out and up, and 0.74 of the size at -128, which points out and
                        // down. The z offsets of 0.05 and 0.037 keep the two from lying in the
                        // same plane where they overlap near the root. The spot's discs are 0.05
                        // and 0.07 thick and centred on the 0.03 slab, so they show on both sides,
                        // with the coloured one standing 0.01 proud of the pale ring.
                        foreach (var (length, angle) in new[] { (1, -66f), (0.74f, -128f) })
                            wing.Group(lobe =>
                                    lobe.Slab(
                                            inner,
                                            0.03f,
                                            [
                                                (0, 0),
                                                (0.3f, 0.4f),
                                                (0.36f, 0.8f),
                                                (0.1f, 0.98f),
                                                (-0.3f, 1.04f),
                                                (-0.36f, 0.7f),
                                                (-0.2f, 0.3f),
                                            ]
                                        )
                                        .Fade(rim)
                                        .Glow(0.3f)
                                        .Cylinder(Bone, 0.18f, 0.05f)
                                        .Turn(90)
                                        .At(0, 0.68f, -0.025f)
                                        .Glow(0.5f)
                                        .Cylinder(eye, 0.115f, 0.07f)
                                        .Turn(90)
                                        .At(0, 0.68f, -0.035f)
                                        .Glow(0.7f)
                                )
                                .Scale(length)
                                .Turn(0, 0, angle)
                                .At(0, 0, length * 0.05f);
                    })
                    .Scale(span)
                    .Turn(-40)
            );

        /// <summary>A hovering robe that frays into a point below the origin.</summary>
        public MeshBuilder Shroud(Color cloth, Color hem, float radius, float length) =>
            mesh.Group(robe =>
                robe.Lathe(
                        hem,
                        [
                            (radius, -length * 0.6f),
                            (radius * 0.7f, 0),
                            (radius * 0.8f, length * 0.3f),
                            (radius * 0.3f, length * 0.48f),
                        ]
                    )
                    .Fade(cloth)
                    .Smooth()
                    .Leaf(hem, radius * 0.85f, length * 0.55f)
                    .Fade(hem.Lighter(0.25f))
                    .Turn(165)
                    .At(0, -length * 0.45f, radius * 0.88f)
                    .Around(7)
            );

        /// <summary>A polearm, gripped at the origin and carried upright, with one or more points.</summary>
        public MeshBuilder Spear(Color steel, Color shaft, float length, int points = 1) =>
            mesh.Group(spear =>
                spear
                    .Group(unit =>
                    {
                        // The shaft runs from y -0.3 to 0.65, and the bar and blade sit at 0.64 so
                        // that they overlap it and leave no gap. The blade's 0.36 brings its tip
                        // to 1, which makes length the distance from grip to tip. The bar widens
                        // with the points, from 0.085 for one to 0.255 for three, enough to reach
                        // under side blades at x 0.11.
                        unit.Cylinder(shaft, 0.022f, 0.95f, 5)
                            .At(0, -0.3f, 0)
                            .Box(Gold, points * 0.085f, 0.04f, 0.06f, 0)
                            .At(0, 0.64f, 0)
                            .Leaf(steel, 0.14f, 0.36f)
                            .Fade(steel.Lighter(0.5f))
                            .At(0, 0.64f, 0)
                            .Glow(0.3f);
                        // One leaning leaf is mirrored, so a value above 1 adds a pair, one on
                        // each side of the middle blade. They are shorter, ending near y 0.88
                        // against its 1.
                        if (points > 1)
                            unit.Leaf(steel, 0.09f, 0.25f).Turn(0, 0, -10).At(0.11f, 0.63f, 0).Glow(0.3f).Mirror();
                    })
                    .Scale(length)
                    .Turn(0, 0, -32)
                    .Turn(40)
            );

        /// <summary>A reaper's scythe, gripped at the origin.</summary>
        public MeshBuilder Scythe(Color steel, float length) =>
            mesh.Group(scythe =>
                scythe
                    .Group(unit =>
                        unit.Cylinder(Timber, 0.022f, 1.05f, 5)
                            .At(0, -0.3f, 0)
                            .Slab(
                                steel,
                                0.025f,
                                [
                                    (-0.05f, 0.62f),
                                    (-0.05f, 0.76f),
                                    (0.2f, 0.8f),
                                    (0.42f, 0.7f),
                                    (0.56f, 0.46f),
                                    (0.36f, 0.6f),
                                    (0.18f, 0.65f),
                                ]
                            )
                            .Fade(steel.Lighter(0.6f), Vector3.UnitX)
                            .Glow(0.4f)
                    )
                    .Scale(length)
                    .Turn(0, 0, -28)
                    .Turn(35)
            );

        /// <summary>A maul, gripped at the origin, along +z.</summary>
        public MeshBuilder Hammer(Color head, Color bands, float length) =>
            mesh.Group(hammer =>
                hammer
                    .Group(unit =>
                        unit.Cylinder(Timber, 0.045f, 0.9f, 5)
                            .Turn(90)
                            .At(0, 0, -0.15f)
                            .Box(head, 0.3f, 0.5f, 0.3f)
                            .At(0, 0, 0.72f)
                            .Box(bands, 0.34f, 0.07f, 0.34f, 0)
                            .At(0, -0.14f, 0.72f)
                            .Repeat(2, 0, 0.28f, 0)
                    )
                    .Scale(length)
            );
    }

    /// <summary>
    /// Depth order makes these faces readable. In Skull the lights sit at z 0.04, in front of
    /// sockets at 0.01, and four dark bars at x -0.27, -0.09, 0.09 and 0.27 straddle the front of
    /// the jaw at z 0.83, so the bone between them looks like teeth. In GreatEye the white reaches
    /// z 0.5, the iris 0.56 and the pupil 0.6, so each shows through the one behind; flattening one
    /// can hide it. BugEyes ties the glint and brow offsets to size, so they stay on the surface as
    /// the eyes grow.
    /// </summary>
    extension(Face face)
    {
        /// <summary>Dark sockets with a light in each, a nose hole and a row of teeth.</summary>
        public Face Skull(Color light) =>
            face.Mark(skin =>
                    skin.Spot(Hollow, 0.56f, 0.6f, 0)
                        .Turn(0, 0, -20)
                        .At(0.42f, 0.04f, 0.01f)
                        .Mirror()
                        .Spot(light, 0.24f, 0.26f, 0, 6)
                        .At(0.4f, 0.04f, 0.04f)
                        .Glow()
                        .Mirror()
                        .Spot(Hollow, 0.2f, 0.24f, 0, 3)
                        .At(0, -0.32f, 0.01f)
                )
                .Wear(head =>
                    head.Box(Bone, 1.05f, 0.5f, 0.9f)
                        .At(0, -0.8f, 0.38f)
                        .Box(Hollow, 0.05f, 0.3f, 0.04f, 0)
                        .At(-0.27f, -0.82f, 0.83f)
                        .Repeat(4, 0.18f, 0, 0)
                );

        /// <summary>An insect's two great faceted eyes.</summary>
        public Face BugEyes(Color color, float size = 1) =>
            face.Wear(head =>
                head.Ball(color.Darker(0.35f), size, size * 1.15f, size, 7)
                    .Fade(color.Lighter(0.2f))
                    .Flat()
                    .Glow(0.6f)
                    .At(0.58f, 0.25f, 0.55f)
                    .Mirror()
                    .Ball(Color.White, size * 0.22f, 4)
                    .At(0.55f, 0.25f + size * 0.25f, 0.55f + size * 0.42f)
                    .Glow()
                    .Mirror()
                    .Box(Hollow, size * 0.9f, 0.14f, size * 0.7f, 0)
                    .Turn(-10, 0, 26)
                    .At(0.5f, 0.25f + size * 0.45f, 0.7f)
                    .Mirror()
            );

        /// <summary>One great slit-pupilled eye that fills the front.</summary>
        public Face GreatEye(Color iris) =>
            face.Wear(head =>
                head.Group(eye =>
                        eye.Ball("#fff4ec", 1.5f, 1.36f, 1, 10)
                            .Glow(0.4f)
                            .Ball(iris, 0.9f, 0.9f, 0.4f, 10)
                            .Fade(iris.Darker(0.4f))
                            .At(0, 0, 0.36f)
                            .Glow(0.8f)
                            .Ball(Hollow, 0.24f, 0.66f, 0.2f, 6)
                            .At(0, 0, 0.5f)
                            .Ball(Color.White, 0.16f, 4)
                            .At(0.2f, 0.2f, 0.53f)
                            .Glow()
                    )
                    .Turn(-16)
                    .At(0, 0.18f, 0.6f)
            );
    }
}
