/*
 * Checks that EdgeLint measures a text by its outline and not by its letters alone. A label is
 * placed at a given inset from the left edge of a small window, and the lint's findings on it are
 * compared with the measured distance of its letters.
 */
namespace Vorhelm.Game.Tests;

public sealed class EdgeLintTests : GameTest
{
    private readonly Kit kit = new();

    [Theory]
    [InlineData(6, true)]
    [InlineData(16, false)]
    public void A_text_whose_outline_comes_within_four_units_of_the_window_is_caught(float inset, bool caught)
    {
        Play("launch\nwait 1");
        Game.Resize(540, 960);
        var label = kit.Label("Còn 59 ngày").Left().Sized(400, 60).At(Align.Left, inset, 0);
        Do(() =>
        {
            Scenes.Add(Canvas.OnScreen("Fixture").With(label));
            label.SetActive(true);
        });
        Game.Wait(0.2f);

        // Its letters' boxes keep the room; what a player sees is the outline around them, a pixel nearer.
        var (letters, found) = (0f, new List<LayoutLint.Finding>());
        Do(() =>
        {
            var seen = UiSystem.Current.Visible().ToArray().First(item => item.Graphic == label);
            letters = label.InkRect.Transform(seen.Matrix).Min.X - Screen.Rect.Min.X;
            // Filtered to the fixture, so findings on the game's own screen do not count.
            found = [.. EdgeLint.Findings().Where(finding => finding.Key.Contains("Fixture"))];
        });
        // Guards the case itself: with the letters at least 4 units in, a finding can come from
        // the outline alone.
        Assert.True(letters >= 4, $"The letters start {letters} units from the edge of {Screen.Rect} {Screen.Pixels}.");
        Assert.Equal(caught, found.Count == 1);
    }
}
