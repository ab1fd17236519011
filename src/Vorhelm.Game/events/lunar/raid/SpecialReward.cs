namespace Vorhelm.Game;

/// <summary>
/// The pony that the raid's champion takes home: it trots after the hero wherever they go, settling in behind the
/// backpack, and looks the way it is going.
/// </summary>
public sealed class SpecialReward : Component
{
    // Right behind the backpack there is no way to look, so it keeps its heading instead of twitching.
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

    // Each frame it closes a fraction of the gap, so it slows as it arrives, and a long frame never carries it past the
    // hero.
    private float Ease => Maths.Clamp01(followSpeed * Time.Delta);
}
