namespace Vorhelm.Game;

/// <summary>
/// The pony that the raid's best player wins: it keeps at the hero's back wherever they go, turned the way it walks.
/// </summary>
public sealed class SpecialReward : Component
{
    // Nearer the hero's back than this, the pony has caught up: the little way left points anywhere, so it keeps its heading.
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

    // The share of the way left that the pony covers this frame, so that it slows as it closes in.
    private float Ease => Maths.Clamp01(followSpeed * Time.Delta);
}
