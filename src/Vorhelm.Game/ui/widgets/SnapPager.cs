namespace Vorhelm.Game;

/// <summary>A carousel of pages that come and go, with a dot for each and an arrow to either side.</summary>
public sealed class SnapPager : WidgetComponent
{
    public required SwipeToScroll swipe;
    public required List<Widget> pages;

    /// <summary>Each dot's first child is its lit state.</summary>
    public List<SceneObject> dots = [];
    public Button? btnLeft;
    public Button? btnRight;

    /// <summary>The first page lies at the right end, which is how the carousel's own steps count.</summary>
    public bool startsAtRight;

    private int knownPage;

    public Listeners OnSettled { get; } = new();

    /// <summary>Counted among the shown pages.</summary>
    public int CenteredPanel => swipe.currentItem;

    private int LastPage => Math.Max(swipe.realItemCount - 1, 0);

    /// <summary>Takes up the pages that are shown now.</summary>
    public void Refresh()
    {
        var shown = pages.FindAll(page => page.ActiveSelf);
        if (shown.SequenceEqual(swipe.listItem))
            return;

        (swipe.listItem, swipe.realItemCount) = (shown, shown.Count);
        foreach (var (page, dot) in dots.Index())
            dot.SetActive(page < shown.Count && shown.Count > 1);
        JumpTo(CenteredPanel);
    }

    public void JumpTo(int page)
    {
        Widget.RebuildLayout();
        swipe.CancelTweens();
        swipe.currentItem = knownPage = Math.Clamp(page, 0, LastPage);
        var share = LastPage > 0 ? (float)knownPage / LastPage : 0;
        swipe.scrollRect.HorizontalPosition = startsAtRight ? 1 - share : share;
    }

    public void LightDot(int page)
    {
        for (var i = 0; i < dots.Count; i++)
            dots[i].Children[0].SetActive(i == page);
    }

    protected override void OnCreated()
    {
        btnLeft?.OnClick.Add(startsAtRight ? swipe.SnapToPreviousItem : () => Step(-1));
        btnRight?.OnClick.Add(startsAtRight ? swipe.SnapToNextItem : () => Step(1));
    }

    protected override void LateTick()
    {
        LightDot(CenteredPanel);
        (startsAtRight ? btnRight : btnLeft)?.SetActive(CenteredPanel > 0);
        (startsAtRight ? btnLeft : btnRight)?.SetActive(CenteredPanel < LastPage);
        if (knownPage == CenteredPanel)
            return;

        knownPage = CenteredPanel;
        OnSettled.Invoke();
    }

    private void Step(int pagesOn) =>
        swipe.ScrollToItem(Math.Clamp(CenteredPanel + pagesOn, 0, LastPage), animate: true);
}
