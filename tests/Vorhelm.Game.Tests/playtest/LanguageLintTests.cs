/*
 * Checks two lints on Vietnamese screens, the one for untranslated phrases and the one for texts
 * that run out of their box. Each test first opens a real screen, which must give no findings, and
 * then shows a fixture with a known fault, which must give exactly one. Show puts the fixture on
 * its own canvas, whose name the tests look for in the findings.
 */
namespace Vorhelm.Game.Tests;

public sealed class LanguageLintTests : GameTest
{
    private readonly Kit kit = new();

    [Fact]
    public void In_vietnamese_the_pack_cards_read_vietnamese_and_an_english_phrase_among_names_is_caught()
    {
        Play("launch\nwait 1");
        Do(() =>
        {
            LocalizeManager.Instance.SetLanguage("vi");
            Ui.uiPanelPackLunar.Open();
        });
        Play("wait 1.5");
        Assert.Empty(Untranslated("LunarPacks"));

        // Pack, place and boss names stay English, numbers and what players type are no words; a phrase is caught.
        Show(
            kit.Label("Only during the feast"),
            kit.Label("Lantern Gift"),
            kit.Label("Hạ Queen Bee ở Volcano Valley"),
            kit.Label("12,345 / IV"),
            Typed("Mara2026 says hello")
        );
        // Of the five labels one is reported, with the words that gave it away.
        Assert.Equal(
            ["\"Only during the feast\" Fixture/Column/Label (Only, during, the, feast)"],
            Untranslated("Fixture")
        );
    }

    [Fact]
    public void A_word_that_runs_out_of_its_box_under_the_portrait_beside_it_is_caught()
    {
        Play("launch\nwait 1");
        Do(() =>
        {
            LocalizeManager.Instance.SetLanguage("vi");
            // Rank 0 makes the row show the long text for a player without a rank.
            LeaderBoardManager.Instance.myRank = 0;
            Ui.raidbossLeaderboard.Open();
        });
        Play("wait 1");
        Assert.Contains("Chưa xếp hạng", Ui.raidbossLeaderboard.myRank.rankText!.PlainText);
        Assert.Empty(OverflowingTexts.Findings());

        // The box starts at 95 and is 150 wide, so it ends at 245, just where the picture begins.
        // What runs out of it goes under the picture.
        var cut = kit.Label("Chưa xếp hạng", Theme.HeadingText).Sized(150, 60).On(Align.Left, 95, 0);
        // Keeps the text from shrinking to fit, which would hide the overflow.
        cut.MinFontSize = cut.FontSize;
        var row = kit.Stack(cut, kit.Image(Skins.Slot).Sized(124).On(Align.Left, 245, 0)).Sized(600, 150);
        Show(row);
        var found = Assert.Single(OverflowingTexts.Findings());
        Assert.Contains("\"Chưa xếp hạng\" Fixture", found.Message);
        Assert.Contains("runs out of its box", found.Message);
    }

    private static Text Typed(string text)
    {
        var label = new Kit().Label(text);
        // Plain text is what marks the label as typed by a player, so its English is not reported.
        label.RichText = false;
        return label;
    }

    // The findings on what lies under one object, without the rectangles.
    private static List<string> Untranslated(string under) =>
        [
            .. UntranslatedTexts
                .Findings()
                .Where(finding => finding.Key.Contains(under))
                .Select(finding => finding.Message.Replace(" is not translated", "")),
        ];

    /// <summary>
    /// Waits after adding the pieces, so that they are laid out before a lint looks at them.
    /// </summary>
    private void Show(params Component[] pieces)
    {
        Do(() =>
        {
            var column = kit.Column(pieces).At(Align.Center);
            Scenes.Add(Canvas.OnScreen("Fixture").With(column));
            column.SetActive(true);
            Array.ForEach(pieces, piece => piece.SetActive(true));
        });
        Game.Wait(0.2f);
    }
}
