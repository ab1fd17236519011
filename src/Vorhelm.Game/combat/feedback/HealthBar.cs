using System.Globalization;

namespace Vorhelm.Game;

/// <summary>The bar above an enemy: a quick fill, a trailing one, what it drops, and a boss's level.</summary>
public class HealthBar : CameraFacing
{
    private const float FillSeconds = 0.1f;
    private const float TrailSeconds = 0.2f;
    private const float TrailDelay = 0.15f;

    public required Image _healthbarSprite;
    public required Image _healthbarSprite2;
    public required Text coinText;
    public required Text runesText;
    public required Text opalText;
    public required Text soulText;
    public required Text emeralText;
    public required Text sapphireText;
    public required Text rubyText;
    public required SceneObject bossIcon;
    public required Text bossLevel;

    private Routine? healthBarCoroutine1;
    private Routine? healthBarCoroutine2;

    public static string Format(float amount) =>
        amount switch
        {
            >= 1e6f => $"{amount / 1e6f:0}M",
            >= 1e3f => $"{amount / 1e3f:0}K",
            _ => $"{(int)amount}",
        };

    /// <summary>Animates both fills; a hidden bar is left as it is.</summary>
    public void UpdateHealthBar(float maxHealth, float currentHealth)
    {
        StopFills();
        if (!ActiveInHierarchy)
            return;
        var share = Maths.Clamp01(currentHealth / maxHealth);
        healthBarCoroutine1 = StartRoutine(Fill(_healthbarSprite, share, FillSeconds, delay: 0));
        healthBarCoroutine2 = StartRoutine(Fill(_healthbarSprite2, share, TrailSeconds, TrailDelay));
    }

    /// <summary>Sets both fills at once.</summary>
    public void RespawnHealthBar(float maxHealth, float currentHealth)
    {
        StopFills();
        _healthbarSprite.FillAmount = _healthbarSprite2.FillAmount = Maths.Clamp01(currentHealth / maxHealth);
    }

    public void UpdateRewardAmount(
        float coinAmount,
        float runeAmount,
        float opalAmount,
        float soulAmount,
        float emeralAmount,
        float sapphireAmount,
        float rubyAmount
    )
    {
        ShowReward(coinText, coinAmount, Format);
        ShowReward(runesText, runeAmount, Format);
        ShowReward(opalText, opalAmount, Format);
        ShowReward(soulText, soulAmount, Plain);
        ShowReward(emeralText, emeralAmount, Plain);
        ShowReward(sapphireText, sapphireAmount, Plain);
        ShowReward(rubyText, rubyAmount, Plain);
    }

    /// <summary>For a pooled enemy, whose last life may have had other drops.</summary>
    public void HideRewards()
    {
        foreach (
            var label in (ReadOnlySpan<Text>)
                [coinText, runesText, opalText, soulText, emeralText, sapphireText, rubyText]
        )
            label.SetActive(false);
    }

    public void SetBossLevel(int level)
    {
        bossLevel.Value = $"Lv. {level}";
        bossLevel.SetActive(true);
    }

    public void EnableBossIcon() => bossIcon.SetActive(true);

    private static string Plain(float amount) => amount.ToString(CultureInfo.InvariantCulture);

    private static void ShowReward(Text label, float amount, Func<float, string> format)
    {
        if (amount <= 0)
            return;
        label.Value = format(amount) + "<sprite=0> ";
        label.SetActive(true);
    }

    private static IEnumerator<Wait> Fill(Image image, float target, float duration, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        var start = image.FillAmount;
        for (var elapsed = Time.Delta; elapsed < duration; elapsed += Time.Delta)
        {
            image.FillAmount = Maths.Lerp(start, target, MathF.Sin(elapsed / duration * MathF.PI / 2));
            yield return Wait.Frame;
        }
        image.FillAmount = target;
    }

    private void StopFills()
    {
        healthBarCoroutine1?.Stop();
        healthBarCoroutine2?.Stop();
    }
}
