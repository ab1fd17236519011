/*
 * Works out weapon power as base times multiplier, with the share of the weapon's stats on top
 * where a method includes them. UpdateWeaponPowerMultiplier writes the multiplier to the weapon;
 * the other methods only calculate, for the present state, the next step or the next stage.
 * MultiplierAt is the formula they share, so a change there moves the previews and the real power
 * together.
 */
namespace Vorhelm.Game;

// What ascending does to a weapon's power, now and after the next step or stage.
public partial class WeaponAscendManager
{
    private const float BonusPerStage = 0.05f;
    private const float EventEditionFactor = 1.32f;

    public void UpdateWeaponPowerMultiplier(Weapon weapon, WeaponAscendProgress progress)
    {
        // At stage 0 the additive part is left alone and only the multiplier is set, to 1.
        if (progress.currentStage > 0)
            weapon.SetExternalPowerAdditive(0);
        weapon.SetExternalPowerMultiplier(progress.currentStage > 0 ? MultiplierAt(progress, progress.up) : 1);
    }

    public float CalculateRatStatPower(Weapon? weapon) =>
        weapon?.list_weapon_stat_bonus.Sum(bonus => bonus.PowerShare) ?? 0;

    public float GetCurrentBasePower(Weapon? weapon)
    {
        if (weapon is null)
            return 0;

        var progress = ProgressOf(weapon);
        var isFavoured = weapon is { eventType: 3 } or { eventType: 2, idType: ContentIds.WeaponKinds.Sword };
        if (progress.currentStage == 0)
            return isFavoured ? weapon.power * EventEditionFactor : weapon.power;
        return StepOf(weapon) is null
            ? BaseOf(weapon)
            : MathF.Round(MultiplierAt(progress, progress.up) * BaseOf(weapon));
    }

    public float GetBasePowerAfterUpgrade(Weapon? weapon) =>
        weapon is null ? 0
        : MultiplierAfterStep(weapon) is { } multiplier ? MathF.Round(multiplier * BaseOf(weapon))
        : BaseOf(weapon);

    public float GetPowerAfterUpgrade(Weapon? weapon) =>
        weapon is null ? 0
        : MultiplierAfterStep(weapon) is { } multiplier ? PowerWithStats(weapon, multiplier)
        : weapon.GetPowerBaseStat();

    /// <summary>Before the first ascension this is a sample, drawn anew by each call.</summary>
    public float GetPowerAfterAscend(Weapon? weapon)
    {
        if (weapon is null || NextStageOf(weapon) is null)
            return weapon?.GetPowerBaseStat() ?? 0;

        var progress = ProgressOf(weapon);
        // Ascending moves a full bar's boost into the carried bonus, so only the stage bonus is
        // new: with a boost of 0.2, stage 1 ends at 1.2 and stage 2 starts at 1.25.
        return progress.currentStage == 0
            ? RollStage1PowerBoost()
            : PowerWithStats(weapon, MultiplierAt(progress, progress.up) + BonusPerStage);
    }

    /// <summary>
    /// The boost is the stage 1 roll less the weapon's own power: 4000 with a boost of 6000 gives a
    /// base of 10000.
    /// </summary>
    private static float BaseOf(Weapon weapon) =>
        weapon.power + (ProgressOf(weapon) is { currentStage: > 0 } progress ? progress.stage1PowerBoost : 0);

    /// <summary>
    /// Stage 2, 0.2 carried and half of a bar worth 0.3 give 1 + 0.05 + 0.2 + 0.15 = 1.4. A stage
    /// without an upgrade row gets nothing from its bar.
    /// </summary>
    private static float MultiplierAt(WeaponAscendProgress progress, float bar)
    {
        var fullBarBoost = Config.GetUpgradeStageConfig(progress.currentStage)?.totalPowerBoostPercent ?? 0;
        var earned = (progress.currentStage - 1) * BonusPerStage + MathF.Max(progress.carriedProgressBonus, 0);
        return 1 + earned + bar / FullBar * fullBarBoost;
    }

    /// <summary>
    /// Null at stage 0 or without an upgrade row; callers then fall back to the power without a
    /// step.
    /// </summary>
    private static float? MultiplierAfterStep(Weapon weapon) =>
        StepOf(weapon) is { } row ? MultiplierAt(ProgressOf(weapon), row.BarAfterStep(ProgressOf(weapon).up)) : null;

    private float PowerWithStats(Weapon weapon, float multiplier) =>
        MathF.Round(
            MathF.Max(multiplier, Weapon.LowestPowerMultiplier) * BaseOf(weapon) * (1 + CalculateRatStatPower(weapon))
        );
}
