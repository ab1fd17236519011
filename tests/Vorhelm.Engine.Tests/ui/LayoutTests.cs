/*
 * Checks where widgets end up, both in layouts and as labels standing in the world, through
 * ScreenRect and the draw list from UiSystem.Current.Visible. Screen coordinates have their origin
 * in the middle with Y upwards, and a Rect is given by its lower left corner and size. Layout
 * components take effect in a runtime step or through RebuildLayout, while anchors follow at once.
 * In the world tests the field of view is 90 degrees and half the screen's height is 960 units, so
 * one world unit at depth 10 covers 96.
 */
namespace Vorhelm.Engine.Tests;

public class LayoutTests : UiTest
{
    [Fact]
    public void Anchored_widgets_follow_their_parent_whatever_order_they_were_built_in()
    {
        var corner = Box(40, 20).At(Align.TopRight, -10, -5);
        var inset = new Widget().Fill(new Insets(10, 20, 30, 40));
        var panel = Root.AddChild(Box(200, 100, corner, inset));
        // Resized after the children were attached, so their rectangles must come from the new
        // size and not from the one they were built with.
        panel.Size = new Vector2(400, 300);

        // The panel's top right corner is (200, 150). Taking off 10 and 5 puts the widget's own
        // top right at (190, 145), which is 40 by 20 above and right of (150, 125).
        Assert.Equal(new Rect(150, 125, 40, 20), corner.ScreenRect);
        // The insets run left, top, right, bottom: width 400 - 10 - 30 = 360 and height 300 - 20 -
        // 40 = 240.
        Assert.Equal(new Rect(-190, -110, 360, 240), inset.ScreenRect);

        corner.Position = Vector3.Zero;
        // The anchored position is measured from the parent's top right corner, so the centre
        // reads (-200, -150). The copy keeps this offset under a parent of another size.
        Assert.Equal(new Vector2(-200, -150), corner.AnchoredPosition);
        Assert.Equal(new Vector2(-200, -150), corner.Copy(Root).AnchoredPosition);
    }

    [Fact]
    public void A_row_skips_hidden_and_ignored_children_and_shares_the_rest_by_flex()
    {
        var (first, hidden, badge) = (
            Box(100, 50),
            Box(70, 50).Inactive(),
            Box(30, 30, new LayoutItem { Ignored = true })
        );
        var flexible = Box(1, 50, new LayoutItem { Flex = 1 });
        Root.AddChild(Box(500, 100, new RowLayout { Padding = 10, Spacing = 20 }, first, hidden, badge, flexible));
        Runtime.Step();
        // Inside the padding the row runs from -240 to 240. The first child takes 100 and the gap
        // 20, so the flexible one starts at -120 and gets the remaining 360.
        Assert.Equal(new Rect(-120, -25, 360, 50), flexible.ScreenRect);
        Assert.Equal(Vector3.Zero, badge.Position);

        hidden.SetActive(true);
        Runtime.Step();
        // The shown child takes 70 and one more gap of 20, so the flexible one moves right by 90
        // and loses 90.
        Assert.Equal(new Rect(-30, -25, 270, 50), flexible.ScreenRect);
    }

    [Fact]
    public void A_fitted_column_grows_with_its_wrapped_text_even_when_changed_while_closed()
    {
        var text = new Text { Wrap = true, Value = "One line" };
        var footer = Box(10, 50);
        var column = Box(300, 0, new ColumnLayout { Stretch = true }, new FitToContent { Height = true });
        Root.AddChild(column.With(Box(10, 10, text, new FitToContent { Height = true }), footer));
        Runtime.Step();
        // The footer's 50 is fixed, so the rest is the height of one line.
        var line = column.Height - 50;

        column.SetActive(false);
        text.Value = "Several words that take three lines";
        footer.SetActive(false);
        column.SetActive(true);
        Runtime.Step();
        // Both changes made while closed must count on reopening: the text now has three lines and
        // the footer's 50 is gone.
        Assert.Equal(3 * line, column.Height, 0.01f);
    }

    [Fact]
    public void A_grid_wraps_at_its_width_and_can_be_measured_while_closed()
    {
        var layout = new GridLayout
        {
            CellSize = new(100, 50),
            Spacing = new(10),
            Align = Align.TopLeft,
        };
        var grid = Box(330, 0, layout, new FitToContent { Height = true }).Inactive();
        var cells = Enumerable.Range(0, 7).Select(_ => grid.AddChild(new Widget())).ToList();
        // The grid is inactive, so it is laid out by a direct call and not by a step.
        grid.RebuildLayout();

        // Three cells and two gaps need 320 of the 330; a fourth would need 430. Seven cells make
        // three rows: 3 * 50 + 2 * 10 = 170.
        Assert.Equal(170, grid.Height);
        // Index 4 is the middle cell of the second row: its left is -165 + 110 = -55 and its top
        // 85 - 60 = 25.
        Assert.Equal(new Rect(-55, -25, 100, 50), cells[4].ScreenRect);
    }

    [Fact]
    public void A_backdrop_covers_a_wide_window_from_inside_a_scaled_popup()
    {
        Screen.Pixels = new Vector2(1920, 960);
        var backdrop = new Widget().With(new CoverWindow());
        Root.AddChild(Box(500, 500, backdrop).At(Align.Top)).LocalScale = new Vector3(0.5f);
        Runtime.Step();

        // The screen stays 1920 units high and takes its width from the window's 2:1 shape. The
        // backdrop must undo both the popup's half scale and its place at the top.
        Assert.Equal(new Rect(-1920, -960, 3840, 1920), backdrop.ScreenRect);
    }

    [Fact]
    public void A_billboard_stands_where_the_camera_sees_it_and_under_the_screen()
    {
        Spawn().Add(new Camera { FieldOfView = 90 });
        Root.Add(new Image());
        var bar = Scenes.Add(Canvas.Billboard("Bar").With(new Image()));
        bar.SetPose(new Vector3(0, 5, 10), Quaternion.Euler(0, 70, 0));

        var first = UiSystem.Current.Visible()[0];
        Assert.Same(bar, first.Widget);
        // Height 5 at depth 10 is half of the way to the top edge, 960 / 2 = 480. The width of 96
        // is not narrowed by the 70 degree turn, so the label faces the camera.
        Assert.Equal(480, first.Bounds.Center.Y, 0.1f);
        Assert.Equal(96, first.Bounds.Width, 0.1f);

        bar.Position = new Vector3(0, 0, -10);
        // Behind the camera the billboard drops out and only the image on Root is left.
        Assert.Equal(1, UiSystem.Current.Visible().Length);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 480, false)]
    [InlineData(60, 520, false)]
    public void A_label_in_the_world_gives_way_where_it_would_lie_under_the_screen(float x, float y, bool isDrawn)
    {
        Spawn().Add(new Camera { FieldOfView = 90 });
        Root.Add(new Image());
        var label = Scenes.Add(Canvas.Billboard("Label").With(new Image(), new Widget("Part").With(new Image())));
        label.SetPose(new Vector3(0, 5, 10), Quaternion.Euler(0, 70, 0));
        Root.AddChild(Box(100, 100, new Image())).AnchoredPosition = new Vector2(x, y);

        var drawn = UiSystem.Current.Visible().ToArray().Select(item => item.Widget).ToList();
        Assert.Equal(isDrawn, drawn.Contains(label));
        // The part goes with its label, so no half of a label is left behind.
        Assert.Equal(isDrawn, drawn.Contains(label.Children[0]));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(5.3f, true)]
    [InlineData(-5.3f, true)]
    [InlineData(6.2f, false)]
    public void A_label_in_the_world_is_moved_in_whole_at_the_window_edge_or_left_out(float x, bool isDrawn)
    {
        Spawn().Add(new Camera { FieldOfView = 90 });
        var label = Scenes.Add(Canvas.Billboard("Label").With(Box(200, 100, new Image())));
        label.Position = new Vector3(x, 0, 10);

        var drawn = UiSystem.Current.Visible().ToArray().Where(item => item.Widget.IsWithin(label)).ToList();
        Assert.Equal(isDrawn, drawn.Count > 0);
        var window = Screen.Rect;
        foreach (var item in drawn)
        {
            var rect = item.Widget.Rect.Transform(item.Matrix);
            // The slack of 0.01 allows for rounding in the matrix.
            Assert.True(
                rect.Min.X >= window.Min.X - 0.01f && rect.Max.X <= window.Max.X + 0.01f,
                $"{rect} in {window}"
            );
        }
    }

    [Theory]
    [InlineData(3, 10, true, true, true)]
    [InlineData(1, 10, true, true, false)]
    [InlineData(1, 10, false, true, true)]
    // The far label stands where the near one would be moved in from the window's edge, and keeps its place.
    [InlineData(3, 10.5f, true, false, true)]
    public void A_label_placed_in_the_world_is_left_out_where_a_nearer_one_or_one_that_stays_put_would_cover_it(
        float farX,
        float farZ,
        bool farKeepsApart,
        bool isNearDrawn,
        bool isFarDrawn
    )
    {
        Spawn().Add(new Camera { FieldOfView = 90 });
        var near = Scenes.Add(Canvas.Billboard("Near").With(Box(200, 100, new Image())));
        near.Get<Canvas>().KeepsApart = true;
        // The last case alone has farZ above 10. There the near label spans 432 to 624 and the far
        // one about 183 to 366, so they meet only once the near one is pushed in from the edge.
        near.Position = farZ > 10 ? new Vector3(5.5f, 0, 10) : new Vector3(0, 0, 9);
        var far = Scenes.Add(Canvas.Billboard("Far").With(Box(200, 100, new Image())));
        far.Get<Canvas>().KeepsApart = farKeepsApart;
        far.Position = new Vector3(farX, 0, farZ);

        var drawn = UiSystem.Current.Visible().ToArray().Select(item => item.Widget).ToList();
        Assert.Equal(isNearDrawn, drawn.Any(widget => widget.IsWithin(near)));
        // At depth 9 the near label reaches to about 107. A far one at x 3 starts at 192 and is
        // clear; at x 1 it starts at 0 and is covered, which matters only if it keeps apart.
        Assert.Equal(isFarDrawn, drawn.Any(widget => widget.IsWithin(far)));
    }

    [Theory]
    [InlineData(0, true, 0.3f)]
    [InlineData(0, false, 1)]
    [InlineData(6, true, 1)]
    public void A_sign_that_gives_way_is_faint_where_it_lies_over_the_body_seen_through_others_and_is_told_of(
        float bodyX,
        bool givesWay,
        float alpha
    )
    {
        Spawn().Add(new Camera { FieldOfView = 90 });
        Spawn("Hero").With(new SeenThrough { Color = Color.Blue }).Position = new Vector3(bodyX, -1, 10);
        var sign = Scenes.Add(Canvas.Billboard("Sign").With(new Image()));
        sign.Get<Canvas>().GivesWayToSeenThrough = givesWay;
        sign.Position = new Vector3(0, 0, 10);

        var drawn = UiSystem.Current.Visible().ToArray().Single(item => item.Widget == sign);
        Assert.Equal(alpha, drawn.Alpha, 0.01f);
        // The sign is listed exactly when it is faint, so whoever reads the list can rely on it.
        Assert.Equal(alpha < 1, UiSystem.Current.LabelsGivenWay.Any(label => label.Label == sign.Get<Canvas>()));
    }

    [Fact]
    public void A_changing_screen_is_laid_out_and_listed_without_allocating()
    {
        var text = new Text { MinFontSize = 10 };
        Root.AddChild(Box(500, 100, new RowLayout(), Box(10, 50, text, new FitToContent { Width = true })));
        Scenes.Add(Canvas.OnScreen("Second", order: -1)).Add(new Image());
        long allocated = 0;
        for (var frame = 0; frame < 10; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            text.Value = frame % 2 == 0 ? "<color=red>1200</color> coins" : "5";
            UiSystem.Current.Visible();
            text.GlyphAt(0);
            // The first four frames are not counted, as buffers and compiled code settle there.
            // Both texts are literals, so changing the value allocates nothing by itself.
            allocated += frame < 4 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }
}
