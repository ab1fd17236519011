using System.Runtime.InteropServices;

namespace Vorhelm.Engine;

/// <summary>Lists what is on the screen from back to front. Closed and fully faded branches are never entered.</summary>
internal sealed class WidgetWalk
{
    // Outlines, glows and unwrapped text reach beyond their rectangles.
    private static readonly Insets CullMargin = -200;
    private static readonly Comparison<Sheet> BackToFront = (a, b) => a.Key.CompareTo(b.Key);

    // The room that a body seen through others takes on the screen, from its feet, in world units.
    private const float BodyHeight = 3;
    private const float BodyHalfWidth = 0.8f;
    private const float GivenWay = 0.3f;

    // How far inside the window's edge a label in the world that would cross it comes to rest.
    private const float EdgeMargin = 16;

    private readonly List<Sheet> sheets = [];
    private readonly Stack<List<VisibleWidget>> spareLists = [];
    private readonly List<VisibleWidget> ordered = [];
    private readonly List<Rect> onScreen = [];
    private readonly List<bool> drawn = [];
    private readonly List<(int Sheet, Rect Extent, bool Moved)> labels = [];
    private readonly List<(Rect Extent, Canvas Label)> keptLabels = [];
    private readonly List<LabelLeftOut> leftOut = [];

    /// <summary>The labels placed in the world that the last walk left out, though they stood wholly in the window.</summary>
    public IReadOnlyList<LabelLeftOut> LeftOut => leftOut;

    /// <summary>The labels placed in the world that the last walk drew faint, for they lay over the hero.</summary>
    public IReadOnlyList<LabelGivenWay> Faded => givenWay;

    private readonly List<LabelGivenWay> givenWay = [];
    private Rect window;
    private Rect? seenThrough;

    public ReadOnlySpan<VisibleWidget> Run(List<Canvas> canvases)
    {
        window = Screen.Rect;
        var view = Billboards.CurrentView();
        seenThrough =
            view is { } shown && SeenThrough.Current is { } body ? OnScreen(shown, body.Owner.Position) : null;
        foreach (var canvas in canvases)
        {
            if (canvas.IsRoot)
                VisitRoot(canvas, view);
        }

        CollectionsMarshal.AsSpan(sheets).Sort(BackToFront);
        CollectScreenParts();
        drawn.Clear();
        labels.Clear();
        for (int i = 0; i < sheets.Count; i++)
        {
            var (sheet, moved) = (sheets[i], false);
            drawn.Add(sheet.Key.OnScreen || KeepsInWindow(sheet, out moved) && !IsUnderScreen(sheet));
            if (drawn[i] && sheet.Apart != null && Extent(sheet) is { } extent)
                labels.Add((i, extent, moved));
        }

        KeepLabelsApart();
        ordered.Clear();
        givenWay.Clear();
        for (int i = 0; i < sheets.Count; i++)
        {
            if (drawn[i])
                Order(sheets[i]);
            sheets[i].Widgets.Clear();
            spareLists.Push(sheets[i].Widgets);
        }

        sheets.Clear();
        return CollectionsMarshal.AsSpan(ordered);
    }

    // A label in the world gives way to the screen: where any of it would lie under a text, a button, a bar or a panel
    // of the HUD or a screen, none of it is drawn, so that it neither covers what is pressed nor hides behind it.
    private const float Faint = 0.05f;

    private void CollectScreenParts()
    {
        onScreen.Clear();
        foreach (var sheet in sheets)
        {
            if (!sheet.Key.OnScreen)
                continue;
            foreach (var item in sheet.Widgets)
            {
                if (item.Graphic is not { } graphic || item.Alpha * graphic.Alpha <= Faint)
                    continue;
                var bounds = item.Graphic is Text text
                    ? text.InkRect.Transform(item.Matrix).Intersect(item.Clip)
                    : item.Bounds;
                if (!bounds.IsEmpty && bounds.Width < window.Width && bounds.Height < window.Height)
                    onScreen.Add(bounds);
            }
        }
    }

    private void Order(Sheet sheet)
    {
        if (sheet.GivesWay && seenThrough is { } body && Extent(sheet) is { } extent && extent.Overlaps(body))
        {
            givenWay.Add(new(sheet.Canvas, extent, body));
            foreach (var item in sheet.Widgets)
                ordered.Add(item with { Alpha = item.Alpha * GivenWay });
        }
        else
            ordered.AddRange(sheet.Widgets);
    }

    private static Rect OnScreen(in CameraView view, Vector3 feet)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector3>)[-view.Right, view.Right])
        {
            foreach (var height in (ReadOnlySpan<float>)[0, BodyHeight])
            {
                var point = Screen.FromViewport(
                    view.WorldToViewport(feet + corner * BodyHalfWidth + Vector3.Up * height).AsVector2()
                );
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        return Rect.Between(min, max);
    }

    // Nor is a label in the world ever cut by the window's edge: one that mostly shows is moved in whole, one that mostly
    // does not is left out, as it is once it has left the view.
    private bool KeepsInWindow(Sheet sheet, out bool isMovedIn)
    {
        isMovedIn = false;
        if (Extent(sheet, clipped: false) is not { } whole)
            return true;
        if (!window.Contains(whole.Center) || whole.Width > window.Width || whole.Height > window.Height)
            return false;

        // It comes to rest a little inside the edge, as the screen's own labels do, where the room allows.
        var room = new Insets(
            Math.Min(EdgeMargin, (window.Width - whole.Width) / 2),
            Math.Min(EdgeMargin, (window.Height - whole.Height) / 2)
        ).Shrink(window);
        if (Contains(room, whole))
            return true;
        var shift = Vector2.Max(room.Min - whole.Min, Vector2.Zero) + Vector2.Min(room.Max - whole.Max, Vector2.Zero);
        foreach (ref var item in CollectionsMarshal.AsSpan(sheet.Widgets))
        {
            var moved = item.Matrix;
            moved.Translation += shift;
            item = item with { Matrix = moved };
        }

        isMovedIn = shift != Vector2.Zero;
        return true;
    }

    // Less than this across is where two plates' soft edges touch.
    private const float LabelsTouch = 4;

    // Nor is a label placed in the world ever drawn over another: the nearer one shows and the one behind it is left out,
    // and one that the window's edge has moved in gives way to any that stands where it is. Labels are placed apart, so
    // this happens only at the window's edge and where the view's perspective brings a far one behind a near one; a
    // label comes back as soon as it has room, and a still view shows the same labels from frame to frame.
    private void KeepLabelsApart()
    {
        keptLabels.Clear();
        leftOut.Clear();
        foreach (var moved in (ReadOnlySpan<bool>)[false, true])
        {
            for (int n = labels.Count - 1; n >= 0; n--)
            {
                var label = labels[n];
                if (label.Moved != moved)
                    continue;
                if (Crowding(label.Extent) is { } kept)
                {
                    drawn[label.Sheet] = false;
                    if (!moved)
                        leftOut.Add(new(sheets[label.Sheet].Apart!, label.Extent, kept.Label, kept.Extent));
                }
                else
                    keptLabels.Add((label.Extent, sheets[label.Sheet].Apart!));
            }
        }
    }

    private (Rect Extent, Canvas Label)? Crowding(Rect extent)
    {
        foreach (var kept in keptLabels)
        {
            var shared = kept.Extent.Intersect(extent);
            if (shared.Width > LabelsTouch && shared.Height > LabelsTouch)
                return kept;
        }

        return null;
    }

    private static bool Contains(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X
        && inner.Min.Y >= outer.Min.Y
        && inner.Max.X <= outer.Max.X
        && inner.Max.Y <= outer.Max.Y;

    private bool IsUnderScreen(Sheet sheet)
    {
        if (Extent(sheet) is not { } whole)
            return false;
        foreach (var part in onScreen)
        {
            if (whole.Overlaps(part))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The screen rectangle around everything that a sheet draws, texts by their glyphs, within its clips or as a whole;
    /// none when it draws nothing.
    /// </summary>
    private static Rect? Extent(Sheet sheet, bool clipped = true)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var item in sheet.Widgets)
        {
            if (item.Graphic == null)
                continue;
            var bounds = item.Graphic is Text text
                ? text.InkRect.Transform(item.Matrix)
                : item.Widget.Rect.Transform(item.Matrix);
            if (clipped)
                bounds = bounds.Intersect(item.Clip);
            if (!bounds.IsEmpty)
                (min, max) = (Vector2.Min(min, bounds.Min), Vector2.Max(max, bounds.Max));
        }

        return min.X > max.X ? null : Rect.Between(min, max);
    }

    private void VisitRoot(Canvas canvas, CameraView? view)
    {
        var matrix = Widget.Flatten(canvas.Owner.Matrix);
        float depth = 0;
        if (canvas.InWorld && (view is null || !Billboards.TryProject(canvas, view.Value, out matrix, out depth)))
            return;

        var sheet = OpenSheet(
            canvas,
            !canvas.InWorld,
            -depth,
            canvas.InWorld && canvas.GivesWayToSeenThrough,
            canvas.InWorld && canvas.KeepsApart ? canvas : null
        );
        Visit(canvas.Widget, matrix, new Inherited(sheet, 1, window, 1, 1, true), isRoot: true);
    }

    private Sheet OpenSheet(Canvas canvas, bool onScreen, float nearness, bool givesWay = false, Canvas? apart = null)
    {
        var key = (onScreen, (int)canvas.SortingLayer, canvas.SortingOrder, nearness, sheets.Count);
        sheets.Add(new Sheet(key, spareLists.TryPop(out var list) ? list : [], givesWay, apart, canvas));
        return sheets[^1];
    }

    private void Visit(Widget widget, in Matrix3x2 matrix, Inherited state, bool isRoot = false)
    {
        Graphic? graphic = null;
        bool takesPointer = false;
        Clip? clips = null;
        var components = widget.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].Enabled)
                continue;
            takesPointer |= components[i] is IPointerHandler or IClickHandler or IDragHandler;
            switch (components[i])
            {
                case Graphic found:
                    graphic = found;
                    break;
                case Group group:
                    state.Alpha *= group.Alpha;
                    state.BlocksInput &= group.BlocksInput;
                    break;
                case Clip clip:
                    clips = clip;
                    break;
                case Control control:
                    state.Tint *= control.Tint;
                    state.Saturation *= control.Saturation;
                    break;
                case Turning:
                    state.Turns = true;
                    break;
                case Canvas { InWorld: true } when !isRoot:
                    return;
                case Canvas { OverrideSorting: true } canvas when !isRoot:
                    state.Sheet = OpenSheet(
                        canvas,
                        state.Sheet.Key.OnScreen,
                        state.Sheet.Key.Nearness,
                        state.Sheet.GivesWay,
                        state.Sheet.Apart
                    );
                    state.Clip = window;
                    break;
            }
        }

        if (state.Alpha <= 0)
            return;

        var bounds = widget.Rect.Transform(matrix);
        if ((graphic != null || takesPointer) && CullMargin.Shrink(bounds).Overlaps(state.Clip))
        {
            bool stops = state.BlocksInput && (takesPointer || graphic!.BlocksInput);
            state.Sheet.Widgets.Add(
                new(widget, graphic, matrix, state.Alpha, state.Clip, state.Tint, state.Saturation, stops, state.Turns)
            );
        }

        if (clips != null)
            state.Clip = state.Clip.Intersect(clips.Shown(bounds));
        if (state.Clip.IsEmpty)
            return;

        var children = widget.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is Widget { ActiveSelf: true } child)
                Visit(child, child.LocalMatrix * matrix, state);
        }
    }

    /// <summary>The widgets that one canvas sorts as a whole.</summary>
    private readonly record struct Sheet(
        (bool OnScreen, int Layer, int Order, float Nearness, int Sequence) Key,
        List<VisibleWidget> Widgets,
        bool GivesWay,
        Canvas? Apart,
        Canvas Canvas
    );

    private record struct Inherited(
        Sheet Sheet,
        float Alpha,
        Rect Clip,
        float Tint,
        float Saturation,
        bool BlocksInput,
        bool Turns = false
    );
}
