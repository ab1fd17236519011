/*
 * Draws, applies and swaps the random modifier that a weapon holds. Its id and name live in the
 * weapon's progress and its bonuses on the weapon itself, so both are changed and saved together.
 * A reroll draws first, then takes off the old bonuses, pays, counts and applies the new modifier.
 */
namespace Vorhelm.Game;

// The modifier of the last stage, and its rerolls.
public partial class WeaponAscendManager
{
    private const int MostRedraws = 10;

    /// <summary>
    /// Id 0 stands for no modifier. An id that the config does not list also gives null.
    /// </summary>
    public ModifierSkill? GetWeaponModifier(Weapon? weapon) =>
        weapon != null && ProgressOf(weapon).unlockedModifierId is not 0 and var id
            ? Config.randomModifiers.Find(modifier => modifier.id == id)
            : null;

    /// <summary>
    /// Clamped at 0, so a saved count of 5 under a limit of 3 gives 0, not -2.
    /// </summary>
    public int GetRemainingRerollCount(Weapon? weapon) =>
        weapon is null ? 0 : Math.Max(Config.maxModifierRerollCount - ProgressOf(weapon).modifierRerollCount, 0);

    public bool CanRerollModifier(Weapon? weapon) =>
        weapon != null
        && ProgressOf(weapon) is { currentStage: >= LastStage, unlockedModifierId: not 0 }
        && GetRemainingRerollCount(weapon) > 0
        && Wallet.CanAfford(CurrencyType.AscendCatalyst, Config.modifierRerollCatalystCost);

    public bool RerollModifier(Weapon weapon)
    {
        if (!CanRerollModifier(weapon))
            return false;

        var progress = ProgressOf(weapon);
        // Drawn before anything is spent or removed, so a failed draw leaves weapon and wallet as
        // they were.
        if (DrawOtherThan(progress.unlockedModifierId) is not { } drawn)
        {
            Log.Error("Failed to get new modifier for reroll!");
            return false;
        }

        // Looked up before ApplyModifierToWeapon overwrites the id that it is found by.
        var old = GetWeaponModifier(weapon);
        if (old != null)
            RemoveModifierFromWeapon(weapon, old);
        Wallet.SubCurrency(CurrencyType.AscendCatalyst, Config.modifierRerollCatalystCost);
        progress.modifierRerollCount++;
        ApplyModifierToWeapon(weapon, drawn);
        SaveBoth();
        Log.Info(
            $"{Prefix} Rerolled modifier for {weapon.name}: {old?.skillName} -> {drawn.skillName} ({progress.mrc}/{Config.maxModifierRerollCount})"
        );
        Observer.Instance.Notify(EventName.WeaponAscended, weapon.uniqueId);
        return true;
    }

    /// <summary>
    /// Draws at most 11 times: once, then up to ten redraws while the id repeats. A table with a
    /// single modifier therefore gives that one back instead of looping forever, and null ends the
    /// loop at once.
    /// </summary>
    private static ModifierSkill? DrawOtherThan(int id)
    {
        var drawn = GetRandomModifierSkill();
        for (var redraws = 0; drawn?.id == id && redraws < MostRedraws; redraws++)
            drawn = GetRandomModifierSkill();
        return drawn;
    }

    private static ModifierSkill? GetRandomModifierSkill()
    {
        if (Config.randomModifiers.Count > 0)
            return Rng.Pick(Config.randomModifiers);

        Log.Error("Random modifiers not loaded in WeaponAscendConfig! Check CSV file.");
        return null;
    }

    /// <summary>
    /// Adds to what the weapon has, so a former modifier must be removed first.
    /// </summary>
    private static void ApplyModifierToWeapon(Weapon weapon, ModifierSkill modifier)
    {
        var progress = ProgressOf(weapon);
        (progress.unlockedModifier, progress.unlockedModifierId) = (modifier.skillName, modifier.id);
        foreach (var (stat, value) in modifier.Bonuses)
            weapon.ApplyAscendModifier((int)stat, value);
    }

    private static void RemoveModifierFromWeapon(Weapon weapon, ModifierSkill modifier)
    {
        foreach (var (stat, value) in modifier.Bonuses)
            weapon.RemoveAscendModifier((int)stat, value);
    }
}
