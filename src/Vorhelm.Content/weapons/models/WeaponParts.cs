/*
 * Builds the blades, runes, jewels, handles, ornaments and floating finery from which a weapon's
 * mesh is put together. The extension methods take a WeaponStyle, which supplies the colours,
 * picks the shape through its motif, and decides by tier, stage or edition which extras appear.
 * Scale, Turn, At, Repeat and Fade act on the piece added last, so the order of calls matters: a
 * piece must be finished before the next one is added. Compound pieces are therefore wrapped in a
 * Group, which lets the caller move or scale the result as a single piece. The private helpers
 * below fill such groups with the motif's ornament, the shards and the charm.
 */
namespace Vorhelm.Content;

/// <summary>The pieces that weapons share, drawn upright in the x-y plane. Each is one piece, ready to be placed.</summary>
internal static class WeaponParts
{
    // Half a blade from guard to point, as shares of its half width and its length.
    private static readonly Dictionary<Motif, (float Width, float Y)[]> BladeProfiles = new()
    {
        [Motif.Plain] = [(0.85f, 0), (0.85f, 0.82f), (0, 1)],
        [Motif.Leaf] = [(0.7f, 0), (0.72f, 0.25f), (1.08f, 0.62f), (0.8f, 0.84f), (0, 1)],
        [Motif.Fin] = [(0.7f, 0), (1.25f, 0.13f), (0.85f, 0.2f), (0.98f, 0.78f), (0, 1)],
        [Motif.Horn] = [(0.8f, 0), (0.7f, 0.12f), (1.3f, 0.24f), (0.75f, 0.3f), (0.8f, 0.68f), (1.35f, 0.7f), (0, 1)],
        [Motif.Wing] = [(1.3f, 0), (1.3f, 0.14f), (0.9f, 0.22f), (1, 0.66f), (1.25f, 0.78f), (0, 1)],
        [Motif.Flame] =
        [
            (0.8f, 0),
            (1.55f, 0.24f),
            (0.85f, 0.25f),
            (1.45f, 0.48f),
            (0.8f, 0.49f),
            (1.25f, 0.72f),
            (0.65f, 0.73f),
            (0, 1),
        ],
        [Motif.Crystal] =
        [
            (0.6f, 0),
            (1.35f, 0.15f),
            (0.7f, 0.3f),
            (1.1f, 0.42f),
            (0.75f, 0.52f),
            (1.45f, 0.76f),
            (0, 1),
        ],
        [Motif.Seraph] = [(0.8f, 0), (1.6f, 0.2f), (0.9f, 0.27f), (1, 0.5f), (1.45f, 0.7f), (0.8f, 0.82f), (0, 1)],
    };

    private static readonly (float, float)[] FinOutline =
    [
        (0, -0.2f),
        (0.6f, -0.12f),
        (1, 0.5f),
        (0.5f, 0.22f),
        (0, 0.2f),
    ];

    private static readonly (float, float)[] TongueOutline =
    [
        (0, 0),
        (0.2f, 0.28f),
        (0.1f, 0.62f),
        (-0.16f, 1),
        (-0.1f, 0.58f),
        (-0.17f, 0.26f),
    ];

    extension(MeshBuilder mesh)
    {
        /// <summary>A two-edged blade that stands on its origin.</summary>
        public MeshBuilder Edged(WeaponStyle style, float width, float length) =>
            mesh.Group(blade =>
            {
                // The profile holds shares, which Bevelled turns into sizes. The Fin point (1.25,
                // 0.13) on a blade 0.4 wide and 2 long lands at x 0.25 and y 0.26, so a share
                // above 1 makes a barb wider than the nominal blade.
                var profile = BladeProfiles[style.Motif];
                // Two bodies share one outline. The edge is full width but only 0.06 thick, while
                // the core has 0.6 of the width and is 0.1 thick, so the core stands 0.02 proud on
                // either face and the edge colour shows as a rim around it.
                blade.Bevelled(style.Edge, profile, width, length, 0.06f).Glow(style.Shine);
                blade.Bevelled(style.Metal.Darker(0.15f), profile, width * 0.6f, length * 0.9f, 0.1f);
                blade.Fade(style.Metal.Lighter(0.15f));
                // The runes are 0.15 thick against the core's 0.1, so they break through both
                // faces. They run from 16 to 72 percent of the blade's length.
                if (style.Reaches(WeaponRarity.Epic))
                    blade.Runes(style, width * 0.26f, length * 0.56f, 0.15f).At(0, length * 0.16f, 0);
            });

        /// <summary>A row of glowing lozenges that shows on both sides of something so thick.</summary>
        public MeshBuilder Runes(WeaponStyle style, float width, float length, float thickness)
        {
            // Tier 3 and below give one lozenge, tier 4 two, and tier 5 and above three. The step
            // divides the length by that count, so fewer lozenges are longer and the row fills the
            // same span.
            var count = Math.Clamp(style.Tier - 2, 1, 3);
            var step = length / count;
            return mesh.Slab(
                    style.Gem,
                    thickness,
                    [(0, 0), (width / 2, step * 0.3f), (0, step), (-width / 2, step * 0.3f)]
                )
                .Glow()
                .Repeat(count, 0, step, 0);
        }

        /// <summary>A boss of metal, which holds a stone from the rare weapons on.</summary>
        public MeshBuilder Jewel(WeaponStyle style, float size) =>
            mesh.Group(jewel =>
            {
                // A cylinder grows from its base. The turn lays it along z, and moving it back by
                // 0.4 of the size, half its depth of 0.8, centres it so that it shows equally on
                // both sides of the weapon.
                jewel.Cylinder(style.Trim, size * 0.62f, size * 0.8f, 6).Turn(90).At(0, 0, size * -0.4f);
                if (style.Reaches(WeaponRarity.Rare))
                    jewel.Star(style.Gem, size * 0.62f, size * 1.9f, 3, 1).Fade(style.Hue.Core).Glow(0.8f);
            });

        /// <summary>A wrapped handle, centred on its origin.</summary>
        public MeshBuilder Handle(WeaponStyle style, float length, float radius = 0.06f) =>
            mesh.Group(handle =>
            {
                handle.Cylinder(style.Wrap, radius, length, 6).At(0, -length / 2, 0);
                handle.Cylinder(style.Trim, radius * 1.3f, 0.05f, 6).At(0, -length / 2, 0);
                // Repeat copies only the cap just added, not the grip. For a length of 0.4 the
                // lower cap spans -0.2 to -0.15 and its copy 0.15 to 0.2, flush with the grip's
                // two ends.
                handle.Repeat(2, 0, length - 0.05f, 0);
            });

        /// <summary>The motif's ornament, sweeping right and up from its origin. A plain weapon has none.</summary>
        public MeshBuilder Flourish(WeaponStyle style, float size) =>
            mesh.Group(ornament => Ornament(ornament, style)).Scale(size);

        /// <summary>What floats round the finest weapons, and an edition's charm.</summary>
        public MeshBuilder Regalia(WeaponStyle style, float radius) =>
            mesh.Group(regalia =>
            {
                // These tests are independent, so a high tier carries ring and shards together,
                // and an edition's charm hangs at the lower right whatever the tier.
                if (style.Reaches(WeaponRarity.Legendary))
                    regalia.Torus(style.Gem.Lighter(0.3f), radius, 0.022f, 14, 3).Turn(90).Glow();
                if (style.Reaches(WeaponRarity.Ancient))
                    Shards(regalia, style, radius);
                if (style.Edition > 0)
                    regalia.Group(charm => Charm(charm, style)).At(radius * 0.6f, -radius * 0.8f, 0);
            });

        // Turns a profile into a flat, faceted blade by spinning it into a six-sided solid and
        // then pressing its depth to three levels: back, middle and front. Rounding z to two
        // places first keeps tiny trigonometric remainders at 0, so the cutting edges and the
        // point stay in the middle plane. At a thickness of 0.06 a z of 0.74 becomes 0.03, while
        // 0.0000001 becomes 0.
        private MeshBuilder Bevelled(
            Color color,
            (float, float)[] profile,
            float width,
            float length,
            float thickness
        ) =>
            mesh.Lathe(color, profile, 6)
                .Warp(point =>
                    new(point.X * width / 2, point.Y * length, MathF.Sign(MathF.Round(point.Z, 2)) * thickness / 2)
                )
                .Flat();
    }

    private static void Ornament(MeshBuilder mesh, WeaponStyle style)
    {
        // Plain has no case, so its group stays empty and the weapon gets no ornament.
        switch (style.Motif)
        {
            case Motif.Leaf:
                mesh.Leaf(style.Wrap, 0.42f, 0.85f).Fade(style.Gem).Turn(0, 0, -55);
                break;
            case Motif.Fin:
                mesh.Blade(style.Trim, 0.3f, FinOutline, (0.4f, 0.02f)).Fade(style.Gem, (1, 1, 0));
                break;
            case Motif.Horn:
                mesh.Tube(style.Wood, 0.2f, 0, [(0, 0, 0), (0.65f, 0, 0), (0.95f, 0.4f, 0), (0.8f, 0.95f, 0)]);
                mesh.Fade(style.Gem.Lighter(0.4f), (1, 0.6f, 0));
                break;
            case Motif.Wing:
                Fan(mesh, 3, () => mesh.Leaf(style.Trim, 0.34f, 1.1f).Fade(style.Edge));
                break;
            case Motif.Flame:
                Fan(mesh, 3, () =>
                    mesh.Blade(style.Trim, 0.16f, TongueOutline, (0, 0.35f)).Scale(1.35f).Fade(style.Gem).Glow(0.6f)
                );
                break;
            case Motif.Crystal:
                Fan(mesh, 3, () => mesh.Crystal(style.Metal, 0.17f, 1.15f, 4).Fade(style.Edge).Glow(0.4f));
                break;
            case Motif.Seraph:
                Fan(mesh, 4, () => mesh.Leaf(style.Metal, 0.32f, 1.45f).Fade(style.Edge).Glow(0.4f));
                mesh.Tube(style.Trim, 0.15f, 0, [(0, 0, 0), (0.42f, 0.3f, 0), (0.55f, 0.95f, 0)], sides: 4);
                break;
        }
    }

    /// <summary>
    /// Spreads plumes from one origin, each smaller and leaning further right than the one before:
    /// scales 1, 0.85, 0.7 and 0.55 at -42, -69, -96 and -123 degrees. The callback must add
    /// exactly one piece, since the scale and turn reach only the last. Keep the count at seven or
    /// fewer, because an eighth plume would get a negative scale.
    /// </summary>
    private static void Fan(MeshBuilder mesh, int count, Action addPlume)
    {
        for (var plume = 0; plume < count; plume++)
        {
            addPlume();
            mesh.Scale(1 - 0.15f * plume).Turn(0, 0, -42 - 27 * plume);
        }
    }

    private static void Shards(MeshBuilder mesh, WeaponStyle style, float radius)
    {
        // Two shards without a stage, then four, six and eight for stages one to three.
        var count = style.Stage > 0 ? 2 + 2 * style.Stage : 2;
        for (var i = 0; i < count; i++)
        {
            // The half step puts the shards between the even divisions. As the count is even, none
            // lands at 0 or 180 degrees, on the line of blade and handle; two of them sit at 90
            // and 270.
            var turn = Quaternion.Euler(0, 0, 360f * (i + 0.5f) / count);
            mesh.Star(style.Gem, 0.1f, 0.09f, 2, 0.5f).Fade(style.Hue.Core).Glow().Scale(1 + 0.2f * style.Stage);
            // Without a stage the shards stay upright; with one they point outwards. The position
            // uses the turn either way, 0.1 outside the ring.
            mesh.Turn(style.Stage > 0 ? turn : Quaternion.Identity).At(turn * Vector3.Up * (radius + 0.1f));
        }
    }

    private static void Charm(MeshBuilder mesh, WeaponStyle style)
    {
        // The caller has already ruled out edition 0, so the default case draws the third
        // edition's crescent-like bent tube.
        switch (style.Edition)
        {
            case 1:
                mesh.Star(Color.White, 0.2f, 0.08f, 6, 0.4f).Glow(0.6f);
                break;
            case 2:
                mesh.Ball(style.Metal, 0.26f, 0.22f, 0.26f, 6).Glow(0.5f);
                mesh.Cylinder(style.Trim, 0.06f, 0.26f, 5).At(0, -0.13f, 0);
                mesh.Cone(style.Trim, 0.05f, 0.16f, sides: 4).At(0, -0.28f, 0);
                break;
            default:
                mesh.Tube(style.Edge, 0, 0, [(0.06f, -0.16f, 0), (-0.1f, 0, 0), (0.06f, 0.16f, 0)], 0.06f).Glow();
                break;
        }
    }
}
