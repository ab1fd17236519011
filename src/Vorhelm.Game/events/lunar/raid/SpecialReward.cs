namespace Vorhelm.Game;

/// <summary>The raid champion's pony. It trots along behind the hero's backpack and faces where it goes.</summary>
public sealed class SpecialReward : Component
{
    // Once it has caught up it keeps facing as it was, rather than spinning on the spot.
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

    // It eases in, slower the nearer it gets, and never overshoots however long the frame.
    private float Ease => Maths.Clamp01(followSpeed * Time.Delta);
}
