using System.Text.RegularExpressions;

namespace Vorhelm.Playtest;

/// <summary>
/// What the game shows in English in every language, as the README lists it: the names of heroes, places, bosses and
/// enemies, weapons, skills, boosts, the forms and modifiers of an ascended weapon, and packs, as the tables, maps and
/// missions give them; the gems; the names of other services and common abbreviations; the start-up screen, the
/// tester's panel and the platform's sign-in notice.
/// </summary>
internal static partial class StaysEnglish
{
    /// <summary>The screens that stay English: the start-up screen and the tester's panel.</summary>
    public static readonly string[] Screens = ["BootCanvas", "Tester"];

    private static readonly string[] Others =
    [
        "Facebook",
        "Discord",
        "Google Play",
        "Login with Google Play games successful.",
        "DPS",
        "HUD",
        "HP",
        "ID",
        "PlayerID",
        "USD",
        "VIP",
        // The gem currencies keep their names, as Vorhelmium does.
        "Opal",
        "Emerald",
        "Sapphire",
        "Ruby",
        "Topaz",
        // Each language is offered under its own name.
        "English",
        // Names that the game's code gives: an offer, a place, a weapon, an enemy and the dungeons' bosses.
        "Halloween",
        NightFallModePopup.FirstWorldName,
        "Jadefeather Bamboo Spear",
        "Wandering Assassin",
        "Killer Bee",
        "Mole King",
        "Horror",
        "Eyeball Creep",
        "Soul Mage",
    ];

    private static readonly Lazy<Regex> names = new(() =>
        new Regex(
            string.Join(
                "|",
                Names()
                    .Where(name => name.Length > 1)
                    .Distinct()
                    .OrderByDescending(name => name.Length)
                    .Select(name => $@"(?<!\w){Regex.Escape(name)}(?!\w)")
            ),
            RegexOptions.CultureInvariant
        )
    );

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup { get; }

    // Stage and difficulty numbers.
    [GeneratedRegex(@"\b[IVX]+\b")]
    private static partial Regex Roman { get; }

    // A map's object names, such as "CalendarToRaid", are no names that a player reads.
    [GeneratedRegex("[a-z][A-Z]")]
    private static partial Regex Joined { get; }

    [GeneratedRegex("\"name\": *\"([A-Z][^\"]*)\"")]
    private static partial Regex MapName { get; }

    // In a mission's wording, the words with capitals after the first are the names of places and people.
    [GeneratedRegex(@"(?<=\S )[A-Z][\w']*(?: (?:of |the )?[A-Z][\w']*)*")]
    private static partial Regex NamedInMission { get; }

    /// <summary>The text without its markup, numerals and the names in it.</summary>
    public static string Strip(string text) => Roman.Replace(names.Value.Replace(Markup.Replace(text, " "), " "), " ");

    private static IEnumerable<string> Names()
    {
        IEnumerable<string> Column(string table, string column)
        {
            var rows = Table.FromFile($"tables/{table}.csv");
            var at = Enumerable.Range(0, rows.Header.Count).First(index => rows.Header.Text(index) == column);
            return rows.Rows.Select(row => row.Text(at));
        }

        var weapons = Table
            .FromFile("tables/weapon_names.csv")
            .Rows.SelectMany(row => Enumerable.Range(0, row.Count).Select(row.Text));
        var places = AssetFiles
            .List("worlds", "*.json")
            .SelectMany(file => MapName.Matches(AssetFiles.ReadText(file)))
            .Select(match => match.Groups[1].Value)
            .Where(name => !Joined.IsMatch(name));
        var inMissions = AssetFiles
            .List("missions", "*.json")
            .SelectMany(file => Regex.Matches(AssetFiles.ReadText(file), "\"name\": *\"([^\"]*)\""))
            .SelectMany(match => NamedInMission.Matches(match.Groups[1].Value))
            .Select(match => match.Value);
        return Others
            .Concat(weapons)
            .Concat(Column("heroes", "name"))
            .Concat(Column("heroes", "title"))
            .Concat(Column("bosses", "name"))
            .Concat(Column("monsters", "name"))
            .Concat(Column("skills", "name"))
            .Concat(Column("store_products", "title").SelectMany(title => title.Split(' ')))
            .Concat(Column("boost_offers", "name"))
            .Concat(Column("ascend_modifiers", "SkillName"))
            .Concat(Column("ascend_stages", "StageName"))
            .Concat(places)
            .Concat(inMissions);
    }
}
