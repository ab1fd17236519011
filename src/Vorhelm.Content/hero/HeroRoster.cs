namespace Vorhelm.Content;

/// <summary>Reads the table of heroes.</summary>
public static class HeroRoster
{
    private static Table Heroes => Templates.Shared("Table/heroes", () => Table.Load("heroes"));

    public static List<SkinCharacter> Load() => [.. Heroes.Rows.Select(Read)];

    /// <summary>The kind of weapon that a hero is pictured with.</summary>
    public static int WeaponOf(int id) => Heroes.Rows[id].Int(7);

    public static Color ColorOf(int id) => Heroes.Rows[id].Text(8);

    public static string TitleOf(int id) => Heroes.Rows[id].Text(9);

    private static SkinCharacter Read(TableRow row, int id) =>
        new()
        {
            SkinID = id,
            skinName = row.Text(0),
            skinType = row.Enum<SkinCharacterType>(1),
            buyType = row.Enum<SkinCharacterBuyType>(2),
            typeCurrency = CurrencyType.Crystal,
            amount = row.Int(3),
            description = row.Text(4),
            rangedType = row.Enum<WeaponRangedType>(5),
            heavyType = row.Enum<HeavyType>(6),
            // Nothing raises the progress, so the shop never gives a quest hero away.
            maxReward = 1,
        };
}
