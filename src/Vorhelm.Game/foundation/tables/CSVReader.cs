/*
 * Turns a table's text into one dictionary per data row, keyed by the header's column names, and
 * reads typed values out of such rows. ReadCSV drops blank and comment lines and cuts the rest
 * with SplitCSVLine. The number and bool getters share Get, which decides between the parsed value
 * and the caller's default. Table uses the line splitter, the comment test and ParseBool as well,
 * so a change to them also alters tables read by position.
 */
using System.Globalization;
using System.Text;

namespace Vorhelm.Game;

/// <summary>Reads a table by column name, with getters that warn and fall back instead of throwing.</summary>
public static class CSVReader
{
    public static List<Dictionary<string, string>> ReadCSV(Table? file)
    {
        if (file is null)
        {
            Log.Error("CSV file not found: . Make sure it's in a Resources folder.");
            return [];
        }

        // Lines are cut before quotes are looked at, so a quoted cell cannot contain a line break.
        // The first line that is not empty becomes the header, even if it looks like a comment.
        var lines = file.Text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length < 2)
        {
            Log.Error($"CSV file {file} has no data (needs header + at least 1 row)");
            return [];
        }

        var header = SplitCSVLine(lines[0]);
        List<Dictionary<string, string>> rows = [];
        foreach (var line in lines.Skip(1).Where(line => !IsBlankOrComment(line.Trim())))
        {
            Dictionary<string, string> row = [];
            // Zip stops at the shorter side: cells beyond the header are dropped, and a short row
            // lacks its last columns, for which the getters then return the default. Of two
            // columns with the same name, the later one wins.
            foreach (var (column, cell) in header.Zip(SplitCSVLine(line)))
                row[column] = cell;
            rows.Add(row);
        }

        return rows;
    }

    /// <summary>Trimmed cells. Double quotes protect commas and are dropped.</summary>
    public static string[] SplitCSVLine(string line)
    {
        List<string> cells = [];
        var cell = new StringBuilder();
        var inQuotes = false;
        foreach (var character in line)
        {
            if (character == '"')
            {
                // Each quote only flips the state: "1,5",x gives the cells 1,5 and x, and a
                // doubled quote flips twice and leaves nothing in the cell.
                inQuotes = !inQuotes;
            }
            else if (character == ',' && !inQuotes)
            {
                cells.Add(cell.ToString().Trim());
                cell.Clear();
            }
            else
            {
                cell.Append(character);
            }
        }

        // The last cell has no comma after it, so it is added here; a line ending in a comma thus
        // gets an empty last cell.
        return [.. cells, cell.ToString().Trim()];
    }

    public static int GetInt(Dictionary<string, string> row, string columnName, int defaultValue = 0) =>
        Get(row, columnName, defaultValue, "int", cell =>
            int.TryParse(cell, CultureInfo.InvariantCulture, out var value) ? value : null
        );

    public static float GetFloat(Dictionary<string, string> row, string columnName, float defaultValue = 0) =>
        Get(row, columnName, defaultValue, "float", cell =>
            float.TryParse(cell.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
                ? value
                : null
        );

    public static bool GetBool(Dictionary<string, string> row, string columnName, bool defaultValue = false) =>
        Get(row, columnName, defaultValue, "bool", ParseBool);

    public static string GetString(Dictionary<string, string> row, string columnName, string defaultValue = "") =>
        row.GetValueOrDefault(columnName) switch
        {
            null => defaultValue,
            ['"', .. var inner, '"'] => inner,
            var cell => cell,
        };

    /// <summary>
    /// Expects a trimmed line, as leading spaces would hide the comment sign.
    /// </summary>
    internal static bool IsBlankOrComment(string line) => line is [] or ['#', ..] or ['/', '/', ..];

    /// <summary>
    /// Null means neither true nor false; Get answers it with a warning and the default,
    /// TableRow.Bool by throwing.
    /// </summary>
    internal static bool? ParseBool(string cell) =>
        cell.ToLowerInvariant() switch
        {
            "1" or "true" or "yes" => true,
            "0" or "false" or "no" => false,
            _ => null,
        };

    private static T Get<T>(
        Dictionary<string, string> row,
        string columnName,
        T defaultValue,
        string kind,
        Func<string, T?> parse
    )
        where T : struct
    {
        // An absent column gives the default silently, while a cell that is there but cannot be
        // parsed, even an empty one, is also logged.
        if (!row.TryGetValue(columnName, out var cell))
            return defaultValue;
        // As T is a struct, null stands only for a failed parse, and a parsed 0 or false is
        // returned as a value.
        if (parse(cell) is { } value)
            return value;

        Log.Warning(
            FormattableString.Invariant(
                $"Cannot parse '{cell}' as {kind} for column '{columnName}', using default: {defaultValue}"
            )
        );
        return defaultValue;
    }
}
