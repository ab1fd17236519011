/*
 * Builds the controls through which a player sets a value. Each method first lays out the visible
 * parts, then attaches a component that holds references to them, and returns that component so
 * that the caller can size it or listen to it. Toggle and Checkbox share Switch, and both texts of
 * an input field come from FieldText, which keeps them aligned.
 */
namespace Vorhelm.Content;

// Controls that hold a value.
public sealed partial record Kit
{
    /// <summary>
    /// The height of a dropdown and of an input field with one line.
    /// </summary>
    private const float FieldHeight = 96;
    private const int DropdownOrder = 30000;

    public Toggle Toggle(bool on = false)
    {
        // Nothing slides: each state has a knob of its own, and the lit bar carries the right-hand
        // one, so both appear and vanish together.
        var lit = Image(Skins.BarFill).Tinted(Theme.Green).Fill(5).With(Icon(Skins.Knob, 76).At(Align.Right, 12));
        var unlit = Icon(Skins.Knob, 76).Tinted(Theme.Muted).At(Align.Left, -7);
        var track = Image(Skins.BarTrack).Named("Toggle").With(lit, unlit);
        return Switch(track, on, lit, unlit).Sized(140, 64);
    }

    public Toggle Checkbox(bool on = false)
    {
        var tick = Icon("check").Fill(4);
        // There is no picture for the off state; the empty slot stays visible behind the tick.
        return Switch(Image(Skins.Slot).Named("Checkbox").With(tick), on, tick, null).Sized(76);
    }

    public Slider Slider(float value = 0)
    {
        const float knobSize = 72;
        var fill = BarFill(Theme.Gold, 5);
        var knob = Icon(Skins.Knob, knobSize);
        // Half a knob is left free at either end, 36 of its 72, so that the knob's centre can
        // reach the ends of the track without the knob leaving the slider.
        var track = Image(Skins.BarTrack).Fill(new Insets(knobSize / 2, 16)).With(fill, knob);
        var slider = Piece("Slider", new Slider { Fill = fill, Handle = knob.Widget }).With(track);
        slider.SetSilently(value);
        return slider.Sized(LooseWidth, knobSize).Wide();
    }

    public InputField Input(string placeholder = "", int lines = 1)
    {
        // One text line high and a child of the label, so its position is relative to the typed
        // text.
        var caret = Image().Tinted(Theme.Gold).Sized(4, Theme.BodyText * LineHeight).Inactive();
        var label = FieldText("", lines).With(caret);
        var hint = FieldText(placeholder, lines).Tinted(Theme.Muted.WithAlpha(0.55f));
        var field = new InputField
        {
            Label = label,
            Placeholder = hint,
            Caret = caret.Widget,
            Multiline = lines > 1,
        };
        // The first line is already part of FieldHeight, so only further lines add to it: three
        // lines give 96 plus two line heights.
        float height = FieldHeight + (lines - 1) * Theme.BodyText * LineHeight;
        return Image(Skins.Slot).Named("Input").With(hint, label).Add(field).Sized(LooseWidth, height).Wide();
    }

    public Dropdown Dropdown(params string[] options)
    {
        var caption = Label().Left().Fill(new Insets(28, 0, 80, 6));
        // A single row, handed to the dropdown as its Item and not placed in the list here; the
        // options themselves are passed as strings.
        var item = Pressable(
            Image(Skins.TabOff).Height(76).Wide().Named("Option").With(Label().Fill(new Insets(20, 0, 20, 6)))
        );
        var list = Inset().Padded(10).Gap(4).Across(Align.Bottom).Inactive();
        // With its pivot on the top edge, the list hangs down from the foot of the field.
        list.Widget.Pivot = Align.Top.Fraction;
        // Its own sorting order lets the open list draw over whatever follows the dropdown on the
        // page.
        list.Add(new Canvas { OverrideSorting = true, SortingOrder = DropdownOrder });

        var ground = Image(Skins.Card)
            .Named("Dropdown")
            .With(caption, Icon("arrow_down", 44).At(Align.Right, -24, 3), list);
        var dropdown = new Dropdown
        {
            Caption = caption,
            List = list.Widget,
            Item = item,
            Options = options,
        };
        return ground.Add(dropdown).Sized(LooseWidth, FieldHeight).Wide();
    }

    /// <summary>A floating stick that covers its parent.</summary>
    public Joystick Joystick(bool shownAtRest = false)
    {
        var knob = Icon(Skins.JoystickKnob, 132);
        // The knob is a child of the ring, so moving the ring takes it along.
        var ring = Icon(Skins.JoystickBase, 300).On(Align.Bottom, 0, 480).With(knob);
        return Piece(
                "Joystick",
                new Joystick
                {
                    Background = ring.Widget,
                    Handle = knob.Widget,
                    ShownAtRest = shownAtRest,
                }
            )
            .With(ring)
            .Fill();
    }

    private static Toggle Switch(Image ground, bool on, Image whenOn, Image? whenOff)
    {
        var toggle = ground.Add(new Toggle { ShownWhenOn = whenOn.Owner, ShownWhenOff = whenOff?.Owner });
        // Comes after both pictures are assigned, since the starting state decides which of them
        // shows.
        toggle.SetSilently(on);
        return toggle;
    }

    private Text FieldText(string text, int lines)
    {
        var label = Label(text).Aligned(lines > 1 ? Align.TopLeft : Align.Left).Fill(new Insets(28, 24));
        (label.Weight, label.Outline, label.Wrap) = (FontWeight.Bold, 0, lines > 1);
        return label;
    }
}
