namespace Vorhelm.Engine;

/// <summary>Shows the chosen option, and on a click the list of all.</summary>
public sealed class Dropdown : Control
{
    private int index;

    public required Text Caption { get; init; }

    /// <summary>A closed descendant with a column layout, on a canvas that overrides sorting.</summary>
    public required Widget List { get; init; }

    /// <summary>A template with a text in it, copied into the list for each option.</summary>
    public required Button Item { get; init; }

    public Listeners<int> OnChanged { get; } = new();

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(index);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => index;
        set
        {
            int before = index;
            SetSilently(value);
            if (index != before)
                OnChanged.Invoke(index);
        }
    }

    public void SetSilently(int chosen)
    {
        index = Math.Clamp(chosen, 0, Math.Max(0, Options.Count - 1));
        // An initialiser may set the options before the caption.
        Caption?.Value = Options.ElementAtOrDefault(index) ?? "";
    }

    internal override void OnBlur() => List.SetActive(false);

    protected override void OnEnabled()
    {
        SetSilently(index);
        List.SetActive(false);
    }

    protected override void OnClicked()
    {
        List.SetActive(!List.ActiveSelf);
        List.DestroyChildren();
        foreach (var (position, option) in Options.Index())
        {
            var item = Item.Copy(List);
            item.Owner.FindInChildren<Text>()!.Value = option;
            item.OnClick.Add(() => Choose(position));
            item.SetActive(true);
        }
    }

    private void Choose(int position)
    {
        List.SetActive(false);
        Value = position;
    }
}
