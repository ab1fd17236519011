namespace Vorhelm.Game;

/// <summary>The pony given to the raid's champion. It trots along behind the hero and looks where it is going.</summary>
public sealed class SpecialReward : Component
{
    // Standing right at the hero's back, it keeps looking the way it was going instead of spinning on the spot.
    private const float CaughtUp = 1e-5f;

    public SceneObject? followTarget;
    public float followSpeed = 5;

    protected override void Tick()
    {
        if (GameplayManager.Present?.CurrentPlayer is { } hero)
            followTarget = hero.backpack;
        if (followTarget == null)
            return;

        Position = Vector3.Lerp(Position, followTarget.Position, Ease);
        RotateTowardsTarget();
    }

    public void RotateTowardsTarget()
    {
        var way = (followTarget!.Position - Position).Flat;
        if (way.LengthSquared() < CaughtUp * CaughtUp)
            return;
        Rotation = Maths.Slerp(Rotation, Quaternion.Look(way), Ease);
    }

    // A long frame lets it close more of the gap, but never overshoot.
    private float Ease => Maths.Clamp01(followSpeed * Time.Delta);
}
