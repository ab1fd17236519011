/*
 * Answers questions about prices, balances, unlocks and stages without spending or granting
 * anything. Most answers rest on two lookups: NextStageOf finds the row of the stage above the
 * current one, for ascending, and StepOf the row of the current stage, for filling its bar. Where
 * a lookup finds no row, prices are 0 and unlocks are false.
 */
namespace Vorhelm.Game;

// Prices and states for the screens.
public partial class WeaponAscendManager
{
    /// <summary>
    /// 0 also means that there is no next stage, so it does not tell that the weapon can ascend for
    /// free.
    /// </summary>
    public int GetAscendCatalystCost(Weapon? weapon) => NextStageOf(weapon)?.catalystCost ?? 0;

    public int GetAscendCoinCost(Weapon? weapon) => NextStageOf(weapon)?.coinCost ?? 0;

    public int GetUpgradeCoreCost(Weapon? weapon) => StepOf(weapon)?.coreCostPerUpgrade ?? 0;

    public int GetUpgradeCoinCost(Weapon? weapon) => StepOf(weapon)?.coinCostPerUpgrade ?? 0;

    public int GetUpgradeLegendaryCost(Weapon? weapon) => StepOf(weapon)?.legendaryWeaponPerUpgrade ?? 0;

    public int GetCurrentCatalyst() => (int)Wallet.Balance(CurrencyType.AscendCatalyst);

    public int GetCurrentCore() => (int)Wallet.Balance(CurrencyType.AscendCore);

    public int GetCurrentCoin() => (int)Wallet.Balance(CurrencyType.Coin);

    public bool NextStageUnlocksStat(Weapon? weapon) =>
        NextStageOf(weapon) is { hasStatUnlock: true } or { hasUpgradeStatUnlock: true };

    public bool NextStageUnlocksModifier(Weapon? weapon) => NextStageOf(weapon) is { hasModifierUnlock: true };

    public bool NextStageUnlocksPassive(Weapon? weapon) => NextStageOf(weapon) is { hasPassiveUnlock: true };

    public bool NextUpgradeNeedsLegendary(Weapon? weapon) => weapon != null && ProgressOf(weapon).IsFillingBar;

    public float GetUpgradeProgress(Weapon? weapon) => weapon is null ? 0 : ProgressOf(weapon).upgradeProgress;

    public string GetWeaponStageName(Weapon weapon) =>
        ProgressOf(weapon).currentStage is > 0 and var stage
            ? Config.GetAscendStageConfig(stage)?.stageName ?? "Unknown"
            : "Base Form";

    /// <summary>
    /// The last stage reports (0, 0), as do stage 0 and no weapon at all. StepOf gives a row only
    /// for a weapon that is not null, so the second lookup can rely on it.
    /// </summary>
    public (int Consumed, int Required) GetLegendaryWeaponProgress(Weapon? weapon) =>
        StepOf(weapon) is { stage: < LastStage } row
            ? (ProgressOf(weapon!).legendaryWeaponsConsumed, row.totalLegendaryRequired)
            : (0, 0);

    public bool IsWeaponTypeAscended(int idType) => GetMaxAscendStageForType(idType) > 0;

    /// <summary>
    /// DefaultIfEmpty supplies a 0 when no such weapon is owned; Max would throw on an empty
    /// sequence.
    /// </summary>
    public int GetMaxAscendStageForType(int idType) =>
        GetWeaponTypeAscendStatus(idType).Select(entry => entry.Progress.currentStage).DefaultIfEmpty().Max();

    public List<(Weapon Weapon, WeaponAscendProgress Progress)> GetWeaponTypeAscendStatus(int idType) =>
        Inventory
            .FindAll(weapon => weapon.idRarity == Legendary && weapon.idType == idType)
            .ConvertAll(weapon => (weapon, ProgressOf(weapon)));

    private static AscendStageConfig? NextStageOf(Weapon? weapon) =>
        weapon is null ? null : Config.GetAscendStageConfig(ProgressOf(weapon).currentStage + 1);

    /// <summary>
    /// Null at stage 0, since steps begin only after the first ascension.
    /// </summary>
    private static UpgradeStageConfig? StepOf(Weapon? weapon) =>
        weapon != null && ProgressOf(weapon).currentStage is > 0 and var stage
            ? Config.GetUpgradeStageConfig(stage)
            : null;
}
