/*
 * Tries out interface widgets on an empty game: a panel queue, a swipe carousel, a looping pager
 * and a button that reacts to presses. The constructor launches that game, and xUnit builds a new
 * instance for each test, so no widget carries over. Show puts a piece on a screen canvas of its
 * own and hands it back. Pages makes the 400-wide cards that both scrolling tests line up without
 * gaps.
 */
namespace Vorhelm.Game.Tests;

public sealed class WidgetTests : GameTest
{
    private readonly Kit kit = new();

    public WidgetTests() => Game.LaunchEmpty();

    [Fact]
    public void The_queue_shows_one_panel_at_a_time_and_skips_those_closed_or_destroyed_meanwhile()
    {
        var queue = Scenes.Add(new SceneObject("Queue")).Add(new UIPanelQueueManager());
        var panels = Enumerable.Range(0, 4).Select(_ => Show(kit.Stack().Inactive()).Add(new UIPanel())).ToList();
        panels.ForEach(queue.Enqueue);
        // Offering each panel a second time must change nothing: still just the first is active,
        // and none may come back once panels[3] has closed.
        panels.ForEach(queue.Enqueue);
        Assert.Equal([true, false, false, false], panels.Select(panel => panel.ActiveSelf));

        // Panels 1 and 2 drop out while they wait, so closing panel 0 has to pass over both and
        // show panel 3.
        panels[1].Close();
        panels[2].Owner.Destroy();
        panels[0].Close();
        Assert.True(queue.IsShowing(panels[3]) && panels[3].ActiveSelf);

        panels[3].Close();
        Assert.DoesNotContain(panels, panel => panel.ActiveSelf);
    }

    /// <summary>
    /// Five cards rest at 0, 0.25, 0.5, 0.75 and 1. So 0.6 snaps to card 2, and a flick moves on to
    /// 1 or 3 by its sign. Exactly halfway, 0.125 goes to the lower card, and a flick past the last
    /// card stays on 4.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0, 2)]
    [InlineData(0.6f, 0.5f, 1)]
    [InlineData(0.6f, -0.5f, 3)]
    [InlineData(0.125f, 0, 0)]
    [InlineData(1, -0.5f, 4)]
    public void A_released_carousel_snaps_to_the_nearest_card_or_with_a_flick_to_its_neighbour(
        float position,
        float screensPerSecond,
        int card
    )
    {
        var cards = Pages(5);
        var view = Show(kit.ScrollSideways(kit.Row([.. cards]).Gap(0).Padded(0, 1), 400).Width(400));
        var carousel = view.Add(
            new SwipeToScroll
            {
                scrollRect = view,
                listItem = cards,
                realItemCount = cards.Count,
            }
        );

        carousel.OnBeginDrag(default);
        Game.Wait(0.1f);
        carousel.OnDrag(new PointerEvent(new Vector2(screensPerSecond * Screen.Size.X * 0.1f, 0)));
        // Set after the drag, so the release starts from the given position whatever the drag did
        // to the view.
        view.HorizontalPosition = position;
        carousel.OnEndDrag(default);
        Game.Wait(0.5f);

        Assert.Equal(card, carousel.currentItem);
        Assert.Equal(card / 4f, view.HorizontalPosition, 0.001f);
    }

    [Fact]
    public void A_looping_pager_wraps_to_the_real_first_page_and_ignores_presses_while_it_moves()
    {
        var pages = Pages(3);
        var row = kit.Row([.. pages]).Gap(0).Hug();
        var window = kit.Stack(row);
        var pager = Show(
            window.Add(
                new TapPager
                {
                    viewport = window.Widget,
                    content = row.Widget,
                    loop = true,
                    startPosX = 400,
                }
            )
        );
        List<int> settled = [];
        pager.OnPageSettled.Add(settled.Add);

        // SnapTo settles on the last page at once, so Next is accepted and wraps to page 0. Prev
        // arrives during that move and must be dropped, which leaves 2 and 0 as the settled pages.
        pager.SnapTo(2);
        pager.Next();
        pager.Prev();
        Game.Wait(1);

        Assert.Equal([2, 0], settled);
        Assert.Equal(0, pages[0].Center.X, 0.01f);
        Assert.Equal([1.2f, 1, 1], pages.Select(page => page.LocalScale.X));
    }

    [Fact]
    public void A_button_dips_while_pressed_and_returns_to_its_own_scale()
    {
        // A scale other than 1 shows that the release restores the button's own scale: 2 dips to
        // 1.9 and must be exactly 2 again, even after another click.
        var button = Show(kit.Button("Press").Scaled(2));
        var feel = button.Get<UI_Button>();

        feel.OnPointerDown(default);
        Game.Wait(0.1f);
        Assert.Equal(1.9f, button.Owner.LocalScale.X, 0.001f);

        feel.OnPointerUp(default);
        Game.ClickText("Press");
        Game.Wait(0.4f);
        Assert.Equal(2, button.Owner.LocalScale.X);
    }

    private static T Show<T>(T piece)
        where T : Component
    {
        Scenes.Add(Canvas.OnScreen("Test").With(piece));
        return piece;
    }

    private List<Widget> Pages(int count) => [.. Enumerable.Range(0, count).Select(_ => kit.Stack().Sized(400).Widget)];
}
