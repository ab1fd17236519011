/*
 * Flashes an overlay in bursts while the hero's health ratio is above 0 and at most 0.4. Tick runs
 * a small cycle: idle, then Show starts a burst at the most urgent matching level,
 * CountDownWarning ends it, and a cooldown passes before the next. A burst keeps the level it
 * started with, even if health drops further meanwhile. Leaving the low range, by healing or by
 * dying, hides the overlay at once.
 */
namespace Vorhelm.Game;

/// <summary>A level of the warning: the health ratio at which it applies, how long it shows, and the pause after it.</summary>
public readonly record struct LowHpWarningConfig(float hpPercentThreshold, float duration, float cooldown);

/// <summary>Pulses a red overlay while the hero is low on health, more urgently the lower it gets.</summary>
public sealed class LowHpWarning : Component
{
    private const float HighestWarnedRatio = 0.4f;
    private const float SlowestPulse = 0.9f;
    private const float FastestPulse = 0.35f;

    public required SceneObject lowHpWarningUI;
    public required Group lowHpWarningCanvasGroup;
    public LowHpWarningConfig[] lowHpWarningConfigs = [new(0.4f, 0.25f, 2), new(0.3f, 0.5f, 1), new(0.15f, 0.8f, 0.5f)];

    private bool lowHpWarningActive;
    private float lowHpWarningTimer;
    private float lowHpCooldownTimer;
    private LowHpWarningConfig currentLowHpConfig;
    private Tween? lowHpWarningTween;

    protected override void Tick()
    {
        // Also keeps the division below from meeting a maximum of zero; the timers stand still
        // meanwhile.
        if (GameplayManager.Instance.CurrentPlayer is not { maxHealth: > 0 } hero)
            return;

        var ratio = hero.currentHealth / hero.maxHealth;
        var isLow = ratio is > 0 and <= HighestWarnedRatio;
        // Sets no cooldown, unlike a burst that runs out, so falling low again warns at once.
        if (lowHpWarningActive && !isLow)
            Hide();

        if (lowHpWarningActive)
            CountDownWarning();
        else if (lowHpCooldownTimer > 0)
            lowHpCooldownTimer -= Time.Delta;
        else if (isLow && MostUrgentAt(ratio) is { } level)
            Show(level);
    }

    private static float PeakAlpha(float threshold) =>
        threshold switch
        {
            <= 0.15f => 1,
            <= 0.3f => 0.9f,
            _ => 0.8f,
        };

    /// <summary>
    /// Picks the lowest threshold that the ratio still fits under, whatever the order of the array:
    /// 0.25 fits 0.4 and 0.3, and 0.3 wins. Null when none fits.
    /// </summary>
    private LowHpWarningConfig? MostUrgentAt(float ratio)
    {
        LowHpWarningConfig? chosen = null;
        foreach (var level in lowHpWarningConfigs)
        {
            if (
                ratio <= level.hpPercentThreshold
                && level.hpPercentThreshold < (chosen?.hpPercentThreshold ?? float.MaxValue)
            )
                chosen = level;
        }
        return chosen;
    }

    private void CountDownWarning()
    {
        lowHpWarningTimer -= Time.Delta;
        if (lowHpWarningTimer > 0)
            return;

        Hide();
        lowHpCooldownTimer = currentLowHpConfig.cooldown;
    }

    private void Show(LowHpWarningConfig level)
    {
        currentLowHpConfig = level;
        lowHpWarningTimer = level.duration;
        lowHpWarningActive = true;
        lowHpWarningUI.SetActive(true);
        lowHpWarningCanvasGroup.Alpha = 0;

        // A lower threshold pulses faster: 0.4 gives 0.9 - 0.55 * 0.6 = 0.57 seconds for one fade,
        // 0.15 gives about 0.43.
        var period = Maths.Lerp(SlowestPulse, FastestPulse, 1 - level.hpPercentThreshold);
        lowHpWarningTween = lowHpWarningCanvasGroup
            .FadeTo(PeakAlpha(level.hpPercentThreshold), period)
            .SetEase(Ease.InOutSine)
            .SetLoops(Tween.Forever, LoopStyle.Yoyo)
            .InRealTime();
    }

    private void Hide()
    {
        lowHpWarningActive = false;
        lowHpWarningTween?.Cancel();
        lowHpWarningCanvasGroup.Alpha = 0;
        lowHpWarningUI.SetActive(false);
    }
}
