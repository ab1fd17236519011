namespace Vorhelm.Engine;

/// <summary>Tells its listeners of clicks, and of the press, the hold and the release.</summary>
public sealed class Button : Control
{
    public Listeners OnClick { get; } = new();
    public Listeners OnPress { get; } = new();
    public Listeners OnRelease { get; } = new();

    /// <summary>Once per press, after <see cref="HoldSeconds"/>. A hold that someone hears is not also a click.</summary>
    public Listeners OnHold { get; } = new();

    public float HoldSeconds { get; set; } = 0.5f;

    /// <summary>The picture on the button's own widget.</summary>
    public Image Image => Get<Image>();

    [NotCopied]
    private bool wasHeld;

    protected override void OnPressed(PointerEvent pointer)
    {
        wasHeld = false;
        if (!OnHold.IsEmpty)
            CallAfter(HoldSeconds, Hold);
        OnPress.Invoke();
    }

    protected override void OnReleased()
    {
        CancelCalls();
        OnRelease.Invoke();
    }

    protected override void OnClicked()
    {
        if (wasHeld)
            return;
        LaunchTimeline.Mark($"click {Owner.Name}");
        OnClick.Invoke();
    }

    /// <summary>Lets the present press end without a click, as when it has opened something else meanwhile.</summary>
    public void CancelClick() => wasHeld = true;

    private void Hold()
    {
        wasHeld = IsLive;
        if (wasHeld)
            OnHold.Invoke();
    }
}
