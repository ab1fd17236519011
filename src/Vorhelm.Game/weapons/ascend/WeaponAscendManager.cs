/*
 * Takes a weapon from one ascend stage to the next and holds the lookups that the rest of the
 * class shares. In Ascend, the first ascension rolls a new base power and later ones bank the
 * bar's boost; then it pays, raises the stage, grants the unlocks, refreshes the multiplier, saves
 * and notifies. State is split between the weapon, with its modifiers and multiplier, and its
 * WeaponAscendProgress, so the two are saved as a pair. Init should run first, because saved
 * progress is looked up by the unique ids that it fills in.
 */
namespace Vorhelm.Game;

/// <summary>The rules by which a legendary weapon climbs its three ascend stages.</summary>
public partial class WeaponAscendManager : Manager<WeaponAscendManager>
{
    public const int Stage1PowerMin = 9000;
    public const int Stage1PowerMax = 11000;
    public const int LastStage = ContentIds.AscendStageCount;

    private const int Legendary = WeaponAscendData.AscendableRarity;
    private const float FullBar = UpgradeStageConfig.FullBar;
    private const string Prefix = "[WeaponAscendManager]";

    /// <summary>
    /// Fractions, not points: 0.15 is recorded as +15%.
    /// </summary>
    private static readonly (RandomStatType Stat, float Value)[] StatBonuses =
    [
        (RandomStatType.CriticalDamage, 0.15f),
        (RandomStatType.AttackSpeed, 0.1f),
        (RandomStatType.Range, 0.2f),
        (RandomStatType.Attack, 0.08f),
        (RandomStatType.HP, 0.12f),
        (RandomStatType.CriticalChance, 0.05f),
        (RandomStatType.LifeSteal, 0.08f),
        (RandomStatType.MoveSpeed, 0.1f),
    ];

    /// <summary>The forms that the ascend screens show: a <see cref="UiAscendWeapon"/> for each kind.</summary>
    public required IReadOnlyList<SceneObject> legendaryModels;

    /// <summary>Stages 1 and 2.</summary>
    public required IReadOnlyList<SceneObject> tier1Models;
    public required IReadOnlyList<SceneObject> tier2Models;

    protected override bool SurvivesLoads => true;

    private static WeaponAscendConfig Config => WeaponAscendConfig.Instance;
    private static CurrencyManager Wallet => CurrencyManager.Instance;
    /// <summary>
    /// Without a WeaponManager this is an empty list, so queries find no weapons instead of
    /// failing.
    /// </summary>
    private static List<Weapon> Inventory => WeaponManager.Present?.allWeapons ?? [];

    public static WeaponAscendProgress ProgressOf(Weapon weapon) =>
        WeaponAscendData.Instance.GetOrCreateProgressSafe(weapon);

    public void Init()
    {
        // Ids come first: the next call looks progress up by them.
        EnsureWeaponUniqueIds();
        LoadAllWeaponAscendEffects();
    }

    public bool CanAscend(Weapon? weapon) =>
        weapon is { idRarity: Legendary, canAscend: true }
        && ProgressOf(weapon).AwaitsAscension
        && NextStageOf(weapon) is { } row
        && Wallet.CanAfford(CurrencyType.AscendCatalyst, row.catalystCost)
        && Wallet.CanAfford(CurrencyType.Coin, row.coinCost);

    public bool Ascend(Weapon weapon)
    {
        if (!CanAscend(weapon))
            return false;

        // The row is taken now, since after the stage goes up NextStageOf would give the one
        // beyond.
        var (progress, row) = (ProgressOf(weapon), NextStageOf(weapon)!);
        // Must come before the stage goes up: CarryFullBar reads the upgrade row of the stage
        // being left.
        if (progress.currentStage == 0)
            Awaken(weapon, progress);
        else
            CarryFullBar(progress);
        Wallet.SubCurrency(CurrencyType.AscendCatalyst, row.catalystCost);
        Wallet.SubCurrency(CurrencyType.Coin, row.coinCost);

        // The new stage starts with an empty bar; what the old one was worth is already in
        // carriedProgressBonus.
        progress.currentStage++;
        (progress.upgradeProgress, progress.totalUpgradeCount, progress.legendaryWeaponsConsumed) = (0, 0, 0);
        progress.isMaxAscended = progress.currentStage >= LastStage;
        // Runs after the stage has gone up, as GrantStatBonus records currentStage with the bonus.
        GrantUnlocks(weapon, progress, row);

        UpdateWeaponPowerMultiplier(weapon, progress);
        SaveBoth();
        FirebaseManager.Instance.LogEventWithOneParam($"Ascend_Weapon_Ascend_{weapon.idType}");
        Observer.Instance.Notify(EventName.WeaponAscended, weapon.uniqueId);
        return true;
    }

    /// <summary>
    /// The whole base power of a stage 1 weapon, not an addition to it: Awaken subtracts the
    /// weapon's own power. Each call draws anew, so a preview does not foretell the roll that
    /// counts.
    /// </summary>
    public float RollStage1PowerBoost() => Rng.Range(Stage1PowerMin, Stage1PowerMax + 1);

    public void TestAddCurrency()
    {
        Wallet.AddCurrency(CurrencyType.AscendCatalyst, 10);
        Wallet.AddCurrency(CurrencyType.AscendCore, 500);
    }

    public void TestCheckUpgradeAscend()
    {
        foreach (var weapon in Inventory.Where(weapon => weapon.IsEquipped))
            Log.Info($"Weapon: {weapon.name} | Can Ascend: {CanAscend(weapon)} | Can Upgrade: {CanUpgrade(weapon)}");
    }

    /// <summary>
    /// Performs a real ascension, which is paid for and saved.
    /// </summary>
    public void TestAscendFirstWeapon()
    {
        if (Inventory.Find(weapon => weapon.IsEquipped && CanAscend(weapon)) is { } first)
            Log.Info($"Ascend Weapon: {first.name} | Success: {Ascend(first)}");
    }

    /// <summary>
    /// The stage lies in one store, the modifiers and multiplier it earned in the other. With only
    /// one saved, a weapon could come back with its stage but without its bonuses.
    /// </summary>
    private static void SaveBoth()
    {
        WeaponAscendData.Instance.Save();
        WeaponData.Instance.Save();
    }

    private static void EnsureWeaponUniqueIds()
    {
        var nameless = Inventory.FindAll(weapon => string.IsNullOrEmpty(weapon.uniqueId));
        if (nameless.Count == 0)
            return;

        foreach (var weapon in nameless)
        {
            weapon.uniqueId = Guid.NewGuid().ToString();
            Log.Info($"{Prefix} Generated uniqueId for weapon: {weapon.name}");
        }
        WeaponData.Instance.Save();
        Log.Info($"{Prefix} Migrated uniqueId for legacy weapons - data saved.");
    }

    // Stat bonuses and modifiers need no loading: they are saved in the weapon's own list. Of the power multiplier, only
    // what ascending gave is worked out again. A weapon at stage 0 has none, and one in a slot has just been given its
    // slot's by the loadout's start-up, which runs first: in play, too, the loadout shows a weapon again after each
    // ascension and step, so the slot's multiplier is what it fights and is saved with.
    private void LoadAllWeaponAscendEffects()
    {
        foreach (var weapon in Inventory)
        {
            if (
                !weapon.IsEquipped
                && WeaponAscendData.Instance.GetProgress(weapon.uniqueId) is { currentStage: > 0 } progress
            )
                UpdateWeaponPowerMultiplier(weapon, progress);
        }
    }

    private void Awaken(Weapon weapon, WeaponAscendProgress progress)
    {
        if (string.IsNullOrEmpty(progress.nameAfterAscend))
        {
            progress.nameAfterAscend = $"{weapon.name} Ascended";
            Log.Info($"{Prefix} Weapon progress saved: {weapon.name} (stored as: {progress.nameAfterAscend})");
        }

        var roll = RollStage1PowerBoost();
        // Stored as a difference, so that BaseOf gives the roll: power 4000 and roll 10000 store
        // 6000. A weapon of 12000 would store -2000 and also end at 10000.
        progress.stage1PowerBoost = roll - weapon.power;
        Log.Info($"{Prefix} Stage 1 power rolled: {roll:F0} (boost: {progress.s1pb:F0}) for {weapon.name}");
    }

    /// <summary>
    /// Banks the whole boost of the stage being left. Boosts of 0.2 and 0.3 from stages 1 and 2 add
    /// up to 0.5 at stage 3.
    /// </summary>
    private static void CarryFullBar(WeaponAscendProgress progress)
    {
        if (Config.GetUpgradeStageConfig(progress.currentStage) is not { totalPowerBoostPercent: var boost })
            return;

        progress.carriedProgressBonus += boost;
        Log.Info($"{Prefix} Carried bonus from Stage {progress.cs}: +{boost:0%} (Total: {progress.cpb:0%})");
    }

    /// <summary>
    /// The flags are independent: a row with both stat flags draws twice, and the same stat may
    /// come up again. With no modifiers loaded the ascension still goes through, but the weapon
    /// gets no modifier.
    /// </summary>
    private static void GrantUnlocks(Weapon weapon, WeaponAscendProgress progress, AscendStageConfig row)
    {
        if (row.hasStatUnlock)
            GrantStatBonus(weapon, progress);
        if (row.hasModifierUnlock && GetRandomModifierSkill() is { } modifier)
            ApplyModifierToWeapon(weapon, modifier);
        if (row.hasPassiveUnlock)
            progress.uniquePassive = GetUniquePassive(weapon);
        if (row.hasUpgradeStatUnlock)
            GrantStatBonus(weapon, progress);
    }

    /// <summary>
    /// Recorded three ways: on the weapon itself, as text such as Range+20%, and as an entry with
    /// its stage.
    /// </summary>
    private static void GrantStatBonus(Weapon weapon, WeaponAscendProgress progress)
    {
        var (stat, value) = GetRandomStatBonus();
        weapon.ApplyAscendModifier((int)stat, value);
        progress.unlockedStats.Add($"{stat}+{value:0%}");
        progress.ascendStatBonuses.Add(new AscendStatBonus(stat, value, progress.currentStage));
    }

    private static (RandomStatType Stat, float Value) GetRandomStatBonus() => Rng.Pick(StatBonuses);

    private static string GetUniquePassive(Weapon weapon) => $"Unique Passive for {weapon.name} (Type {weapon.idType})";
}
