namespace Vorhelm.Game;

/// <summary>The lantern spirit of the raid's best player, which drifts after the hero's back and looks where it drifts.</summary>
public sealed class SpecialReward : Component
{
    // Once it has all but caught up, it keeps the way it faces: so small a gap has no direction worth turning to.
    private const float CaughtUpSquared = 1e-10f;

    public SceneObject? followTarget;
    public float followSpeed = 5;

    protected override void Tick()
    {
        if (GameplayManager.Present?.CurrentPlayer is { } hero)
            followTarget = hero.backpack;
        if (followTarget == null)
            return;
        var step = Maths.Clamp01(followSpeed * Time.Delta);
        Position = Vector3.Lerp(Position, followTarget.Position, step);
        RotateTowardsTarget();
    }

    public void RotateTowardsTarget()
    {
        var offset = (followTarget!.Position - Position).Flat;
        if (offset.LengthSquared() < CaughtUpSquared)
            return;
        Rotation = Maths.Slerp(Rotation, Quaternion.Look(offset), Maths.Clamp01(followSpeed * Time.Delta));
    }
}
