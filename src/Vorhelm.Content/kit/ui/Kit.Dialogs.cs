namespace Vorhelm.Content;

// Small dialogs whose texts follow the player's language.
public sealed partial record Kit
{
    /// <summary>A button whose label, and name, is a key of the string table.</summary>
    public ButtonPiece KeyedButton(string key, Tone tone = Tone.Green, Art icon = default)
    {
        var button = Button(English(key), tone, icon);
        button.Label.Keyed(key);
        return button;
    }

    /// <summary>A popup with a glowing picture, a paragraph, and whatever follows them.</summary>
    public ScreenPiece Dialog(string titleKey, Art subject, string textKey, params ReadOnlySpan<EngineObject> rest)
    {
        var popup = Popup(English(titleKey), [Emblem(subject), Paragraph(English(textKey)).Keyed(textKey), .. rest]);
        popup.Title.Keyed(titleKey);
        return popup;
    }

    /// <summary>A dialog that asks to confirm something drastic. Its cross and its cancel button both say no.</summary>
    public ScreenPiece Question(string titleKey, Art subject, string textKey, out Button yes, out Button no)
    {
        yes = KeyedButton("settings.confirm", Tone.Red);
        no = KeyedButton("settings.cancel", Tone.Slate);
        return (this with { Accent = Tone.Red }).Dialog(titleKey, subject, textKey, Row(no, yes)).WithoutClose();
    }

    /// <summary>The picture at the heart of a dialog.</summary>
    public Box Emblem(Art subject) => Stack(Glow(Theme.Blue, 380), Icon(subject, 220)).Sized(250);

    /// <summary>A ribbon under a burst of light, at the head of a run's result. Its emblem goes on top.</summary>
    public Box Crest(string title, Tone tone, Color light) =>
        Stack(Rays(light.WithAlpha(0.7f), 560).On(Align.Top, 0, -130), Ribbon(title, tone, 820).At(Align.Bottom))
            .Sized(820, 390);

    /// <summary>The end of a run, closed at first: a crest over a panel and its buttons, on the dimmed game.</summary>
    public Box Verdict(string name, params ReadOnlySpan<EngineObject> content) =>
        Layer(name, Dim(), Column(content).Width(Theme.PopupWidth)).Inactive();

    private static string English(string key) => StringTable.Shipped.Find(key, 0);
}
