namespace Vorhelm.Game;

/// <summary>The raid champion's pet horse, a festival pony that eases after the hero's backpack and turns the way it goes.</summary>
public sealed class SpecialReward : Component
{
    // A hundredth of a millimetre: once the pony is this close, where it "goes" is only rounding, so it stops turning.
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

    // The share of what is left that it closes this frame, so that it slows as it catches up.
    private float Ease => Maths.Clamp01(followSpeed * Time.Delta);
}
