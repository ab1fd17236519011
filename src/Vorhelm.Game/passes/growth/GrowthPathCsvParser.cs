using System.Globalization;

namespace Vorhelm.Game;

/// <summary>Reads the growth path's table. A bad row is reported and skipped.</summary>
public static class GrowthPathCsvParser
{
    private const int Columns = 7;

    public static List<GrowthPathLevelConfig> Parse(string? csv)
    {
        if (string.IsNullOrWhiteSpace(csv))
        {
            Log.Warning("[GrowthPathCsvParser] CSV null hoặc rỗng.");
            return [];
        }

        return
        [
            .. csv.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
                .Select(
                    (line, index) => index == 0 || string.IsNullOrWhiteSpace(line) ? null : ParseRow(line, index + 1)
                )
                .OfType<GrowthPathLevelConfig>()
                .OrderBy(row => row.level),
        ];
    }

    public static GrowthPathRewardType ParseRewardType(string cell)
    {
        if (int.TryParse(cell, CultureInfo.InvariantCulture, out var id))
        {
            return Enum.IsDefined((GrowthPathRewardType)id)
                ? (GrowthPathRewardType)id
                : throw new FormatException($"CurrencyType id không hợp lệ: {id}");
        }

        return Enum.TryParse<GrowthPathRewardType>(cell, ignoreCase: true, out var type)
            ? type
            : throw new FormatException($"Không parse được loại reward: \"{cell}\"");
    }

    private static GrowthPathLevelConfig? ParseRow(string line, int lineNumber)
    {
        var cells = line.Split(',', StringSplitOptions.TrimEntries);
        if (cells.Length < Columns)
        {
            Log.Warning($"[GrowthPathCsvParser] Dòng {lineNumber} thiếu cột ({cells.Length}/{Columns}), bỏ qua.");
            return null;
        }

        try
        {
            return new GrowthPathLevelConfig(NumberAt(0), RewardAt(1), RewardAt(3), RewardAt(5));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Warning($"[GrowthPathCsvParser] Lỗi dòng {lineNumber}: {error.Message}");
            return null;
        }

        int NumberAt(int column) => int.Parse(cells[column], CultureInfo.InvariantCulture);

        GrowthPathReward RewardAt(int column) => new(ParseRewardType(cells[column]), NumberAt(column + 1));
    }
}
