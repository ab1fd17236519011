namespace Vorhelm.Game;

/// <summary>
/// The little horse of the lunar raid's first place (<see cref="RaidbossRankingRewardPopup"/> gives it,
/// <see cref="RaidbossManager.SpawnspecialReward"/> brings it out at every launch). It floats after the hero's
/// backpack and turns to the way it moves.
/// </summary>
public sealed class SpecialReward : Component
{
    // Nearer the backpack than this there is no way to turn to, so it keeps its heading.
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

    // The share of the gap closed this frame: the horse slows as it arrives, and a long frame cannot carry it past.
    private float Ease => Maths.Clamp01(followSpeed * Time.Delta);
}
