/*
 * Spends legendary weapons, cores and coins to move a weapon's bar by one step. Upgrade checks the
 * price, then either completes a step of one material or asks a screen for several through a
 * callback. CompleteUpgrade and CompleteMultiUpgrade examine the chosen materials, and both end in
 * TakeStep, which stops at an objection or else consumes, pays, records, saves and notifies.
 */
namespace Vorhelm.Game;

// The steps that fill the bar between two ascensions. Each uses up other legendary weapons.
public partial class WeaponAscendManager
{
    private const string SameWeapon = "Cannot use the same weapon for upgrade!";

    /// <summary>For a screen that picks one material itself. The ascend panel hands its own to <see cref="Upgrade"/>.</summary>
    public Action<Weapon, Action<Weapon>>? OnRequestLegendaryWeaponSelection;

    /// <summary>Asked for the materials of a step that needs several, with their number and what to do with them.</summary>
    public Action<Weapon, int, Action<List<Weapon?>>>? OnRequestLegendaryWeaponsSelection;

    public bool CanUpgrade(Weapon? weapon) =>
        NextUpgradeNeedsLegendary(weapon)
        && StepOf(weapon) is { } row
        && Wallet.CanAfford(CurrencyType.AscendCore, row.coreCostPerUpgrade)
        && Wallet.CanAfford(CurrencyType.Coin, row.coinCostPerUpgrade)
        && HasEnoughLegendaryWeapons(weapon, row.legendaryWeaponPerUpgrade);

    /// <summary>
    /// Counts legendary weapons of any kind, and wants at least one even if the row asks for 0.
    /// </summary>
    public bool HasEnoughLegendaryWeapons(Weapon? excluded, int required) =>
        Inventory.Count(other => other != excluded && IsUnascendedLegendary(other)) >= Math.Max(required, 1);

    public bool HasAvailableLegendaryWeapon(Weapon? excluded) => HasEnoughLegendaryWeapons(excluded, 1);

    /// <summary>
    /// Narrower than HasEnoughLegendaryWeapons: the same kind only, and only weapons that can
    /// ascend. Without a weapon no kind matches, so the result is 0.
    /// </summary>
    public int GetAvailableLegendaryCount(Weapon? weapon) =>
        Inventory.Count(other =>
            other != weapon && other.idType == weapon?.idType && other.canAscend && IsUnascendedLegendary(other)
        );

    public void Upgrade(Weapon weapon, Weapon? material)
    {
        if (!CanUpgrade(weapon))
            return;

        var needed = GetUpgradeLegendaryCost(weapon);
        // A row that asks for 0 goes this way too, and CompleteUpgrade still takes one material.
        if (needed <= 1)
            CompleteUpgrade(weapon, material);
        else if (OnRequestLegendaryWeaponsSelection is { } ask)
            ask(weapon, needed, chosen => CompleteMultiUpgrade(weapon, chosen));
        else
            Log.Warning(
                $"OnRequestLegendaryWeaponsSelection callback not set! Cannot upgrade (needs {needed} legendary)."
            );
        FirebaseManager.Instance.LogEventWithOneParam($"Ascend_Weapon_Upgrade_{weapon.idType}");
    }

    /// <summary>
    /// Expects CanUpgrade to have held, as Upgrade makes sure; only the material is examined here.
    /// </summary>
    public void CompleteUpgrade(Weapon weapon, Weapon? material)
    {
        if (StepOf(weapon) is not { } row)
            return;

        // The null test comes first because the later ones read the material.
        var objection =
            material is null ? "No legendary weapon selected for upgrade!"
            : material.uniqueId == weapon.uniqueId ? SameWeapon
            : material.idRarity != Legendary ? "Selected weapon is not legendary!"
            : ProgressOf(material).currentStage > 0 ? "Cannot use ascended weapon as material!"
            : null;
        TakeStep(weapon, row, [material], objection);
    }

    public void CompleteMultiUpgrade(Weapon weapon, List<Weapon?>? chosen)
    {
        if (StepOf(weapon) is not { } row)
            return;

        var needed = Math.Max(row.legendaryWeaponPerUpgrade, 1);
        // Repeats count once and surplus picks are spared: with 3 needed, A, A, B, C, D uses up A,
        // B and C, while A, A, B leaves two and is refused. A null list counts as empty.
        var materials = chosen?.Distinct().Take(needed).ToList() ?? [];
        // The first objection found refuses the whole step, even if the other materials would do.
        var objection =
            materials.Count < needed
                ? $"Not enough legendary weapons selected. Required: {needed}"
                : materials.Select(ObjectionTo).FirstOrDefault(found => found != null);
        TakeStep(weapon, row, materials, objection);

        string? ObjectionTo(Weapon? material) =>
            material is null ? "Null weapon in selection list!"
            : material.uniqueId == weapon.uniqueId ? SameWeapon
            : material.idRarity != Legendary ? $"Weapon {material.name} is not legendary!"
            : ProgressOf(material).currentStage > 0 ? $"Cannot use ascended weapon {material.name} as material!"
            : null;
    }

    private static bool IsUnascendedLegendary(Weapon weapon) =>
        weapon.idRarity == Legendary && ProgressOf(weapon).currentStage == 0;

    private void TakeStep(Weapon weapon, UpgradeStageConfig row, List<Weapon?> materials, string? objection)
    {
        // Nothing has been changed yet, so a refused step costs neither weapons nor currency.
        if (objection != null)
        {
            Log.Error(objection);
            return;
        }

        foreach (var material in materials.OfType<Weapon>())
            WeaponManager.Instance.RemoveAllWeapon(material);
        Wallet.SubCurrency(CurrencyType.AscendCore, row.coreCostPerUpgrade);
        Wallet.SubCurrency(CurrencyType.Coin, row.coinCostPerUpgrade);

        var progress = ProgressOf(weapon);
        progress.legendaryWeaponsConsumed += materials.Count;
        progress.upgradeProgress = row.BarAfterStep(progress.upgradeProgress);
        progress.totalUpgradeCount++;
        // Comes after the bar has moved, because the multiplier depends on it. Listeners are told
        // last, once the new power is set and saved.
        UpdateWeaponPowerMultiplier(weapon, progress);
        SaveBoth();
        Observer.Instance.Notify(EventName.WeaponUpgraded, weapon.uniqueId);
    }
}
