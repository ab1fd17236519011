/*
 * Gives four-legged bodies their movements, with some wing poses for those that have wings. The
 * front legs are the Leg pair and the back ones the Hind pair, posed together in most key poses
 * but leg by leg in the stride. A Repertoire times these poses and motions, and its ToClips builds
 * the ClipSet that Set keeps.
 */
using static Vorhelm.Content.Joints;

namespace Vorhelm.Content;

/// <summary>How four-legged beasts move.</summary>
public static class QuadrupedClips
{
    /// <summary>
    /// Set reads this while the class is being initialized, so it has to be declared first.
    /// </summary>
    private static readonly Pose Rest = Pose.Rest;

    /// <summary>
    /// The stride is a trot: the right front leg (-40) swings with the left hind one (-36), and the
    /// left front (40) with the right hind (36). One wave of the legs gives two footfalls, so the
    /// head nods and the body bounces twice a loop. In Reared the hind legs turn 42 against the
    /// body's -42, and in Roaring 16 against -16; change each pair together, or the hind legs tilt
    /// with the body. Casting is set here, so cast and channel do not borrow Roaring.
    /// </summary>
    public static ClipSet Set { get; } =
        new Repertoire
        {
            Breathe = clip =>
                clip.Wave(Rest.Squash(Root, 0.02f), 2)
                    .Wave(Rest.Turn(Head, 4).Turn(Jaw, 3), 2, 0.2f)
                    .Wave(Rest.Turn(Head, 0, 9)),
            Stride = clip =>
                clip.Wave(
                        Rest.Turn(LegR, -40)
                            .Turn(LegL, 40)
                            .Turn(Hind + "R", 36)
                            .Turn(Hind + "L", -36)
                            .Turn(Joints.Body, 0, 3, 3)
                    )
                    .Wave(Rest.Turn(Head, 5).Turn(Joints.Body, 2), 2, 0.2f)
                    .Bounce(Rest.Move(Joints.Body, 0, 0.1f, 0), 2, 0.5f),
            StrideSeconds = 0.48f,
            Coiled = Rest.Move(Root, 0, -0.06f, -0.35f)
                .Turn(Joints.Body, 8)
                .Turn(Head, 10)
                .TurnBoth(Leg, -32)
                .TurnBoth(Hind, -24)
                .Turn(Tail, 35),
            Struck = Rest.Move(Root, 0, 0.15f, 0.7f)
                .Turn(Joints.Body, -12)
                .Turn(Head, -22)
                .TurnBoth(Leg, -45)
                .TurnBoth(Hind, 50),
            Reared = Rest.Move(Joints.Body, 0, 0.32f, -0.2f)
                .Turn(Joints.Body, -42)
                .Turn(Head, 10)
                .TurnBoth(Leg, -35)
                .TurnBoth(Hind, 42)
                .TurnBoth(Wing, 0, 0, 35),
            Slammed = Rest.Move(Joints.Body, 0, -0.1f, 0.25f)
                .Turn(Joints.Body, 12)
                .Turn(Head, 8)
                .TurnBoth(Leg, -45, 0, 18)
                .TurnBoth(Wing, 0, 0, -20),
            Aiming = Rest.Move(Joints.Body, 0, 0.05f, -0.2f).Turn(Joints.Body, -10).Turn(Head, -30).Scale(Head, 1.1f),
            Fired = Rest.Move(Joints.Body, 0, -0.04f, 0.18f)
                .Turn(Joints.Body, 5)
                .Move(Head, 0, 0, 0.15f)
                .TurnBoth(Hind, 18),
            Casting = Rest.Turn(Joints.Body, 6)
                .Turn(Head, -10)
                .Move(Head, 0, 0, 0.12f)
                .TurnBoth(Leg, -14, 0, 14)
                .TurnBoth(Wing, 0, 0, 30),
            Roaring = Rest.Move(Joints.Body, 0, 0.1f, 0)
                .Turn(Joints.Body, -16)
                .Turn(Head, -28)
                .TurnBoth(Hind, 16)
                .Turn(Tail, 30)
                .TurnBoth(Wing, 0, 0, 35),
            Rushing = Rest.Turn(Joints.Body, 7).Turn(Head, 16).Turn(Tail, 30),
            Dead = Rest.Turn(Joints.Body, 0, 0, 96)
                .Move(Joints.Body, 0, -0.12f, 0)
                .Turn(Head, 14)
                .TurnBoth(Leg, -25)
                .TurnBoth(Hind, 25),
        }.ToClips();
}
