namespace Vorhelm.Engine;

/// <summary>A widget that answers the pointer anywhere in its rectangle, and looks pressed or disabled as a whole.</summary>
public abstract class Control : WidgetComponent, IPointerHandler, IClickHandler
{
    private const float PressedTint = 0.8f;
    private const float DisabledTint = 0.72f;
    private const float DisabledSaturation = 0;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a control that keeps its colours when pressed or disabled, such as a backdrop or a card.</summary>
    public bool ShowsState { get; set; } = true;

    [field: NotCopied]
    public bool IsPressed { get; private set; }

    /// <summary>It is interactable, and so is every group above it.</summary>
    public bool Responds
    {
        get
        {
            for (var above = Owner; above is not null; above = above.Parent)
            {
                if (above.Find<Group>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }

    internal float Tint =>
        !ShowsState ? 1
        : !Interactable ? DisabledTint
        : IsPressed ? PressedTint
        : 1;

    internal float Saturation => ShowsState && !Interactable ? DisabledSaturation : 1;

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        IsPressed = Responds;
        if (IsPressed)
            OnPressed(pointer);
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        OnReleased();
    }

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Responds)
            OnClicked();
    }

    /// <summary>The pointer went down somewhere else.</summary>
    internal virtual void OnBlur() { }

    protected virtual void OnPressed(PointerEvent pointer) { }

    protected virtual void OnReleased() { }

    protected virtual void OnClicked() { }
}
