/*
 * Builds worn and held gear as extension methods on MeshBuilder. Each method draws its piece
 * inside one Group and returns the builder, so a caller can place the whole piece with a following
 * Turn or At. Most pieces are modelled at unit size along y, then scaled, and turned last to the
 * angle at which they are carried. That order matters, because both scaling and turning pivot on
 * the origin, where the hand or the shoulder is.
 */
namespace Vorhelm.Content;

/// <summary>Armour, cloth and the simple arms that creatures carry. What is held is gripped at the origin, along +z.</summary>
public static class GearParts
{
    /// <summary>
    /// Shared by the club's shaft, the sword's grip and the staff. Bow takes its wood colour from
    /// the caller instead.
    /// </summary>
    private static readonly Color Wood = "#8a5a33";

    /// <summary>
    /// Sizes are multipliers on unit shapes, so the fixed numbers inside an inner group are
    /// fractions of the length, height or size passed in. A staff of length 1.7, for example, has
    /// its stone 0.73 * 1.7 = 1.241 from the grip before it is tilted.
    /// </summary>
    extension(MeshBuilder mesh)
    {
        /// <summary>A shoulder guard for the top of a right arm.</summary>
        public MeshBuilder Pauldron(Color metal, Color trim, float size = 0.42f, Color? spike = null) =>
            mesh.Group(shoulder =>
                shoulder
                    .Group(plate =>
                    {
                        // The plate is drawn with a width of 1, then scaled by size, tilted 28
                        // degrees to slope off the shoulder and moved out by size * 0.12, about
                        // 0.05 at the default size.
                        plate
                            .Dome(metal.Darker(0.1f), 1, 0.55f, 1, 7)
                            .Fade(metal.Lighter(0.25f))
                            .Cylinder(trim, 0.54f, 0.14f, 7)
                            .At(0, -0.1f, 0);
                        // The spike is inside the scaled group, so it grows with the guard: at
                        // size 0.42 its 0.7 becomes 0.294. With no colour it is left out.
                        if (spike is { } color)
                            plate.Cone(color, 0.2f, 0.7f, sides: 5).At(0, 0.42f, 0);
                    })
                    .Scale(size)
                    .Turn(0, 0, -28)
                    .At(size * 0.12f, 0, 0)
            );

        /// <summary>A cloak that hangs from the origin and wraps a little round the shoulders.</summary>
        public MeshBuilder Cloak(
            Color cloth,
            Color hem,
            float length = 0.95f,
            float width = 1,
            bool tattered = false
        ) =>
            mesh.Group(cloak =>
            {
                // Sets how finely the cloak is cut, not how wide it is, since the strips always
                // span x from -0.5 to 0.5.
                const int Folds = 4;
                for (var i = 0; i < Folds; i++)
                {
                    // The float operands keep the division from truncating to 0. Strip 0 runs from
                    // -0.5 to -0.25 and strip 3 from 0.25 to 0.5; each right edge equals the next
                    // left edge, so there are no gaps.
                    var (left, right) = ((float)i / Folds - 0.5f, (i + 1f) / Folds - 0.5f);
                    // The warp reads the flat point throughout, so width and length do not change
                    // the depth. The x factor grows from 0.6 at the neck to 1.095 at y -0.9, which
                    // widens the hem. The y term in z carries the hem back by 0.288 there, and the
                    // squared x term brings the sides forward by up to 0.15 to wrap the shoulders.
                    // Neighbouring strips share the formula, so their edges still meet. Tattered
                    // drops each middle point to -1.15, making long points.
                    cloak
                        .Slab(
                            i % 2 == 0 ? cloth : cloth.Darker(0.1f),
                            0.04f,
                            [
                                (left, 0),
                                (right, 0),
                                (right, -0.9f),
                                ((left + right) / 2, tattered ? -1.15f : -0.96f),
                                (left, -0.9f),
                            ]
                        )
                        .Fade(hem, Vector3.Down)
                        .Warp(point => new Vector3(
                            point.X * width * (0.6f - point.Y * 0.55f),
                            point.Y * length,
                            point.Z + point.Y * 0.32f + point.X * point.X * 0.6f - 0.08f
                        ));
                }
            });

        /// <summary>Two loose ends of a scarf or sash.</summary>
        public MeshBuilder Streamers(Color color, float length = 0.8f) =>
            mesh.Group(ends =>
                ends.Leaf(color, 0.28f, length, -0.2f)
                    .Fade(color.Lighter(0.2f))
                    .Turn(-150, 18)
                    .Leaf(color, 0.24f, length * 0.75f, -0.2f)
                    .Turn(-145, -28)
            );

        // Modelled upright from y -0.15 to 1, then turned 90 degrees so that +y becomes +z. At
        // length 1.1 the head ends at z 1.1 and the butt at -0.165, with the grip still at the
        // origin.
        public MeshBuilder Club(Color head, float length = 1.1f) =>
            mesh.Group(club =>
                club.Group(unit =>
                        unit.Lathe(Wood, [(0.05f, -0.15f), (0.06f, 0.25f), (0.17f, 0.8f), (0.1f, 1)], 6)
                            .Fade(head)
                            .Cone("#e8e2d0", 0.06f, 0.16f, sides: 4)
                            .Turn(90)
                            .At(0, 0.76f, 0.13f)
                            .Around(5)
                    )
                    .Scale(length)
                    .Turn(90)
            );

        // The first turn spins the upright blade about its own length and the second lays it along
        // +z, so it is held edge down, not flat. Swapping the two would leave it pointing along x.
        // The tip is at 1 before scaling, so length is the reach from the grip.
        public MeshBuilder Sword(Color steel, Color hilt, float length = 1.1f) =>
            mesh.Group(sword =>
                sword
                    .Group(unit =>
                        unit.Blade(
                                steel.Darker(0.15f),
                                0.07f,
                                [(-0.08f, 0.12f), (0.08f, 0.12f), (0.11f, 0.8f), (0, 1), (-0.11f, 0.8f)]
                            )
                            .Fade(steel.Lighter(0.4f))
                            .Box(hilt, 0.36f, 0.07f, 0.1f, 0)
                            .At(0, 0.13f, 0)
                            .Cylinder(Wood, 0.035f, 0.3f, 5)
                            .At(0, -0.18f, 0)
                    )
                    .Scale(length)
                    .Turn(0, 90)
                    .Turn(90)
            );

        /// <summary>Carried upright, with a glowing stone at its top.</summary>
        public MeshBuilder Staff(Color stone, float length = 1.7f) =>
            mesh.Group(staff =>
                staff
                    .Group(unit =>
                        unit.Tube(Wood, 0.022f, 0.035f, [(0, -0.3f, 0), (0, 0.58f, 0)])
                            .Horn(Wood, 0.2f, -0.5f, 0.14f)
                            .Turn(42)
                            .At(0, 0.56f, 0)
                            .Around(3)
                            .Gem(stone, 0.17f, 0.22f)
                            .At(0, 0.73f, 0)
                            .Glow()
                    )
                    .Scale(length)
                    .Turn(35)
            );

        /// <summary>Upright, shooting along +z.</summary>
        public MeshBuilder Bow(Color wood, float height = 1.2f) =>
            mesh.Group(bow =>
                bow.Group(unit =>
                        unit.Tube(
                                wood,
                                0.018f,
                                0.018f,
                                [
                                    (0, -0.5f, -0.2f),
                                    (0, -0.27f, -0.04f),
                                    (0, 0, 0.02f),
                                    (0, 0.27f, -0.04f),
                                    (0, 0.5f, -0.2f),
                                ],
                                0.035f,
                                4,
                                1
                            )
                            .Box("#f5eeda", 0.015f, 0.98f, 0.015f, 0)
                            .At(0, 0, -0.2f)
                    )
                    .Scale(height)
            );

        /// <summary>A round shield that faces +z.</summary>
        public MeshBuilder Shield(Color face, Color rim, float size = 0.8f) =>
            mesh.Group(shield =>
                shield
                    .Group(unit =>
                        unit.Cylinder(rim, 0.5f, 0.08f)
                            .Cone(face, 0.42f, 0.06f, 0.15f, 8)
                            .At(0, 0.08f, 0)
                            .Cone(rim, 0.15f, 0.14f)
                            .At(0, 0.13f, 0)
                    )
                    .Scale(size)
                    .Turn(90)
            );

        /// <summary>An upright quiver with three arrows.</summary>
        public MeshBuilder Quiver(Color leather, Color feathers) =>
            mesh.Group(quiver =>
                quiver
                    .Cone(leather, 0.1f, 0.6f, 0.14f)
                    .At(0, -0.3f, 0)
                    .Fade(leather.Lighter(0.2f))
                    .Cone(feathers, 0.015f, 0.3f, 0.07f, 3)
                    .Turn(12)
                    .At(0, 0.28f, 0.05f)
                    .Around(3)
            );
    }
}
