namespace Vorhelm.Game;

/// <summary>The follower pet of the raid's top rank, which trails the hero's backpack.</summary>
public sealed class SpecialReward : Component
{
    private const float StillOffset = 1e-10f;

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
        if (offset.LengthSquared() < StillOffset)
            return;
        Rotation = Maths.Slerp(Rotation, Quaternion.Look(offset), Maths.Clamp01(followSpeed * Time.Delta));
    }
}
