/*
 * Checks what presses, drags and keys do to buttons, scroll views, sticks, fields and sliders.
 * Tests build widgets under Root, move the pointer in screen units from the middle, and read the
 * control or the clicks field. CountingButton makes buttons that raise that field, and IsClickable
 * clicks the middle and also holds UiProbe to the same answer. A press and its release are
 * separate, so a test can change the screen between them.
 */
namespace Vorhelm.Engine.Tests;

public class PointerTests : UiTest
{
    /// <summary>
    /// Raised by every button from CountingButton and reset only by IsClickable; other tests rely
    /// on the zero of a fresh instance.
    /// </summary>
    private int clicks;

    [Fact]
    public void A_covered_button_is_reached_only_when_lifted_or_let_through()
    {
        var button = Root.AddChild(CountingButton());
        // Added after the button and filling the screen, so its image takes the press first.
        var cover = Root.AddChild(new Widget().Fill().With(new Image())).Add(new Group());
        Assert.False(IsClickable());

        var lift = button.Add(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.Top });
        Assert.True(IsClickable());
        lift.Destroy();
        Assert.False(IsClickable());

        cover.BlocksInput = false;
        Assert.True(IsClickable());
        // A group on Root switches off the buttons below it, even with nothing covering them.
        Root.Add(new Group { Interactable = false });
        Assert.False(IsClickable());
    }

    [Fact]
    public void Clipped_parts_and_releases_elsewhere_do_not_click()
    {
        Root.AddChild(Box(100, 100, new Clip(), CountingButton()));
        // The button reaches to 100 but the clip only to 50, so 80 hits just the part that is cut
        // off.
        Click(80, 0);
        Drag(Vector2.Zero, new Vector2(400, 0));
        Release();
        Assert.Equal(0, clicks);

        Click(40, 0);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_tap_clicks_a_button_that_grows_away_from_under_it_but_a_hidden_one_stays_silent()
    {
        // A popup growing from its centre carries a button below the middle downwards, out from under the finger.
        var popup = Root.AddChild(Box(600, 600, CountingButton().At(Align.Bottom, 0, 0)));
        // At 0.3 the button spans -90 to -30, and the press at -60 hits its middle. At full size
        // it spans -300 to -100 and no longer lies under the pointer.
        popup.LocalScale = new Vector3(0.3f);
        foreach (var hidesIt in new[] { false, true })
        {
            Input.MovePointer(new Vector2(0, -60));
            Input.SetPointerDown(true);
            // The press must be handled at the small size before the popup grows.
            Runtime.Step();
            popup.LocalScale = Vector3.One;
            popup.Children[0].SetActive(!hidesIt);
            Release();
            popup.LocalScale = new Vector3(0.3f);
            popup.Children[0].SetActive(true);
        }

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_copy_calls_its_own_bound_listener_and_none_added_in_play()
    {
        var template = CountingButton();
        var original = template.Add(new Tally());
        // Bind ties the listener to a component of the template, so a copy aims it at its own
        // Tally. Listeners given to Add, such as the counting one, stay behind.
        template.Get<Button>().OnClick.Bind(original.Raise);
        var copy = template.Copy(Root);
        copy.Get<Button>().OnClick.Add(() => throw new InvalidOperationException());
        copy.Get<Button>().OnClick.Add(copy.Get<Tally>().Raise);
        Click(0, 0);

        // The copy's two calls are the bound one and the one added after the throwing listener,
        // which therefore stops neither of them.
        Assert.Equal((0, 2, 0), (original.Count, copy.Get<Tally>().Count, clicks));
        Assert.Single(Errors);
        Errors.Clear();
    }

    [Fact]
    public void A_hold_replaces_the_click()
    {
        var holds = 0;
        Root.AddChild(CountingButton()).Get<Button>().OnHold.Add(() => holds++);
        // A short press clicks and does not hold; the long one below holds once and must not click
        // on release.
        Click(0, 0);
        Runtime.Play(1);
        Input.SetPointerDown(true);
        Runtime.Play(2);
        Release();

        Assert.Equal((1, 1), (clicks, holds));
    }

    [Fact]
    public void A_drag_scrolls_the_list_of_its_direction_without_clicking_and_springs_back()
    {
        var strip = Box(1500, 400, CountingButton().Fill()).At(Align.Left);
        var inner = new ScrollView
        {
            Content = strip,
            Horizontal = true,
            Vertical = false,
        };
        var page = Box(500, 1500, Box(500, 400, inner, strip).At(Align.Top)).At(Align.Top);
        var outer = new ScrollView { Content = page, Inertia = false };
        Root.AddChild(Box(500, 500, outer, new Clip(), page));

        Drag(Vector2.Zero, new Vector2(0, 200));
        Release();
        // The page can travel 1500 - 500 = 1000, so 200 upwards takes the position from 1 to 0.8.
        // The inner view ignores the vertical drag, and the button under the pointer gets no
        // click.
        Assert.Equal((0.8f, 0f, 0), (outer.VerticalPosition, inner.HorizontalPosition, clicks));

        Input.Scroll(5);
        Drag(Vector2.Zero, new Vector2(200, 0));
        // The strip is already at its left end, so it gives way by less than the 200 dragged and
        // springs back after the release.
        Assert.InRange(inner.Offset.X, 1, 199);
        Release();
        Runtime.Play(1);
        Assert.Equal((1f, 0f, 0), (outer.VerticalPosition, inner.HorizontalPosition, clicks));

        outer.VerticalPosition = 0;
        // Vertical position 0 is the bottom of the page, at the full travel of 1000.
        Assert.Equal(new Vector2(0, 1000), outer.Offset);
    }

    [Fact]
    public void A_list_scrolled_as_its_screen_opens_reads_the_view_that_its_column_is_about_to_give_it()
    {
        var list = Box(500, 2000).At(Align.Top);
        var scroll = new ScrollView { Content = list, Inertia = false };
        var view = Box(500, 100, scroll, new Clip(), list, new LayoutItem { Flex = 1 });
        Root.AddChild(Box(500, 1000, new ColumnLayout { Stretch = true }, Box(500, 200), view));

        // Set before the first layout, while the view is still 100 high. The column will give it
        // 1000 - 200 = 800, so the offset must become 2000 - 800 = 1200 and not 1900.
        scroll.VerticalPosition = 0;
        Runtime.Step();
        Assert.Equal((800f, 1200f), (view.Height, scroll.Offset.Y));
    }

    [Fact]
    public void The_stick_floats_to_the_press_takes_keys_and_reads_zero_when_hidden()
    {
        var knob = new Widget();
        var stick = new Joystick { Background = Box(200, 200, knob), Handle = knob };
        Root.AddChild(new Widget().Fill().With(stick, stick.Background));

        Drag(new Vector2(100, -300), new Vector2(100, -250));
        // The ring centres on the press, and 50 of its radius of 100 gives 0.5.
        Assert.Equal(new Vector2(0, 0.5f), stick.Direction);
        Assert.Equal(new Vector3(100, -250, 0), knob.Position);
        stick.SetActive(false);
        stick.SetActive(true);
        // Hiding lets go of the drag, so the stick does not come back still pushed.
        Assert.Equal(Vector2.Zero, stick.Direction);

        Input.SetKey(Key.A, true);
        Input.SetKey(Key.Up, true);
        Runtime.Step();
        // Two keys together give a direction of length 1, so diagonals are not faster.
        Assert.Equal(Vector2.Normalize(new Vector2(-1, 1)), stick.Direction);
        stick.Enabled = false;
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void Keys_do_not_push_the_stick_through_a_dialog_over_it()
    {
        var knob = new Widget();
        var stick = new Joystick { Background = Box(200, 200, knob), Handle = knob };
        Root.AddChild(new Widget().Fill().With(stick, stick.Background));
        Input.SetKey(Key.W, true);
        Runtime.Step();
        Assert.Equal(new Vector2(0, 1), stick.Direction);

        // A panel beside the ring leaves the keys alone; a dim over it stops them, as it stops a finger.
        var panel = Root.AddChild(Box(100, 100, new Image()));
        panel.AnchoredPosition = new Vector2(400, 0);
        Runtime.Step();
        Assert.Equal(new Vector2(0, 1), stick.Direction);
        var dim = Root.AddChild(new Widget().Fill().With(new Image()));
        Runtime.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);

        dim.Destroy();
        panel.Destroy();
        Runtime.Step();
        // W was held all along, so the stick must take it up again without a new press.
        Assert.Equal(new Vector2(0, 1), stick.Direction);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_returning_stick_takes_a_pointer_that_is_still_down(bool pressedBeforeHiding)
    {
        var knob = new Widget();
        var stick = new Joystick { Background = Box(200, 200, knob), Handle = knob };
        Root.AddChild(new Widget().Fill().With(stick, stick.Background));
        // In one case the stick sees the press and is then hidden; in the other it is hidden
        // already when the press comes.
        stick.SetActive(pressedBeforeHiding);
        Drag(new Vector2(100, -300), new Vector2(100, -250));
        stick.SetActive(false);
        Runtime.Step();

        stick.SetActive(true);
        Runtime.Step();
        // The ring centres on where the pointer is now, not on the old press, which would read (0,
        // 0.5).
        Assert.Equal(Vector2.Zero, stick.Direction);
        Input.MovePointer(new Vector2(150, -250));
        Runtime.Step();
        Assert.Equal(new Vector2(0.5f, 0), stick.Direction);

        Input.SetPointerDown(false);
        Runtime.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void A_field_has_the_keyboard_from_a_click_until_enter()
    {
        var field = new InputField { Label = new Text(), CharacterLimit = 4 };
        Root.AddChild(Box(400, 100, field, field.Label));
        var ended = "";
        field.OnEndEdit.Add(value => ended = value);

        Input.Type("no");
        Input.Click(Vector2.Zero);
        // The limit of 4 keeps "<b>c", and Backspace then leaves "<b>". Text typed before the
        // click or after Enter is ignored.
        Input.Type("<b>cde");
        foreach (var key in new[] { Key.W, Key.Backspace, Key.Enter })
            Input.SetKey(key, true);
        Input.Type("no");
        Runtime.Step();

        // PlainText shows the tag as typed, so input is not read as markup. W does not count as
        // held, because the field took the key.
        Assert.Equal(("<b>", "<b>", false), (ended, field.Label.PlainText, Input.IsHeld(Key.W)));
    }

    [Fact]
    public void A_slider_follows_a_drag_and_a_dropdown_takes_the_option_clicked()
    {
        var slider = Root.AddChild(Box(400, 50).At(Align.Center, 0, 500))
            .Add(new Slider { Max = 8, WholeNumbers = true });
        Drag(new Vector2(-150, 500), new Vector2(110, 300));
        Release();
        // X 110 is 310 of the 400 from the left end: 310 / 400 * 8 = 6.2, rounded to 6. The
        // pointer has left the slider's height by then, yet the drag goes on.
        Assert.Equal(6, slider.Value);

        var list = Box(200, 400, new ColumnLayout()).At(Align.Center, 0, -300);
        var item = Box(200, 100, new Text()).Add(new Button());
        var dropdown = new Dropdown
        {
            Caption = new Text(),
            List = list,
            Item = item,
            Options = ["Rare", "Epic"],
        };
        Root.AddChild(Box(200, 100, dropdown, dropdown.Caption, list));
        // The options can be pressed only once the list is open, so this click must come before
        // the search for "Epic".
        Click(0, 0);
        Input.Click(UiProbe.Pressables().Single(option => option.Label == "Epic").Point);
        Runtime.Step();
        Assert.Equal((1, "Epic", false), (dropdown.Value, dropdown.Caption.Value, list.ActiveSelf));
    }

    private Widget CountingButton()
    {
        // The image sits on a child and the button on its parent, so a click must find its way up
        // from the widget that was hit.
        var widget = Box(200, 200, Box(200, 200, new Image()));
        widget.Add(new Button()).OnClick.Add(() => clicks++);
        return widget;
    }

    private bool IsClickable()
    {
        clicks = 0;
        Click(0, 0);
        // Holds only while there is at most one button on the screen, as one click can raise the
        // count by one.
        Assert.Equal(clicks, UiProbe.Pressables().Count);
        return clicks == 1;
    }

    /// <summary>
    /// Counts in the component itself, so a test can tell whether the original or its copy was
    /// called.
    /// </summary>
    private sealed class Tally : Component
    {
        public int Count { get; private set; }

        public void Raise() => Count++;
    }
}
