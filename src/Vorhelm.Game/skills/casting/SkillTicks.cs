namespace Vorhelm.Game;

/// <summary>The beat of the skills that hit over time.</summary>
public static class SkillTicks
{
    private const float damageInterval = 0.2f;

    /// <summary>Hits after each interval that ends before the duration. The counts rely on single-precision sums.</summary>
    public static IEnumerator<Wait> Run(float totalDuration, Action hit)
    {
        for (var elapsed = 0f; elapsed < totalDuration; )
        {
            yield return Wait.Seconds(damageInterval);
            elapsed += damageInterval;
            if (elapsed < totalDuration)
                hit();
        }
    }
}
