/*
 * Builds carousels that page sideways. BarePager makes the scrolling row and the SnapPager over
 * it; Pager calls it, then gives that same SnapPager its dots and arrows. For a start at the right
 * only the placed children are reversed: both lists keep the caller's order, so a page and its dot
 * share an index.
 */
namespace Vorhelm.Content;

public sealed partial record Kit
{
    private const float PageMargin = 12;

    /// <summary>A carousel with arrows and dots. Its pages are 24 narrower than the column that it is in.</summary>
    public SnapPager Pager(IEnumerable<Component> pages, float height, bool startsAtRight = false)
    {
        List<Widget> sheets = [.. pages.Select(page => (Widget)page.Owner)];
        var dots = sheets.ConvertAll(_ => PageDot());
        var pager = BarePager(sheets, height, startsAtRight);
        pager.dots = dots;
        pager.btnLeft = RoundButton("arrow_left", size: 76).Named("PageLeft");
        pager.btnRight = RoundButton("arrow_right", size: 76).Named("PageRight");
        var marks = Row([.. startsAtRight ? Enumerable.Reverse(dots) : dots]).Gap(14).Fill();
        return pager.With(Stack(marks, pager.btnLeft.At(Align.Left), pager.btnRight.At(Align.Right)).Sized(400, 76));
    }

    /// <summary>A carousel that only swipes.</summary>
    public SnapPager BarePager(List<Widget> pages, float height, bool startsAtRight = false)
    {
        // Half a gap at each end makes the step between pages one view width: in a view of 700,
        // pages 676 wide start 700 apart.
        var row = Row([.. startsAtRight ? Enumerable.Reverse(pages) : pages]).Gap(2 * PageMargin).Padded(PageMargin);
        // The extra 24 makes up for the row's padding.
        var view = ScrollSideways(row, height + 2 * PageMargin);
        view.Inertia = false;
        var swipe = view.Add(new SwipeToScroll { scrollRect = view });
        return Column(view)
            .Gap(0)
            .Named("Pager")
            .Add(
                new SnapPager
                {
                    swipe = swipe,
                    pages = pages,
                    startsAtRight = startsAtRight,
                }
            );
    }

    private SceneObject PageDot() =>
        Icon(Skins.Circle, 22)
            .Tinted(Theme.Muted.WithAlpha(0.4f))
            .With(Icon(Skins.Circle, 28).Tinted(Theme.Gold))
            .Owner;
}
