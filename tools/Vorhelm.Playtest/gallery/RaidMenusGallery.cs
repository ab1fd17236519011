/*
 * Walks through the raid's menus from the realm's circle onwards, as scripts played from the late
 * stage. The prefixes are nested: Circle reaches the raid circle, Named gives the player a name
 * first, Select enters the raid, and Stage goes on to the chosen stage. A change to one prefix
 * therefore reaches all the exhibits built on it.
 */
namespace Vorhelm.Playtest;

/// <summary>The raid's menus as the realm's raid circle opens them: the name, the banner, the difficulties, the stage.</summary>
internal sealed class RaidMenusGallery : IGallery
{
    /// <summary>
    /// The blank line before the closing quotes makes the text end in a line break, so that the
    /// next command starts on its own line.
    /// </summary>
    private const string Circle = """
        set SettingData.isCompleteLunarTutor true
        call LunarRealmManager.LoadLunarRealm
        wait 4
        walk-to -915,-873
        wait 1.5

        """;

    /// <summary>
    /// The name is set before the walk to the circle; with Circle alone the name prompt is what
    /// comes up.
    /// </summary>
    private const string Named = "set SettingData.userName \"Mara2026\"\n" + Circle;
    private const string Select = Named + "click EnterRaid\nwait 2\n";
    /// <summary>
    /// The tutorial flag goes in front of the whole chain. The tips exhibit clicks SelectStage
    /// without it, which is how the tips come to be shown.
    /// </summary>
    private const string Stage = "set RaidbossData.isCompleteTutor true\n" + Select + "click SelectStage\nwait 2\n";

    /// <summary>
    /// Where a value is set decides what it affects: the total score goes in before the menus open,
    /// while the attempts drop to 0 only once the stage is showing, just before Fight is clicked.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Late("raid-name", Circle),
            Late("raid-name-confirm", Circle + "click NameInput\ntype \"Mara2026\"\nclick SubmitName\nwait 0.5"),
            Late("raid-banner", Named),
            Late("raid-select", Select),
            Late("raid-select-locked", Select + "click Difficulty3\nwait 0.5"),
            Late("raid-tips", Select + "click SelectStage\nwait 4"),
            Late("raid-stage", Stage),
            Late("raid-personal-rewards", Stage + "click RaidRewards\nwait 1"),
            Late(
                "raid-personal-claimed",
                "set RaidbossData.totalScore 600000\n"
                    + Stage
                    + "click RaidRewards\nwait 1\nclick ClaimPersonal\nwait 1.5\nclick Collect\nwait 1"
            ),
            Late("raid-rank-rewards", Stage + "click RaidRanking\nwait 1\nclick RankRewards\nwait 1"),
            Late("raid-no-attempts", Stage + "set RaidbossData.dailyAttempt 0\nclick Fight\nwait 0.3"),
            Late("raid-no-weapons", Stage + "call WeaponManager.TestWeaponsUsage\nclick Fight\nwait 1"),
            Late("raid-pick-hero", Stage + "click Fight\nwait 1.5"),
            Late("raid-pick-weapons", Stage + "click Fight\nwait 1.5\nclick Row/Continue\nwait 1"),
            Late(
                "raid-pick-skills",
                Stage
                    + "click Fight\nwait 1.5\nclick Row/Continue\nwait 1\n"
                    + "click Weapon1_4\nclick Row/Equip\nclick Row/WeaponSlot0\nwait 1\nclick Continue"
            ),
        ];

    private static Exhibit Late(string name, string script) => Exhibit.Screen(name, script, "late");
}
