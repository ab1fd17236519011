/*
 * Turns playing layers into joint transforms, once for each call of Pose. Layer by layer, Gather
 * adds weighted clip samples to slots, one slot for each channel of a joint, Merge folds these
 * sums into the slot's running offset, and Drive sets the clip's other values at once. Write then
 * puts each offset on top of the joint's rest, and rotation locks come last because they correct
 * what Write left. Clips are bound on first use, when SlotsOf and Bind look joints up by name and
 * grow the slot array.
 */
namespace Vorhelm.Engine;

/// <summary>Where a joint stands when no clip moves it.</summary>
internal sealed class JointRest(SceneObject joint)
{
    public readonly SceneObject Joint = joint;
    public readonly Vector3 Position = joint.LocalPosition;
    public readonly Quaternion Rotation = joint.LocalRotation;
    public readonly Vector3 Scale = joint.LocalScale;
}

/// <summary>Binds clips to the joints under one animator, mixes them, and writes the result to the joints.</summary>
internal sealed class Skeleton(SceneObject root, List<JointRest> rests)
{
    private const int Missing = -1;

    // Beyond this an angle is a spin, which blends by the short way round.
    private const float SpinAngle = 270;

    // A skeleton meets few clips, so a short list searched by reference beats hashing, and keeps the frame's reads close.
    private (JointTrack[] Tracks, int[] Slots)[] trackSlots = [];
    /// <summary>
    /// Keyed by the array itself, so copies of a clip that differ only in name, length or events
    /// share one lookup.
    /// </summary>
    private readonly Dictionary<ValueTrack[], SceneObject?[]> valueTargets = [];
    private readonly List<RotationLock> locks = [];
    private Slot[] slots = [];

    /// <summary>The first object of that name that does not belong to another animator further down.</summary>
    public static SceneObject? FindJoint(SceneObject parent, string name)
    {
        if (name.Length == 0)
            return parent;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            // The name is tested before the animator check, so an object with its own animator can
            // be found although the search does not go beneath it.
            if (child.Name == name)
                return child;
            if (child.Find<Animator>() == null && FindJoint(child, name) is { } joint)
                return joint;
        }
        return null;
    }

    public void Pose(LayerPlayer[] layers)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            var layer = layers[i];
            var weight = i == 0 ? 1 : layer.Weight;
            var fade = layer.Fade;
            // A state without a clip still counts during a fade, because the previous state's part
            // has to shrink step by step.
            if (weight <= 0 || (layer.Current.Clip == null && fade >= 1))
                continue;
            Gather(layer.Current, fade);
            Gather(layer.Previous, 1 - fade);
            Merge(weight, layer.Layer.IsAdditive);
            Drive(layer.Current);
        }
        Write();
        foreach (var rotationLock in locks)
            rotationLock.Apply(root.Rotation);
    }

    /// <summary>
    /// Splits the weight between the two clips, both sampled at one share so that they stay in
    /// step. At a fade of 0.25 and a Mix of 0.4 the current state's clips get 0.15 and 0.1, and the
    /// previous state's get 0.75 between them.
    /// </summary>
    private void Gather(in StatePlayback playback, float weight)
    {
        Gather(playback.Clip, playback.Share, weight * (1 - playback.Mix));
        Gather(playback.NextClip, playback.Share, weight * playback.Mix);
    }

    private void Gather(AnimationClip? clip, float share, float weight)
    {
        if (clip == null || weight <= 0)
            return;
        // Must come before the ref below is taken: binding replaces the slot array, and a ref into
        // the old one would lose its writes.
        var bound = SlotsOf(clip.Tracks);
        for (var i = 0; i < bound.Length; i++)
        {
            if (bound[i] == Missing)
                continue;
            ref var slot = ref slots[bound[i]];
            var value = clip.Tracks[i].Sample(share);
            if (slot.Channel == JointChannel.Rotation)
                value = new Vector3(Unwind(value.X), Unwind(value.Y), Unwind(value.Z));
            slot.LayerSum += value * weight;
            slot.LayerCover += weight;
        }
    }

    private int[] SlotsOf(JointTrack[] tracks)
    {
        foreach (var (known, slotsOfKnown) in trackSlots)
        {
            if (ReferenceEquals(known, tracks))
                return slotsOfKnown;
        }
        var bound = Array.ConvertAll(tracks, Bind);
        trackSlots = [.. trackSlots, (tracks, bound)];
        return bound;
    }

    /// <summary>
    /// 350 becomes -10 and 720 becomes 0, while 200 stays as it is.
    /// </summary>
    private static float Unwind(float angle) =>
        MathF.Abs(angle) > SpinAngle ? angle - 360 * MathF.Round(angle / 360) : angle;

    private void Merge(float weight, bool additive)
    {
        foreach (ref var slot in slots.AsSpan())
        {
            // With an offset of 10, a sum of 20, full cover and weight 0.25, this gives 12.5, or
            // 15 if additive. Cover below 1, as when only one side of a fade moves the joint, lets
            // that much more of the lower layers through.
            slot.Offset = slot.Offset * (additive ? 1 : 1 - slot.LayerCover * weight) + slot.LayerSum * weight;
            slot.LayerSum = Vector3.Zero;
            slot.LayerCover = 0;
        }
    }

    private void Write()
    {
        foreach (ref var slot in slots.AsSpan())
        {
            var offset = slot.Offset;
            // Cleared before the skip below, or an unchanged slot would carry its offset into the
            // next pose.
            slot.Offset = Vector3.Zero;
            var joint = slot.Joint;
            // A locked joint is written even when its offset is unchanged, since the lock has
            // turned it after the last write.
            if ((offset == slot.Written && !slot.HasLock) || joint == null)
                continue;
            slot.Written = offset;
            if (slot.Channel == JointChannel.Position)
                joint.LocalPosition = slot.Rest.Position + offset;
            else if (slot.Channel == JointChannel.Rotation)
                joint.LocalRotation = slot.Rest.Rotation * Quaternion.Euler(offset.X, offset.Y, offset.Z);
            else
                joint.LocalScale = slot.Rest.Scale * (Vector3.One + offset);
        }
    }

    /// <summary>
    /// Values are not blended: the current state's leading clip sets them outright, so a higher
    /// layer overrides a lower one on the same value.
    /// </summary>
    private void Drive(in StatePlayback playback)
    {
        if (playback.Leading is not { Values.Length: > 0 } clip)
            return;
        if (!valueTargets.TryGetValue(clip.Values, out var targets))
            valueTargets[clip.Values] = targets = Array.ConvertAll(clip.Values, track => FindJoint(root, track.Target));
        for (var i = 0; i < targets.Length; i++)
        {
            var target = targets[i];
            if (target != null)
                clip.Values[i].Apply(target, clip.Values[i].ValueAt(playback.Share));
        }
    }

    private int Bind(JointTrack track)
    {
        if (FindJoint(root, track.Joint) is not { } joint)
            return Missing;
        // Clips that move the same channel must meet in one slot, or they could not be mixed.
        var index = Array.FindIndex(slots, slot => slot.Joint == joint && slot.Channel == track.Channel);
        if (index >= 0)
            return index;

        // JointRest records where the joint stands when it is made, so a known rest is reused:
        // another channel may already have moved the joint.
        var rest = rests.Find(known => known.Joint == joint);
        if (rest == null)
            rests.Add(rest = new JointRest(joint));
        // Only the rotation slot looks for the lock, which keeps it from being listed once for
        // each channel.
        var rotationLock = track.Channel == JointChannel.Rotation ? joint.Find<RotationLock>() : null;
        if (rotationLock != null)
            locks.Insert(locks.Count(outer => joint.IsWithin(outer.Owner)), rotationLock);
        // Slots are only appended, so indices already handed out stay valid. NaN equals nothing,
        // which forces the first write even for a zero offset.
        slots =
        [
            .. slots,
            new Slot
            {
                Joint = rest.Joint,
                Rest = new RestPose(rest),
                Channel = track.Channel,
                HasLock = rotationLock != null,
                Written = new Vector3(float.NaN),
            },
        ];
        return slots.Length - 1;
    }

    /// <summary>A joint's rest, held in its slot so that posing reads one array and not an object for each joint.</summary>
    private readonly struct RestPose(JointRest rest)
    {
        public readonly Vector3 Position = rest.Position;
        public readonly Quaternion Rotation = rest.Rotation;
        public readonly Vector3 Scale = rest.Scale;
    }

    /// <summary>One channel of one joint while a pose is being mixed.</summary>
    private struct Slot
    {
        public SceneObject? Joint;
        public RestPose Rest;
        public JointChannel Channel;
        public bool HasLock;
        public Vector3 LayerSum;
        public float LayerCover;
        public Vector3 Offset;
        public Vector3 Written;
    }
}
