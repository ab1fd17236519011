/*
 * Describes the friendly figures as model designs, each made by setting a rig's proportions and
 * then drawing coloured parts on its joints. The people share Person, which gives them the same
 * head and leaves hair, beard and hats to the caller. The fairy, the courier dog and the training
 * dummy use other rigs and set out their own faces. Other code picks a design by property, by name
 * through Named, which throws on an unknown name, or by index through Villagers. Static
 * initialisers run from top to bottom, so the order of declarations matters.
 */
using static Vorhelm.Content.MonsterParts;

namespace Vorhelm.Content;

/// <summary>The friendly figures of the worlds. The people are built like heroes, so every biped clip fits them.</summary>
public static class NpcModels
{
    /// <summary>
    /// These shared colours stand above the designs because static fields are set in the order they
    /// are written.
    /// </summary>
    private static readonly Color Fair = "#ffd9b8";
    private static readonly Color Tan = "#e3a877";
    private static readonly Color Linen = "#f7f5ff";

    public static ModelDesign Nun { get; } =
        new BipedRig().Draw(rig =>
        {
            // One colour for torso, sleeves, boots, skirt, hood and cloak, so the robe reads as a
            // single garment and is recoloured in one place.
            Color habit = "#3a4480";
            rig.Torso(habit)
                .Sleeves(habit, Fair, Linen, 1.1f)
                .Boots(habit, Hollow)
                .Skirt(habit, Linen, 0.92f, 1.7f)
                .Collar(Linen)
                .Belt(Gold, Gold);
            rig.Chest.Star(Gold, 0.15f, 0.08f, 4, 0.35f).At(0, 0.36f, 0.28f).Glow(0.5f);
            rig.HandL.Box("#b8323a", 0.12f, 0.42f, 0.34f, 0.03f).At(0, 0.05f, 0.12f);
            // The cloak is drawn through Swinging and not straight on the chest, and it takes the
            // hood's two colours so that both look like one veil.
            Person(rig, Fair, EyeStyle.Bright, "#3a9ae0")
                .Blush()
                .Hair(HairStyle.Short, "#ffd870")
                .Hood(habit, Linen)
                .Swinging(veil => veil.Cloak(habit, Linen, 1.9f, 2.2f).At(0, 0.4f, -0.9f));
        });

    /// <summary>
    /// Stocky by proportion: legs of 0.46 under a torso of 0.76. It is still a BipedRig.
    /// </summary>
    public static ModelDesign Smith { get; } =
        new BipedRig
        {
            Width = 1,
            LegLength = 0.46f,
            TorsoHeight = 0.76f,
            ArmLength = 0.6f,
        }.Draw(rig =>
        {
            Color ginger = "#e0642a";
            // The belt's 1.05 repeats the torso's, so it fits the widened body; change the two
            // together. Tan on the sleeves is the skin colour given to Person, which makes the
            // arms look bare.
            rig.Torso("#4a6a9a", 1.05f)
                .Sleeves(Tan, Timber, Timber, 1.15f)
                .Boots("#45384a", Timber)
                .Belt(Hollow, Gold, 1.05f);
            rig.Chest.Box("#a8703e", 0.6f, 0.85f, 0.1f, 0.04f, 0.75f).At(0, 0.2f, 0.38f);
            rig.HandR.Hammer("#9aa6c0", Gold, 1).Turn(-25, 20);
            // The beak is in the skin colour, so it reads as a large nose. Beard and hair share
            // one ginger.
            Person(rig, Tan, EyeStyle.Keen, "#5a3a22")
                .Beard(ginger, 0.7f)
                .Beak(Tan, 0.3f, 0.55f)
                .Hair(HairStyle.Short, ginger)
                .Goggles(Gold, "#5ad0ff");
        });

    public static ModelDesign Hunter { get; } =
        new BipedRig().Draw(rig =>
        {
            // Used for the torso, the eyes and the hat.
            Color green = "#3f8a4a";
            rig.Torso(green)
                .Sleeves("#d8c098", Timber, Timber)
                .Boots("#5a4632", Timber, Bone)
                .Belt(Timber, Gold)
                .Collar("#d8c8a8", 1.15f);
            // The negative z puts the quiver behind the back, since figures face +z; the bow goes
            // in the left hand.
            rig.Chest.Quiver(Timber, "#e8433f").Turn(-12, 0, -28).At(0.12f, 0.55f, -0.34f);
            rig.HandL.Bow("#c98a45", 1.3f);
            Person(rig, Tan, EyeStyle.Keen, green)
                .Hair(HairStyle.Short, "#6a4228")
                .BrimmedHat(green, Timber, 1.3f)
                .Hat(hat => hat.Leaf("#e8433f", 0.4f, 1.4f).Fade(Gold).Turn(-25, 0, -25).At(0.8f, 0.8f, 0));
        });

    public static ModelDesign Wanderer { get; } =
        new BipedRig { Stoop = 0.08f }.Draw(rig =>
        {
            // Torso, sleeves and skirt share it, so they look like one coat.
            Color ochre = "#d8862e";
            rig.Torso(ochre).Sleeves(ochre, Tan, Bone).Boots(Bone, Timber).Skirt(ochre, Timber, 0.6f).Collar("#2fa8a0");
            // A pack with a roll across it. The roll is 0.9 long and grows from one end; turned 90
            // degrees it runs towards -x, so starting at x 0.45 centres it. A new length needs
            // half its value there.
            rig.Chest.Box(Timber, 0.7f, 0.7f, 0.4f)
                .At(0, 0.38f, -0.45f)
                .Cylinder("#b8323a", 0.16f, 0.9f)
                .Turn(0, 0, 90)
                .At(0.45f, 0.05f, -0.6f);
            rig.HandR.Staff("#ffd23a", 1.7f).Turn(0, 0, -25);
            Person(rig, Tan, EyeStyle.Calm, "#5a3a22")
                .Beard(Linen)
                .Hair(HairStyle.Short, Linen)
                .Hat(hat => hat.Cone("#c8a050", 1.7f, 0.8f, sides: 10).Fade("#f6e090").At(0, 0.65f, 0));
        });

    /// <summary>
    /// Entry 0 of Villagers. Torso and boots share a blue, so they look like one pair of overalls.
    /// </summary>
    public static ModelDesign Farmer { get; } =
        new BipedRig().Draw(rig =>
        {
            rig.Torso("#4a78c0", 1.1f).Sleeves("#e0584a", Tan).Boots("#4a78c0", Timber).Collar(Gold, 0.9f);
            rig.HandR.Spear("#b8c4d6", Timber, 1.6f, 3);
            Person(rig, Tan, EyeStyle.Beady, Hollow)
                .Blush()
                .Hair(HairStyle.Short, "#8a5230")
                .BrimmedHat("#f0cf6a", "#e0584a", 1.6f);
        });

    public static ModelDesign Baker { get; } =
        new BipedRig().Draw(rig =>
        {
            // The boots' main colour is the skin tone, so the legs look bare below the skirt.
            rig.Torso("#f08aa0")
                .Sleeves(Linen, Fair)
                .Boots(Fair, Timber)
                .Skirt("#f08aa0", Linen, 0.7f, 1.6f)
                .Belt(Linen, Linen);
            rig.HandR.Ball("#c8803a", 0.24f, 0.24f, 0.9f, 6).Fade("#f6cf80").Turn(-40, 20).At(0, 0.15f, 0.2f);
            // The hat is a band with one puff set 0.42 off its centre and repeated four times
            // around it.
            Person(rig, Fair, EyeStyle.Bright, "#8a5230")
                .Blush()
                .Hair(HairStyle.Braid, "#a8522a")
                .Hat(hat =>
                    hat.Cylinder(Linen, 0.75f, 0.6f).At(0, 0.75f, 0).Ball(Linen, 1.1f, 6).At(0, 1.5f, 0.42f).Around(4)
                );
        });

    /// <summary>
    /// Legs and torso add up to 0.34 + 0.45 = 0.79, against 1.22 for the smith. Person passes the
    /// same head size as for the adults, so the head looks large, as a child's does.
    /// </summary>
    public static ModelDesign Child { get; } =
        new BipedRig
        {
            LegLength = 0.34f,
            TorsoHeight = 0.45f,
            ArmLength = 0.36f,
            Width = 0.56f,
        }.Draw(rig =>
        {
            rig.Torso("#ffc83a").Sleeves("#ffc83a", Fair).Boots("#3a8a6a", Timber);
            rig.HandR.Sword("#d8a868", Timber, 0.75f).Turn(-30, 20);
            Person(rig, Fair, EyeStyle.Bright, "#3a9a6a").Blush().Hair(HairStyle.Spiky, "#5a3826");
        });

    /// <summary>
    /// Not a BipedRig, so Person can't draw this head and the face is set out below.
    /// </summary>
    public static ModelDesign Fairy { get; } =
        new FlierRig
        {
            Buzzes = true,
            Height = 1.5f,
            Neck = (0, 0.4f, 0),
        }.Draw(rig =>
        {
            // The wand continues the chain that PixieBody returns. A stick 0.6 long, tipped by 50
            // and turned by 25 degrees, ends near (0.19, 0.39, 0.42), so the star at (0.2, 0.42,
            // 0.44) sits on its tip. Change the length or the angles and the star must move too.
            BossModels
                .PixieBody(rig, Fair, "#5ad07a", "#e8ff9a")
                .Cylinder(Linen, 0.025f, 0.6f, 4)
                .Turn(50, 25)
                .Star(Gold, 0.18f, 0.1f)
                .At(0.2f, 0.42f, 0.44f)
                .Glow();
            rig.Wings(0.08f, 0.25f, -0.2f)
                .InsectWing("#8af0ff", "#ffd0f8", 1.05f, 0.7f, pitch: BodyParts.Flared)
                .Turn(0, 0, 15);
            rig.Face(Fair, (0.95f, 0.85f, 0.86f), (0, 0.4f, 0.02f))
                .Eyes(EyeStyle.Bright, "#2ab08a", height: -0.07f, blinks: true)
                .Mouth(MouthStyle.Open)
                .Blush()
                .Hair(HairStyle.Buns, "#ffe070", "#ffa8c8", "#5ad07a")
                .Ears(EarStyle.Pointed);
        });

    /// <summary>The pack dog that carries loot home. Cargo goes on its joint <see cref="Joints.Back"/>.</summary>
    public static ModelDesign Courier { get; } =
        new QuadrupedRig
        {
            LegLength = 0.36f,
            Length = 0.65f,
            Width = 0.46f,
            Neck = (0, 0.3f, 0.45f),
        }.Draw(rig =>
        {
            Color fur = "#f0a040";
            // Shared by the saddle and the cap, so that they look like one uniform.
            Color post = "#3a6ad0";
            rig.Legs(fur, Linen, 0.12f);
            // The parts after the saddle are drawn on one side and mirrored. A bag 0.26 wide
            // around x 0.46 ends at 0.59, so the gold stud at 0.6 shows on its outer face.
            rig.Body.Ball(fur, 0.75f, 0.7f, 1.2f)
                .At(0, 0.15f, 0)
                .Ball(Linen, 0.6f, 6)
                .At(0, 0.12f, 0.36f)
                .Dome(post, 0.82f, 0.4f, 0.62f)
                .At(0, 0.15f, -0.1f)
                .Box(Timber, 0.26f, 0.4f, 0.48f)
                .At(0.46f, 0.16f, -0.12f)
                .Mirror()
                .Ball(Gold, 0.12f, 4)
                .At(0.6f, 0.2f, -0.12f)
                .Mirror();
            // Where the cargo rides: 0.4 above the height at which the saddle dome is set. A
            // change to the saddle should be matched here, or the loot will sink in or float.
            rig.Joint(Joints.Back, Joints.Body, (0, 0.55f, -0.15f));
            rig.Tail(0.3f, -0.52f).BushyTail(fur, Linen, 0.6f);
            rig.Face(fur, (0.9f, 0.78f, 0.78f), (0, 0.18f, 0.12f))
                .Eyes(EyeStyle.Beady, Hollow, 1.1f, height: 0.18f, blinks: true)
                .Muzzle(Linen, Hollow, 0.35f)
                .Ears(EarStyle.Pricked, size: 1.25f)
                .Wear(head =>
                    head.Ball("#ff7f8a", 0.3f, 0.36f, 0.12f, 5)
                        .At(0, -0.62f, 1.15f)
                        .Cone(post, 0.42f, 0.36f, 0.5f, 8)
                        .At(0, 0.88f, 0.15f)
                        .Dome(Hollow, 0.7f, 0.08f, 0.7f)
                        .At(0, 0.9f, 0.5f)
                );
        });

    public static ModelDesign TrainingDummy { get; } =
        new BlobRig { Neck = (0, 1.45f, 0) }.Draw(rig =>
        {
            Color sack = "#dcb878";
            Color straw = "#f6dc6a";
            Color red = "#d8383a";
            // The foot hangs on the root and not on the body, so it can stay put while the body
            // sways.
            rig[Joints.Root].Cone(Timber, 0.55f, 0.16f, 0.45f, 8);
            // The arm is one stick turned to point along +x and then mirrored. Its straw sits at
            // 0.75 of 0.85, which leaves the end poking out.
            rig.Body.Cylinder(Timber, 0.09f, 0.8f, 6)
                .Ball(sack.Darker(0.15f), 0.95f, 1, 0.75f)
                .Fade(sack)
                .At(0, 1, 0)
                .Spikes(straw, 8, 0.15f, 0.35f, 140)
                .At(0, 0.65f, 0)
                .Cylinder(Timber, 0.07f, 0.85f, 5)
                .Turn(0, 0, -90)
                .At(0, 1.2f, 0)
                .Mirror()
                .Spikes(straw, 5, 0.04f, 0.3f, 30)
                .Turn(0, 0, -90)
                .At(0.75f, 1.2f, 0)
                .Mirror();
            // Rings of radius 0.33, 0.22 and 0.11, in red, linen and red. Each is 0.015 thicker
            // than the one before, so its face stands in front; at equal thickness the faces would
            // lie in one plane and flicker.
            for (var ring = 0; ring < 3; ring++)
                rig.Body.Cylinder(ring % 2 == 0 ? red : Linen, 0.33f - ring * 0.11f, 0.08f + ring * 0.015f, 10)
                    .Turn(80)
                    .At(0, 1, 0.32f);
            rig.Face(sack, (0.75f, 0.7f, 0.7f), (0, 0.3f, 0))
                .Eyes(EyeStyle.Beady, Hollow)
                .Mouth(MouthStyle.Flat, 2)
                .Helmet("#9aa6c0", Timber, red);
        });

    /// <summary>
    /// A villager's "look" is an index into this list: 0 farmer, 1 baker, 2 child, so reordering
    /// changes existing maps. It must stay below those three properties, or it would be filled with
    /// nulls.
    /// </summary>
    public static IReadOnlyList<ModelDesign> Villagers { get; } = [Farmer, Baker, Child];

    /// <summary>The design for an "npc" of the world files. The five quest givers look like the heroes they become.</summary>
    public static ModelDesign Named(string name) =>
        name switch
        {
            "nun" => Nun,
            "smith" => Smith,
            "hunter" => Hunter,
            "wanderer" => Wanderer,
            "rei" => HeroModels.Design(1),
            "juno" or "juno2" => HeroModels.Design(8),
            "lyra" => HeroModels.Design(9),
            "nyx" => HeroModels.Design(10),
            "leona" => HeroModels.Design(11),
            _ => throw new ArgumentException($"No NPC is named '{name}'."),
        };

    /// <summary>
    /// Returns the face so that callers can go on with hair, beard or hat. The sizes are fixed
    /// here, so a change alters all the people at once.
    /// </summary>
    private static Face Person(BipedRig rig, Color skin, EyeStyle eyes, Color iris) =>
        rig.Face(skin, (1.12f, 1, 1.02f), (0, 0.46f, 0.02f))
            .Eyes(eyes, iris, height: -0.07f, blinks: true)
            .Mouth(MouthStyle.Smile, height: -0.47f);
}
