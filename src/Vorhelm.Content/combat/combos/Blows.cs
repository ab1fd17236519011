/*
 * Defines the stock of blows, each a wound pose and a landed pose built from a few common stances.
 * They are made once and shared, so a variant comes from Blow.Mirrored or Blow.TwoHanded, which
 * return a new blow. Static members are initialized from top to bottom, so a stance or blow must
 * stand above whatever is built from it.
 */
using static Vorhelm.Content.Joints;

namespace Vorhelm.Content;

/// <summary>The blows that combos are made of, for a weapon in the right hand.</summary>
internal static class Blows
{
    /// <summary>
    /// Nearly every pose below starts from this one instance, which relies on the pose methods
    /// returning a new pose and leaving this one as it was.
    /// </summary>
    private static readonly Pose Rest = Pose.Rest;
    private static readonly Pose Braced = Rest.Torso(4, 25).RightArm(68, -25, 64).LeftArm(85, -10, 80);
    private static readonly Pose Levelled = Rest.Torso(4).BothArms(84, 4, 80);
    private static readonly Pose Outstretched = Rest.Torso(8).BothArms(88, 85, 85, 80);

    /// <summary>Level, from right to left.</summary>
    public static Blow Cut { get; } =
        new(
            Rest.Torso(-6, 65).RightArm(88, 80, 40, 80).LeftArm(55, -25),
            Rest.Torso(16, -60).RightArm(92, -25, 85, 80).LeftArm(-30, 10).Lunge(0.4f)
        );

    /// <summary>
    /// Turns the torso against Cut, from -70 to 50 where Cut goes from 65 to -60, so the two can
    /// follow each other as a swing and its return. The flag turns the swing effect over to match.
    /// </summary>
    public static Blow Backhand { get; } =
        new(
            Rest.Torso(4, -70).RightArm(92, -50, 45, -80).LeftArm(-20, 10),
            Rest.Torso(14, 50).RightArm(92, 70, 85, -80).LeftArm(45, -15).Lunge(0.4f),
            IsBackhand: true
        );

    /// <summary>Down from the right shoulder.</summary>
    public static Blow Chop { get; } =
        new(
            Rest.Torso(-14, 45).RightArm(160, 45, 20, 35).LeftArm(50, 10),
            Rest.Torso(26, -42).RightArm(66, -10, 70, 35).LeftArm(-35, 10).Lunge(0.45f)
        );

    /// <summary>Back up the line of a <see cref="Chop"/>.</summary>
    public static Blow Uppercut { get; } =
        new(
            Rest.Torso(22, -55).RightArm(50, -35, 60, -120).LeftArm(-25, 10).Squash(Root, 0.08f),
            Rest.Torso(-14, 40).RightArm(135, 55, 80, -120).LeftArm(30, 10).Move(Root, 0, 0.25f, 0.35f),
            IsBackhand: true
        );

    /// <summary>
    /// The body draws back 0.2 before it goes forward, which gives the thrust its reach.
    /// </summary>
    public static Blow Stab { get; } =
        new(
            Rest.Torso(-5, 45).RightArm(0, -40, 0).LeftArm(60, 10).Move(Root, 0, 0, -0.2f),
            Rest.Torso(12, -38).RightArm(92, 38, 80).LeftArm(-30, 10).Lunge(0.55f)
        );

    /// <summary>
    /// Starts from both poses of Stab and exaggerates them, so a change to Stab changes this too.
    /// It must stay below Stab, which would still be null if this were initialized first.
    /// </summary>
    public static Blow Lunge { get; } =
        new(
            Stab.Wound.Move(Root, 0, 0, -0.6f).Squash(Root, 0.14f),
            Stab.Landed.Lunge(1.3f).Scale(Root, 0.94f, 0.96f, 1.15f)
        );

    /// <summary>A leap, and down with both hands.</summary>
    public static Blow Slam { get; } =
        new(
            Rest.Torso(-22).BothArms(170, -20, 10).Move(Root, 0, 1.3f, 0.2f).Squash(Root, -0.1f),
            Rest.Torso(34).BothArms(95, -22, 68).Lunge(0.7f).Squash(Root, 0.16f)
        );

    /// <summary>For a step that spins.</summary>
    public static Blow Whirl { get; } = new(Outstretched, Outstretched.Squash(Root, 0.06f));

    /// <summary>
    /// The shots start and land in the same stance, so the only movement is recoil: the body goes
    /// back 0.15 here and 0.5 in HeavyShot.
    /// </summary>
    public static Blow LightShot { get; } =
        new(Braced, Braced.Torso(-4, 25).RightArm(66, -25, 58).Move(Root, 0, 0, -0.15f));

    public static Blow HeavyShot { get; } =
        new(Braced.Squash(Root, 0.06f), Braced.Torso(-14, 28).RightArm(72, -25, 66).Move(Root, 0, 0.08f, -0.5f));

    /// <summary>With a pistol in each hand.</summary>
    public static Blow PistolShot { get; } = new(Levelled, Levelled.Torso(0, 10).RightArm(100, -6, 72));

    /// <summary>
    /// Both arms kick together and push the body straight back, where PistolShot moves only the
    /// right arm and turns the torso.
    /// </summary>
    public static Blow BothPistols { get; } =
        new(Levelled, Levelled.Torso(-8).BothArms(90, 4, 84).Move(Root, 0, 0, -0.35f));

    /// <summary>With the bow in the left hand.</summary>
    public static Blow Loose { get; } =
        new(
            Rest.Torso(-3, 50).LeftArm(92, 50, 90).RightArm(85, -60, 85),
            Rest.Torso(-8, 56).LeftArm(96, 56, 90).RightArm(80, 35, 80).Move(Root, 0, 0, -0.16f)
        );
}
