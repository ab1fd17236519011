/*
 * Dresses a bare rig as one hero per method, by chaining shapes onto its torso, limbs, back and
 * head. Each method names its main colours first and reuses them from boots to hat, so changing
 * one local recolours the whole outfit. The body comes first and HeroFace last; it returns the
 * head, to which hair, hats, horns and ears are chained. Within a chain, calls such as Fade, Turn,
 * At and Mirror act on the shape laid just before them, so their order matters.
 */
namespace Vorhelm.Content;

// The heroes of the store's packs.
public static partial class HeroModels
{
    private static void PhantomNyx(BipedRig rig)
    {
        Color dusk = "#3a2866";
        Color pumpkin = "#ff8a1e";
        rig.Torso(dusk)
            .Sleeves(Pale, dusk, pumpkin, 0.9f)
            .Boots(pumpkin, dusk, dusk, 0.9f)
            .Belt(pumpkin, Gold)
            .Skirt(dusk, pumpkin, 0.48f, 1.7f);
        // The tattered flag is set for this cloak only; the warlord's keeps a whole hem.
        rig.Cape().Cloak(dusk, "#a04ae0", 0.85f, 1.1f, tattered: true);
        // The hat is the robe's colour lightened by 0.08, so it stands out a little from the cloth
        // below. The star is added inside Hat, which places it relative to the hat and not to the
        // head.
        HeroFace(rig, Pale, EyeStyle.Keen, "#ffc21a")
            .Hair(HairStyle.Bob, "#e6e2ff", "#b49af0")
            .WizardHat(dusk.Lighter(0.08f), pumpkin)
            .Hat(hat => hat.Star(Gold, 0.3f, 0.16f).Turn(-20).At(0, 0.95f, 0.95f).Glow(0.6f));
    }

    private static void WarlordLeona(BipedRig rig)
    {
        Color crimson = "#c8242e";
        rig.Torso(crimson, 1)
            .Breastplate(Gold, crimson)
            .Sleeves(crimson, Gold, Gold, 1.15f)
            .Boots("#4a2028", Gold, crimson, 1.1f)
            .Belt("#4a2028", Gold, 1)
            .Skirt(crimson, Gold, 0.5f, 1.55f);
        rig.Arm.Pauldron(Gold, crimson, 0.58f, Snow);
        // The second colour is derived from the first, so the cloak keeps its shading if crimson
        // changes.
        rig.Cape().Cloak(crimson, crimson.Darker(0.3f), 1, 1.25f);
        HeroFace(rig, Fair, EyeStyle.Keen, "#2a9a6a", MouthStyle.Flat)
            .Hair(HairStyle.Wild, "#ffd35a", "#f0802a")
            .Headband(crimson, Gold);
    }

    private static void GunslingerRei(BipedRig rig)
    {
        Color duster = "#b9743a";
        Color red = "#d9303e";
        rig.Torso(Snow)
            .Sleeves(duster, "#3a2a2c", Snow)
            .Boots("#35508c", Leather, duster)
            .Belt("#3a2a2c", Gold)
            .Skirt(duster, Leather, 0.68f)
            .Collar(red);
        // The cone has four sides, so the turn of 45 degrees puts its flat faces where its corners
        // were. Star begins a new shape, and the turn and position after it move the star alone.
        rig.Chest.Cone(red, 0.62f, 0.34f, 0.25f, 4)
            .Fade(red.Darker(0.2f))
            .Turn(0, 45)
            .Scale(1, 1, 1)
            .At(0, 0.34f, 0)
            .Star(Gold, 0.12f, 0.06f)
            .Turn(-40)
            .At(0.15f, 0.5f, 0.33f);
        HeroFace(rig, Fair, EyeStyle.Calm, red)
            .Hair(HairStyle.Braid, "#3a4a8c", "#232a55")
            .BrimmedHat(Leather.Lighter(0.08f), red, 1.65f);
    }

    private static void Enka(BipedRig rig)
    {
        Color lacquer = "#c4262e";
        Color black = "#2e2636";
        rig.Torso(black)
            .Breastplate(lacquer, Gold)
            .Sleeves(black, Tan, lacquer)
            .Boots(black, lacquer, Gold, 1.15f)
            .Belt(Snow, Gold)
            .Skirt(lacquer, black, 0.5f, 1.6f);
        // The three slats step outwards by 0.06 and down by 0.11. Each is 0.17 tall, more than the
        // step, so they overlap like plates with no gap between them.
        rig.Arm.Box(lacquer, 0.08f, 0.17f, 0.42f, 0)
            .Fade(Gold, Vector3.Down)
            .Turn(0, 0, 35)
            .At(0.1f, 0.1f, 0)
            .Repeat(3, 0.06f, -0.11f, 0);
        // The first flame sits in the middle at x 0 and stays single. Only the second, smaller one
        // is mirrored, which makes three tongues in all. They are laid inside Swinging, so they
        // move together as one knot.
        HeroFace(rig, Tan, EyeStyle.Keen, "#ff7a1a", MouthStyle.Flat)
            .Hair(HairStyle.Short, black.Lighter(0.1f))
            .Horns(HornStyle.Short, "#ff5a3a", 1.3f)
            .Swinging(knot =>
                knot.Flame("#ff4a1e", "#ffd84a", 1.8f)
                    .Turn(-35)
                    .At(0, 0.85f, -0.45f)
                    .Flame("#ff4a1e", "#ffb02a", 1.2f)
                    .Turn(-65, 0, -28)
                    .At(0.1f, 0.8f, -0.6f)
                    .Mirror()
            );
    }

    private static void Irsa(BipedRig rig)
    {
        Color red = "#e42c34";
        rig.Torso(red)
            .Sleeves(Snow, Fair, red, 1.15f)
            .Boots(Snow, red, Gold)
            .Belt(Gold, "#3ad8b0")
            .Skirt(red, Gold, 0.6f, 1.5f)
            .Collar(Snow, 1.05f);
        // The turn of -48 is half of the 96 given to Around, which keeps the three tails centred
        // behind the hero. Change the two numbers together.
        rig.Tail(0.05f, -0.22f).BushyTail(Snow, "#ff6a4a", 1.25f).Turn(0, -48).Around(3, 96);
        HeroFace(rig, Fair, EyeStyle.Calm, red)
            .Blush()
            .Hair(HairStyle.Bob, Snow, "#ffb8b0")
            .Ears(EarStyle.Pricked, Snow, red, 1.3f)
            .Wear(head => head.Blossom(red, Gold, 0.4f).Aim(0.6f, 0.5f, 0.6f).At(0.75f, 0.6f, 0.65f));
    }

    private static void DarkVavavi(BipedRig rig)
    {
        Color black = "#2c2240";
        Color magenta = "#e83aa8";
        rig.Torso(black)
            .Breastplate("#5a4488", magenta)
            .Sleeves(black, Pale, magenta, 0.9f)
            .Boots(black, "#5a4488", magenta)
            .Skirt(black, magenta, 0.6f, 1.6f);
        // Wings and tail each start from their own call on the rig, with the attachment point as
        // its arguments, so either can be moved without touching the torso.
        rig.Wings(0.14f, 0.5f, -0.28f).BatWing(black, "#a02a8c", 1.35f).Turn(-30, 18, 14);
        // The leaf is chained to the tail, so its position is measured from the tail's root and it
        // forms the tip.
        rig.Tail(0, -0.25f)
            .LizardTail(black, magenta, 0.9f, 0.06f, 0.4f)
            .Leaf(magenta, 0.26f, 0.3f)
            .Turn(-45)
            .At(0, 0.3f, -0.85f);
        HeroFace(rig, Pale, EyeStyle.Calm, magenta)
            .Hair(HairStyle.Bob, "#8a5ae0", "#3a2866")
            .Horns(HornStyle.Ram, "#3d3050", 1.1f);
    }

    private static void Triss(BipedRig rig)
    {
        Color slate = "#343c58";
        Color neon = "#3af0d0";
        rig.Torso(slate)
            .Breastplate(Snow, neon)
            .Sleeves(slate, Snow, Snow)
            .Boots(slate, Snow, neon)
            .Belt(slate.Darker(0.3f), neon);
        rig.Arm.Pauldron(Snow, neon, 0.36f);
        // Two blades make each wing. The second is shorter, 0.65 against 0.85, and is rolled
        // further, to -100 from -58. Fade applies to the first blade only, so the second stays
        // plain neon.
        rig.Wings(0.16f, 0.5f, -0.34f)
            .Crystal(neon, 0.09f, 0.85f, 4)
            .Fade(Snow)
            .Glow(0.8f)
            .Turn(-15, 0, -58)
            .Crystal(neon, 0.08f, 0.65f, 4)
            .Glow(0.8f)
            .Turn(-15, 0, -100);
        // Mirror doubles only the latest shape, so the ear cup and the glowing cone each need
        // their own call. Without the second one, the cone would stand on one side only.
        HeroFace(rig, Tan, EyeStyle.Keen, neon)
            .Hair(HairStyle.Buns, "#ff5a4a", "#c42a4a", neon)
            .Wear(head =>
                head.Cylinder(Snow, 0.36f, 0.24f)
                    .Turn(0, 0, -90)
                    .At(1, -0.1f, 0)
                    .Mirror()
                    .Cone(neon, 0.07f, 1.1f, sides: 4)
                    .Glow()
                    .Turn(-25, 0, -18)
                    .At(1.2f, 0, 0)
                    .Mirror()
            );
    }
}
