namespace Vorhelm.Engine;

/// <summary>A shot that a <see cref="CameraBrain"/> can show. It looks the way that its object is turned.</summary>
public sealed class VirtualCamera : Component
{
    private static readonly PerLaunch<List<VirtualCamera>> candidates = new(() => []);

    private bool isSettled;

    /// <summary>The highest is shown, and of equals the last enabled.</summary>
    public int Priority { get; set; }

    /// <summary>What the shot keeps in its centre. Without a target it stays where it is.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>From the target to the point that is framed, in world axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>How far the camera stays behind the framed point.</summary>
    public float Distance { get; set; }

    /// <summary>Seconds in which the camera makes up nearly all of its lag; 0 follows rigidly.</summary>
    public float Damping { get; set; }

    public float FieldOfView { get; set; } = 60;

    internal static List<VirtualCamera> All => candidates.Value;

    /// <summary>Forgets where the camera was, so that it jumps to its target instead of trailing after it.</summary>
    public void DiscardPreviousState() => isSettled = false;

    internal void Track(float seconds)
    {
        if (Follow == null)
        {
            isSettled = false;
            return;
        }

        const float LagLeftAfterDamping = 0.01f;
        var goal = Goal(Follow);
        var lag = isSettled && Damping > 0 ? MathF.Pow(LagLeftAfterDamping, seconds / Damping) : 0;
        Owner.Position = goal + (Owner.Position - goal) * lag;
        isSettled = true;
    }

    internal CameraShot Shot() => ShotFrom(Owner.Position);

    /// <summary>
    /// The shot that it shows once next tracked, with its target where it stands now: a camera that trails its target
    /// is still about where it is, and one that has not settled, or that a brain cuts or blends to, jumps to it. Null
    /// while it follows nothing.
    /// </summary>
    internal CameraShot? Foresee(bool isLive) =>
        Follow is { } target ? ShotFrom(isLive && isSettled && Damping > 0 ? Owner.Position : Goal(target)) : null;

    private Vector3 Goal(SceneObject target) =>
        target.Position + FollowOffset - Vector3.Transform(Vector3.UnitZ, Owner.Rotation) * Distance;

    private CameraShot ShotFrom(Vector3 position)
    {
        var shift = (Owner.Find<CameraOffset>()?.Offset ?? default) + (Owner.Find<CameraNoise>()?.Shift ?? default);
        return new CameraShot(position + Vector3.Transform(shift, Owner.Rotation), Owner.Rotation, FieldOfView);
    }

    protected override void OnEnabled()
    {
        All.Add(this);
        DiscardPreviousState();
    }

    protected override void OnDisabled() => All.Remove(this);
}

/// <summary>Where a virtual camera wants the real one.</summary>
internal readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public CameraShot Towards(CameraShot other, float share) =>
        new(
            Vector3.Lerp(Position, other.Position, share),
            Quaternion.Slerp(Rotation, other.Rotation, share),
            float.Lerp(FieldOfView, other.FieldOfView, share)
        );
}
