namespace Vorhelm.Game;

/// <summary>The texts of assets/texts/*.csv, whose columns are key,en,vi. In a text, \n breaks the line.</summary>
public sealed class StringTable
{
    private static readonly Lazy<StringTable> shipped = new(() =>
        new StringTable(AssetFiles.List("texts", "*.csv").Select(Table.FromFile))
    );

    private readonly Dictionary<string, string[]> texts = [];

    public StringTable(IEnumerable<Table> tables)
    {
        foreach (var row in tables.SelectMany(table => table.Rows))
        {
            if (row.Count != Locales.Count + 1)
                throw row.Error($"a row needs a key and {Locales.Count} texts; put a text with a comma in quotes");

            // Features that show the same text may each list its key.
            texts.TryAdd(row.Text(0), [.. Locales.Select((_, locale) => row.Text(locale + 1).Replace("\\n", "\n"))]);
        }
    }

    /// <summary>The offered locale codes, in column order. The first stands in for a missing translation.</summary>
    public static IReadOnlyList<string> Locales { get; } = ["en", "vi"];

    public static StringTable Shipped => shipped.Value;

    public IEnumerable<string> Keys => texts.Keys;

    /// <summary>The text in the locale of this index; empty for an unknown key.</summary>
    public string Find(string key, int locale) =>
        !texts.TryGetValue(key, out var translations) ? ""
        : translations[locale] is { Length: > 0 } text ? text
        : translations[0];
}
