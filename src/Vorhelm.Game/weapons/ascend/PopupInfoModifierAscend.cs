/*
 * Shows a modifier's name, its description and a coloured line for each effect that isn't zero.
 * Show stores the modifier in currentModifier before it calls UpdateBonusStats, which reads it
 * from there. Hide shrinks the popup and ends in HideImmediate, which deactivates it and forgets
 * the modifier.
 */
namespace Vorhelm.Game;

/// <summary>Spells out what a modifier does.</summary>
public sealed class PopupInfoModifierAscend : Component
{
    private const string Gain = "#228B22";
    private const string Loss = "#9370DB";

    public required Text txtNameModifier;
    public required Text txtDescModifier;
    public required List<Text> listTxtBonus;
    public required SceneObject infoHolder;
    public float animDuration = 0.3f;
    public ModifierSkill? currentModifier;

    public void Show(ModifierSkill? modifier)
    {
        // A null modifier leaves the popup as it is; it doesn't hide it.
        if (modifier is null)
            return;

        currentModifier = modifier;
        txtNameModifier.Value = modifier.skillName;
        txtDescModifier.Value = modifier.description;
        UpdateBonusStats();
        SetActive(true);
        // A Hide that is still shrinking the holder would end in HideImmediate and close the popup
        // that was just shown.
        infoHolder.CancelTweens();
        infoHolder.PopIn(animDuration);
    }

    public void Show(Weapon weapon)
    {
        if (WeaponAscendManager.Instance.GetWeaponModifier(weapon) is { } modifier)
            Show(modifier);
        else
            Hide();
    }

    public void Hide()
    {
        infoHolder.CancelTweens();
        infoHolder.ScaleTo(0, animDuration).SetEase(Ease.InBack).OnComplete(HideImmediate);
    }

    public void HideImmediate()
    {
        infoHolder.CancelTweens();
        SetActive(false);
        currentModifier = null;
    }

    public void UpdateBonusStats()
    {
        listTxtBonus.ForEach(line => line.SetActive(false));
        if (currentModifier is null)
            return;

        // Zip stops at the shorter side: effects beyond the number of text lines are dropped, and
        // spare lines stay hidden.
        foreach (var (line, (value, text)) in listTxtBonus.Zip(EffectsOf(currentModifier).Where(e => e.Value != 0)))
        {
            // The colour's markup would keep the line from being found among the phrases, so the words go in translated.
            var words = Text.Translate((value > 0 ? "+" : "") + text);
            line.Value = $"<color={(value > 0 ? Gain : Loss)}>{words}</color>";
            line.SetActive(true);
        }
    }

    private static (float Value, string Text)[] EffectsOf(ModifierSkill modifier) =>
        [
            Percent(modifier.damageMod, "Damage"),
            Percent(modifier.attackSpeedMod, "Attack Speed"),
            Percent(modifier.critRateMod, "Crit Chance", "Disable Critical Hits"),
            (modifier.critDamageMod, $"{modifier.critDamageMod:F1}x Crit Damage"),
            Percent(modifier.hpMod, "Max HP"),
            Percent(modifier.movementSpeedMod, "Movement Speed"),
            Percent(modifier.attackRangeMod, "Attack Range"),
            Percent(modifier.knockbackMod, "Knockback", "Remove Knockback"),
        ];

    /// <summary>
    /// The format multiplies by 100 and keeps a minus sign: 0.15 becomes "15% Damage", to which
    /// UpdateBonusStats adds the plus, and -0.2 becomes "-20% Damage". A value of -1 gives the
    /// special phrase only where one is passed, so a damage mod of -1 reads "-100% Damage".
    /// </summary>
    private static (float, string) Percent(float value, string stat, string? whenDisabled = null) =>
        (value, value == ModifierSkill.Disables && whenDisabled != null ? whenDisabled : $"{value:0%} {stat}");
}
