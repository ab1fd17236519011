namespace Vorhelm.Engine;

/// <summary>What a track changes on its joint.</summary>
public enum JointChannel
{
    Position,
    Rotation,
    Scale,
}

/// <summary>
/// How far named joints are from their rest, so that one pose fits models of any proportions. Every call returns a new
/// pose. The name "" is the animator's own object.
/// </summary>
public sealed class Pose
{
    public static readonly Pose Rest = new(new(ChannelComparer.Instance));

    private readonly Dictionary<(string Joint, JointChannel Channel), Vector3> offsets;

    private Pose(Dictionary<(string, JointChannel), Vector3> offsets) => this.offsets = offsets;

    internal IEnumerable<(string Joint, JointChannel Channel)> Channels => offsets.Keys;

    internal Vector3 this[(string, JointChannel) channel] => offsets.GetValueOrDefault(channel);

    /// <summary>Degrees, applied as roll, then pitch, then yaw. They are not wrapped: 720 is two full turns.</summary>
    public Pose Turn(string joint, float pitch, float yaw = 0, float roll = 0) =>
        With(joint, JointChannel.Rotation, new Vector3(pitch, yaw, roll));

    public Pose Move(string joint, float x, float y, float z) =>
        With(joint, JointChannel.Position, new Vector3(x, y, z));

    public Pose Scale(string joint, float x, float y, float z) =>
        With(joint, JointChannel.Scale, new Vector3(x, y, z) - Vector3.One);

    public Pose Scale(string joint, float factor) => Scale(joint, factor, factor, factor);

    /// <summary>Makes a joint lower and wider (or, below 0, taller and thinner) at about the same volume.</summary>
    public Pose Squash(string joint, float amount) => Scale(joint, 1 + amount * 0.6f, 1 - amount, 1 + amount * 0.6f);

    /// <summary>Turns the joint <paramref name="pair"/> + "R" as given, and its "L" twin as its mirror image.</summary>
    public Pose TurnBoth(string pair, float pitch, float yaw = 0, float roll = 0) =>
        Turn(pair + "R", pitch, yaw, roll).Turn(pair + "L", pitch, -yaw, -roll);

    /// <summary>This pose with left and right exchanged.</summary>
    public Pose Mirrored() =>
        new(
            offsets.ToDictionary(
                offset => (Twin(offset.Key.Joint), offset.Key.Channel),
                offset =>
                    offset.Value
                    * offset.Key.Channel switch
                    {
                        JointChannel.Position => new Vector3(-1, 1, 1),
                        JointChannel.Rotation => new Vector3(1, -1, -1),
                        _ => Vector3.One,
                    },
                ChannelComparer.Instance
            )
        );

    /// <summary>This pose, overruled by <paramref name="other"/> wherever that says anything.</summary>
    public Pose With(Pose other) =>
        new(
            other
                .offsets.UnionBy(offsets, offset => offset.Key, ChannelComparer.Instance)
                .ToDictionary(ChannelComparer.Instance)
        );

    private static string Twin(string joint) =>
        joint switch
        {
            [.. var stem, 'L'] => stem + "R",
            [.. var stem, 'R'] => stem + "L",
            _ => joint,
        };

    private Pose With(string joint, JointChannel channel, Vector3 offset) =>
        new(new(offsets, ChannelComparer.Instance) { [(joint, channel)] = offset });
}

/// <summary>
/// Tells a joint's channels apart without boxing the channel, as the pair's own comparer did at every look-up: building
/// the clips of the launch's figures made a third of a million such boxes.
/// </summary>
internal sealed class ChannelComparer : IEqualityComparer<(string Joint, JointChannel Channel)>
{
    public static readonly ChannelComparer Instance = new();

    public bool Equals((string Joint, JointChannel Channel) a, (string Joint, JointChannel Channel) b) =>
        a.Channel == b.Channel && string.Equals(a.Joint, b.Joint, StringComparison.Ordinal);

    public int GetHashCode((string Joint, JointChannel Channel) key) => HashCode.Combine(key.Joint, (int)key.Channel);
}
