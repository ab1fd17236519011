namespace Vorhelm.Game;

/// <summary>The lantern spirit that the raid's champion wins: it floats after the hero and turns to face where it goes.</summary>
public sealed class SpecialReward : Component
{
    // Closer than this it keeps its heading, which would otherwise spin on rounding noise.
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
