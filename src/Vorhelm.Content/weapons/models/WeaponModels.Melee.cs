/*
 * Draws the melee weapons from simple solids, coloured and decorated by a WeaponStyle. Each weapon
 * method adds its parts to the given MeshBuilder, with Hilt shared by the bladed weapons and Haft
 * by the axe and spear. Calls such as At, Scale or Mirror act on the part or group added last,
 * even when they stand in a statement of their own, so their position among the parts matters.
 * Rarity adds parts and the motif picks shapes.
 */
namespace Vorhelm.Content;

// Drawn upright, with the hand at the origin.
public static partial class WeaponModels
{
    /// <summary>
    /// The outlines start and end at x = 0, where the bit meets the haft, and reach outwards along
    /// +x. This one hangs lower (-0.44) than it rises (0.34), which gives the beard.
    /// </summary>
    private static readonly (float X, float Y)[] BeardedBit =
    [
        (0, -0.14f),
        (0.26f, -0.16f),
        (0.42f, -0.44f),
        (0.64f, -0.24f),
        (0.7f, 0.06f),
        (0.6f, 0.34f),
        (0.3f, 0.17f),
        (0, 0.14f),
    ];

    /// <summary>
    /// Symmetric about y = 0, with horns at 0.54 above and below.
    /// </summary>
    private static readonly (float X, float Y)[] CrescentBit =
    [
        (0, -0.13f),
        (0.28f, -0.18f),
        (0.33f, -0.54f),
        (0.62f, -0.32f),
        (0.73f, 0),
        (0.62f, 0.32f),
        (0.33f, 0.54f),
        (0.28f, 0.18f),
        (0, 0.13f),
    ];

    /// <summary>
    /// Notches at 0.6 on either side set off the middle spike at 0.82.
    /// </summary>
    private static readonly (float X, float Y)[] JaggedBit =
    [
        (0, -0.13f),
        (0.27f, -0.2f),
        (0.3f, -0.6f),
        (0.68f, -0.32f),
        (0.6f, -0.15f),
        (0.82f, 0),
        (0.6f, 0.15f),
        (0.72f, 0.34f),
        (0.4f, 0.68f),
        (0.29f, 0.2f),
        (0, 0.13f),
    ];

    /// <summary>
    /// With a grip of 0.36 the guard sits at 0.21, so the blade starting at 0.22 leaves no gap.
    /// </summary>
    private static void Sword(MeshBuilder mesh, WeaponStyle style)
    {
        Hilt(mesh, style, grip: 0.36f, guard: 0.46f);
        mesh.Edged(style, 0.23f, 1.28f).At(0, 0.22f, 0);
        mesh.Regalia(style, 0.32f).At(0, 0.78f, 0);
    }

    private static void Greatsword(MeshBuilder mesh, WeaponStyle style)
    {
        // The guard ends up at 0.28 * 1.25 - 0.08 = 0.27, just below the blade's start at 0.3.
        mesh.Group(hilt => Hilt(hilt, style, grip: 0.5f, guard: 0.66f)).Scale(1.25f).At(0, -0.08f, 0);
        // Cleaver bends the blade before it is lifted, so Y counts from the blade's base. At Y = 0
        // the width is multiplied by 0.85; at Y = 1.9 by about 1.65, and the height becomes about
        // 1.68. Heights beyond 2.72 would fold back down.
        mesh.Edged(style, 0.5f, 1.9f).Warp(Cleaver).Scale(1, 1, 1.3f).At(0, 0.3f, 0);
        mesh.Blade(style.Trim, 0.3f, [(-0.22f, 0), (0.22f, 0), (0.17f, 0.2f), (0, 0.38f), (-0.17f, 0.2f)])
            .At(0, 0.32f, 0);
        mesh.Regalia(style, 0.62f).At(0, 1.2f, 0);

        // Widens towards a blunt end, which tells it from the sword at a glance.
        static Vector3 Cleaver(Vector3 point) =>
            point with
            {
                X = point.X * (0.85f + point.Y * 0.42f),
                Y = point.Y * (1.36f - point.Y * 0.25f),
            };
    }

    private static void Dagger(MeshBuilder mesh, WeaponStyle style)
    {
        Hilt(mesh, style, grip: 0.3f, guard: 0.33f);
        // The blade curves to -x with the square of its height: at 0.76 the shift is about 0.17.
        // The lift in the next statement has to come after the warp, which counts from the blade's
        // base.
        mesh.Edged(style, 0.25f, 0.76f).Warp(point => point with { X = point.X - point.Y * point.Y * 0.3f });
        mesh.At(0, 0.19f, 0);
        // Surrounds the pommel rather than the blade: for a grip of 0.3 Hilt puts it at -0.18 -
        // 0.04 = -0.22.
        mesh.Regalia(style, 0.2f).Scale(0.8f).At(0, -0.22f, 0);
    }

    private static void Axe(MeshBuilder mesh, WeaponStyle style)
    {
        // Height of the axe head; the parts around it are placed relative to this, so changing it
        // moves them together and lengthens the haft.
        const float Head = 1.1f;
        Haft(mesh, style, from: -0.45f, to: Head + 0.26f, radius: 0.065f);
        mesh.Box(style.Trim, 0.22f, 0.4f, 0.2f).At(0, Head, 0);
        mesh.Jewel(style, 0.22f).At(0, Head, 0);
        mesh.Group(bit => AxeBit(bit, style)).At(0, Head, 0);
        if (style.Reaches(WeaponRarity.Rare))
        {
            // Doubles the bit just added into a two-sided head, so nothing may be added between
            // that group and this call. Below Rare the back gets a short spike instead.
            mesh.Mirror();
            mesh.Edged(style, 0.16f, 0.46f).At(0, Head + 0.2f, 0);
        }
        else
        {
            mesh.Cone(style.Metal, 0.13f, 0.3f, sides: 4).Aim(-1, 0, 0).At(-0.1f, Head, 0);
        }
        mesh.Flourish(style, 0.28f).Turn(180).At(0.03f, Head - 0.6f, 0).Mirror();
        mesh.Regalia(style, 0.78f).At(0, Head, 0);
    }

    private static void AxeBit(MeshBuilder mesh, WeaponStyle style)
    {
        // Simple motifs get the bearded bit, the horned and winged ones the crescent, and any
        // motif not named here the jagged one.
        var outline = style.Motif switch
        {
            Motif.Plain or Motif.Leaf or Motif.Fin => BeardedBit,
            Motif.Horn or Motif.Wing or Motif.Seraph => CrescentBit,
            _ => JaggedBit,
        };
        mesh.Blade(style.Edge, 0.09f, outline, (0.42f, 0)).Glow(style.Shine);
        // The slab is thicker than the blade, 0.11 against 0.09, and so shows on both faces. The
        // scaling that follows shrinks only the slab, which leaves the blade's rim visible as a
        // cutting edge.
        mesh.Slab(style.Metal.Darker(0.15f), 0.11f, outline).Fade(style.Metal.Lighter(0.15f), (1, 0, 0));
        mesh.Scale(0.8f, 0.72f, 1);
        if (style.Reaches(WeaponRarity.Epic))
            mesh.Star(style.Gem, 0.17f, 0.26f, 4, 0.45f).Glow().At(0.38f, 0, 0);
    }

    private static void Spear(MeshBuilder mesh, WeaponStyle style)
    {
        // Height where the shaft ends and the head begins. The shaft is 1.25 + 0.7 = 1.95 long,
        // with 0.7 of it below the hand.
        const float Collar = 1.25f;
        Haft(mesh, style, from: -0.7f, to: Collar, radius: 0.052f);
        mesh.Cone(style.Wrap, 0.15f, 0.3f, 0.06f).At(0, Collar - 0.36f, 0);
        mesh.Jewel(style, 0.19f).At(0, Collar, 0);
        mesh.Lathe(style.Trim, [(0.06f, -0.12f), (0.1f, 0), (0.05f, 0.16f)], 6).At(0, Collar, 0);
        mesh.Edged(style, 0.32f, 0.78f).At(0, Collar + 0.08f, 0);
        mesh.Flourish(style, 0.42f).At(0.04f, Collar - 0.04f, 0).Mirror();
        mesh.Regalia(style, 0.36f).At(0, Collar + 0.42f, 0);
    }

    private static void Hilt(MeshBuilder mesh, WeaponStyle style, float grip, float guard)
    {
        // The grip is centred on the hand, so guard and pommel lie at equal distances on either
        // side, apart from the pommel's extra 0.04.
        var top = grip / 2 + 0.03f;
        mesh.Handle(style, grip);
        mesh.Gem(style.Reaches(WeaponRarity.Epic) ? style.Gem : style.Trim, 0.19f, 0.2f, 5).At(0, -top - 0.04f, 0);
        mesh.Box(style.Trim, guard, 0.11f, 0.15f).At(0, top, 0);
        mesh.Flourish(style, guard * 0.68f).At(guard * 0.2f, top, 0).Mirror();
        mesh.Jewel(style, 0.12f + guard * 0.13f).At(0, top + 0.02f, 0);
    }

    /// <summary>
    /// From and to are heights relative to the hand; the axe's -0.45 to 1.36 gives a shaft of 1.81.
    /// The wrapped handle stays at the origin and is 1.2 times as thick as the shaft, or it would
    /// vanish inside the wood.
    /// </summary>
    private static void Haft(MeshBuilder mesh, WeaponStyle style, float from, float to, float radius)
    {
        mesh.Cylinder(style.Wood, radius, to - from, 6).At(0, from, 0);
        mesh.Handle(style, 0.5f, radius * 1.2f);
        mesh.Gem(style.Trim, radius * 3.2f, 0.24f, 5).At(0, from - 0.05f, 0);
    }
}
