/*
 * Builds the designs of the meadow creatures as get-only properties, made once when the class is
 * initialised and then served through Named. A rig is given its proportions, and Draw runs a
 * lambda that hangs primitive shapes and ready-made features on the rig's joints. The calls form a
 * chain in which a modifier such as Turn, At, Fade or Mirror acts on the shape or group named
 * before it, so moving a modifier changes which part it affects. Y points up and positive Z is the
 * side the faces look to. Sizes are full widths, and a dome's height counts only its upper half.
 */
namespace Vorhelm.Content;

// The creatures of Greenfield.
public static partial class CreatureModels
{
    /// <summary>
    /// The neck at 1.12 lies below the tip of the jelly at 1.3, so the sprout on the head joint has
    /// its root inside the body instead of floating over it.
    /// </summary>
    public static ModelDesign Slime { get; } =
        new BlobRig { Neck = (0, 1.12f, 0) }.Draw(rig =>
        {
            Color jelly = "#38b6f0";
            // The profile pairs are radius and height. It swells from 0.62 at the ground to 0.8,
            // then closes at radius 0 so that the top has no hole. The five low domes stand 0.72
            // out and are 0.5 deep, so their inner edges at 0.47 are buried in the 0.62 base.
            rig.Body.Lathe(
                    jelly.Darker(0.2f),
                    [
                        (0.62f, 0),
                        (0.8f, 0.16f),
                        (0.78f, 0.48f),
                        (0.66f, 0.78f),
                        (0.42f, 1.04f),
                        (0.14f, 1.18f),
                        (0, 1.3f),
                    ],
                    12
                )
                .Fade(jelly.Lighter(0.4f))
                .Glow(0.2f)
                .Smooth()
                .Dome(jelly.Darker(0.1f), 0.5f, 0.2f, 0.5f, 6)
                .At(0.25f, 0, 0.72f)
                .Turn(0, 20)
                .Around(5);
            // FaceOn puts features on a shape that is already drawn, so it has to be told that
            // shape's size. Half of 1.56 is 0.78, the profile's radius at height 0.48. If the
            // lathe changes, this size must follow or the eyes will sink in or hover.
            rig.FaceOn(Joints.Body, jelly, (1.56f, 1.56f, 1.56f), (0, 0.39f, 0))
                .Eyes(EyeStyle.Angry, "#17306b", 0.95f, 0.36f, 0.36f, "#17306b")
                .Mouth(MouthStyle.Fangs, 0.85f, -0.02f)
                .Mark(face => face.Spot(Color.White, 0.3f, 0.13f, 0).Turn(0, 0, 35).At(-0.85f, 0.85f, 0.02f).Glow());
            rig.Head.Tube("#4c9a2a", 0.04f, 0.03f, [(0, 0, 0), (0, 0.34f, 0)], sides: 4)
                .Petals("#4fae32", "#b6ec5a", 2, 0.48f, 35)
                .Turn(0, 80)
                .At(0, 0.3f, 0);
        });

    public static ModelDesign Boar { get; } =
        new QuadrupedRig
        {
            LegLength = 0.52f,
            Width = 0.72f,
            Neck = (0, 0.3f, 0.55f),
        }.Draw(rig =>
        {
            Color hide = "#a8623a";
            Color bristle = "#4e2a22";
            rig.Legs(hide.Darker(0.2f), "#3a2a2c");
            // The bristle ridge sits at 0.84, just under the top of the trunk at 0.3 + 1.15 / 2 =
            // 0.875, so its foot is hidden in the hide.
            rig.Body.Ball(hide.Darker(0.25f), 1.2f, 1.15f, 1.75f, 9)
                .At(0, 0.3f, -0.05f)
                .Turn(-8)
                .Fade(hide.Lighter(0.12f))
                .Ridge(bristle, 5, 1.25f, 0.55f, 0.22f)
                .At(0, 0.84f, 0.55f);
            rig.Face(hide, (1.05f, 0.95f, 1), (0, 0.02f, 0.25f), sides: 9)
                .Eyes(EyeStyle.Angry, "#e03a1e", 0.95f, 0.52f, 0.3f, bristle)
                .Snout("#f59a92", 1.1f)
                .Tusks(1.5f)
                .Ears(EarStyle.Pricked, hide.Darker(0.15f), size: 0.85f)
                .Wear(head => head.Ridge(bristle, 2, 0.8f, 0.7f).At(0, 0.9f, 0.45f));
            // The tuft is placed at 0.24, slightly below the tube's last point at 0.28, so that it
            // swallows the thin end. The two are matched by hand and must be moved together.
            rig.Tail(0.4f, -0.86f)
                .Tube(hide, 0.06f, 0.03f, [(0, 0, 0), (0, 0.05f, -0.2f), (0, 0.28f, -0.26f)], sides: 4)
                .Cone(bristle, 0.1f, 0.24f, sides: 4)
                .At(0, 0.24f, -0.26f);
        });

    public static ModelDesign Bee { get; } =
        new FlierRig { Buzzes = true, Neck = (0, 0.12f, 0.25f) }.Draw(rig =>
        {
            Color honey = "#ffc526";
            Color soot = "#3b2a2a";
            // Mirror comes after Repeat so that the other side gets the repeated legs too.
            rig.Body.Ball("#fff1c4", 0.78f, 0.74f, 0.6f, 7)
                .Flat()
                .Tube(soot, 0.06f, 0.03f, [(0.18f, -0.25f, 0.1f), (0.26f, -0.55f, 0.18f)], sides: 4)
                .Repeat(2, 0, 0, -0.2f)
                .Mirror();
            rig.Face(honey, (0.92f, 0.82f, 0.8f), (0, 0.06f, 0.24f))
                .Eyes(EyeStyle.Angry, "#7a2410", 1.25f, 0.46f, 0.1f, soot)
                .Mouth(MouthStyle.Fangs, 0.7f)
                .Antennae(soot, "#ff8a2a");
            // The abdomen is stacked upright inside a group and then swung back as one piece by
            // the closing Turn. The bands can therefore be placed by height alone.
            rig.Tail(-0.05f, -0.15f)
                .Group(abdomen =>
                {
                    float[] radii = [0.22f, 0.41f, 0.47f, 0.44f, 0.32f, 0.1f];
                    // Six radii make five bands, as each one runs from its own radius to the next.
                    // Band 1, for example, is soot, goes from 0.41 to 0.47 and sits at 0.2. The
                    // step of 0.2 equals the band height, so neighbours meet without a gap; change
                    // both or neither.
                    for (var i = 0; i < radii.Length - 1; i++)
                        abdomen.Cone(i % 2 == 0 ? honey : soot, radii[i], 0.2f, radii[i + 1], 8).At(0, i * 0.2f, 0);
                    // The base radius of 0.1 repeats the last entry of radii, and 0.98 is a little
                    // short of the stack's end at 5 * 0.2 = 1, which hides the seam.
                    abdomen.Cone("#f4ecd8", 0.1f, 0.42f, sides: 5).At(0, 0.98f, 0);
                })
                .Turn(-112);
            rig.Wings(0.16f, 0.32f, -0.1f)
                .InsectWing("#9fdcff", Color.White, 1.05f, 0.5f, pitch: BodyParts.Level)
                .Turn(0, 14, 12);
        });

    public static ModelDesign GoblinArcher { get; } =
        new BipedRig
        {
            LegLength = 0.42f,
            TorsoHeight = 0.56f,
            Width = 0.62f,
            Stoop = 0.1f,
        }.Draw(rig =>
        {
            Color skin = "#a4cf3c";
            Color leather = "#8a5230";
            rig.Torso(leather, 1.05f).Sleeves(skin, skin).Boots(skin, "#5a3826").Belt("#3f2a20", "#e6c25a", 1.05f);
            rig.Chest.Quiver("#5a3826", "#f2ead8").Turn(-12, 0, -28).At(0.1f, 0.45f, -0.3f);
            // The beak shape is coloured a shade darker than the skin and so serves as a nose. The
            // hat is a tube narrowing from 0.95 to 0 along a path that rises and then runs back to
            // Z -1, which makes the tip flop behind the head. The torus at 0.44 covers the open
            // lower edge at 0.42.
            rig.Face(skin, (1.08f, 0.88f, 0.92f), (0, 0.36f, 0.04f))
                .Eyes(EyeStyle.Angry, "#f0a010", 1.05f, 0.44f, 0.08f, "#3c5a1a")
                .Mouth(MouthStyle.Grin, 0.85f, -0.52f)
                .Beak(skin.Darker(0.06f), 0.5f, 0.32f)
                .Ears(EarStyle.Pointed, size: 1.4f)
                .Hat(hat =>
                    hat.Tube("#c93a2e", 0.95f, 0, [(0, 0.42f, 0), (0, 1.2f, -0.15f), (0, 1.5f, -1)], 0.1f, 8)
                        .Fade("#f0603f")
                        .Torus("#8f2620", 0.92f, 0.13f, 8)
                        .At(0, 0.44f, 0)
                );
            rig.HandL.Bow("#c98a45", 1.3f);
        });

    /// <summary>
    /// The lookup in ByName knows this design as "thornling", not by the property's name.
    /// </summary>
    public static ModelDesign ThornPlant { get; } =
        new SerpentRig { Height = 1.3f }.Draw(rig =>
        {
            Color stem = "#2f8a46";
            Color bloom = "#e0336a";
            rig.Column(stem, "#8fd05a", 0.2f, 0.13f);
            rig.Body.Petals("#1f6e3a", "#62bd4a", 6, 1, 26, 0.55f).At(0, 0.05f, 0);
            // One thorn cone is set on each of the three stem segments, turned a further 60
            // degrees each time: 0, 60, 120. Half of Reach puts it midway along its segment. The
            // outward shift of 0.12 is less than both column radii, 0.2 and 0.13, so the thorn's
            // base stays within the stem.
            for (var i = 0; i < 3; i++)
                rig.Segment(i)
                    .Cone("#f6e7b4", 0.07f, 0.3f, sides: 3)
                    .Turn(70, i * 60)
                    .At(rig.Reach(i) / 2 + Vector3.Heading(i * 60) * 0.12f)
                    .Mirror();
            // The upper teeth are set on a circle of radius 0.46, and the group is then stretched
            // by 1.15 in depth, to about 0.53. That follows the dome, which is 1.05 wide but 1.2
            // deep. Scaling has to come before the group's At, or its offset would be stretched as
            // well.
            rig.Head.Dome(bloom.Darker(0.1f), 1.05f, 0.52f, 1.2f, 9)
                .Fade("#ff6f8e")
                .At(0, 0.12f, 0.3f)
                .Group(teeth => teeth.Cone("#fff6e0", 0.08f, 0.22f, sides: 3).Turn(180).At(-0.46f, 0, 0).Around(7, 180))
                .Scale(1, 1, 1.15f)
                .At(0, 0.13f, 0.3f)
                .Petals("#ff9a2a", "#ffe25a", 7, 0.85f, 0)
                .Turn(62)
                .At(0, 0.15f, -0.08f);
            // Size and offset repeat those of the head dome. The height is 1.04 because the dome
            // is the upper half of that ellipsoid: 2 * 0.52.
            rig.FaceOn(Joints.Head, bloom, (1.05f, 1.04f, 1.2f), (0, 0.12f, 0.3f))
                .Eyes(EyeStyle.Angry, "#ffc21a", 0.9f, 0.48f, 0.55f, "#6a1030");
            // The lower jaw is a dome turned upside down, with a spot laid on its flat side as the
            // inside of the mouth. Its teeth hang on the jaw joint rather than the head, so they
            // go with the jaw. The stretch of 1.15 matches 1.1 / 0.95 here.
            rig.Jaw(0.06f, -0.1f)
                .Dome(bloom.Darker(0.25f), 0.95f, 0.34f, 1.1f)
                .Turn(180)
                .At(0, 0, 0.38f)
                .Spot("#6a1030", 0.8f, 0.95f)
                .Turn(-90)
                .At(0, 0.01f, 0.38f)
                .Group(teeth =>
                    teeth.Cone("#fff6e0", 0.07f, 0.18f, sides: 3).Turn(0, 15).At(-0.38f, 0, 0.1f).Around(5, 150)
                )
                .Scale(1, 1, 1.15f)
                .At(0, 0, 0.38f);
        });

    public static ModelDesign Mushroom { get; } =
        new BlobRig { Neck = (0, 0.95f, -0.05f) }.Draw(rig =>
        {
            Color cap = "#9a45d8";
            Color stalk = "#f7e6c4";
            // The stalk is itself the face, so it is put on the body joint and the head joint is
            // left for the cap. At 1.15 tall and centred on 0.56, it reaches from the ground to
            // about 1.13, past the neck at 0.95 and into the cap.
            rig.Face(stalk, (1.05f, 1.15f, 1), (0, 0.56f, 0), Joints.Body)
                .Eyes(EyeStyle.Angry, "#7a2ab0", 1, height: 0.12f, brows: "#6a4a3a")
                .Mouth(MouthStyle.Fangs, 0.7f, -0.36f);
            rig.Body.Dome("#c9a877", 0.36f, 0.2f, 0.5f, 6).At(0.27f, 0, 0.2f).Mirror();
            rig.Arms(0.48f, 0.55f, 0.05f).Limb(stalk, 0.09f, 0.12f, 0.28f, 5);
            // Cap and spots form one group so that the final Turn tilts them together; the spots
            // are placed as if the cap stood upright.
            rig.Head.Group(top =>
                {
                    top.Dome(cap.Darker(0.2f), 1.7f, 0.75f, 1.7f, 10)
                        .Fade(cap.Lighter(0.2f))
                        .Cone("#e2c9a0", 0.3f, 0.14f, 0.82f, 10)
                        .At(0, -0.14f, 0);
                    // Each spot's offset lies on the dome, whose half-width is 0.85 and height
                    // 0.75: for the lower ring, (0.73 / 0.85)² + (0.37 / 0.75)² is about 0.98. A
                    // new cap size needs new offsets. At precedes Around because copies need a
                    // distance from the axis to spread out.
                    top.Spot("#fff3c8", 0.34f, 0.3f, 0.04f, 7)
                        .Turn(-34)
                        .At(0, 0.37f, 0.73f)
                        .Around(6)
                        .Spot("#fff3c8", 0.28f, 0.26f, 0.04f, 7)
                        .Turn(-68, 60)
                        .At(0.3f, 0.68f, 0.17f)
                        .Around(3);
                })
                .Turn(-24);
        });

    /// <summary>
    /// The lookup in ByName knows this design as "beetle".
    /// </summary>
    public static ModelDesign HornBeetle { get; } =
        new CrawlerRig
        {
            Height = 0.5f,
            Radius = 0.42f,
            Neck = (0, 0.08f, 0.45f),
        }.Draw(rig =>
        {
            Color shell = "#e8482e";
            Color chitin = "#39304e";
            rig.Legs(chitin.Lighter(0.1f), chitin.Darker(0.3f), 0.6f);
            // One wing case with its spots is built as a group, then turned, shifted and mirrored
            // as a whole. Its half-width of 0.43 exceeds the shift of 0.25, so the two cases
            // overlap along the middle and leave no slit.
            rig.Body.Ball(chitin, 1.15f, 0.6f, 1.45f, 7)
                .At(0, 0, -0.15f)
                .Group(half =>
                    half.Dome(shell.Darker(0.2f), 0.86f, 0.66f, 1.5f)
                        .Fade("#ff8a4a")
                        .Spot(chitin, 0.24f, 0.26f, 0.03f, 6)
                        .Turn(-60, 90)
                        .At(0.23f, 0.53f, 0.2f)
                        .Repeat(2, 0, -0.01f, -0.44f)
                )
                .Turn(0, -5)
                .At(0.25f, 0.02f, -0.22f)
                .Mirror();
            rig.Face(chitin.Lighter(0.12f), (0.82f, 0.66f, 0.7f), (0, 0.02f, 0.2f), sides: 8)
                .Eyes(EyeStyle.Angry, "#ffb21a", 1.1f, 0.6f, 0.2f)
                .Wear(head =>
                    head.Horn("#f2d48a", 2.1f, -0.55f, 0.15f)
                        .Turn(58)
                        .At(0, -0.15f, 0.8f)
                        .Horn("#f2d48a", 0.8f)
                        .Turn(15)
                        .At(0, 0.8f, 0)
                );
        });
}
