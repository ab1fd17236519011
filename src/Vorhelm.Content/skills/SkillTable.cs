/*
 * Turns the rows of one rarity into SkillInfor entries, in table order. Read filters and numbers
 * the rows, and Condition resolves each entry of the "needs" column by comparing it with every
 * spelling that is allowed.
 */
namespace Vorhelm.Content;

/// <summary>Reads the skills' definitions. A skill's id is its place among the rows of its rarity.</summary>
internal static class SkillTable
{
    /// <summary>
    /// Indexed by the number of the SkillType, so the order must follow that enum.
    /// </summary>
    private static readonly string[] IconFolders = ["Basic", "Advance", "Super", "Boss"];

    /// <summary>What the "needs" column can ask for, by kind of condition and value.</summary>
    private static readonly IReadOnlyList<string>[] Needs =
    [
        ["Light", "Medium", "Heavy"],
        ["Melee", "Ranged"],
        SkillCodition.KindNames,
    ];

    /// <summary>
    /// Rows are filtered before they are numbered, so ids start at 0 within a rarity and its third
    /// row loads icon 2 of its folder. Inserting or moving a row shifts the ids and icons of the
    /// rows after it. An empty "needs" text gives an empty list.
    /// </summary>
    public static List<SkillInfor> Read(Table table, SkillType rarity) =>
        [
            .. table
                .Rows.Where(row => row.Enum<SkillType>(0) == rarity)
                .Select(
                    (row, id) =>
                        new SkillInfor
                        {
                            icon = Sprite.Icon($"SkillIcon/{IconFolders[(int)rarity]}/{id}"),
                            name = row.Text(1),
                            cooldown = row.Float(2),
                            spellPower = row.Float(3),
                            totalSpellPower = row.Float(4),
                            increaseEachLevel = row.Float(5),
                            list =
                            [
                                .. row.Text(6)
                                    .Split(';', StringSplitOptions.RemoveEmptyEntries)
                                    .Select(need => Condition(need, row)),
                            ],
                            description = row.Text(7),
                        }
                ),
        ];

    /// <summary>Reads "Heavy 2" or "Battle Axe 1".</summary>
    private static SkillCodition Condition(string need, TableRow row)
    {
        // "Heavy 2" matches kind 0, value 2 and number 2. Comparing whole strings lets names
        // contain spaces, but it is exact: a space after a semicolon or another letter case does
        // not match.
        var conditions =
            from kind in Needs.Index()
            from value in kind.Item.Index()
            from number in Enumerable.Range(1, SkillWidgets.ConditionRows)
            where need == $"{value.Item} {number}"
            select new SkillCodition
            {
                idRequire = kind.Index,
                typeRequire = value.Index,
                numberReqire = number,
            };
        // A misspelt need, or a number above ConditionRows, stops the loading with the row's error
        // instead of dropping the condition.
        return conditions.FirstOrDefault()
            ?? throw row.Error($"\"{need}\" is not a weight, range or kind with a small number");
    }
}
