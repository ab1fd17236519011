/*
 * Gives legless bodies their movements: squashing and stretching the body joint carries most of
 * the motion. The key poses and two motion functions are handed to a Repertoire, whose ToClips
 * supplies the timing and returns the finished ClipSet. That happens once, when the class is
 * initialized, and callers read the result from Set.
 */
using static Vorhelm.Content.Joints;

namespace Vorhelm.Content;

/// <summary>How things without legs squash, stretch and hop.</summary>
public static class BlobClips
{
    /// <summary>
    /// Must stay above Set: static initializers run from top to bottom, and the one for Set reads
    /// this.
    /// </summary>
    private static readonly Pose Rest = Pose.Rest;

    /// <summary>
    /// No Casting is given, so cast and channel fall back on Roaring. The stride holds a squash of
    /// 0.2 at full weight throughout and bounces out of it once a loop, which takes 0.5 seconds in
    /// a walk and 0.3 in a charge.
    /// </summary>
    public static ClipSet Set { get; } =
        new Repertoire
        {
            Stance = Rest.TurnBoth(Arm, -10, 0, 35),
            Breathe = clip =>
                clip.Wave(Rest.Squash(Joints.Body, 0.06f), 3)
                    .Wave(Rest.Turn(Head, 3, 0, 4).TurnBoth(Arm, 0, 0, 9), 3, 0.2f),
            Stride = clip =>
                clip.Bounce(Rest.Move(Root, 0, 0.42f, 0).Squash(Joints.Body, -0.34f).TurnBoth(Arm, 0, 0, 45), 1, 0.25f)
                    .Add(Rest.Squash(Joints.Body, 0.2f), _ => 1)
                    .Wave(Rest.Turn(Joints.Body, 7).Turn(Head, -9), 1, 0.75f),
            StrideSeconds = 0.5f,
            Coiled = Rest.Squash(Joints.Body, 0.3f)
                .Turn(Joints.Body, -14)
                .Move(Root, 0, 0, -0.25f)
                .Turn(Head, -14)
                .TurnBoth(Arm, 45, 0, 35),
            Struck = Rest.Squash(Joints.Body, -0.22f)
                .Turn(Joints.Body, 34)
                .Move(Root, 0, 0.22f, 0.6f)
                .Turn(Head, 16)
                .TurnBoth(Arm, -100, 0, 20),
            Reared = Rest.Squash(Joints.Body, -0.32f).Move(Root, 0, 0.4f, 0).Turn(Head, -14).TurnBoth(Arm, 0, 0, 140),
            Slammed = Rest.Squash(Joints.Body, 0.42f).TurnBoth(Arm, 0, 0, 70),
            Aiming = Rest.Scale(Joints.Body, 1.2f).Turn(Joints.Body, -16).Scale(Head, 1.12f),
            Fired = Rest.Scale(Joints.Body, 0.85f, 0.9f, 1.15f).Turn(Joints.Body, 16).Turn(Head, 18),
            Roaring = Rest.Scale(Joints.Body, 1.18f).Turn(Joints.Body, -12).Turn(Head, -18).TurnBoth(Arm, 0, 0, 110),
            Rushing = Rest.Turn(Joints.Body, 22).TurnBoth(Arm, 50, 0, 35),
            Dead = Rest.Squash(Joints.Body, 0.72f).Turn(Head, 10, 0, 14),
        }.ToClips();
}
