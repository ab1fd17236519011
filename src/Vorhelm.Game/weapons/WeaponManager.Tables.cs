/*
 * Turns the data tables into weapons. `ReadCSV` parses the kind table into `baseData` and must run
 * before `InitWeapon`, which copies a kind's values from there and rolls power and bonuses from
 * the rarity row. Bonuses are drawn from a pool of numbered slots, two of which depend on whether
 * the weapon is melee or ranged. `RollBonuses` also serves merging, where the weapon already has
 * some.
 */
namespace Vorhelm.Game;

public partial class WeaponManager : BaseDataManager<WeaponManager, WeaponManagerCsvSet>
{
    private const int BonusPoolSize = 6;

    /// <summary>A row per kind.</summary>
    public required Table csvData;

    /// <summary>A row per rarity: the range of its power, and the number and range of its bonus stats.</summary>
    public required Table baseData_RandomStatRarity;

    /// <summary>A row per kind and, after the first, a column per rarity.</summary>
    public required Table baseData_WeaponName;

    /// <summary>The values of each kind, by <c>idType</c>.</summary>
    public List<Weapon> baseData = [];

    protected override WeaponManagerCsvSet TablesInUse
    {
        get => new(csvData, baseData_RandomStatRarity, baseData_WeaponName);
        set
        {
            // A null table keeps the one in use, so a set may replace only some of them.
            csvData = value.csvData ?? csvData;
            baseData_RandomStatRarity = value.baseData_RandomStatRarity ?? baseData_RandomStatRarity;
            baseData_WeaponName = value.baseData_WeaponName ?? baseData_WeaponName;
        }
    }

    public void ReadCSV()
    {
        ApplyBaseDataByVariant();
        // The row's position becomes the `idType`, so row order matters. Tables swapped in later
        // do not reach `baseData` until this runs again.
        baseData = [.. csvData.Rows.Select(ReadKind)];
    }

    /// <summary>Rolls a weapon, without adding it to the inventory.</summary>
    public Weapon InitWeapon(int idType, int idRarity, bool canRandomStat, int eventType)
    {
        var weapon = new Weapon
        {
            idRarity = idRarity,
            eventType = eventType,
            canAscend = eventType == 0,
        };
        // An `idType` without a row throws, as does an `idRarity` without one below.
        weapon.TakeKindValues(baseData[idType]);
        // Must precede the bonus roll, which reads `rangeType` to choose among the melee and
        // ranged bonuses.
        WeaponKind.Classify(weapon);

        var rarity = baseData_RandomStatRarity.Rows[idRarity];
        weapon.power = Rng.Range(rarity.Int(1), rarity.Int(2));
        if (canRandomStat)
            RollBonuses(weapon, count: rarity.Int(3), lowest: rarity.Float(4), highest: rarity.Float(5));
        return weapon;
    }

    /// <summary>A sample to show before the weapon is owned.</summary>
    public Weapon GetWeaponBaseInfo(int idType, int idRarity, int eventType) =>
        InitWeapon(idType, idRarity, true, eventType);

    public string? GetWeaponName(int idType, int idRarity) =>
        baseData_WeaponName.Rows.ElementAtOrDefault(idType) is { } names && idRarity >= 0 && idRarity + 1 < names.Count
            ? names.Text(idRarity + 1)
            : null;

    public string? GetWeaponRarityName(int rarity) =>
        Enum.GetName((WeaponRarity)rarity) is { } name
            ? LocalizeManager.Instance.GetStringSync("tagRarity." + name.ToLowerInvariant())
            : null;

    /// <summary>The number by which weapons are compared.</summary>
    public float GetWeaponTotalPower(Weapon? weapon) =>
        weapon == null
            ? 0
            : CharacterStatsManager.Instance.GetAttack() * (1 + LinearCoreManager.Instance.GetWeaponBonusDmg() / 100)
                + weapon.GetPowerBaseStat();

    protected override bool HasFirstTable(WeaponManagerCsvSet set) => set.csvData != null;

    /// <summary>
    /// Columns are read by position. Critical chance comes before critical rate here, the reverse
    /// of the field order in `Weapon`.
    /// </summary>
    internal static Weapon ReadKind(TableRow row, int idType) =>
        new()
        {
            idType = idType,
            name = row.Text(0),
            knockback = row.Int(1),
            range = row.Float(2),
            attackspeed = row.Float(3),
            pellet = row.Float(4),
            damage = row.Float(5),
            crit_chance = row.Float(6),
            crit_rate = row.Float(7),
            hitBoxRadius = row.Float(8),
        };

    private static void RollBonuses(Weapon weapon, int count, float lowest, float highest)
    {
        var taken = weapon.list_weapon_stat_bonus.Select(bonus => PoolSlotOf(bonus.type));
        // Pool slots already in use are removed before the shuffle, so no slot is drawn twice. At
        // most six bonuses can result, and a count of zero or less draws none.
        var drawn = Enumerable.Range(0, BonusPoolSize).Except(taken).OrderBy(_ => Rng.Value).ToList();
        foreach (var poolSlot in drawn.Take(count))
        {
            // A weapon that is neither melee nor ranged gets nothing from slots 4 and 5, so it may
            // end with fewer bonuses than asked for.
            if (BonusInPool(poolSlot, weapon.rangeType) is { } type)
                weapon.list_weapon_stat_bonus.Add(
                    new() { type = type, bonusStat = StatType.Round(Rng.Range(lowest, highest)) }
                );
        }
    }

    /// <summary>
    /// The inverse of `BonusInPool`; the two must change together, or a bonus already held could be
    /// drawn again. Attack speed and range share slot 4, life steal and move speed slot 5.
    /// </summary>
    private static int PoolSlotOf(RandomStatType type) =>
        type switch
        {
            RandomStatType.AttackSpeed or RandomStatType.Range => 4,
            RandomStatType.LifeSteal or RandomStatType.MoveSpeed => 5,
            _ => (int)type,
        };

    private static RandomStatType? BonusInPool(int poolSlot, WeaponRangedType rangeType) =>
        (poolSlot, rangeType) switch
        {
            (<= (int)RandomStatType.CriticalDamage, _) => (RandomStatType)poolSlot,
            (4, WeaponRangedType.Melee) => RandomStatType.AttackSpeed,
            (5, WeaponRangedType.Melee) => RandomStatType.LifeSteal,
            (4, WeaponRangedType.Ranged) => RandomStatType.Range,
            (5, WeaponRangedType.Ranged) => RandomStatType.MoveSpeed,
            _ => null,
        };
}
