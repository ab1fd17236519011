namespace Vorhelm.Game;

/// <summary>The raid champion's pet horse: a festival pony that trots after the hero and faces where it is heading.</summary>
public sealed class SpecialReward : Component
{
    // Closer than this to the hero's back, the way to it is rounding noise, and turning to face it would make the pony spin.
    private const float Nearness = 1e-5f;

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
        if (way.LengthSquared() < Nearness * Nearness)
            return;
        Rotation = Maths.Slerp(Rotation, Quaternion.Look(way), Ease);
    }

    // How much of the remaining distance the pony makes up this frame: it slows down as it catches up.
    private float Ease => Maths.Clamp01(followSpeed * Time.Delta);
}
