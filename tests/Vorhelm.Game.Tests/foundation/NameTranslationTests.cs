using System.Text.RegularExpressions;

namespace Vorhelm.Game.Tests;

public sealed class NameTranslationTests : GameTest
{
    // The names that keep their English in every language, as the README promises.
    private static readonly (string Table, string Column)[] Named = [("skills", "name"), ("bosses", "name")];

    [Fact]
    public void Every_translation_keeps_the_weapon_skill_and_boss_names_of_its_english()
    {
        // A weapon's kind and its name at each rarity.
        var names = Table
            .FromFile("tables/weapon_names.csv")
            .Rows.SelectMany(row => Enumerable.Range(0, row.Count).Select(row.Text))
            .Concat(Named.SelectMany(named => Column(named.Table, named.Column)))
            .Append(RaidbossStageMain.BossName)
            .Where(name => name.Length > 1)
            .Distinct()
            .ToList();

        List<string> translated = [];
        foreach (var file in AssetFiles.List("texts", "*.csv").Concat(AssetFiles.List("phrases", "*.csv")))
        {
            var table = Table.FromFile(file);
            var (en, vi) = (Index(table, "en"), Index(table, "vi"));
            foreach (var row in table.Rows.Where(row => row.Count > vi))
            {
                foreach (var name in names.Where(name => Holds(row.Text(en), name) && !Holds(row.Text(vi), name)))
                    translated.Add($"{file}: {name} in \"{row.Text(vi)}\"");
            }
        }

        Assert.Empty(translated);
    }

    private static bool Holds(string text, string name) =>
        Regex.IsMatch(text, $@"(?<!\w){Regex.Escape(name)}(?!\w)", RegexOptions.CultureInvariant);

    private static int Index(Table table, string column) =>
        Enumerable.Range(0, table.Header.Count).First(at => table.Header.Text(at) == column);

    private static IEnumerable<string> Column(string table, string column)
    {
        var rows = Table.FromFile($"tables/{table}.csv");
        var at = Index(rows, column);
        return rows.Rows.Where(row => row.Count > at).Select(row => row.Text(at));
    }
}
