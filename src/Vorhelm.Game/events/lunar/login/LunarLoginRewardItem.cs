/*
 * Reads the calendar's reward table from comma-separated text and maps its type names to
 * currencies. LunarLoginManager calls ReadTable and looks the rows up by day; the calendar cells
 * use the currency for the icon and the payment. An unknown type name still makes a row, but its
 * Currency is null.
 */
using System.Globalization;

namespace Vorhelm.Game;

/// <summary>One day of the lunar calendar.</summary>
public sealed record LunarLoginRewardItem
{
    private const int CellsPerRow = 3;

    /// <summary>The type names of the table, and what each pays. Any other name pays nothing.</summary>
    private static readonly Dictionary<string, CurrencyType> Currencies = new()
    {
        ["Coin"] = CurrencyType.Coin,
        ["Vorhelmium"] = CurrencyType.Crystal,
        ["GachaTicket"] = CurrencyType.GachaTicket,
        ["LimitedGachaTicket"] = CurrencyType.GachaTicketLimit,
        ["WeaponSoul"] = CurrencyType.WeaponSoul,
    };

    /// <summary>From 1.</summary>
    public int day;
    public string typeReward = "";
    public int amount;

    public static IReadOnlyCollection<string> TypeNames => Currencies.Keys;

    public CurrencyType? Currency => CurrencyOf(typeReward);

    public static CurrencyType? CurrencyOf(string typeReward) =>
        Currencies.TryGetValue(typeReward, out var currency) ? currency : null;

    /// <summary>Rows in the file's order. The header, blank and short lines are skipped, and unreadable ones logged.</summary>
    public static List<LunarLoginRewardItem> ReadTable(string text)
    {
        List<LunarLoginRewardItem> rows = [];
        var lines = text.Split('\n');
        for (var index = 1; index < lines.Length; index++)
        {
            var line = lines[index].Trim();
            if (line.Length == 0)
                continue;

            // The cells are day, type name and amount: "3, Coin, 500" gives day 3 and 500 coins.
            // Cells after the third are ignored, and a comma inside quotes still splits.
            var cells = line.Split(',').Select(cell => cell.Trim()).ToArray();
            if (cells.Length < CellsPerRow)
                continue;

            if (!TryNumber(cells[0], out var day) || !TryNumber(cells[2], out var amount))
            {
                Log.Error($"[LunarLoginManager] Line {index} of the reward table cannot be read: {line}");
                continue;
            }

            rows.Add(
                new LunarLoginRewardItem
                {
                    day = day,
                    typeReward = cells[1],
                    amount = amount,
                }
            );
        }

        return rows;
    }

    /// <summary>
    /// The invariant culture keeps the reading independent of the device's language. A sign is
    /// accepted, so negative numbers pass; "1.5" or an empty cell fails.
    /// </summary>
    private static bool TryNumber(string cell, out int value) =>
        int.TryParse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
}
