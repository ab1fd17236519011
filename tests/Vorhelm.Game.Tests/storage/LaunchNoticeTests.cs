/*
 * Spoils the saves of a played game and checks what the notice says at the next launch. Each case
 * plays to a known state, ends the game either orderly or as killed, overwrites slot files in the
 * data folder and launches again. The files are changed only between the quit and the launch, so
 * that launch is the one that meets them. It then checks the heading, the part on what started
 * afresh, at most one part beside it, and last the number of lines that the words take on a narrow
 * screen.
 */
namespace Vorhelm.Game.Tests;

/// <summary>
/// The notice of what became of the saves at launch leads with what was lost, in the player's words, then says what
/// was kept, in a few lines even on a small phone.
/// </summary>
public sealed class LaunchNoticeTests : GameTest
{
    /// <summary>
    /// Not JSON from its first character on, so nothing of the slot can be parsed.
    /// </summary>
    private const string Garbage = "\u0001\u00ff{";

    private static StartedAfreshNotice Notice => Scenes.FindAll<StartedAfreshNotice>().Single();

    private string Slot(SaveKey key) => Path.Combine(Game.DataFolder, $"{key}.json");

    /// <summary>
    /// What the launch finds; the heading; what the first part says and names; the second part's words and names, if
    /// any; the most lines that the notice's words may take at 540 x 960.
    /// </summary>
    public static TheoryData<string, string, string, string, string?, string?, int> Launches =>
        new()
        {
            {
                "garbage in the wallet",
                "The Crystal and coins started afresh",
                StartedAfreshNotice.ItWasKept,
                "CurrencyData.json.bad",
                null,
                null,
                2
            },
            {
                "garbage in the wallet and the forge",
                "The Crystal and coins and 1 more started afresh",
                StartedAfreshNotice.TheyWereKept,
                "CurrencyData.json.bad GachaData.json.bad",
                null,
                null,
                2
            },
            {
                "garbage in the forge, the wallet written again from the journal",
                "The forge started afresh",
                StartedAfreshNotice.ItWasKept,
                "GachaData.json.bad",
                StartedAfreshNotice.WrittenAgainBeside,
                "CurrencyData.json",
                3
            },
            {
                "garbage in the forge, the game's counters mended",
                "The forge started afresh",
                StartedAfreshNotice.ItWasKept,
                "GachaData.json.bad",
                StartedAfreshNotice.MendedBeside,
                "GameData.json.bad",
                3
            },
        };

    /// <summary>
    /// The words of the found text choose the set-up: "journal" picks the killed frame, and
    /// "wallet", "forge" and "mended" the files overwritten. Rewording a case can therefore change
    /// what it tests. The journal case names both wallet and forge, so both get garbage, and only
    /// the wallet is expected back.
    /// </summary>
    [Theory]
    [MemberData(nameof(Launches))]
    public void The_notice_at_launch_leads_with_what_started_afresh_and_keeps_short(
        string found,
        string heading,
        string told,
        string copies,
        string? besideTold,
        string? besideNames,
        int mostLines
    )
    {
        Play("from early");
        var wallet = Balance(CurrencyType.Crystal);
        if (found.Contains("journal"))
        {
            // A frame of two slots, killed with its journal left.
            Do(() =>
            {
                CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, 5);
                // Flipped rather than set, so that this slot changes whatever it held and the
                // frame spans two slots.
                GameData.Instance.isRateUs = !GameData.Instance.isRateUs;
                GameData.Instance.Save();
            });
            Game.Step();
            Do(() => Game.Folder.WaitForLandings());
            // Read again with the 5 Crystal added, since the journal holds the wallet as this
            // frame left it.
            wallet = Balance(CurrencyType.Crystal);
            Game.Quit(orderly: false);
            // Without the journal the wallet would have nothing to be written again from.
            Assert.True(File.Exists(Path.Combine(Game.DataFolder, "saves.journal")));
        }
        else
        {
            Play("call DataManager.Commit");
            Game.Quit();
        }
        if (found.Contains("wallet"))
            File.WriteAllText(Slot(SaveKey.CurrencyData), Garbage);
        if (found.Contains("forge"))
            File.WriteAllText(Slot(SaveKey.GachaData), Garbage);
        // Well-formed JSON, unlike the garbage, so the slot is expected among the mended and not
        // in the heading.
        if (found.Contains("mended"))
            File.WriteAllText(Slot(SaveKey.GameData), """{ "countingAdsReward": 7, "notOneOfItsMembers": 1 }""");

        Game.Launch();
        Game.Resize(540, 960);
        Play("wait 1");

        Assert.True(Notice.IsShowing);
        Assert.Equal(heading, Notice.heading.Value);
        Assert.Equal(told, Notice.afresh.told.Value);
        // The part gives paths, which differ with each run's data folder, so only the file names
        // are compared, in the order shown.
        Assert.Equal(
            copies,
            string.Join(
                ' ',
                Notice.afresh.copies.Value.Split('\n', ',', ':').Select(Path.GetFileName).Where(name => name != "")
            )
        );
        var beside = new[] { Notice.cameBack, Notice.mended, Notice.writtenAgain }
            .Where(part => part.IsShowing)
            .ToList();
        Assert.Equal(besideTold is null ? 0 : 1, beside.Count);
        if (besideTold is not null)
        {
            Assert.Equal(besideTold, beside[0].told.Value);
            Assert.Equal(besideNames, beside[0].copies.Value);
        }
        if (found.Contains("journal"))
            Assert.Equal(wallet, Balance(CurrencyType.Crystal));

        // The game's own words; the paths are as long as the player's folder.
        var paths = new[] { Notice.afresh, Notice.cameBack, Notice.mended, Notice.writtenAgain }.Select(part =>
            part.copies
        );
        // Lines are counted in each text by the distinct heights of its glyphs, rounded to absorb
        // small differences: heights 100.2, 100.4 and 130.1 make two lines. Texts side by side
        // count separately.
        var lines = Notice
            .notice.FindAll<Text>()
            .Where(text => text.ActiveInHierarchy && text.GlyphCount > 0 && !paths.Contains(text))
            .Sum(text =>
                Enumerable
                    .Range(0, text.GlyphCount)
                    .Select(i => MathF.Round(text.GlyphAt(i).Position.Y))
                    .Distinct()
                    .Count()
            );
        Assert.True(
            lines <= mostLines,
            $"{found}: the notice's words take {lines} lines at 540 x 960, more than {mostLines}"
        );
    }
}
