/*
 * OnBeginDrag notes the starting point and enables all the scrolls. OnDrag waits until the pointer
 * has gone far enough, then disables either the outer list or the carousels for the rest of the
 * drag. OnEndDrag enables them all again, so no choice outlives its drag.
 */
namespace Vorhelm.Game;

/// <summary>Lets a carousel lie inside a vertical list: the start of a drag decides which of the two scrolls.</summary>
public sealed class DragDirectionChecker : Component
{
    public required ScrollView outerVerticalScroll;
    public required ScrollView innerHorizontalScroll;
    public ScrollView? innerHorizontalScroll2;
    public float directionThreshold = 10;

    private Vector2 dragStartPos;
    private bool directionDecided;
    private bool isHorizontalDrag;

    public void OnBeginDrag(PointerEvent pointer)
    {
        dragStartPos = pointer.Position;
        Unlock();
    }

    public void OnDrag(PointerEvent pointer)
    {
        var travel = pointer.Position - dragStartPos;
        // With a threshold of 10, a travel of 8 by 5 (about 9.4) decides nothing yet, while 9 by 5
        // (about 10.3) picks the carousels.
        if (directionDecided || travel.Length() <= directionThreshold)
            return;

        directionDecided = true;
        // An exact diagonal counts as vertical.
        isHorizontalDrag = Math.Abs(travel.X) > Math.Abs(travel.Y);
        outerVerticalScroll.Enabled = !isHorizontalDrag;
        EnableCarousels(isHorizontalDrag);
        Log.Info(
            isHorizontalDrag
                ? "Dragging Horizontal - Disable Vertical Scroll"
                : "Dragging Vertical - Disable Horizontal Scroll"
        );
    }

    public void OnEndDrag(PointerEvent pointer) => Unlock();

    private void Unlock()
    {
        directionDecided = isHorizontalDrag = false;
        outerVerticalScroll.Enabled = true;
        EnableCarousels(true);
    }

    private void EnableCarousels(bool enabled)
    {
        foreach (var carousel in (ReadOnlySpan<ScrollView?>)[innerHorizontalScroll, innerHorizontalScroll2])
        {
            carousel?.Enabled = enabled;
            // Swiping is switched together with the scroll, so the carousel does not answer a
            // vertical drag.
            carousel?.Find<SwipeToScroll>()?.Enabled = enabled;
        }
    }
}
