using static Vorhelm.Content.Joints;

namespace Vorhelm.Content;

/// <summary>How two-legged figures move, heroes included.</summary>
public static class BipedClips
{
    /// <summary>Standing at ease. Combo clips start and end in it.</summary>
    public static readonly Pose Stance = Pose.Rest.TurnBoth(Arm, -14, 0, 17).TurnBoth(Hand, -14);

    private static readonly Pose Rest = Pose.Rest;

    private static readonly Repertoire Moves = new()
    {
        Stance = Stance.TurnBoth(Leg, 0, 8, 3),
        Breathe = clip =>
            clip.Wave(Rest.Move(Chest, 0, 0.018f, 0).Turn(Chest, 1.5f), 2)
                .Wave(Rest.TurnBoth(Arm, 0, 0, 3).Turn(Head, 2), 2, 0.15f)
                .Wave(Rest.Turn(Head, 0, 4, 1.5f)),
        Stride = clip =>
            clip.Add(Rest.Turn(Chest, 9).Turn(Head, -7).TurnBoth(Leg, 0, -8, -3), _ => 1)
                .Wave(
                    Rest.Turn(LegR, -48)
                        .Turn(LegL, 48)
                        .Turn(ArmR, 36)
                        .Turn(ArmL, -42)
                        .Turn(Chest, 0, 10)
                        .Turn(Head, 0, -8)
                        .Turn(Joints.Body, 0, 0, 2)
                )
                .Bounce(Rest.Move(Joints.Body, 0, 0.12f, 0), 2, 0.5f),
        Coiled = Rest.Torso(-12, 35).RightArm(165, 25, 20).LeftArm(45, 10).Move(Root, 0, 0, -0.12f),
        Struck = Rest.Torso(22, -30).RightArm(62, 12, 55).LeftArm(-35).Lunge(0.4f),
        Twisted = Rest.Torso(-4, 60).RightArm(85, 80, 45, 80).LeftArm(55, -25),
        Swiped = Rest.Torso(14, -55).RightArm(85, -30, 80, 80).LeftArm(-30).Lunge(0.35f),
        Reared = Rest.Torso(-18).BothArms(160, -25, 30).Squash(Root, -0.07f),
        Slammed = Rest.Torso(36).BothArms(78, -16, 50).Lunge(0.3f),
        Aiming = Rest.Torso(-4, 40).LeftArm(92, 40, 90).RightArm(85, -55, 85),
        Fired = Rest.Torso(-10, 46).LeftArm(100, 46, 90).RightArm(80, 25, 80).Move(Root, 0, 0, -0.14f),
        Casting = Rest.Torso(14).BothArms(105, 14, 70).Lunge(0.15f),
        Roaring = Rest.Turn(Chest, -14)
            .Turn(Head, -14)
            .TurnBoth(Arm, 10, 0, 75)
            .TurnBoth(Leg, 0, 10, 12)
            .Scale(Chest, 1.07f),
        Rushing = Rest.Torso(26).TurnBoth(Arm, 30, 0, 25),
        Spinning = Rest.BothArms(88, 88, 85, 80),
        Dead = Rest.Turn(Root, -84)
            .Move(Root, 0, 0.3f, 0.2f)
            .TurnBoth(Arm, 0, 0, 70)
            .TurnBoth(Leg, -10, 0, 16)
            .Turn(Head, 16, 25)
            .Turn(Cape, -10),
    };

    public static ClipSet Set { get; } = Moves.ToClips();

    /// <summary>The share of <see cref="GetUp"/> at which it stands on its feet again.</summary>
    public const float StandsAt = 0.72f;

    /// <summary>Gets up from lying on the ground, shaking its head on one knee; brisk, since the player waits for it.</summary>
    public static AnimationClip GetUp { get; } =
        Moves
            .Clip("getUp", 0.9f)
            .Hold(0, 0.15f, Moves.Dead.Scale(Eyes, 1, 0.12f, 1))
            .Hold(0.35f, 0.52f, Rest.Move(Root, 0, -0.42f, 0).TurnBoth(Leg, -85, 14).TurnBoth(Arm, 25, 0, 25))
            .Key(StandsAt, Rest.Torso(25).Squash(Root, 0.12f))
            .Tremble(Rest.Turn(Head, 0, 20), 0.35f, 0.55f, 10)
            .Build();

    /// <summary>Starts a weapon's clip. Joints that its keys never mention (the legs, say) go on walking underneath.</summary>
    public static ClipBuilder Combo(string name, float seconds, Pose? guard = null) =>
        new(name, seconds, Stance.With(guard ?? Rest));
}
