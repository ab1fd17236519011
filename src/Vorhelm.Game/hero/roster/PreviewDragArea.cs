namespace Vorhelm.Game;

/// <summary>A picture of the preview hero, on which a drag turns the hero.</summary>
public sealed class PreviewDragArea : Component, IPointerHandler, IDragHandler
{
    private static PlayerUI Preview => GameplayManager.Instance.CurrentPlayerUI;

    public void OnPointerDown(PointerEvent pointer) => Preview.isdragging = true;

    public void OnPointerUp(PointerEvent pointer) => Preview.isdragging = false;

    public void OnBeginDrag(PointerEvent pointer) => Preview.isdragging = true;

    public void OnDrag(PointerEvent pointer) => Preview.Drag(pointer.Delta.X);

    public void OnEndDrag(PointerEvent pointer) => Preview.isdragging = false;
}
