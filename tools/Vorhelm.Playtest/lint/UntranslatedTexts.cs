using System.Text.RegularExpressions;

namespace Vorhelm.Playtest;

/// <summary>
/// With the game in a language other than English, each text on the screen that still reads as English: a word of
/// Latin letters that no translation of the texts and phrases uses, nor a name that stays English in every language
/// (<see cref="StaysEnglish"/>). Numbers, symbols and what players typed (texts drawn without markup) are left out.
/// </summary>
internal static partial class UntranslatedTexts
{
    private const float HalfShown = 0.5f;

    private static readonly Lazy<HashSet<string>> translatedWords = new(TranslatedWords);

    // Letters and digits, so that a typed name such as "Mara2026" is one word, and left out.
    [GeneratedRegex(@"[\p{L}\d]+")]
    private static partial Regex Word { get; }

    [GeneratedRegex("^[A-Za-z]+$")]
    private static partial Regex Latin { get; }

    public static List<LayoutLint.Finding> Findings()
    {
        List<LayoutLint.Finding> findings = [];
        foreach (var seen in UiSystem.Current.Visible())
        {
            if (
                seen.Graphic is not Text { RichText: true } text
                || seen.Alpha * text.Alpha < HalfShown
                || seen.Widget.Path.Split('/').Intersect(StaysEnglish.Screens).Any()
            )
                continue;
            var shown = text.PlainText;
            if (EnglishWords(shown) is not [_, ..] english)
                continue;
            findings.Add(
                new(
                    $"{seen.Widget.Path} is not translated",
                    $"\"{shown}\" {seen.Widget.Path} is not translated ({string.Join(", ", english)})"
                )
            );
        }

        return findings;
    }

    /// <summary>The words of the text that no translation uses and no name that stays English holds.</summary>
    public static List<string> EnglishWords(string shown)
    {
        var words = Word.Matches(StaysEnglish.Strip(shown)).Select(match => match.Value).ToList();
        var known = translatedWords.Value;
        // A line that is still being typed out ends in the start of a word.
        return
        [
            .. words
                .Where(
                    (word, at) =>
                        word.Length > 1
                        && Latin.IsMatch(word)
                        && !known.Contains(word.ToLowerInvariant())
                        && !(
                            at == words.Count - 1
                            && known.Any(one => one.StartsWith(word, StringComparison.OrdinalIgnoreCase))
                        )
                )
                .Distinct(),
        ];
    }

    /// <summary>
    /// Every word of the translations. A keyed text whose translation is the English text itself is no evidence: the
    /// table falls back to English where no translation is written.
    /// </summary>
    private static HashSet<string> TranslatedWords()
    {
        const int locale = 1;
        var table = StringTable.Shipped;
        var keyed = table.Keys.Select(key => (English: table.Find(key, 0), Translation: table.Find(key, locale)));
        var phrases = AssetFiles
            .List("phrases", "*.csv")
            .SelectMany(file => Table.FromFile(file).Rows)
            .Select(row => (English: row.Text(0), Translation: row.Text(locale)));
        // A phrase whose Vietnamese is written out as the English, such as "OK", is translated.
        return
        [
            .. keyed
                .Where(pair => pair.Translation != pair.English)
                .Concat(phrases.Where(pair => pair.Translation.Length > 0))
                .SelectMany(pair => Word.Matches(StaysEnglish.Strip(pair.Translation)))
                .Select(match => match.Value.ToLowerInvariant()),
        ];
    }
}
