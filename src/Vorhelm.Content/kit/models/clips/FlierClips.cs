/*
 * Gives hovering bodies their movements, in two sets that differ only in how the wings beat. Moves
 * holds the shared poses and motion functions; Flapping builds its clips from them as they are,
 * and Buzzing from a copy with faster, narrower beats. The poses shift the body joint and leave
 * the root alone, because the Repertoire moves the root itself for jumps, burrowing and spins.
 */
using static Vorhelm.Content.Joints;

namespace Vorhelm.Content;

/// <summary>How hovering things move. The tail doubles as an insect's abdomen and swings under it to sting.</summary>
public static class FlierClips
{
    /// <summary>
    /// The static members depend on each other from top to bottom: Moves reads this, and both sets
    /// read Moves, so the order must be kept.
    /// </summary>
    private static readonly Pose Rest = Pose.Rest;

    /// <summary>
    /// A strike swings the tail from 35 to -85, 120 degrees in all, while the body goes from 0.45
    /// behind its place to 0.85 ahead. Dead lowers the body by 0.85, since a hovering thing has to
    /// come down to lie on the ground. The stride's lean is added at full weight throughout, with
    /// the head turned back against it.
    /// </summary>
    private static readonly Repertoire Moves = new()
    {
        Stance = Rest.TurnBoth(Wing, 0, 0, 14).TurnBoth(Arm, -25, 0, 18),
        WingBeatsASecond = 2.1f,
        WingSweep = 34,
        StrideSeconds = 0.8f,
        Breathe = clip =>
            clip.Wave(Rest.Move(Joints.Body, 0, 0.1f, 0), 2)
                .Wave(Rest.Turn(Joints.Body, 3).Turn(Tail, 7).TurnBoth(Arm, 7), 2, 0.25f)
                .Wave(Rest.Turn(Head, 0, 8, 3)),
        Stride = clip =>
            clip.Add(Rest.Turn(Joints.Body, 18).Turn(Head, -14).TurnBoth(Arm, 30), _ => 1)
                .Wave(Rest.Move(Joints.Body, 0, 0.08f, 0).Turn(Joints.Body, 0, 0, 6)),
        Coiled = Rest.Move(Joints.Body, 0, 0.4f, -0.45f)
            .Turn(Joints.Body, 12)
            .Turn(Tail, 35)
            .TurnBoth(Arm, -140, 0, 20),
        Struck = Rest.Move(Joints.Body, 0, -0.15f, 0.85f)
            .Turn(Joints.Body, -30)
            .Turn(Head, 35)
            .Turn(Tail, -85)
            .TurnBoth(Arm, -40),
        Reared = Rest.Move(Joints.Body, 0, 0.7f, -0.1f)
            .Turn(Joints.Body, -22)
            .TurnBoth(Wing, 0, 0, 40)
            .TurnBoth(Arm, -150, 0, 25),
        Slammed = Rest.Move(Joints.Body, 0, -0.55f, 0.3f)
            .Turn(Joints.Body, 25)
            .TurnBoth(Wing, 0, 0, -10)
            .TurnBoth(Arm, -70),
        Aiming = Rest.Move(Joints.Body, 0, 0.15f, -0.3f)
            .Turn(Joints.Body, -16)
            .Scale(Joints.Body, 1.1f)
            .Turn(Tail, 25)
            .TurnBoth(Arm, 30, 0, 30),
        Fired = Rest.Move(Joints.Body, 0, 0, 0.2f).Turn(Joints.Body, 8).Turn(Tail, -80).TurnBoth(Arm, -95),
        Casting = Rest.Move(Joints.Body, 0, 0.2f, 0.15f).Turn(Joints.Body, 8).TurnBoth(Arm, -100, 20),
        Roaring = Rest.Move(Joints.Body, 0, 0.3f, 0)
            .Turn(Joints.Body, -18)
            .Turn(Head, -12)
            .Scale(Joints.Body, 1.1f)
            .TurnBoth(Arm, 0, 0, 85),
        Rushing = Rest.Turn(Joints.Body, 20).Turn(Head, -16).TurnBoth(Wing, 0, 35, 10),
        Dead = Rest.Move(Joints.Body, 0, -0.85f, 0)
            .Turn(Joints.Body, 10, 30, 110)
            .TurnBoth(Wing, 0, 40, -25)
            .Turn(Tail, -30),
    };

    /// <summary>
    /// At 2.1 beats a second the idle clip of 2.4 seconds comes to 5.04, rounded to 5 beats.
    /// </summary>
    public static ClipSet Flapping { get; } = Moves.ToClips();

    /// <summary>
    /// The copy leaves Moves unchanged, so an edit to a pose there reaches both sets. At 9 beats a
    /// second the idle clip gets 21.6, rounded to 22.
    /// </summary>
    public static ClipSet Buzzing { get; } = (Moves with { WingBeatsASecond = 9, WingSweep = 26 }).ToClips();
}
