namespace Vorhelm.Game;

/// <summary>The hero numbers that the core track raises.</summary>
public enum LinearCoreType
{
    MAXHP,
    WEAPONDMG,
    SKILDMG,
    HPREGEN,
}

/// <summary>One level of an orb, counted from 1: its price in Core Energy and the percentage points it adds.</summary>
public sealed record LinearCore(int level, int cost, LinearCoreType typeStat, float bonusStat)
{
    public static LinearCore Parse(TableRow row) => new(row.Int(0), row.Int(1), KindNamed(row.Text(2)), row.Float(3));

    private static LinearCoreType KindNamed(string name) =>
        name switch
        {
            "Weapon DMG" => LinearCoreType.WEAPONDMG,
            "Skill DMG" => LinearCoreType.SKILDMG,
            "HP Recovery" => LinearCoreType.HPREGEN,
            _ => LinearCoreType.MAXHP,
        };
}

/// <summary>A bonus total before and after a level is bought.</summary>
public readonly record struct LinearCoreValueChange(float valueCurent, float valueNext)
{
    /// <summary>For a level that its orb does not have.</summary>
    public static readonly LinearCoreValueChange None = new(-1, -1);
}

/// <summary>The orb tables of one A/B variant.</summary>
public sealed record LinearCoreCsvSet(Table? csvLinearCoreData1, Table? csvLinearCoreData2, Table? csvLinearCoreData3);
