/*
 * Draws the firearms, the crossbow and the bow, with the same builder and style as the melee
 * weapons. Long guns and the crossbow start from Stock, which already includes PistolGrip, while
 * Barrel, BowLimbs and Arrow are drawn upright in groups and then turned into place. Crest,
 * Bayonet and Halo add the ornaments of the firearms. As elsewhere in this class, a transform acts
 * on the part or group added last.
 */
namespace Vorhelm.Content;

// Drawn from the side, shooting to the right, with the hand at the origin.
public static partial class WeaponModels
{
    /// <summary>
    /// The dark muzzle opening of barrels below Epic; from Epic on a glowing gem colour takes its
    /// place.
    /// </summary>
    private static readonly Color Bore = "#1d1826";
    private static readonly Color Cord = "#f4ecd8";

    private static void Revolver(MeshBuilder mesh, WeaponStyle style)
    {
        PistolGrip(mesh, style);
        mesh.Box(style.Metal, 0.42f, 0.24f, 0.13f).At(0.13f, 0.2f, 0);
        mesh.Cylinder(style.Edge, 0.135f, 0.2f, 6).Flat().Aim(1, 0, 0).At(0.08f, 0.2f, 0);
        mesh.Cone(style.Trim, 0.045f, 0.16f, sides: 4).Aim(-1, 1, 0).At(-0.05f, 0.28f, 0);
        // Barrel draws upwards, and Aim lays it along +x. It runs from 0.32 to 0.8, so the sight
        // at 0.64 to 0.76 sits near the muzzle.
        mesh.Group(barrel => Barrel(barrel, style, 0.07f, 0.48f)).Aim(1, 0, 0).At(0.32f, 0.24f, 0);
        mesh.Slab(style.Trim, 0.04f, [(0.64f, 0.29f), (0.76f, 0.29f), (0.74f, 0.39f)]);
        mesh.Jewel(style, 0.14f).Scale(1, 1, 1.3f).At(-0.02f, 0.1f, 0);
        Crest(mesh, style, 0.32f, 0.42f, 0.28f);
        Bayonet(mesh, style, 0.5f, 0.36f, 0.12f);
        Halo(mesh, style, 0.19f, 0.62f, 0.24f);
    }

    private static void Shotgun(MeshBuilder mesh, WeaponStyle style)
    {
        Stock(mesh, style);
        mesh.Box(style.Metal, 0.46f, 0.3f, 0.2f).At(0.17f, 0.2f, 0);
        mesh.Group(barrel => Barrel(barrel, style, 0.08f, 0.87f, flare: 1.5f)).Aim(1, 0, 0).At(0.38f, 0.12f, 0);
        // Repeats the barrel group just added, giving a second barrel at y = 0.28 above the one at
        // 0.12. Any part added between the two statements would be repeated in its place.
        mesh.Repeat(2, 0, 0.16f, 0);
        mesh.Box(style.Wood, 0.42f, 0.17f, 0.22f).At(0.64f, 0.06f, 0);
        // The two bands at x = 0.42 and 0.86 cap the ends of the wooden fore-end, which spans 0.43
        // to 0.85.
        mesh.Box(style.Trim, 0.06f, 0.38f, 0.23f, 0).At(0.42f, 0.18f, 0).Repeat(2, 0.44f, 0, 0);
        mesh.Jewel(style, 0.2f).Scale(1, 1, 1.3f).At(0.17f, 0.2f, 0);
        Crest(mesh, style, 0.46f, 0.34f, 0.3f);
        Bayonet(mesh, style, 0.66f, 0.8f, -0.04f);
        Halo(mesh, style, 0.32f, 1.02f, 0.2f);
    }

    private static void Rifle(MeshBuilder mesh, WeaponStyle style)
    {
        Stock(mesh, style);
        // The body reaches x = 0.67, the wood spans 0.62 to 1.02 and the barrel starts at 0.98.
        // These small overlaps keep the rifle in one piece, so move the three together.
        mesh.Box(style.Metal, 0.74f, 0.24f, 0.17f).At(0.3f, 0.2f, 0);
        mesh.Box(style.Wood, 0.4f, 0.19f, 0.19f).At(0.82f, 0.2f, 0);
        mesh.Group(barrel => Barrel(barrel, style, 0.052f, 0.42f)).Aim(1, 0, 0).At(0.98f, 0.22f, 0);
        mesh.Slab(
            style.Trim,
            0.11f,
            [(0.32f, 0.1f), (0.52f, 0.1f), (0.54f, -0.08f), (0.63f, -0.24f), (0.46f, -0.32f), (0.35f, -0.12f)]
        );
        mesh.Box(style.Trim, 0.16f, 0.1f, 0.06f, 0).At(0.26f, 0.35f, 0);
        // The scope is turned on its side and runs from x = 0.05 to 0.49, where the gem added next
        // forms its front lens.
        mesh.Lathe(style.Wrap, [(0.075f, 0), (0.05f, 0.1f), (0.05f, 0.3f), (0.09f, 0.44f)], 6)
            .Aim(1, 0, 0)
            .At(0.05f, 0.44f, 0);
        mesh.Ball(style.Gem, 0.07f, 0.14f, 0.14f, 5).Glow().At(0.49f, 0.44f, 0);
        mesh.Jewel(style, 0.16f).Scale(1, 1, 1.4f).At(0.1f, 0.2f, 0);
        if (style.Reaches(WeaponRarity.Epic))
            mesh.Runes(style, 0.1f, 0.7f, 0.21f).Turn(0, 0, -90).At(0.28f, 0.2f, 0);
        Crest(mesh, style, 0.38f, 0.92f, 0.26f);
        Bayonet(mesh, style, 0.7f, 0.9f, 0.07f);
        Halo(mesh, style, 0.23f, 1.2f, 0.22f);
    }

    private static void Crossbow(MeshBuilder mesh, WeaponStyle style)
    {
        Stock(mesh, style);
        mesh.Box(style.Wood, 1, 0.15f, 0.16f).At(0.42f, 0.14f, 0);
        mesh.Box(style.Metal, 0.26f, 0.2f, 0.2f).At(0.14f, 0.16f, 0);
        mesh.Jewel(style, 0.15f).Scale(1, 1, 1.6f).At(0.14f, 0.16f, 0);
        // Turning by 90 about x lays the upright bow across the stock. The string's middle, 0.5
        // behind the limbs, lands at 0.82 - 0.5 = 0.32, close to the bolt's nock at 0.3.
        mesh.Group(prod => BowLimbs(prod, style, 0.72f, 0.5f)).Turn(90).At(0.82f, 0.17f, 0);
        // The first turn points the bolt along +x, the second rolls it about its own length so
        // that its flat head lies level.
        mesh.Group(bolt => Arrow(bolt, style, 0.85f)).Turn(0, 0, -90).Turn(90).At(0.3f, 0.26f, 0);
        mesh.Regalia(style, 0.3f).Turn(90).At(0.9f, 0.2f, 0);
    }

    private static void Bow(MeshBuilder mesh, WeaponStyle style)
    {
        BowLimbs(mesh, style, 1, 0.42f);
        mesh.Handle(style, 0.34f, 0.085f);
        // The nock at -0.46 lies just behind the drawn string at -0.42, and the 0.08 in z carries
        // the arrow past the side of the handle.
        mesh.Group(arrow => Arrow(arrow, style, 1.05f)).Turn(0, 0, -90).At(-0.46f, 0, 0.08f);
        mesh.Regalia(style, 0.3f).At(0.12f, 0, 0);
    }

    /// <summary>An arrow that stands on its nock.</summary>
    internal static void Arrow(MeshBuilder mesh, WeaponStyle style, float length)
    {
        // The head is 0.28 high and starts at length - 0.28, so its tip is exactly at length. For
        // 0.85 the shaft ends at 0.65, inside the head, which begins at 0.57.
        mesh.Cylinder(Cord, 0.024f, length - 0.2f, 4);
        mesh.Blade(style.Edge, 0.08f, [(0, 0.04f), (0.1f, 0), (0, 0.28f), (-0.1f, 0)]).Glow(style.Shine);
        // Lifts only the head. It must stay ahead of the fletching, which belongs at the nock and
        // is left there.
        mesh.At(0, length - 0.28f, 0);
        mesh.Blade(
            style.Gem,
            0.04f,
            [(0, 0.05f), (0.09f, 0), (0.08f, 0.16f), (0, 0.26f), (-0.08f, 0.16f), (-0.09f, 0)]
        );
    }

    /// <summary>
    /// The second limb is the first turned half round the x axis. That flips y but keeps x, so both
    /// limbs bend the same way and their string halves meet at x = -draw.
    /// </summary>
    private static void BowLimbs(MeshBuilder mesh, WeaponStyle style, float span, float draw)
    {
        mesh.Group(limb => BowLimb(limb, style, span, draw));
        mesh.Group(limb => BowLimb(limb, style, span, draw)).Turn(180);
    }

    private static void BowLimb(MeshBuilder mesh, WeaponStyle style, float span, float draw)
    {
        // Heights scale with span but the x offsets don't, so the crossbow's shorter limbs (0.72)
        // bend more sharply than the bow's. For a span of 1 the nock is at (-0.3, 0.9).
        var shoulder = new Vector3(0.03f, span * 0.36f, 0);
        var nock = new Vector3(-0.3f, span * 0.9f, 0);
        var isGlowing = style.Reaches(WeaponRarity.Epic);
        // Compares by the order of the Motif enum: motifs up to Leaf have wooden limbs, later ones
        // metal. Reordering the enum would change which is which.
        mesh.Tube(
            style.Motif <= Motif.Leaf ? style.Wood : style.Metal,
            0.07f,
            0.035f,
            [(0, 0, 0), shoulder, (-0.12f, span * 0.68f, 0), nock],
            bulge: 0.025f
        );
        // The tip continues from the nock and tapers to nothing 0.2 above it, curling forward.
        mesh.Tube(
            style.Trim,
            0.06f,
            0,
            [nock, nock + new Vector3(-0.01f, 0.1f, 0), nock + new Vector3(0.1f, 0.2f, 0)],
            sides: 4
        );
        // Half of the string, from this limb's nock to the hand's height. A draw above 0.3 pulls
        // it back past the nock, so the bow looks drawn.
        mesh.Tube(isGlowing ? style.Gem : Cord, 0.015f, 0.015f, [nock, (-draw, 0, 0)], sides: 3)
            .Glow(isGlowing ? 1 : 0);
        mesh.Jewel(style, 0.18f).Scale(1, 1, 1.2f).At(shoulder);
        mesh.Flourish(style, span * 0.42f).Turn(0, 0, 38).At(shoulder);
        if (style.Reaches(WeaponRarity.Heroic))
            mesh.Edged(style, 0.15f, span * 0.56f).Turn(0, 0, 12).At(-0.08f, span * 0.62f, 0);
    }

    /// <summary>
    /// Stands on y = 0 and ends at length; callers turn the group. Flare multiplies the radius at
    /// the mouth: 0.08 at 1.5 gives 0.12.
    /// </summary>
    private static void Barrel(MeshBuilder mesh, WeaponStyle style, float radius, float length, float flare = 1.35f)
    {
        var mouth = radius * flare;
        var isCharged = style.Reaches(WeaponRarity.Epic);
        mesh.Cylinder(style.Metal, radius, length - 0.05f, 6).Fade(style.Edge);
        mesh.Cone(style.Trim, radius * 1.15f, 0.13f, mouth, 6).At(0, length - 0.13f, 0);
        // The disc is 0.02 thick and starts 0.01 below the end, so it stands out 0.01 beyond the
        // muzzle and isn't hidden by the cone's flat end.
        mesh.Cylinder(isCharged ? style.Gem : Bore, mouth * 0.65f, 0.02f, 6)
            .Glow(isCharged ? 1 : 0)
            .At(0, length - 0.01f, 0);
    }

    private static void PistolGrip(MeshBuilder mesh, WeaponStyle style)
    {
        // Grip and base plate lean by the same 18 degrees; change both or they come apart.
        mesh.Box(style.Wood, 0.16f, 0.36f, 0.13f, taper: 0.85f).Turn(0, 0, -18).At(-0.03f, -0.03f, 0);
        mesh.Box(style.Trim, 0.2f, 0.06f, 0.15f, 0).Turn(0, 0, -18).At(-0.085f, -0.2f, 0);
        mesh.Torus(style.Trim, 0.08f, 0.02f, 6, 3).Turn(90).At(0.14f, 0.04f, 0);
    }

    /// <summary>
    /// The outline reaches back from the hand to x = -0.48, where the butt plate at -0.5 covers its
    /// end.
    /// </summary>
    private static void Stock(MeshBuilder mesh, WeaponStyle style)
    {
        PistolGrip(mesh, style);
        mesh.Slab(
            style.Wood,
            0.13f,
            [(0, 0.27f), (-0.2f, 0.22f), (-0.48f, 0.24f), (-0.48f, -0.06f), (-0.2f, 0.08f), (0, 0.1f)]
        );
        mesh.Box(style.Trim, 0.07f, 0.35f, 0.16f, 0).At(-0.5f, 0.09f, 0);
        mesh.Box(style.Wrap, 0.08f, 0.21f, 0.15f, 0).At(-0.26f, 0.135f, 0);
    }

    /// <summary>The motif's ornament on both flanks, swept back.</summary>
    private static void Crest(MeshBuilder mesh, WeaponStyle style, float size, float x, float y)
    {
        // One ornament for each flank, at z = -0.06 and 0.06, with opposite tilts of 22 so that
        // they spread away from the body.
        mesh.Flourish(style, size).Turn(22, 180, 12).At(x, y, -0.06f);
        mesh.Flourish(style, size).Turn(-22, 180, 12).At(x, y, 0.06f);
    }

    private static void Bayonet(MeshBuilder mesh, WeaponStyle style, float length, float x, float y)
    {
        // Below Epic this adds nothing, so the weapon methods can call it without checking the
        // rarity.
        if (style.Reaches(WeaponRarity.Epic))
            mesh.Edged(style, 0.17f, length).Scale(1, 1, 0.6f).Turn(0, 0, -90).At(x, y, 0);
    }

    /// <summary>
    /// The turns are separate calls because their order matters: first 90 about z, then 65 about y.
    /// Stopping short of 90 keeps the ornament from being edge-on when the weapon is seen from the
    /// side.
    /// </summary>
    private static void Halo(MeshBuilder mesh, WeaponStyle style, float radius, float x, float y) =>
        mesh.Regalia(style, radius).Turn(0, 0, 90).Turn(0, 65).At(x, y, 0);
}
