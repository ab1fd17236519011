/*
 * Slides a row of pages under a viewport and tracks the selected one in CurrentIndex, which
 * changes only on arrival. GoTo glides to a page, Arrive places the row exactly and raises
 * OnPageChanged, then the page is enlarged and Settle raises OnPageSettled; SnapTo does this
 * without the motion. In a ring, a copy stands at each end of the row, so a page's child index is
 * one more than its page index, and RealToVirtual converts between them. Anything that moves the
 * row calls StopMotion first, which also returns the pages to their unselected look.
 */
namespace Vorhelm.Game;

/// <summary>Pages a row of equally wide pages with two buttons, in a ring if wanted, and enlarges the selected one.</summary>
public sealed class TapPager : WidgetComponent
{
    private const string LastCloneSuffix = "_CLONE_LAST";

    /// <summary>The child of a page that shades it while it is not selected.</summary>
    private const int ShadeChild = 2;

    public Widget viewport = null!;
    public Widget content = null!;
    public Button? btnNext;
    public Button? btnPrev;
    public int pageCount = 3;
    public bool loop;
    public float duration = 0.28f;
    public Curve ease = new((0, 0), (1, 1));
    public float selectedScale = 1.2f;
    public float scaleDuration = 0.18f;
    public Curve scaleEase = new((0, 0), (1, 1));

    /// <summary>An instant jump also enlarges the page and reports it settled.</summary>
    public bool scaleOnSnap = true;
    public int CurrentIndex;

    /// <summary>The content's x at which its second child is shown.</summary>
    public float startPosX;

    private bool _animating;
    private Tween? _scaleCo;
    private SceneObject? _firstClone;
    private SceneObject? _lastClone;
    private Vector2 knownSize;

    public Listeners<int> OnPageChanged { get; } = new();
    public Listeners<int> OnPageSettled { get; } = new();

    /// <summary>
    /// Judged by the copy, not by loop, because a loop of one page gets no copies and its indices
    /// must not shift.
    /// </summary>
    private bool IsRing => _lastClone != null;
    private int VirtualCount => IsRing ? pageCount + 2 : pageCount;
    private SceneObject? CurrentPage => content.Children.ElementAtOrDefault(RealToVirtual(CurrentIndex));

    /// <summary>
    /// The step from one page to the next, spacing included. The viewport's width serves while
    /// there is no page to measure.
    /// </summary>
    private float ItemWidth =>
        content.Children is [Widget first, ..]
            ? first.Width + (content.Find<RowLayout>()?.Spacing ?? 0)
            : viewport.Width;

    public void Next() => GoTo(loop && CurrentIndex == pageCount - 1 ? 0 : CurrentIndex + 1);

    public void Prev() => GoTo(loop && CurrentIndex == 0 ? pageCount - 1 : CurrentIndex - 1);

    /// <summary>
    /// Calls during a glide are dropped, not queued. Without loop, the clamp turns a step past
    /// either end into no move. Enlarging does not block: a new move cancels it.
    /// </summary>
    public void GoTo(int index)
    {
        if (pageCount <= 0 || _animating)
            return;

        index = Math.Clamp(index, 0, pageCount - 1);
        if (index != CurrentIndex)
            AnimateTo(index);
    }

    /// <summary>
    /// The index is not clamped here, so it must be a valid page. OnPageChanged is raised even for
    /// the current page; with scaleOnSnap off, OnPageSettled is not.
    /// </summary>
    public void SnapTo(int index)
    {
        StopMotion();
        Arrive(index);
        if (scaleOnSnap)
            Settle();
        else
            TellBossPass();
    }

    /// <summary>Puts a copy of the last page before the first and of the first after the last, so that a ring has no seam.</summary>
    public void BuildSentinelsIfNeeded()
    {
        _firstClone?.Destroy();
        _lastClone?.Destroy();
        _firstClone = _lastClone = null;
        if (loop && pageCount > 1 && content.Children.Count < pageCount)
        {
            Log.Warning("[TapPager] content.childCount < pageCount; using content.childCount.");
            pageCount = content.Children.Count;
        }

        if (!loop || pageCount <= 1)
            return;

        // Both pages are picked before copying, since putting a copy at index 0 shifts the others
        // along by one.
        var (first, last) = (content.Children[0], content.Children[pageCount - 1]);
        _lastClone = last.Copy(content);
        _lastClone.Name = last.Name + LastCloneSuffix;
        _lastClone.SiblingIndex = 0;
        _firstClone = first.Copy(content);
        _firstClone.Name = first.Name.Replace(LastCloneSuffix, "") + "_CLONE_FIRST";
    }

    protected override void OnCreated()
    {
        knownSize = Widget.Size;
        BuildSentinelsIfNeeded();
    }

    protected override void OnStarted()
    {
        btnNext?.OnClick.Add(Next);
        btnPrev?.OnClick.Add(Prev);
    }

    protected override void LateTick()
    {
        if (Widget.Size == knownSize)
            return;

        // A new size can change the page width, so the row is placed afresh. During a glide this
        // returns to the page being left, as CurrentIndex has not changed yet.
        knownSize = Widget.Size;
        SnapTo(CurrentIndex);
    }

    private int RealToVirtual(int page) => IsRing ? page + 1 : page;

    /// <summary>
    /// With startPosX 0 and a width of 800, child 1 lies at 0, child 2 at -800 and child 0 at 800.
    /// </summary>
    private float XOfChild(int child) => startPosX - ItemWidth * (child - 1);

    /// <summary>
    /// Cancelling by target reaches the glide, which AnimateTo ties to this object; the enlarging
    /// tween has no such tie and is cancelled through _scaleCo.
    /// </summary>
    private void StopMotion()
    {
        this.CancelTweens();
        _scaleCo?.Cancel();
        _animating = false;
        foreach (var page in content.Children)
            ShowPage(page, selected: false);
    }

    private void AnimateTo(int toIndex)
    {
        StopMotion();
        _animating = true;
        // Crossing the seam glides on to a copy. With 3 pages and 5 children, going from page 2 to
        // 0 runs to child 4; Arrive then jumps to child 1, the page it copies, so the move seems
        // unbroken.
        var child =
            IsRing && CurrentIndex == pageCount - 1 && toIndex == 0 ? VirtualCount - 1
            : IsRing && CurrentIndex == 0 && toIndex == pageCount - 1 ? 0
            : RealToVirtual(toIndex);
        content
            .MoveAnchoredTo(Axis.X, XOfChild(child), duration)
            .SetEase(ease)
            .InRealTime()
            .SetTarget(this)
            .OnComplete(() =>
            {
                _animating = false;
                Arrive(toIndex);
                ScaleUpCurrentThenSettle();
            });
    }

    private void Arrive(int page)
    {
        content.AnchoredPosition = content.AnchoredPosition with { X = XOfChild(RealToVirtual(page)) };
        CurrentIndex = page;
        OnPageChanged.Invoke(page);
    }

    /// <summary>
    /// If the current page has no child, no tween starts and Settle does not run.
    /// </summary>
    private void ScaleUpCurrentThenSettle() =>
        _scaleCo = CurrentPage
            ?.ScaleTo(new Vector3(selectedScale, selectedScale, 1), scaleDuration)
            .SetEase(scaleEase)
            .InRealTime()
            .OnComplete(Settle);

    private void Settle()
    {
        if (CurrentPage is { } page)
            ShowPage(page, selected: true);
        OnPageSettled.Invoke(CurrentIndex);
        TellBossPass();
    }

    private void TellBossPass()
    {
        if (UIManager.Present?.uiPanelBossPass is { ActiveSelf: true } bossPass)
            bossPass.SwitchPageBossPass(CurrentIndex);
    }

    /// <summary>
    /// Expects the shade as the page's third child; a page with fewer children, or without a glow,
    /// just skips that part.
    /// </summary>
    private void ShowPage(SceneObject page, bool selected)
    {
        page.LocalScale = selected ? new Vector3(selectedScale, selectedScale, 1) : Vector3.One;
        page.FindInChildren<PageGlow>()?.SetActive(selected);
        page.Children.ElementAtOrDefault(ShadeChild)?.SetActive(!selected);
    }
}
