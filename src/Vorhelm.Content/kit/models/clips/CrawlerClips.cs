/*
 * Gives bodies with up to four pairs of legs their movements, as key poses and motion functions
 * that a Repertoire times and turns into the ClipSet in Set. Lifted poses all the pairs alike, for
 * the poses where the whole body rises, drops or rolls over. Scuttle moves each leg by itself, and
 * the Repertoire calls it for both walk and charge.
 */
using static Vorhelm.Content.Joints;

namespace Vorhelm.Content;

/// <summary>How many-legged things scuttle and strike.</summary>
public static class CrawlerClips
{
    private static readonly Pose Rest = Pose.Rest;
    /// <summary>
    /// The order matters: Scuttle takes a pair's lag from its index, so neighbours here must be
    /// neighbours on the body. Like Rest, this must stay above Set, whose initializer reads it
    /// through Lifted and Scuttle.
    /// </summary>
    private static readonly string[] LegPairs = [Leg, Mid, Hind, Rear];

    /// <summary>
    /// Legs turn against the height of the body: they go down 3 degrees as it rises 0.04 in a
    /// breath, and up 16 as it drops 0.2 in Slammed. Change such pairs of numbers together.
    /// </summary>
    public static ClipSet Set { get; } =
        new Repertoire
        {
            Breathe = clip =>
                clip.Wave(Lifted(-3).Move(Joints.Body, 0, 0.04f, 0), 2)
                    .Wave(Rest.Turn(Head, 0, 7).TurnBoth(Arm, -5, 8).Turn(Jaw, 6), 3),
            Stride = Scuttle,
            StrideSeconds = 0.36f,
            Coiled = Rest.Turn(Joints.Body, -20)
                .Move(Joints.Body, 0, 0.12f, -0.25f)
                .TurnBoth(Leg, 0, -15, 45)
                .TurnBoth(Arm, -50, 30)
                .Turn(Tail, -15),
            Struck = Rest.Turn(Joints.Body, 12)
                .Move(Root, 0, 0.05f, 0.65f)
                .TurnBoth(Leg, 0, -30, 14)
                .TurnBoth(Arm, 5, -25)
                .Turn(Tail, 45),
            Reared = Rest.Turn(Joints.Body, -38)
                .Move(Joints.Body, 0, 0.35f, -0.1f)
                .TurnBoth(Leg, 0, -10, 55)
                .TurnBoth(Arm, -60, 20)
                .Turn(Tail, 25),
            Slammed = Lifted(16).Turn(Joints.Body, 8).Move(Joints.Body, 0, -0.2f, 0.2f).TurnBoth(Arm, 10, -10),
            Aiming = Rest.Turn(Joints.Body, -12).Move(Joints.Body, 0, 0.08f, -0.2f).Turn(Tail, -15).Scale(Tail, 1.15f),
            Fired = Rest.Turn(Joints.Body, 10).Move(Joints.Body, 0, 0, 0.15f).Turn(Tail, 55),
            Roaring = Rest.Turn(Joints.Body, -24)
                .Move(Joints.Body, 0, 0.2f, 0)
                .TurnBoth(Leg, 0, 0, 60)
                .TurnBoth(Arm, -55, 45),
            Rushing = Rest.Turn(Joints.Body, 8).TurnBoth(Arm, -15, -10),
            Spinning = Lifted(25).TurnBoth(Arm, 0, 70),
            Dead = Lifted(-40).Turn(Joints.Body, 0, 0, 175).Move(Joints.Body, 0, -0.15f, 0),
        }.ToClips();

    /// <summary>
    /// Starts from Rest and turns one pair after another, each result feeding the next; a positive
    /// angle raises the legs, as in Scuttle.
    /// </summary>
    private static Pose Lifted(float degrees) =>
        LegPairs.Aggregate(Rest, (pose, pair) => pose.TurnBoth(pair, 0, 0, degrees));

    // Neighbouring legs, and the two of a pair, are half a step apart; each lifts while it swings forward.
    private static ClipBuilder Scuttle(ClipBuilder clip)
    {
        // The results of Wave and Add are dropped inside the loop, which relies on both changing
        // the clip itself.
        foreach (var (index, pair) in LegPairs.Index())
        {
            // The sign mirrors the angles for the left side. With a lag of 0 the cosine is above
            // zero before 0.25 and after 0.75 of the clip, so the leg is up then; with 0.5 it is
            // up in between. Max keeps a leg from being pushed below its rest in the other half.
            foreach (var (side, sign, lag) in new[] { ("R", 1, index * 0.5f), ("L", -1, index * 0.5f + 0.5f) })
                clip.Wave(Rest.Turn(pair + side, 0, -20 * sign), 1, lag)
                    .Add(Rest.Turn(pair + side, 0, 0, 20 * sign), share =>
                        MathF.Max(0, float.CosPi(2 * (share - lag)))
                    );
        }
        return clip.Wave(Rest.Turn(Joints.Body, 0, 3, 2));
    }
}
