/*
 * Drives an enemy's health bar and the labels beside it. UpdateHealthBar only records where both
 * fills stand and where they must go; Tick then moves them each frame, the second fill starting
 * later than the first. The clock sinceChange ties the two together: below Settled an animation is
 * running, at or above it Tick leaves the fills alone. Reward labels, boss level and boss icon are
 * set directly by their own methods.
 */
using System.Globalization;

namespace Vorhelm.Game;

/// <summary>The bar above an enemy: a quick fill, a trailing one, what it drops, and a boss's level.</summary>
public class HealthBar : CameraFacing
{
    private const float FillSeconds = 0.1f;
    private const float TrailSeconds = 0.2f;
    private const float TrailDelay = 0.15f;
    /// <summary>
    /// 0.15 + 0.2 = 0.35 seconds, the moment the trailing fill arrives, by which time the quick one
    /// has long finished.
    /// </summary>
    private const float Settled = TrailDelay + TrailSeconds;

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

    private float sinceChange = Settled;
    private float fillFrom;
    private float trailFrom;
    private float share;

    /// <summary>
    /// Millions and thousands are rounded to whole units, smaller amounts are cut: 2600 gives "3K",
    /// 950.7 gives "950".
    /// </summary>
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
        // Both glides start from the fills as shown now, so a change in the middle of an animation
        // carries on without a jump.
        sinceChange = ActiveInHierarchy ? 0 : Settled;
        (fillFrom, trailFrom) = (_healthbarSprite.FillAmount, _healthbarSprite2.FillAmount);
        share = Maths.Clamp01(currentHealth / maxHealth);
    }

    /// <summary>Sets both fills at once.</summary>
    public void RespawnHealthBar(float maxHealth, float currentHealth)
    {
        sinceChange = Settled;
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

    protected override void Tick()
    {
        base.Tick();
        if (sinceChange >= Settled)
            return;

        sinceChange += Time.Delta;
        // The frame that passes 0.35 still gets here, because the check above precedes the
        // addition; the clamp in Glide then lands both fills on share.
        _healthbarSprite.FillAmount = Glide(fillFrom, sinceChange / FillSeconds);
        // Progress is negative during the first 0.15 seconds and is clamped to 0, which holds the
        // trailing fill at its old value.
        _healthbarSprite2.FillAmount = Glide(trailFrom, (sinceChange - TrailDelay) / TrailSeconds);
    }

    private static string Plain(float amount) => amount.ToString(CultureInfo.InvariantCulture);

    private static void ShowReward(Text label, float amount, Func<float, string> format)
    {
        // Zero or less leaves the label as it was, neither rewritten nor hidden, so old drops go
        // only through HideRewards.
        if (amount <= 0)
            return;
        label.Value = format(amount) + "<sprite=0> ";
        label.SetActive(true);
    }

    private float Glide(float from, float progress) =>
        Maths.Lerp(from, share, Ease.OutSine.At(Maths.Clamp01(progress)));
}
