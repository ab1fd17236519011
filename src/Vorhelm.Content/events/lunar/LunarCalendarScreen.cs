/*
 * Builds the lunar login calendar popup and hands back the UiPanelLunarLogin component that drives
 * it. Build makes one cell per day through Cell, splits the cells into pages through Page and puts
 * those in a pager inside the popup. The same cell components go both into the pages and into the
 * panel's itemSlots, so what the panel changes on a slot is what the player sees. Texts and icons
 * that depend on the player's progress are left blank here, and the panel and cells receive
 * references to them.
 */
namespace Vorhelm.Content;

/// <summary>The layout of the lunar login calendar: two pages of seven days, four over three.</summary>
internal static class LunarCalendarScreen
{
    public const int Days = 14;
    public const int DaysPerPage = 7;

    private const float CellWidth = 190;
    private const float CellHeight = 250;
    /// <summary>
    /// A page holds two rows, since seven cells in four columns wrap to four and three: 2 * 250
    /// plus one gap between the rows.
    /// </summary>
    private const float PageHeight = 2 * CellHeight + Theme.Gap;

    private static readonly Color Shade = Theme.Ink.WithAlpha(0.4f);

    /// <summary>
    /// The clip finds its target by the name "Stamp", so the check icon in Cell must keep that
    /// name.
    /// </summary>
    private static readonly AnimationClip StampClip = new ClipBuilder("stamp", 0.35f).PopIn("Stamp", 0, 0.35f).Build();

    public static UiPanelLunarLogin Build(Kit kit)
    {
        // The with expression makes a copy, so the red accent stays within this screen and the
        // caller's kit is unchanged.
        kit = kit with { Accent = Tone.Red };
        // Collected into a list at once, because a lazy query would build a second set of cells
        // when read again for itemSlots.
        List<UiItemLunarLogin> cells = [.. Enumerable.Range(1, Days).Select(day => Cell(kit, day))];
        // Chunk keeps the day order: index 0 takes days 1 to 7 and index 1 takes days 8 to 14. The
        // indicator's starting text "Page 1/2" is written out by hand, so it must follow any
        // change to Days or DaysPerPage.
        var pages = cells.Chunk(DaysPerPage).Select((week, index) => Page(kit, week, index));
        var popup = kit.Popup(
            "Login Calendar",
            kit.Countdown(width: 320).As(out var countdown),
            kit.Label("Log in each day of the festival for a gift!").Tinted(Theme.Muted),
            kit.Pager(pages, PageHeight).As(out var pager),
            kit.Label("Page 1/2", Theme.SmallText).Tinted(Theme.Muted).Named("PageIndicator").As(out var indicator),
            kit.Label("No gift today: come back tomorrow.").Tinted(Theme.Muted).Inactive().As(out var noReward)
        );
        var screen = popup
            .Named("LunarCalendar")
            .Add(
                new UiPanelLunarLogin
                {
                    itemSlots = cells,
                    nextPageButton = pager.btnRight!,
                    prevPageButton = pager.btnLeft!,
                    pageIndicatorText = indicator,
                    titleText = popup.Title,
                    contentScroll = pager.swipe.scrollRect.Owner,
                    noRewardNotice = noReward.Owner,
                    scrollSnap = pager,
                    txtTimeRemain = countdown,
                }
            );
        // Bound last because the handler belongs to the panel, which needs the popup's parts
        // before it can be made.
        popup.Close.OnClick.Bind(screen.Close);
        return screen;
    }

    private static GridLayout Page(Kit kit, UiItemLunarLogin[] week, int index) =>
        kit.Grid(4, CellWidth, CellHeight, [.. week]).Hug().Named($"CalendarPage{index + 1}");

    private static UiItemLunarLogin Cell(Kit kit, int day)
    {
        var stamp = kit.Stack(
                kit.Image(Skins.Rounded).Tinted(Shade).Fill(4),
                kit.Icon("check", 96).On(Align.Center, 0, 18).Named("Stamp")
            )
            .Fill()
            .Named("Claimed")
            .Inactive();
        // Added disabled, so that the stamp does not play by itself; the clip runs only once
        // something enables the animator.
        stamp.Add(new Animator(StampClip) { Enabled = false });
        // The last day of each page, 7 and 14, has no remainder and gets the gold card. The
        // claimed and available layers start inactive while the locked shade does not, so a fresh
        // cell looks locked until its state is set.
        var cell = kit.Stack(
                kit.Image(day % DaysPerPage == 0 ? Skins.GoldCard : Skins.Card).Fill(),
                kit.Glow(Theme.Red.WithAlpha(0.55f), 200).On(Align.Center, 0, 18),
                kit.Icon(default, 84).On(Align.Center, 0, 18).As(out var icon),
                kit.Label($"Day {day}", 34).Tinted(Theme.Gold).Across(Align.Top, -12, 10).As(out var dayText),
                kit.Label("", 36).Across(Align.Bottom, 62, 10).As(out var amount),
                LunarPieces.LockedShade(kit, Align.BottomRight).As(out var locked),
                kit.Image(Skins.Selection)
                    .Fill(-8)
                    .Named("Available")
                    .With(kit.Badge("Claim", Theme.Green).At(Align.Bottom, 0, 14))
                    .Inactive()
                    .As(out var available),
                stamp
            )
            .Sized(CellWidth, CellHeight)
            .Named($"LunarDay{day}");
        // A day keeps its colours when it cannot be pressed: the lock and the green tick tell a locked day from a claimed one.
        var claim = kit.Pressable(cell, showsState: false);
        return cell.Add(
            new UiItemLunarLogin
            {
                dayIndex = day,
                dayText = dayText,
                rewardAmountText = amount,
                rewardIcon = icon,
                claimButton = claim,
                claimedOverlay = stamp.Owner,
                availableOverlay = available.Owner,
                lockedOverlay = locked.Owner,
            }
        );
    }
}
