/*
 * Carries one row of the modifier table: Read fills the fields by column name, and Bonuses turns
 * them into stat and value pairs, leaving out the zeros. The knockback mod is not among those
 * pairs, so code that needs it has to read the field itself.
 */
namespace Vorhelm.Game;

/// <summary>A package of stat changes, drawn when a weapon reaches the last ascend stage.</summary>
public sealed class ModifierSkill
{
    /// <summary>As a critical chance or knockback mod: the weapon has none at all.</summary>
    public const float Disables = -1;

    public int id;
    public string skillName = "";
    /// <summary>
    /// Read leaves this null, so an icon has to be assigned separately.
    /// </summary>
    public Sprite? icon;
    public float damageMod;
    public float attackSpeedMod;
    /// <summary>
    /// Either a share to add or exactly Disables. At -1 Bonuses turns it into 0 and then drops it,
    /// so the caller must check the field to learn of the ban; -0.5 passes through as an ordinary
    /// reduction.
    /// </summary>
    public float critRateMod;
    public float critDamageMod;
    public float hpMod;
    public float movementSpeedMod;
    public float attackRangeMod;
    public float knockbackMod;
    public string description = "";

    /// <summary>What it adds to a weapon's bonus stats.</summary>
    public IEnumerable<(RandomStatType Stat, float Value)> Bonuses =>
        new (RandomStatType Stat, float Value)[]
        {
            (RandomStatType.Attack, damageMod),
            (RandomStatType.AttackSpeed, attackSpeedMod),
            (RandomStatType.CriticalChance, critRateMod == Disables ? 0 : critRateMod),
            (RandomStatType.CriticalDamage, critDamageMod),
            (RandomStatType.HP, hpMod),
            (RandomStatType.MoveSpeed, movementSpeedMod),
            (RandomStatType.Range, attackRangeMod),
        }.Where(bonus => bonus.Value != 0);

    public static ModifierSkill Read(Dictionary<string, string> row) =>
        new()
        {
            id = CSVReader.GetInt(row, "ID"),
            skillName = CSVReader.GetString(row, "SkillName"),
            damageMod = CSVReader.GetFloat(row, "DamageMod"),
            attackSpeedMod = CSVReader.GetFloat(row, "AttackSpeedMod"),
            critRateMod = CSVReader.GetFloat(row, "CritRateMod"),
            critDamageMod = CSVReader.GetFloat(row, "CritDamageMod"),
            hpMod = CSVReader.GetFloat(row, "HPMod"),
            movementSpeedMod = CSVReader.GetFloat(row, "MovementSpeedMod"),
            attackRangeMod = CSVReader.GetFloat(row, "AttackRangeMod"),
            knockbackMod = CSVReader.GetFloat(row, "KnockbackMod"),
            description = CSVReader.GetString(row, "Description"),
        };
}
