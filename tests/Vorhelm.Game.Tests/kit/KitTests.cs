/*
 * Builds interface pieces with one Kit, shows them on a canvas in an otherwise empty game and
 * measures the rectangles that result. The constructor launches that game before each test, and
 * Show adds the pieces and waits for them to be laid out. A later change goes through Do, and
 * needs another short wait before sizes are read.
 */
namespace Vorhelm.Game.Tests;

public class KitTests : GameTest
{
    private readonly Kit kit = new();

    public KitTests() => Game.LaunchEmpty();

    [Fact]
    public void A_popup_grows_with_its_text_and_keeps_the_pointer_from_what_is_behind()
    {
        var popup = kit.Popup("Notice", kit.Paragraph("Short").As(out var message), kit.Button("OK"));
        Show(kit.Button("Behind").At(Align.Bottom), popup);
        float height = popup.Frame.Height;

        Do(() => message.Value = string.Join(' ', Enumerable.Repeat("longer", 60)));
        Game.Wait(0.1f);

        Assert.True(popup.Frame.Height > height + 200);
        Assert.False(message.Overflows);
        // "Behind" is on the canvas too, but must be missing here because the popup covers it.
        Assert.Equal(["Close", "OK"], UiProbe.Pressables().Select(button => button.Widget.Name).Order());
    }

    [Fact]
    public void A_list_on_a_page_takes_the_room_above_the_footer()
    {
        var list = kit.Scroll(kit.Column([.. Enumerable.Range(0, 40).Select(_ => kit.CardRow(kit.Label("Entry")))]));
        var footer = kit.Footer(kit.FooterTab("Bag", "bag"));
        Show(kit.Page("Bag", kit.Heading("Items"), list, footer));

        // Y is a rectangle's lower edge, so the list must begin one gap above the footer's top.
        Assert.Equal(footer.Widget.ScreenRect.Max.Y + Theme.Gap, list.Widget.ScreenRect.Y, tolerance: 0.1f);
        // Screen coordinates start at the centre: the bottom lies at minus half the column's
        // height, and the footer's top is FooterHeight above that.
        Assert.Equal(Theme.FooterHeight - Screen.Column.Y / 2, footer.Widget.ScreenRect.Max.Y, tolerance: 0.1f);
        Assert.Equal(list.Widget.Width, list.Content.Width, tolerance: 0.1f);
    }

    [Theory]
    [InlineData("Go", false)]
    [InlineData("Watch a short video", true)]
    public void A_buttons_text_stays_beside_its_icon_and_inside_the_button(string text, bool shrinks)
    {
        var button = kit.AdButton("Free");
        Show(button);

        Do(() => button.Label.Value = text);
        Game.Wait(0.1f);

        var (icon, label) = (button.Icon.Widget.ScreenRect, button.Label.Widget.ScreenRect);
        // Icon and label are centred as a pair: if the icon begins at -50, the label must end at
        // 50.
        Assert.Equal(-icon.X, label.Max.X, tolerance: 0.1f);
        Assert.True(label.Max.X < button.Widget.ScreenRect.Max.X);
        Assert.False(button.Label.Overflows);
        Assert.Equal(shrinks, button.Label.FittedFontSize < Theme.ButtonText);
    }

    [Fact]
    public void A_copied_entry_has_parts_of_its_own()
    {
        var template = kit.Bar(Theme.Green, 0.25f);
        var column = kit.Column();
        Show(column);

        Do(() => template.Copy(column.Owner).Slider.Value = 1);

        // The copy's slider must drive the copy's own fill; a reference left to the template would
        // change the 0.25 below.
        Assert.Equal(1, column.Owner.FindInChildren<BarPiece>()!.Fill.FillAmount);
        Assert.Equal(0.25f, template.Fill.FillAmount);
    }

    [Fact]
    public void A_keyed_label_is_looked_up_before_its_first_frame()
    {
        var label = kit.Label().Keyed("not.in.the.table");

        // Nothing waits after this, so the label needs its text as soon as it is added. A key
        // without an entry shows itself.
        Do(() => Scenes.Add(Canvas.OnScreen("Canvas").With(new LocalizeManager(), label)));

        Assert.Equal("not.in.the.table", label.Value);
    }

    private void Show(params Component[] pieces)
    {
        Do(() =>
        {
            Scenes.Add(Canvas.OnScreen("Canvas").With(pieces));
            Array.ForEach(pieces, piece => piece.SetActive(true));
        });
        Game.Wait(0.1f);
    }
}
