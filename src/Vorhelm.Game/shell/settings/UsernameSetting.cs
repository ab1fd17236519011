/*
 * Makes random player names and checks chosen ones, using two texts that OnCreated splits into
 * word lists.
 */
namespace Vorhelm.Game;

/// <summary>Random player names, and the check of a chosen one.</summary>
public sealed class UsernameSetting : Manager<UsernameSetting>
{
    private const int ShortestName = 4;
    private const int LongestName = 18;
    /// <summary>
    /// Drops empty pieces, so blank lines and the gap inside a "\r\n" pair add no entries. An empty
    /// bad word would match every name.
    /// </summary>
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    /// <summary>A word a line.</summary>
    public required string badWordsFile;

    /// <summary>A prefix and a suffix a line.</summary>
    public required string namebankFile;

    private readonly HashSet<string> badWordsSet = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> prefixes = [];
    private readonly List<string> suffixes = [];

    /// <summary>
    /// The two lists grow together, so testing one is enough. Prefix and suffix are picked
    /// separately and may come from different lines.
    /// </summary>
    public string GenerateRandomName() =>
        (prefixes.Count > 0 ? Rng.Pick(prefixes) + Rng.Pick(suffixes) : "Zoduve") + Rng.Range(100, 1000);

    /// <summary>
    /// A listed word is refused anywhere inside: with "bad" listed, "Sinbad7" fails.
    /// </summary>
    public bool IsNameAllowed(string name) =>
        name.Length is >= ShortestName and <= LongestName
        && name.All(char.IsAsciiLetterOrDigit)
        && !badWordsSet.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    public void OpenUsernamePopup() => UIManager.Instance.usernamePopup.Open();

    protected override void OnCreated()
    {
        badWordsSet.UnionWith(LinesOf(badWordsFile));
        foreach (var line in LinesOf(namebankFile))
        {
            // "Iron;Wolf;x" yields Iron and Wolf, while "Iron," has one part and is skipped.
            if (line.Split([',', ';'], Tidy) is not [var prefix, var suffix, ..])
                continue;

            prefixes.Add(prefix);
            suffixes.Add(suffix);
        }
    }

    private static string[] LinesOf(string text) => text.Split(['\r', '\n'], Tidy);
}
