/*
 * Gives limbless, upright or crawling bodies their movements by bending a chain of spine segments
 * with the head at its end. Bend makes the key poses from one pitch per joint, and Ripple sends a
 * sideways wave up the same chain for idle, walk and charge. A Repertoire times them and builds
 * the ClipSet in Set.
 */
using static Vorhelm.Content.Joints;

namespace Vorhelm.Content;

/// <summary>How snakes, worms and stalks move.</summary>
public static class SerpentClips
{
    /// <summary>
    /// Pitches run from the lowest segment to the head and add up along the chain: Struck leans 34,
    /// 56, 64, 52 and at last 26 degrees at the head.
    /// </summary>
    public static ClipSet Set { get; } =
        new Repertoire
        {
            Breathe = clip => Ripple(clip, 6).Wave(Pose.Rest.Turn(Head, 5).Turn(Jaw, 7).TurnBoth(Arm, 0, 0, 8), 2),
            Stride = clip =>
                Ripple(clip, 15)
                    .Wave(Pose.Rest.Turn(Joints.Body, 0, 12).Turn(Tail, 0, 18))
                    .Wave(Pose.Rest.Squash(Root, 0.05f), 2),
            Stance = Pose.Rest.Turn(Jaw, 10),
            StrideSeconds = 0.8f,
            Coiled = Bend(-16, -14, 0, 14, 10),
            Struck = Bend(34, 22, 8, -12, -26).Turn(Jaw, 0).Move(Root, 0, 0, 0.2f),
            Reared = Bend(4, -4, -14, -18, -14).Squash(Root, -0.16f).TurnBoth(Arm, 0, 0, 50),
            Slammed = Bend(48, 30, 20, 0, -60),
            Aiming = Bend(-10, -10, -8, 0, -8).Scale(Head, 1.2f),
            Fired = Bend(14, 12, 4, -8, -14),
            Casting = Bend(10, 10, 0, -6, -8),
            Roaring = Bend(8, 0, -10, -16, -22).Squash(Root, -0.1f).TurnBoth(Arm, 0, 0, 50),
            Rushing = Bend(30, 18, 0, -16, -24),
            Spinning = Bend(35, 25, 10, -10, -30),
            Dead = Bend(20, 25, 20, 10, 0).Turn(Spine[0], 20, 0, 68),
        }.ToClips();

    /// <summary>Pitches the four segments and the head forward, each from the one below.</summary>
    private static Pose Bend(params float[] pitches) =>
        Spine.Append(Head).Zip(pitches).Aggregate(Pose.Rest, (pose, joint) => pose.Turn(joint.First, joint.Second));

    private static ClipBuilder Ripple(ClipBuilder clip, float degrees)
    {
        // Lags of 0, 0.2, 0.4, 0.6 and 0.8 spread one whole wave evenly over the five joints;
        // another number of joints would need another step.
        foreach (var (index, joint) in Spine.Append(Head).Index())
            clip.Wave(Pose.Rest.Turn(joint, 0, 0, degrees), 1, index * 0.2f);
        // The loop drops what Wave returns and relies on it changing the clip, which is handed
        // back for chaining.
        return clip;
    }
}
