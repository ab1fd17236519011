namespace Vorhelm.Game;

/// <summary>A carousel that snaps to its items.</summary>
[Pending]
public class SwipeToScroll : Component
{
    public List<Widget> listItem = [];
    public int realItemCount;
    public int currentItem;

    public void ScrollToItem(int index, bool animate) { }

    public void SnapToNextItem() { }

    public void SnapToPreviousItem() { }

    public void SimulateDragToItem(int index) { }
}
