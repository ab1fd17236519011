namespace Vorhelm.Game;

/// <summary>The measures of a boss's charge.</summary>
/// <param name="WindUpPace">The speed at which its clip plays while it aims.</param>
/// <param name="Overshoot">How far beyond the target it runs.</param>
public readonly record struct DashStyle(
    float Acceleration,
    float WindUpPace,
    float WindUpSeconds,
    float Overshoot,
    float DashSeconds,
    float HitRadius
)
{
    public static DashStyle Quick =>
        new(Acceleration: 300, WindUpPace: 0.25f, WindUpSeconds: 1, Overshoot: 3, DashSeconds: 1.2f, HitRadius: 1.5f);

    public static DashStyle Heavy =>
        new(Acceleration: 150, WindUpPace: 0.2f, WindUpSeconds: 1.5f, Overshoot: 5, DashSeconds: 1.75f, HitRadius: 2);
}
