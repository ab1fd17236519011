namespace Vorhelm.Game;

/// <summary>Rings of strikes that race outward within an angle, each ring sooner than the one before.</summary>
public readonly record struct SpikeFan(int[] RingCounts, float Angle, float Spacing, float FirstDelay, float DelayDecay)
{
    /// <summary>Is aimed once, at its start, and ends early when there is no target any more.</summary>
    public IEnumerator<Wait> Spread(Hazard spike, Vector3 origin, Func<SceneObject?> findTarget, float damage)
    {
        Quaternion? aim = null;
        var delay = FirstDelay;
        for (var ring = 0; ring < RingCounts.Length && findTarget() is { } target; ring++)
        {
            aim ??= Quaternion.Look((target.Position - origin).Normalized);
            var count = RingCounts[ring];
            for (var i = 0; i < count; i++)
            {
                var yaw = count > 1 ? Angle / (count - 1) * i - Angle / 2 : 0;
                var spot = origin + aim.Value * Vector3.Heading(yaw) * (Spacing * (ring + 1));
                spike.Place(spot, (target.Position - spot).Flat, damage);
            }
            yield return Wait.Seconds(delay);
            delay *= DelayDecay;
        }
    }
}
