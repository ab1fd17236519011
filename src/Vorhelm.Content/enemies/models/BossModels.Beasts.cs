/*
 * Designs for the beast, giant and plant bosses, drawn in code from simple shapes hung on jointed
 * rigs. Each public property is filled once, when BossModels is initialised, by the private method
 * that draws that boss from a Livery, so later reads share one ModelDesign. Those methods follow
 * one path: set a rig's proportions, draw on its joints in a lambda given to Boss, and return the
 * face last. In a chain, Turn, At and Mirror act on what was just drawn, so a moved call places
 * another piece. BossLook.Build applies the scale, so the measurements here are unscaled.
 */
using static Vorhelm.Content.MonsterParts;

namespace Vorhelm.Content;

// Beasts, giants and plants.
public static partial class BossModels
{
    public static ModelDesign HermitKing { get; } = Hermit(new("#f0582e", "#f8e4c8", Gold, "#3ad0e0"));

    public static ModelDesign WolfBoss { get; } = Direwolf(new("#4a6ab0", "#f2f8ff", "#c8f4ff", "#5ae8ff"));

    public static ModelDesign NightmareBoss { get; } = Steed(new("#3a3052", "#8a4af0", "#b8b0d8", "#5ae8ff"));

    public static ModelDesign MoleKing { get; } = Mole(new("#6a5060", "#d8b898", Gold, "#ffe25a"));

    public static ModelDesign CyclopsGiant { get; } = Cyclops(new("#e09a62", "#7a4a2e", Bone, "#e0401e"));

    /// <summary>
    /// The property is KingGoblin and the method that draws it GoblinKing. The method is private,
    /// so other classes reach the design only through the property.
    /// </summary>
    public static ModelDesign KingGoblin { get; } = GoblinKing(new("#6cb83e", "#c0243a", Gold, "#ff3a5a"));

    public static ModelDesign Creeper { get; } = Vines(new("#5a3e34", "#3f9e4a", Bone, "#d0ff3a"));

    public static ModelDesign Petal { get; } = Flower(new("#ff5a9a", "#3fa850", "#ffe8f4", "#ffd23a"));

    /// <summary>
    /// Draws a crab-like body under a spiral shell. The body, the shell and the arms are placed
    /// separately, so a change of Height or Neck may leave the shell in need of a new position.
    /// </summary>
    private static ModelDesign Hermit(Livery look) =>
        new CrawlerRig
        {
            Height = 0.5f,
            Radius = 0.45f,
            Neck = (0, 0.15f, 0.45f),
        }.Boss(look, rig =>
        {
            rig.Legs(look.Main, look.Second, 0.8f, 0.13f);
            // The shell is a group: its turns are stacked upright around their own origin, and
            // only then is the finished stack leaned back by 22 degrees and set behind the head.
            rig.Body.Ball(look.Main.Darker(0.2f), 1.1f, 0.6f, 1.1f, 7)
                .Group(shell =>
                {
                    // Sizes go 1.6, 1.24, 0.88, 0.52 and heights 0, 0.48, 0.88, 1.2: the steps
                    // shorten as the balls shrink, so that they still overlap. A fifth turn would
                    // come out at size 0.16 and height 1.44, beyond the cone that caps the stack.
                    for (var turn = 0; turn < 4; turn++)
                    {
                        var size = 1.6f - turn * 0.36f;
                        var y = turn * (0.52f - turn * 0.04f);
                        // The spikes drop from 7 on the lowest turn to 4 on the highest, and each
                        // ring is turned 25 degrees further than the one below, so that they don't
                        // stand in columns.
                        shell
                            .Ball(Color.Lerp(look.Second, "#b8508a", 0.6f), size, size * 0.55f, size, 9)
                            .Fade(look.Second)
                            .Turn(0, 0, 7)
                            .At(0, y, 0)
                            .Spikes(look.Light, 7 - turn, size * 0.44f, size * 0.26f, 65)
                            .Turn(0, turn * 25, 7)
                            .At(0, y + 0.05f, 0);
                    }
                    // Starts at 1.25, just over the last turn at 1.2. It has to move if the number
                    // or the spacing of the turns changes.
                    shell.Cone(look.Trim, 0.16f, 0.5f).At(0, 1.25f, 0);
                })
                .Turn(-22)
                .At(0, 0.5f, -0.4f);
            // Called for the joints it makes, which the next two statements look up by name.
            // Nothing is drawn on the pair as a whole, because the claws differ in size.
            rig.Arms(0.45f, 0, 0.45f);
            rig[Joints.ArmR].Pincer(look.Main, 1.5f).Turn(-12, 18);
            // The same claw flipped by a scale of -1 across, with the sideways turn negated to
            // match. At 0.95 against 1.5 it stays clearly the lesser of the two.
            rig[Joints.ArmL].Pincer(look.Main, 0.95f).Scale(-1, 1, 1).Turn(-12, -18);
            return rig.Face(look.Main, (0.95f, 0.8f, 0.78f), (0, 0.18f, 0.15f))
                .Eyes(EyeStyle.Angry, look.Light, 1.15f, height: 0.18f, brows: Bone)
                .Beard(Bone, 0.5f)
                .Crown(look.Trim, look.Light, 1.35f);
        });

    private static ModelDesign Direwolf(Livery look) =>
        new QuadrupedRig
        {
            LegLength = 0.75f,
            Width = 0.7f,
            Neck = (0, 0.45f, 0.75f),
        }.Boss(look, rig =>
        {
            // WolfBody draws the common wolf on this rig and hands back its face, which is kept
            // until the mane, the leg spikes and the tail are done and the head can be finished.
            var face = CreatureModels.WolfBody(rig, look.Main, look.Second, look.Light);
            rig.Body.Ball(look.Second, 1.25f, 1.15f, 0.95f)
                .At(0, 0.35f, 0.3f)
                .Spikes(look.Second, 11, 0.45f, 0.75f, 130)
                .Turn(70)
                .At(0, 0.42f, 0.5f)
                .Cluster(look.Light, 1)
                .Turn(-25)
                .At(0, 0.8f, 0.1f)
                .Cluster(look.Light, 0.7f)
                .Turn(-40)
                .At(0, 0.45f, -0.4f);
            rig.Fore.Limb(look.Main, 0.25f, 0.17f, 0.55f).Spikes(look.Trim, 4, 0.15f, 0.3f, 40).At(0, -0.5f, 0);
            rig[Joints.Tail].BushyTail(look.Main, look.Light, 1.15f).Turn(0, -35).Around(2, 70);
            // A turn of 175 degrees tips a horn almost straight down and so makes a fang of it.
            // Mirror comes before the star, which leaves the fangs a pair and the star single.
            return face.Wear(head =>
                head.Horn(Bone, 0.8f, 0.2f)
                    .Turn(175)
                    .At(0.36f, -0.4f, 1.3f)
                    .Mirror()
                    .Star(look.Light, 0.36f, 0.2f, 2, 0.5f)
                    .Turn(-50)
                    .At(0, 0.78f, 0.66f)
                    .Glow()
            );
        });

    private static ModelDesign Steed(Livery look) =>
        new QuadrupedRig
        {
            LegLength = 0.95f,
            Width = 0.55f,
            Length = 1,
            Neck = (0, 0.9f, 0.75f),
        }.Boss(look, rig =>
        {
            rig.Legs(look.Main, look.Trim, 0.15f);
            // The flames sit 0.9 down a leg that is 0.95 long, so they burn just above the hoof. A
            // new LegLength needs a new offset here.
            foreach (var leg in new[] { rig.Fore, rig.Hind })
                leg.Flame(look.Second, look.Light, 0.55f).Turn(-25).At(0, -0.9f, -0.08f);
            // The neck tube ends at rig.Neck, so it follows when the initialiser moves the head.
            // The mane doesn't: it is one flame repeated in fixed steps of 0.27 up and 0.17
            // forward.
            rig.Body.Ball(look.Main, 0.9f, 0.85f, 1.6f, 9)
                .Fade(look.Main.Lighter(0.12f))
                .At(0, 0.12f, 0)
                .Tube(look.Main, 0.38f, 0.24f, [(0, 0.15f, 0.42f), rig.Neck], sides: 7)
                .Blaze(look.Second, look.Light, 0.85f)
                .Turn(-45)
                .At(0, 0.45f, 0.2f)
                .Repeat(3, 0, 0.27f, 0.17f)
                .Dome(look.Second.Darker(0.3f), 1.02f, 0.55f, 0.8f)
                .At(0, 0.05f, -0.15f)
                .Shield(look.Trim, look.Second, 0.6f)
                .At(0, 0.2f, 0.76f);
            rig.Fore.Pauldron(look.Trim, look.Second, 0.48f, Bone).At(0.1f, 0.15f, 0);
            rig.Tail(0.3f, -0.72f).Blaze(look.Second, look.Light, 1.3f).Turn(-65);
            // Horns is called twice on purpose: the single long horn and the ram's pair are
            // separate pieces on one head.
            return rig.Face(look.Main, (0.72f, 0.7f, 0.75f), (0, 0.15f, 0.1f))
                .Eyes(EyeStyle.Glowing, look.Light, 1.5f, 0.58f, 0.3f)
                .Muzzle(look.Trim, Hollow, 1.1f, 1.15f)
                .Horns(HornStyle.Single, look.Light, 2)
                .Horns(HornStyle.Ram, look.Trim, 1.1f);
        });

    private static ModelDesign Mole(Livery look) =>
        new BipedRig
        {
            LegLength = 0.3f,
            TorsoHeight = 1.05f,
            Width = 1.35f,
            ArmLength = 0.62f,
            Stoop = 0.2f,
        }.Boss(look, rig =>
        {
            // Pink is no part of the livery, so the paws, the muzzle and the nose keep it whatever
            // colours the method is given. The cape's two reds are fixed in the same way.
            Color pink = "#f5a0a0";
            rig.Torso(look.Main, 1.25f).Sleeves(look.Main, pink).Boots(look.Main, pink, null, 0.8f).Collar(Bone);
            rig.Chest.Ball(look.Second, 1, 0.85f, 0.5f).At(0, 0.32f, 0.44f);
            rig.Cape().Cloak("#b8243e", "#7a1830", 1, 1.8f);
            rig.HandL.Claws(Bone, 0.6f).Turn(35);
            // The rings follow the cone's taper: 0.36 narrowing to nothing over 1.1 leaves about
            // 0.245 at height 0.35 and 0.137 at 0.68, hence rings of 0.24 and 0.13. Grouped, the
            // drill is then laid forward by 100 degrees, which is ten below level.
            rig.HandR.Group(drill =>
                    drill
                        .Cone("#8792b4", 0.36f, 1.1f, sides: 7)
                        .Fade(Color.White)
                        .Torus(look.Trim, 0.35f, 0.07f, 7)
                        .Torus(look.Trim, 0.24f, 0.05f, 7)
                        .Turn(10)
                        .At(0, 0.35f, 0)
                        .Torus(look.Trim, 0.13f, 0.04f, 7)
                        .Turn(10)
                        .At(0, 0.68f, 0)
                )
                .Turn(100, 15)
                .At(0, 0, 0.15f);
            // The tooth is placed 0.11 to one side and mirrored into a pair. The petals come after
            // Mirror, so they make a single nose in the middle.
            return rig.Face(look.Main, (1.1f, 0.9f, 1), (0, 0.3f, 0.1f))
                .Eyes(EyeStyle.Angry, look.Light, 0.9f, height: 0.2f)
                .Muzzle(look.Second, pink, 0.5f)
                .Wear(head =>
                    head.Box(Bone, 0.2f, 0.36f, 0.08f, 0)
                        .At(0.11f, -0.66f, 1.32f)
                        .Mirror()
                        .Petals(pink, "#ff6a7a", 8, 0.4f, 0)
                        .Turn(80)
                        .At(0, -0.14f, 1.4f)
                )
                .Crown(look.Trim, look.Light, 1.35f);
        });

    private static ModelDesign Cyclops(Livery look) =>
        new BipedRig
        {
            LegLength = 0.65f,
            TorsoHeight = 1.1f,
            Width = 1.3f,
            ArmLength = 0.95f,
            Stoop = 0.2f,
        }.Boss(look, rig =>
        {
            rig.Torso(look.Main)
                .Sleeves(look.Main, look.Main, look.Second, 1.15f)
                .Boots(look.Main, look.Second)
                .Skirt(look.Second, look.Trim, 0.5f, 1.2f)
                .Belt(Hollow, look.Trim);
            rig.Chest.Ball(look.Main, 0.62f, 0.45f, 0.35f, 6)
                .At(0.26f, 0.7f, 0.44f)
                .Mirror()
                .Teeth(0.5f, -0.24f, 5, 90)
                .At(0, 0.98f, 0.14f);
            // Only the left shoulder is armoured, so this draws on ArmL alone, where GoblinKing
            // uses rig.Arm. The scale of -1 flips the piece to face outward on that side.
            rig[Joints.ArmL].Pauldron(look.Second, look.Trim, 0.8f, look.Trim).Scale(-1, 1, 1);
            rig.HandR.Club(look.Second.Lighter(0.2f), 1.9f).Turn(-25, 20);
            // GreatEye stands in for the Eyes call that other faces use. The brows are therefore
            // built by hand, as one box tilted by 14 degrees and mirrored.
            return rig.Face(look.Main, (0.95f, 0.92f, 0.88f), (0, 0.35f, 0.08f))
                .GreatEye(look.Light)
                .Mouth(MouthStyle.Grin, 1, -0.68f)
                .Tusks()
                .Ears(EarStyle.Pointed, size: 0.8f)
                .Wear(head =>
                    head.Box(Hollow, 0.7f, 0.14f, 0.2f)
                        .Turn(0, 0, 14)
                        .At(0.3f, 0.82f, 0.68f)
                        .Mirror()
                        .Horn(look.Trim, 1, -0.2f)
                        .At(0, 0.85f, 0.2f)
                );
        });

    private static ModelDesign GoblinKing(Livery look) =>
        new BipedRig
        {
            LegLength = 0.42f,
            TorsoHeight = 0.95f,
            Width = 1.25f,
            ArmLength = 0.7f,
            Stoop = 0.1f,
        }.Boss(look, rig =>
        {
            rig.Torso(look.Main, 1.3f)
                .Sleeves(look.Second, look.Main, Bone)
                .Boots(look.Second, Timber, null, 0.85f)
                .Belt(Timber, look.Trim, 1.3f)
                .Collar(Bone, 1.1f);
            rig.Chest.Shield(look.Light, look.Trim, 0.36f).Turn(-10).At(0, 0.55f, 0.55f);
            rig.Arm.Pauldron(look.Trim, look.Second, 0.6f, Bone);
            rig.Cape().Cloak(look.Second, look.Second.Darker(0.35f), 1.15f, 2);
            rig.HandR.Hammer(look.Trim, look.Second, 1.6f).Turn(-35, 25);
            // The beak has the colour of the face itself, so it reads as a large nose and not as a
            // separate bill.
            return rig.Face(look.Main, (1.15f, 0.92f, 0.95f), (0, 0.4f, 0.1f))
                .Eyes(EyeStyle.Angry, look.Light, height: 0.15f)
                .Mouth(MouthStyle.Grin, 1.15f, -0.5f)
                .Beak(look.Main, 0.6f)
                .Tusks()
                .Ears(EarStyle.Pointed, size: 1.6f)
                .Crown(look.Trim, look.Light, 1.5f);
        });

    private static ModelDesign Vines(Livery look) =>
        new CrawlerRig
        {
            LegsASide = 4,
            Height = 0.75f,
            Radius = 0.4f,
            Neck = (0, 0.25f, 0.2f),
        }.Boss(look, rig =>
        {
            rig.Legs(look.Main, look.Second, 1.1f, 0.15f);
            rig.Body.Petals(look.Second.Darker(0.4f), look.Second, 8, 1, 10).At(0, 0.1f, 0);
            // The vine's path ends at (0.5, 1, 0.75), and both the glowing bulb and its thorns sit
            // at (0.5, 1, 0.8). Whoever bends the vine must move these two with it.
            rig.Arms(0.55f, 0.3f, 0)
                .Tube(look.Second, 0.15f, 0.07f, [(0, 0, 0), (0.5f, 0.6f, -0.1f), (0.6f, 1.1f, 0.3f), (0.5f, 1, 0.75f)])
                .Ball(look.Light, 0.4f, 6)
                .At(0.5f, 1, 0.8f)
                .Glow(0.6f)
                .Spikes(look.Trim, 5, 0.15f, 0.32f, 80)
                .Turn(60)
                .At(0.5f, 1, 0.8f);
            rig.Tail(0.3f, -0.45f).StingTail(look.Second, look.Trim, 1.3f);
            return rig.Face(look.Main, (1.3f, 1.2f, 1.2f), (0, 0.3f, 0), sides: 8)
                .Eyes(EyeStyle.Glowing, look.Light, 1.3f, height: 0.35f)
                .Mouth(MouthStyle.Grin, 1.5f, -0.15f)
                .Horns(HornStyle.Antlers, look.Main.Lighter(0.2f), 0.9f)
                .Hat(hat => hat.Petals(look.Second, look.Light, 6, 0.8f, 15).At(0, 0.9f, 0));
        });

    private static ModelDesign Flower(Livery look) => new SerpentRig { Height = 1.55f, Curve = 0.6f }.Boss(look, rig =>
        {
            rig.Column(look.Second, look.Second.Lighter(0.4f), 0.32f, 0.18f);
            rig.Body.Petals(look.Second.Darker(0.4f), look.Second, 7, 1.35f, 12)
                .At(0, 0.05f, 0)
                .Petals(look.Main, look.Trim, 6, 0.85f, 45)
                .At(0, 0.1f, 0);
            // The leafy arms hang from the third spine joint and so move with that part of the
            // stem. The blossom's position repeats the end of the tube, raised and brought forward
            // by 0.03.
            rig.Pair(Joints.Arm, Joints.Spine[2], (0.15f, 0.1f, 0))
                .Tube(look.Second, 0.1f, 0.07f, [(0, 0, 0), (0.55f, -0.2f, 0.1f), (0.95f, 0, 0.35f)])
                .Blossom(look.Main, look.Light, 0.45f)
                .Turn(45)
                .At(0.95f, 0.03f, 0.38f);
            // Eight petals stand 45 degrees apart, so a spin of 22 sets the front ring into the
            // gaps of the ring behind. The spin has to come before the tilt of 66: made
            // afterwards, it would swing the whole ring aside.
            rig.Head.Petals(look.Main.Darker(0.25f), look.Main, 8, 1.25f, 5)
                .Turn(66)
                .At(0, 0.28f, -0.12f)
                .Petals(look.Main, look.Trim, 8, 0.95f, 14)
                .Turn(0, 22)
                .Turn(66)
                .At(0, 0.28f, -0.04f);
            return rig.Face(look.Light, (0.95f, 0.92f, 0.7f), (0, 0.3f, 0.12f))
                .Eyes(EyeStyle.Angry, look.Main, 1.1f, height: 0.22f)
                .Mouth(MouthStyle.Grin, 1, -0.3f)
                .Blush();
        });
}
