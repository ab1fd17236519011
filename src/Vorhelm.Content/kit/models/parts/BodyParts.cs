namespace Vorhelm.Content;

/// <summary>Ready-made pieces of creatures. Each is one piece that starts at its origin, to be placed like any shape.</summary>
public static class BodyParts
{
    /// <summary>The pitch of wings that lean back, and so show their whole spread when their owner faces the camera.</summary>
    public const float Flared = -60;

    /// <summary>The pitch of wings that lie flat, for gliding.</summary>
    public const float Level = 88;

    extension(MeshBuilder mesh)
    {
        /// <summary>Grows upward and bends towards +z by <paramref name="curl"/> of its length. Also a tusk or a thorn.</summary>
        public MeshBuilder Horn(Color color, float length, float curl = 0.4f, float girth = 0.2f) =>
            mesh.Tube(
                    color.Darker(0.15f),
                    length * girth,
                    0,
                    [(0, 0, 0), (0, length * 0.55f, length * curl * 0.2f), (0, length, length * curl)],
                    length * girth * 0.2f
                )
                .Fade(color.Lighter(0.35f));

        /// <summary>Three claws pointing along +z.</summary>
        public MeshBuilder Claws(Color color, float length) =>
            mesh.Group(paw =>
                paw.Cone(color, length * 0.3f, length, sides: 3)
                    .Turn(100, -18)
                    .At(-length * 0.5f, 0, 0)
                    .Around(3, 36)
                    .At(length * 0.3f, 0, length * 0.1f)
            );

        /// <summary>A row of spikes along -z over an arched back, tallest in the middle.</summary>
        public MeshBuilder Ridge(Color color, int count, float length, float height, float arch = 0.15f) =>
            mesh.Group(row =>
            {
                for (var i = 0; i < count; i++)
                {
                    var share = (i + 0.5f) / count;
                    var swell = float.SinPi(share);
                    row.Cone(color, length / count * 0.8f, height * (0.55f + 0.45f * swell), sides: 4)
                        .Fade(color.Lighter(0.3f))
                        .Scale(0.7f, 1, 1)
                        .Turn(-10 - share * 35)
                        .At(0, arch * (swell - 1), -share * length);
                }
            });

        /// <summary>A bat's or dragon's right wing, spread along +x.</summary>
        public MeshBuilder BatWing(Color bone, Color skin, float span, float pitch = WingPitch) =>
            mesh.Group(side =>
                side.Group(wing =>
                        wing.Slab(
                                skin.Darker(0.2f),
                                0.025f,
                                [
                                    (0, 0),
                                    (0.42f, 0.36f),
                                    (1, 0.16f),
                                    (0.76f, 0.02f),
                                    (0.74f, -0.3f),
                                    (0.5f, -0.17f),
                                    (0.36f, -0.42f),
                                    (0.2f, -0.22f),
                                    (0, -0.26f),
                                ]
                            )
                            .Fade(skin.Lighter(0.15f), Vector3.Down)
                            .Tube(
                                bone,
                                0.055f,
                                0.012f,
                                [(0, 0, 0), (0.42f, 0.36f, 0), (1.04f, 0.15f, 0)],
                                sides: 4,
                                steps: 1
                            )
                            .Tube(bone, 0.03f, 0.012f, [(0.42f, 0.36f, 0), (0.75f, -0.32f, 0)], sides: 4)
                            .Tube(bone, 0.03f, 0.012f, [(0.42f, 0.36f, 0), (0.36f, -0.44f, 0)], sides: 4)
                            .Cone("#f4ecd8", 0.035f, 0.14f, sides: 4)
                            .At(0.42f, 0.38f, 0)
                    )
                    .Scale(span)
                    .Turn(pitch)
            );

        /// <summary>A bird's or angel's right wing, spread along +x.</summary>
        public MeshBuilder FeatherWing(Color color, Color tips, float span, float pitch = WingPitch) =>
            mesh.Group(side =>
                side.Group(wing =>
                    {
                        wing.Tube(color, 0.07f, 0.05f, [(0, 0, 0), (0.25f, 0.22f, 0), (0.5f, 0.28f, 0)], 0.03f, 4);
                        for (var i = 0; i < 6; i++)
                            wing.Leaf(color, 0.22f, 0.62f - i * 0.05f)
                                .Fade(tips)
                                .Turn(0, 0, -72 - i * 20)
                                .At(0.46f - i * 0.075f, 0.28f - i * i * 0.008f, i * 0.006f);
                    })
                    .Scale(span)
                    .Turn(pitch)
            );

        /// <summary>An insect's two right wings; above about 0.6, <paramref name="breadth"/> makes them a butterfly's.</summary>
        public MeshBuilder InsectWing(
            Color color,
            Color tips,
            float span,
            float breadth = 0.42f,
            float pitch = WingPitch
        ) =>
            mesh.Group(side =>
                side.Group(wing =>
                    {
                        foreach (var (length, angle) in new[] { (1, -82f), (0.7f, -112 - breadth * 25) })
                            wing.Blade(
                                    color,
                                    0.04f,
                                    [
                                        (0, 0),
                                        (0.4f, 0.45f),
                                        (0.5f, 0.75f),
                                        (0.28f, 0.96f),
                                        (0, 1),
                                        (-0.34f, 0.92f),
                                        (-0.48f, 0.68f),
                                        (-0.3f, 0.35f),
                                    ]
                                )
                                .Fade(tips)
                                .Glow(0.35f)
                                .Scale(breadth * length, length, 1)
                                .Turn(0, 0, angle);
                    })
                    .Scale(span)
                    .Turn(pitch)
            );

        /// <summary>A tapering tail along -z whose tip is raised by <paramref name="lift"/> of its length.</summary>
        public MeshBuilder LizardTail(Color color, Color tip, float length, float radius, float lift = 0.25f) =>
            mesh.Tube(
                    color,
                    radius,
                    0.01f,
                    [(0, 0, 0), (0, -length * 0.12f, -length * 0.5f), (0, length * lift, -length)],
                    sides: 6,
                    steps: 3
                )
                .Fade(tip, Vector3.Back);

        /// <summary>A fox's or wolf's tail along -z.</summary>
        public MeshBuilder BushyTail(Color color, Color tip, float length) =>
            mesh.Tube(
                    color,
                    length * 0.06f,
                    0,
                    [(0, 0, 0), (0, length * 0.12f, -length * 0.5f), (0, length * 0.6f, -length * 0.85f)],
                    length * 0.2f,
                    6,
                    3
                )
                .Paint((point, fur) => point.Y > length * 0.36f ? tip : fur);

        /// <summary>A scorpion's tail, arching from behind over the back.</summary>
        public MeshBuilder StingTail(Color color, Color sting, float height) =>
            mesh.Group(tail =>
                tail.Group(unit =>
                        unit.Tube(color, 0.15f, 0.08f, [(0, 0, 0), (0, 0.3f, -0.4f), (0, 0.8f, -0.35f), (0, 1, 0)])
                            .Ball(color.Lighter(0.2f), 0.3f, 6)
                            .At(0, 1, 0.08f)
                            .Horn(sting, 0.36f)
                            .Turn(95)
                            .At(0, 1, 0.18f)
                    )
                    .Scale(height)
            );

        /// <summary>A crab's right claw, reaching along +z.</summary>
        public MeshBuilder Pincer(Color color, float length) =>
            mesh.Group(arm =>
                arm.Group(unit =>
                        unit.Tube(color.Darker(0.2f), 0.09f, 0.08f, [(0, 0, 0), (0.2f, 0, 0.35f)])
                            .Ball(color, 0.46f, 0.34f, 0.5f, 6)
                            .At(0.2f, 0.03f, 0.5f)
                            .Horn(color, 0.48f, 0.5f, 0.3f)
                            .Turn(0, -90)
                            .Turn(90)
                            .At(0.31f, 0.03f, 0.6f)
                            .Horn(color, 0.34f, 0.4f, 0.26f)
                            .Turn(0, 90)
                            .Turn(90, -20)
                            .At(0.06f, 0.03f, 0.6f)
                    )
                    .Scale(length)
            );

        /// <summary>A glowing tongue of flame.</summary>
        public MeshBuilder Flame(Color core, Color tip, float height) =>
            mesh.Tube(
                    core,
                    height * 0.12f,
                    0,
                    [
                        (0, 0, 0),
                        (0, height * 0.35f, 0),
                        (height * 0.1f, height * 0.7f, -height * 0.05f),
                        (0, height, -height * 0.15f),
                    ],
                    height * 0.14f,
                    steps: 1
                )
                .Fade(tip)
                .Glow();

        /// <summary>A ring of petals or leaves around the origin, lifted from flat by <paramref name="lift"/> degrees.</summary>
        public MeshBuilder Petals(
            Color inner,
            Color tips,
            int count,
            float length,
            float lift = 20,
            float breadth = 0.65f
        ) =>
            mesh.Group(ring =>
                ring.Leaf(inner, length * breadth, length, length * 0.2f).Fade(tips).Turn(90 - lift).Around(count)
            );

        /// <summary>A flower that faces upward.</summary>
        public MeshBuilder Blossom(Color petals, Color heart, float radius) =>
            mesh.Group(flower =>
                flower
                    .Petals(petals, petals.Lighter(0.4f), 5, radius, 25, 0.85f)
                    .Dome(heart, radius * 0.6f, radius * 0.35f, radius * 0.6f, 5)
            );
    }

    // Wings are drawn upright, then laid most of the way down so that the high camera sees their spread.
    private const float WingPitch = 48;
}
