/*
 * Checks how a text turns its string into placed glyphs: which tags it takes out, how colours
 * nest, where lines break and how far the size shrinks. Label puts each Text into a box 150 wide,
 * and the tests read back its glyphs, ink or fitted size. The expected breaks and sizes hang on
 * that width and on the font, of which four m fit on a line.
 */
namespace Vorhelm.Engine.Tests;

public class TextTests : UiTest
{
    /// <summary>
    /// A tag goes only when it can be understood: an unknown name, a colour that does not parse and
    /// empty brackets stay as typed, yet a closing tag with nothing to close goes too. The emoji,
    /// two chars long, comes out as one question mark.
    /// </summary>
    [Theory]
    [InlineData("<b>Lv.</b> <size=60%><s>3</s>", true, "Lv. 3")]
    [InlineData("<rainb><incr>9</incr></rainb><sprite=4></color>", true, "9")]
    [InlineData("1 < 2 <unknown> <color=nope><>", true, "1 < 2 <unknown> <color=nope><>")]
    [InlineData("<color=red>Bob", false, "<color=red>Bob")]
    [InlineData("Hỗ trợ 😀", true, "Hỗ trợ ?")]
    public void Only_known_tags_are_taken_out(string value, bool rich, string shown) =>
        Assert.Equal(shown, Label(new Text { Value = value, RichText = rich }).PlainText);

    [Fact]
    public void Colours_nest_and_all_fade_with_the_text()
    {
        var text = Label(
            new Text
            {
                Value = "a<color=#00FF00>b<color=#0000FF>c</color>d",
                Color = Color.Red,
                Alpha = 0.5f,
            }
        );

        // The one closing tag ends only the innermost colour, so d falls back to green and not to
        // red.
        Color[] expected = [Color.Red, Color.Green, Color.Blue, Color.Green];
        Assert.Equal(expected.Select(color => color.WithAlpha(0.5f)), Glyphs(text).Select(glyph => glyph.Color));
    }

    /// <summary>
    /// A blank or line feed stays at the end of the row that it breaks, so the rows together still
    /// hold every character.
    /// </summary>
    [Theory]
    [InlineData("mmm mmm mm", "mmm |mmm |mm")]
    [InlineData("i\n\ni i", "i\n|\n|i i")]
    [InlineData("mmmmmm", "mmmm|mm")]
    public void Lines_break_at_spaces_and_inside_a_word_only_when_they_must(string value, string lines)
    {
        var text = Label(new Text { Value = value, Wrap = true });

        var rows = Glyphs(text).GroupBy(glyph => glyph.Position.Y, glyph => glyph.Character);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row))));
    }

    // A path breaks between the names of its folders, never at a hyphen or a blank within a name.
    [Theory]
    [InlineData("/ab/cd-efg/hi jk/l", "/ab/|cd-efg/|hi jk/l")]
    [InlineData("/i/i/i/mmmmmm", "/i/i/i/|mmmm|mm")]
    [InlineData("/i-i/i\n/i", "/i-i/i\n|/i")]
    public void A_path_breaks_only_after_its_separators(string value, string lines)
    {
        var text = Label(
            new Text
            {
                Value = value,
                Wrap = true,
                BreaksAfter = "/",
            }
        );

        var rows = Glyphs(text).GroupBy(glyph => glyph.Position.Y, glyph => glyph.Character);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row))));
    }

    [Fact]
    public void The_ink_follows_glyphs_that_a_shaping_hook_moves()
    {
        var text = Label(new Text { Value = "Arch" });
        var straight = text.InkRect;
        text.Shaping += (int _, ref Glyph glyph) => glyph.Transform = Matrix3x2.CreateTranslation(0, -40);
        // The hook was added after the ink was first measured, so the glyphs must be laid out
        // again for it to run.
        text.Rebuild();

        Assert.Equal(straight.Min.Y - 40, text.InkRect.Min.Y, 0.01f);
        Assert.Equal(straight.Width, text.InkRect.Width, 0.01f);
    }

    [Fact]
    public void Text_shrinks_to_fit_but_not_below_its_minimum()
    {
        var text = Label(
            new Text
            {
                Value = "Legendary",
                MinFontSize = 20,
                Align = Align.Right,
            }
        );
        Assert.InRange(text.FittedFontSize, 26, 36);
        // The box reaches from -75 to 75, so a right-aligned first glyph near -75 shows that the
        // shrunken line nearly fills it without sticking out.
        Assert.InRange(text.GlyphAt(0).Position.X, -75, -65);
        Assert.False(text.Overflows);

        text.Value = "A legendary greatsword";
        Assert.Equal((20, true), (text.FittedFontSize, text.Overflows));

        text.Widget.Width = 1000;
        // Room gained brings the full size of 40 back: the fit does not start from the last
        // shrunken size.
        Assert.Equal(40, text.FittedFontSize);
    }

    private static IEnumerable<Glyph> Glyphs(Text text) => Enumerable.Range(0, text.GlyphCount).Select(text.GlyphAt);

    private static Text Label(Text text) => Box(150, 300).Add(text);
}
