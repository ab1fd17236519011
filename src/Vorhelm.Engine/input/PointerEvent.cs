namespace Vorhelm.Engine;

/// <summary>Where the pointer is, where it went down, and how far it moved since the last event, in screen points.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition = default, Vector2 Delta = default);

/// <summary>Hears presses on its widget, or on a descendant that has no such handler. Every down is followed by an up.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press that was released on the same widget and did not turn into a drag of something else.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears drags that start on its widget or a descendant. Every begin is followed by an end.</summary>
public interface IDragHandler
{
    /// <summary>False passes a drag in this direction on to a handler further up, when there is one.</summary>
    bool WantsDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
