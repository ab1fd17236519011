using System.Text.RegularExpressions;
using Vorhelm.Content;

namespace Vorhelm.Game.Tests;

public sealed class NameTranslationTests : GameTest
{
    // The names that keep their English in every language, as the README promises.
    private static readonly (string Table, string Column)[] Named =
    [
        ("heroes", "name"),
        ("skills", "name"),
        ("bosses", "name"),
        ("boost_offers", "name"),
        ("ascend_stages", "StageName"),
        ("ascend_modifiers", "SkillName"),
    ];

    // The gems, the currency and the offer, and the enemies and places that the code names.
    private static readonly string[] Fixed =
    [
        "Opal",
        "Emerald",
        "Sapphire",
        "Ruby",
        "Topaz",
        "Vorhelmium",
        "Halloween",
        "Wandering Assassin",
        "Killer Bee",
        "Mole King",
        "Eyeball Creep",
        "Soul Mage",
        NightFallModePopup.FirstWorldName,
    ];

    [Fact]
    public void Every_translation_keeps_the_names_of_its_english()
    {
        var names = Names().Where(name => name.Length > 1).Distinct().ToList();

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

        Assert.True(translated.Count == 0, string.Join("\n", translated));
    }

    // A name shown on its own, or in the gap of a phrase, is looked up whole: no phrase may take it apart.
    [Fact]
    public void A_name_on_its_own_stays_english()
    {
        var vietnamese = Phrasebook.Load(StringTable.Shipped, 1);

        var changed = Names()
            .Where(name => name.Length > 1)
            .Distinct()
            .Where(name => !Holds(vietnamese.Translate(name), name))
            .Select(name => $"{name} reads \"{vietnamese.Translate(name)}\"")
            .ToList();

        Assert.True(changed.Count == 0, string.Join("\n", changed));
    }

    [Fact]
    public void The_names_come_from_every_kind_the_readme_lists()
    {
        var names = Names().ToHashSet();

        Assert.All(
            [
                "Aria",
                "Greenfield",
                "Hermit King",
                "Magma Slime",
                "Magma Slimes",
                "Fury",
                "Ascended Form",
                "Irsa Pack",
                "Opal",
            ],
            name => Assert.Contains(name, names)
        );
    }

    private static IEnumerable<string> Names() =>
        // A weapon's kind and its name at each rarity.
        Table
            .FromFile("tables/weapon_names.csv")
            .Rows.SelectMany(row => Enumerable.Range(0, row.Count).Select(row.Text))
            .Concat(Named.SelectMany(named => Column(named.Table, named.Column)))
            .Append(RaidbossStageMain.BossName)
            .Concat(Fixed)
            .Concat(Packs())
            .Concat(Places())
            .Concat(Enemies());

    // What the store sells, but its passes, which are named for what they are ("Monthly Pass").
    private static IEnumerable<string> Packs()
    {
        var products = Table.FromFile("tables/store_products.csv");
        var (id, title) = (Index(products, "id"), Index(products, "title"));
        return products.Rows.Where(row => !row.Text(id).Contains("_pass")).Select(row => row.Text(title));
    }

    // The banners of every zone of every map.
    private static IEnumerable<string> Places() =>
        AssetFiles
            .List("worlds", "*.json")
            .SelectMany(file => MapPlan.Load(Path.GetFileNameWithoutExtension(file)).Zones)
            .Select(zone => zone.Name);

    // An enemy by its kind ("magmaSlime" is a Magma Slime) and in the plural that its hunts use.
    private static IEnumerable<string> Enemies() =>
        Column("monsters", "name")
            .Where(id => !id.StartsWith('#'))
            .Select(id => char.ToUpperInvariant(id[0]) + Regex.Replace(id[1..], @"(?=\p{Lu})", " "))
            .Concat(
                AssetFiles
                    .List("missions")
                    .SelectMany(file => Hunt.Matches(AssetFiles.ReadText(file)))
                    .Select(match => match.Groups[1].Value)
            );

    private static readonly Regex Hunt = new(
        @"Defeat \d+ (\p{Lu}\p{L}*(?: \p{Lu}\p{L}*)*)",
        RegexOptions.CultureInvariant
    );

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
