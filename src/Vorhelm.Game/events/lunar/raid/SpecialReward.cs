namespace Vorhelm.Game;

/// <summary>
/// The festival pony for the raid's Top 1. It follows the hero everywhere, easing in behind the backpack, and turns to
/// face the way it walks.
/// </summary>
public sealed class SpecialReward : Component
{
    // Once it has caught up there is no way left to face, so it holds its heading rather than jitter.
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

    // It closes a share of the gap each frame, so it slows as it arrives; a hitch can't fling it past the hero.
    private float Ease => Maths.Clamp01(followSpeed * Time.Delta);
}
