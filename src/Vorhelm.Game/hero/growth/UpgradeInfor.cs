namespace Vorhelm.Game;

/// <summary>What a stat gains at one level, and the price of the level after it.</summary>
public sealed class UpgradeInfor
{
    public float bonusStat;
    public float costCoin;
    public float costRunes;
    public float costOpal;
    public float costEmerald;
    public float costSapphire;
    public float costRuby;

    public UpgradeCost Cost => new(costCoin, costRunes, costOpal, costEmerald, costSapphire, costRuby);

    /// <summary>How the spending events name a currency: the six that the tables price, and "Unknown" for any other.</summary>
    public static string GetCurrencyName(CurrencyType id) =>
        UpgradeCost.CURRENCY_IDS.Contains(id) ? id.ToString() : "Unknown";

    /// <summary>A missing or empty cell reads as 0.</summary>
    public static UpgradeInfor Parse(TableRow row)
    {
        return new()
        {
            bonusStat = Cell(0),
            costCoin = Cell(1),
            costRunes = Cell(2),
            costOpal = Cell(3),
            costEmerald = Cell(4),
            costSapphire = Cell(5),
            costRuby = Cell(6),
        };

        float Cell(int column) => column < row.Count && row.Text(column) != "" ? row.Float(column) : 0;
    }
}
