namespace Vorhelm.Playtest;

/// <summary>
/// Keys that start-up asked for in vain, texts without a translation, keys that two files define differently, and
/// phrases that two rows translate differently (the first row read is the one shown, so the other is never seen).
/// </summary>
internal sealed class TextKeyCheck : IContentCheck
{
    public IEnumerable<string> Problems(ContentSurvey content)
    {
        foreach (var key in LocalizeManager.Instance.MissingKeys)
            yield return $"no text has the key \"{key}\"";

        Dictionary<string, string> english = [];
        foreach (var row in AssetFiles.List("texts", "*.csv").SelectMany(file => Table.FromFile(file).Rows))
        {
            var key = row.Text(0);
            if (Enumerable.Range(1, StringTable.Locales.Count).Any(locale => row.Text(locale).Length == 0))
                yield return row.Error($"\"{key}\" lacks a translation").Message;
            if (!english.TryAdd(key, row.Text(1)) && english[key] != row.Text(1))
                yield return row.Error($"\"{key}\" already has another text").Message;
        }

        Dictionary<string, string> translated = [];
        foreach (var row in AssetFiles.List("phrases", "*.csv").SelectMany(file => Table.FromFile(file).Rows))
        {
            if (!translated.TryAdd(row.Text(0), row.Text(1)) && translated[row.Text(0)] != row.Text(1))
                yield return row.Error(
                    $"\"{row.Text(0)}\" is already translated as \"{translated[row.Text(0)]}\""
                ).Message;
        }
    }
}
