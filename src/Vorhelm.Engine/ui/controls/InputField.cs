namespace Vorhelm.Engine;

/// <summary>A box to type in. Editing happens at the end of the text; Enter, Escape or a click elsewhere ends it.</summary>
public sealed class InputField : Control
{
    private const float BlinksPerSecond = 1.2f;

    private string value = "";

    public required Text Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Text? Placeholder { get; init; }

    /// <summary>A child of the label that blinks after the last character.</summary>
    public Widget? Caret { get; init; }

    /// <summary>The most characters that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }
    public bool Multiline { get; set; }
    public bool DigitsOnly { get; set; }

    public Listeners<string> OnChanged { get; } = new();
    public Listeners<string> OnEndEdit { get; } = new();

    public bool IsFocused => ReferenceEquals(Input.State.Router.Focused, this);

    public string Value
    {
        get => value;
        set
        {
            if (value == this.value)
                return;
            SetSilently(value);
            OnChanged.Invoke(this.value);
        }
    }

    public void SetSilently(string? text)
    {
        value = text ?? "";
        Label.RichText = false;
        Label.Value = value;
        Placeholder?.SetActive(value.Length == 0);
    }

    public void Focus() => Input.State.Router.Focus(this);

    internal void Type(char character)
    {
        bool allowed = character == '\n' ? Multiline : !char.IsControl(character) && !char.IsSurrogate(character);
        bool hasRoom = CharacterLimit == 0 || value.Length < CharacterLimit;
        if (Responds && allowed && hasRoom && (!DigitsOnly || char.IsAsciiDigit(character)))
            Value += character;
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && value.Length > 0 && Responds)
            Value = value[..^1];
        else if (key == Key.Enter && Multiline)
            Type('\n');
        else if (key is Key.Enter or Key.Escape)
            Input.State.Router.Focus(null);
    }

    internal override void OnBlur() => OnEndEdit.Invoke(value);

    protected override void OnEnabled() => SetSilently(value);

    protected override void OnDisabled()
    {
        if (IsFocused)
            Input.State.Router.Focus(null);
    }

    protected internal override void LateTick()
    {
        Caret?.SetActive(IsFocused && Responds && Time.RealNow * BlinksPerSecond % 1 < 0.6f);
        if (Caret is { ActiveSelf: true })
            Caret.LocalPoint = Label.EndPoint;
    }
}
