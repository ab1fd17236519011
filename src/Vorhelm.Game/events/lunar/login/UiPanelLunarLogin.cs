/*
 * Shows the calendar's cells and keeps the page number, the page buttons and the countdown up to
 * date. Open goes back to the first page, rechecks the event window and then repaints;
 * LunarLoginManager.ClaimReward calls RefreshDisplay again after a claim. The pager has the last
 * word on the page: when it settles, ChangePageLogin copies its centred panel into currentPage,
 * which counts from 0.
 */
namespace Vorhelm.Game;

/// <summary>The lunar login calendar: a cell for each day, on pages of seven.</summary>
public sealed class UiPanelLunarLogin : UIPanel
{
    /// <summary>The day cells of every page, in day order.</summary>
    public required List<UiItemLunarLogin> itemSlots;
    public required Button nextPageButton;
    public required Button prevPageButton;
    public required Text pageIndicatorText;
    public required Text titleText;

    /// <summary>Carries the scroll view of the pages.</summary>
    public required SceneObject contentScroll;
    public required SceneObject noRewardNotice;
    public int itemsPerPage = 7;
    public int currentPage;
    public int totalPages = 2;
    public required SnapPager scrollSnap;

    /// <summary>Counts the event down while the calendar is open.</summary>
    public required Text txtTimeRemain;
    /// <summary>
    /// True while RefreshDisplay runs, so a call made from inside it returns instead of starting
    /// over.
    /// </summary>
    public bool isRefreshing;
    public bool isOpen;
    public float appearDuration = 0.3f;
    public float appearScaleFrom = 0.95f;
    public Ease appearEase = Ease.OutBack;
    public Group? cachedCanvasGroup;
    public float updateInterval;

    private Group CanvasGroup => cachedCanvasGroup ??= Get<Group>() ?? Owner.Add(new Group());

    public override void Open()
    {
        base.Open();
        isOpen = true;
        currentPage = 0;
        scrollSnap.Refresh();
        scrollSnap.JumpTo(0);
        LunarLoginManager.Present?.RecheckEventStatus();
        RefreshDisplay();
        updateInterval = 0;
        CanvasGroup.Alpha = 0;
        CanvasGroup.FadeTo(1, appearDuration).SetTarget(this);
    }

    public override void Close()
    {
        base.Close();
        isOpen = false;
    }

    public void RefreshDisplay()
    {
        noRewardNotice.SetActive(false);
        if (isRefreshing)
            return;

        isRefreshing = true;
        try
        {
            RefreshItemsForCurrentPage();
            UpdatePageButtons();
            UpdatePageIndicator();
        }
        finally
        {
            // Reset even when a cell throws; otherwise later refreshes would return early.
            isRefreshing = false;
        }
    }

    public void RefreshItemsForCurrentPage()
    {
        // Despite the method's name, the cells of all pages are refreshed, so turning a page needs
        // no repaint of them.
        foreach (var cell in itemSlots)
            cell.Init(cell.dayIndex);
        contentScroll.Get<ScrollView>().VerticalPosition = 1;
    }

    public void UpdatePageButtons()
    {
        nextPageButton.Interactable = currentPage < totalPages - 1;
        prevPageButton.Interactable = currentPage > 0;
    }

    public void UpdatePageIndicator() => pageIndicatorText.Value = $"Page {currentPage + 1}/{totalPages}";

    // The buttons and the indicator follow the page at once, not only at the next claim.
    public void ChangePageLogin()
    {
        // Other values leave the page as it was, so only the first two panels can become current
        // here, whatever totalPages says.
        if (scrollSnap.CenteredPanel is not (0 or 1))
            return;

        currentPage = scrollSnap.CenteredPanel;
        UpdatePageButtons();
        UpdatePageIndicator();
    }

    /// <summary>
    /// Moves only the number, stopping at the last page; the buttons and the indicator are redrawn
    /// when the pager settles.
    /// </summary>
    public void OnNextPageClick() => currentPage = Math.Min(currentPage + 1, totalPages - 1);

    public void OnPrevPageClick() => currentPage = Math.Max(currentPage - 1, 0);

    public void RefreshItemDisplay(int dayIndex)
    {
        if (GetPageForDay(dayIndex) == currentPage)
            itemSlots[(dayIndex - 1) % itemsPerPage].RefreshDisplay();
    }

    /// <summary>
    /// Days count from 1 and pages from 0: with seven to a page, day 7 gives 6 / 7 = 0 and day 8
    /// gives 7 / 7 = 1.
    /// </summary>
    public int GetPageForDay(int dayIndex) => (dayIndex - 1) / itemsPerPage;

    protected override void OnCreated()
    {
        _ = CanvasGroup;
        scrollSnap.OnSettled.Add(ChangePageLogin);
        nextPageButton.OnClick.Add(OnNextPageClick);
        prevPageButton.OnClick.Add(OnPrevPageClick);
    }

    protected override void Tick()
    {
        updateInterval -= Time.Delta;
        // Without the manager the interval is not reset, so each frame tries again.
        if (updateInterval > 0 || LunarLoginManager.Present is not { } lunar)
            return;

        txtTimeRemain.Value = BtnLimitEventController.TimeLeft(lunar);
        updateInterval = 1;
    }
}
