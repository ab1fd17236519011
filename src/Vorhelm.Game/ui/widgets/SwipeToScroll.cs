/*
 * Turns drags, arrow steps and direct jumps into movements of a scroll view's position, which runs
 * from 0 to 1 with the cards' stops spread evenly along it. A drag records its latest velocity;
 * its release picks a stop, glides there and only then works out currentItem from where the cards
 * lie. ScrollToItem and the arrow steps set currentItem at once instead. The glides share one
 * tween, snapCoroutine, which is cancelled before another starts or a drag begins, so that two
 * never pull at the position together.
 */
namespace Vorhelm.Game;

/// <summary>
/// The order matters: AxisIndex casts a value to a vector's component, 0 for x and 1 for y.
/// </summary>
public enum SnapDirection
{
    Horizontal,
    Vertical,
}

/// <summary>Which of the shop's dots and arrows follow a carousel.</summary>
public enum CarouselType
{
    Offer,
    XmasPack,
    Other,
}

/// <summary>Makes the scroll view on its object a carousel, which always comes to rest on a card.</summary>
public partial class SwipeToScroll : Component, IDragHandler
{
    private const float JumpTime = 0.3f;
    private const float ShortestInertiaSnap = 0.2f;
    private const float ShortestButtonSnap = 0.3f;

    public ScrollView scrollRect = null!;
    public SnapDirection direction;
    public List<Widget> listItem = [];

    /// <summary>How many cards count for snapping. The owning screen sets it.</summary>
    public int realItemCount;
    public int currentItem;
    public Curve curve = new((0, 0), (1, 1));

    /// <summary>A card's scale by how much of it is in view.</summary>
    public Curve scaleCurve = new((0, 0.25f), (1, 1));

    /// <summary>In whole scroll lengths a second.</summary>
    public float speed = 1.5f;

    /// <summary>In screens a second: a faster release goes on to the neighbouring card.</summary>
    public float minSwipeVelocity = 0.3f;
    public bool isDragging;
    public DragDirectionChecker? parentHandler;
    public CarouselType carouselType = CarouselType.Other;

    private Tween? snapCoroutine;
    private Vector2 lastDragPosition;
    private float dragVelocity;
    private double lastDragTime;

    private int AxisIndex => (int)direction;
    /// <summary>
    /// This is -1 while there are no cards, which makes IsCard refuse any index.
    /// </summary>
    private int LastItem => realItemCount - 1;

    public void SetCarouselType(CarouselType type) => carouselType = type;

    public float GetScrollPosition() =>
        direction == SnapDirection.Horizontal ? scrollRect.HorizontalPosition : scrollRect.VerticalPosition;

    public float GetItemPosition(Widget item) => item.AnchoredPosition[AxisIndex];

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        parentHandler?.OnBeginDrag(pointer);
        snapCoroutine?.Cancel();
        dragVelocity = 0;
        (lastDragPosition, lastDragTime) = (pointer.Position, Time.RealTotal);
        isDragging = true;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        parentHandler?.OnDrag(pointer);
        var elapsed = (float)(Time.RealTotal - lastDragTime);
        // Two events at the same instant would divide by zero. Skipping one keeps the older
        // sample, so the next event measures from there.
        if (!isDragging || elapsed <= 0)
            return;

        dragVelocity = (pointer.Position - lastDragPosition)[AxisIndex] / elapsed;
        (lastDragPosition, lastDragTime) = (pointer.Position, Time.RealTotal);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        isDragging = false;
        parentHandler?.OnEndDrag(pointer);
        SnapRectWithInertia();
    }

    /// <summary>
    /// Here item i lies at i / LastItem, whereas the arrow steps count from the other end. The
    /// screens are not told of this move.
    /// </summary>
    public void ScrollToItem(int targetItemIndex, bool animate)
    {
        if (!IsCard(targetItemIndex))
            return;

        snapCoroutine?.Cancel();
        if (animate)
            snapCoroutine = Glide(PositionOf(targetItemIndex), JumpTime);
        else
            SetScrollPosition(PositionOf(targetItemIndex));
        currentItem = targetItemIndex;
        UpdateItemScales();
    }

    /// <summary>
    /// No OnDrag comes between, so the velocity stays 0 and the release settles on the stop nearest
    /// to endPosition, without a flick.
    /// </summary>
    public void SimulateDrag(float startPosition, float endPosition)
    {
        SetScrollPosition(startPosition);
        OnBeginDrag(default);
        SetScrollPosition(endPosition);
        OnEndDrag(default);
    }

    public void SimulateDragToItem(int targetItemIndex)
    {
        if (IsCard(targetItemIndex))
            SimulateDrag(GetScrollPosition(), PositionOf(targetItemIndex));
    }

    public void SimulateDragToNextItem() => SimulateDragToItem(currentItem = Math.Min(currentItem + 1, LastItem));

    public void SimulateDragToPreviousItem() => SimulateDragToItem(currentItem = Math.Max(currentItem - 1, 0));

    /// <summary>The right arrow's step. The arrows count cards from the far end: card 0 lies at position 1.</summary>
    public void SnapToNextItem() => StepTo(Math.Max(currentItem - 1, 0));

    public void SnapToPreviousItem() => StepTo(Math.Min(currentItem + 1, LastItem));

    public void TestDrag() => SimulateDragToItem(50);

    /// <summary>
    /// A single card has no distance to divide, so it rests at 0.
    /// </summary>
    private float PositionOf(int item) => LastItem > 0 ? (float)item / LastItem : 0;

    private bool IsCard(int index)
    {
        var isCard = index >= 0 && index <= LastItem;
        if (!isCard)
            Log.Error($"Invalid target index: {index}. Must be between 0 and {LastItem}");
        return isCard;
    }

    private void SetScrollPosition(float position)
    {
        if (direction == SnapDirection.Horizontal)
            scrollRect.HorizontalPosition = position;
        else
            scrollRect.VerticalPosition = position;
    }

    private void SnapRectWithInertia()
    {
        if (scrollRect == null || realItemCount == 0)
        {
            Log.Error(scrollRect == null ? "Scroll Rect can not be null" : "Item count can not be zero");
            return;
        }

        // With 5 cards, position 0.6 gives 2.4 and so stop 2. A release at -540 pixels a second on
        // a screen 1080 wide is -0.5 screens, past the 0.3 threshold, and the reversed sign moves
        // on to stop 3. The clamp holds a flick at either end.
        var nearest = (int)MathF.Round(GetScrollPosition() * LastItem);
        var velocity = dragVelocity / Screen.Size[AxisIndex];
        var flick = Math.Abs(velocity) > minSwipeVelocity ? -Math.Sign(velocity) : 0;
        // FindCurrentItem comes before TellScreens, which passes currentItem on. It goes by the
        // cards' places, so it holds whichever end they are counted from.
        SnapTo(Math.Clamp(nearest + flick, 0, LastItem), ShortestInertiaSnap)
            .OnComplete(FindCurrentItem)
            .OnComplete(TellScreens);
    }

    private void StepTo(int item)
    {
        if (item == currentItem || realItemCount == 0)
            return;

        currentItem = item;
        SnapToItemCoroutine(item);
    }

    /// <summary>
    /// The index is mirrored because the arrows count from the far end: of 5 cards, card 1 goes to
    /// stop 3, position 0.75.
    /// </summary>
    private void SnapToItemCoroutine(int targetIndex) =>
        SnapTo(LastItem - targetIndex, ShortestButtonSnap).OnComplete(TellScreens);

    private Tween SnapTo(int stop, float shortestTime)
    {
        snapCoroutine?.Cancel();
        var end = PositionOf(stop);
        // At speed 1.5 the whole length takes 0.67 s. A move of 0.15 would take 0.1 s, so the
        // shortest time applies.
        return snapCoroutine = Glide(end, Math.Max(Math.Abs(end - GetScrollPosition()) / speed, shortestTime));
    }

    private Tween Glide(float end, float seconds) =>
        Tween.To(this, GetScrollPosition, SetScrollPosition, end, seconds).SetEase(curve);

    /// <summary>
    /// Hidden cards do not compete but still count in the index, which therefore fits listItem.
    /// With none shown, currentItem stays as it was.
    /// </summary>
    private void FindCurrentItem()
    {
        var shown = listItem.Index().Where(card => card.Item.ActiveSelf).ToList();
        if (shown.Count > 0)
            currentItem = shown.MinBy(card => Math.Abs(OffsetFromCentre(card.Item))).Index;
    }

    private float OffsetFromCentre(Widget card) =>
        scrollRect.Viewport.ToLocal(card.Center)[AxisIndex] - scrollRect.Viewport.Rect.Center[AxisIndex];
}
