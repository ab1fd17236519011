using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorhelm.Game;

/// <summary>
/// Translates texts whose key is their English wording. In a phrase, {0} and {1} stand for a number or a name, which is
/// translated in its turn. What no phrase covers stays as it is.
/// </summary>
public sealed partial class Phrasebook
{
    private const string NumberOrName = @"([\p{Lu}\d<][^\n]{0,59}?)";
    private const int MostRemembered = 4096;

    private readonly Dictionary<string, string> phrases = [];
    private readonly List<(Regex English, string Translation)> patterns = [];
    private readonly Dictionary<string, string> remembered = [];

    public Phrasebook(IEnumerable<(string English, string Translation)> entries)
    {
        // The longest first, so that "Defeat the {0}" is tried before "Defeat {0}".
        foreach (
            var (english, translation) in entries.OrderByDescending(entry => Gap.Replace(entry.English, "").Length)
        )
        {
            if (Gap.IsMatch(english))
                patterns.Add(
                    (new($"^{string.Join(NumberOrName, Gap.Split(english).Select(Regex.Escape))}$"), translation)
                );
            else
                phrases.TryAdd(english, translation);
        }
    }

    [GeneratedRegex(@"\{\d\}")]
    private static partial Regex Gap { get; }

    [GeneratedRegex("[A-Za-z]{2}")]
    private static partial Regex Word { get; }

    /// <summary>The phrases of assets/phrases/*.csv, whose columns are en,vi, and the string table's fixed texts.</summary>
    public static Phrasebook Load(StringTable table, int locale)
    {
        var listed = AssetFiles
            .List("phrases", "*.csv")
            .SelectMany(file => Table.FromFile(file).Rows)
            .Select(row => (Unescape(row.Text(0)), Unescape(row.Text(locale))));
        var keyed = table
            .Keys.Where(key => !Gap.IsMatch(table.Find(key, 0)))
            .Select(key => (table.Find(key, 0), table.Find(key, locale)));
        return new Phrasebook(listed.Concat(keyed));

        static string Unescape(string text) => text.Replace("\\n", "\n");
    }

    public string Translate(string text)
    {
        if (!Word.IsMatch(text))
            return text;
        if (phrases.TryGetValue(text, out var known) || remembered.TryGetValue(text, out known))
            return known;

        if (remembered.Count >= MostRemembered)
            remembered.Clear();
        return remembered[text] = FillPattern(text);
    }

    private string FillPattern(string text)
    {
        // A label may be spaced from its icon by a blank, which the phrase does not hold.
        var words = text.Trim();
        if (words.Length < text.Length)
        {
            var start = text.IndexOf(words, StringComparison.Ordinal);
            return text[..start] + Translate(words) + text[(start + words.Length)..];
        }

        foreach (var (english, translation) in patterns)
        {
            if (english.Match(text) is not { Success: true } match)
                continue;

            object[] gaps = [.. match.Groups.Values.Skip(1).Select(gap => Translate(gap.Value))];
            return string.Format(CultureInfo.InvariantCulture, translation, gaps);
        }

        return text;
    }
}
