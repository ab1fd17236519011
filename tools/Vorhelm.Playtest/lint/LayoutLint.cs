namespace Vorhelm.Playtest;

/// <summary>
/// What a player would find wrong with the layout on the screen right now: a text over another text or over a button it
/// does not belong to, a text out of its panel, a text over a ribbon's art or off its face, and a toast or banner over
/// what lies under it (a text at the window's edge is <see cref="EdgeLint"/>'s). Measures the rectangles as they are
/// laid out and drawn, texts by the extents of their glyphs.
/// </summary>
internal static class LayoutLint
{
    // Less than this across is the soft edge of an outline or a rounded corner, which no player reads as an overlap.
    private const float Slack = 6;

    // The least room between a text on a card and the card's rim: two pixels in the smallest window.
    private const float RimRoom = 4;

    // A panel at least this opaque hides what is drawn before it.
    private const float Opaque = 0.9f;
    private const float FaintestReadable = 0.05f;
    private const float HalfShown = 0.5f;

    // Labels in the world further apart than this are over different things, and cross on the screen by the view's
    // perspective alone, as the numbers over a crowd do.
    private const float SamePlace = 0.75f;

    private enum Kind
    {
        Text,
        Cover,
        Icon,

        /// <summary>What a popup puts behind itself: what lies under it is out of play.</summary>
        Backdrop,

        /// <summary>A widget that only takes input.</summary>
        Area,

        /// <summary>Light that turns about a picture: art, over which a notice may stand.</summary>
        Light,
    }

    private sealed record Item(int Order, Widget Widget, Kind Kind, Rect Box, bool StopsPointer, bool InWorld)
    {
        public float Alpha { get; init; } = 1;

        /// <summary>Where in the world a label stands, for labels in the world.</summary>
        public Vector3? Anchor { get; init; }

        /// <summary>For a text, the glyphs' rectangle before any clipping; for art with a face, where words belong on it.</summary>
        public Rect? Whole { get; init; }

        /// <summary>For a text, what its glyphs paint before any clipping: their boxes with the outline around them.</summary>
        public Rect? Painted { get; init; }

        /// <summary>What the scroll views and masks around it let show.</summary>
        public Rect Clip { get; init; }

        /// <summary>For a plate with a rim, such as a card, the part within the rim.</summary>
        public Rect? WithinRim { get; init; }

        public string Describe() =>
            $"{(Kind == Kind.Text ? $"\"{Widget.Get<Text>().PlainText}\" " : "")}{Widget.Path} {Show(Box)}";
    }

    /// <summary>One fault: <see cref="Key"/> names it without the rectangles, which move from frame to frame.</summary>
    public sealed record Finding(string Key, string Message);

    /// <summary>A text that a player reads now: what its glyphs paint, outline and all, and what clips it.</summary>
    public sealed record ReadText(string Path, string Description, Rect Painted, Rect Clip, bool InWorld);

    /// <summary>The texts that the rules hold to the layout: in front of the last popup's dim, at rest and half shown.</summary>
    public static List<ReadText> Texts() =>
        Readable(InPlay(Survey()))
            .Select(text => new ReadText(
                text.Widget.Path,
                text.Describe(),
                text.Painted!.Value,
                text.Clip,
                text.InWorld
            ))
            .ToList();

    private static List<Item> InPlay(List<Item> all)
    {
        var lastBackdrop = all.LastOrDefault(item => item.Kind == Kind.Backdrop)?.Order ?? -1;
        return all.Where(item => item.Order > lastBackdrop && item.Kind != Kind.Backdrop).ToList();
    }

    // A text at less than half its strength is on its way in or out, as in a cross-fade between two tabs.
    private static List<Item> Readable(List<Item> items) =>
        items.Where(item => item.Kind == Kind.Text && item.Alpha >= HalfShown).ToList();

    public static List<Finding> Findings()
    {
        var items = InPlay(Survey());
        var buttons = UiProbe.Pressables().Select(pressable => pressable.Widget).ToHashSet();
        var texts = Readable(items);
        var covers = items.Where(item => item.Kind == Kind.Cover).ToList();
        List<Finding> findings = [];
        void Add(Item one, string relation, Item other) =>
            findings.Add(
                new(
                    $"{one.Widget.Path} {relation} {other.Widget.Path}",
                    $"{one.Describe()} {relation} {other.Describe()}"
                )
            );

        // Where what is shown leaves a toast that answers a tap no room anywhere, it shows over it, texts and all.
        var overAll = items
            .Where(plate =>
                plate.Kind is Kind.Cover or Kind.Icon or Kind.Area
                && !plate.StopsPointer
                && AnswersTap(plate)
                && !HasRoom(plate)
            )
            .ToList();
        bool ShowsOver(Item front, Item back) =>
            overAll.Any(plate =>
                front.Widget.IsWithin(plate.Widget.Parent ?? plate.Widget) && back.Order < plate.Order
            );

        foreach (var (back, front) in Pairs(texts))
        {
            if (ShowsOver(front, back))
                continue;
            if (back.Anchor is { } one && front.Anchor is { } other && Vector3.Distance(one, other) > SamePlace)
                continue;
            var overlap = Overlap(back.Box, front.Box);
            if (overlap is { } shared && !IsHidden(shared, covers, after: back, excluding: null))
                Add(back, "overlaps", front);
        }

        foreach (var text in texts)
        {
            foreach (var button in items.Where(item => buttons.Contains(item.Widget) && item.Alpha >= HalfShown))
            {
                if (BelongsTo(text, button) || ShowsOver(text, button))
                    continue;
                var overlap = Overlap(text.Box, button.Box);
                var earlier = text.Order < button.Order ? text : button;
                if (overlap is { } shared && !IsHidden(shared, covers, after: earlier, excluding: button.Widget))
                    Add(text, "overlaps the button", button);
            }

            // A text hung outside its panel on purpose, such as a number under a milestone of a bar, is not in it.
            if (
                PanelOf(text, covers) is { } panel
                && panel.Box.Contains(text.Widget.ScreenRect.Center)
                && !Contains(panel.Box, text.Box)
            )
                Add(text, "leaves its panel", panel);
        }

        // A ribbon's words stay on its face; any other text keeps off its art, tails and all.
        foreach (var ribbon in items.Where(item => item.Kind != Kind.Text && item.Whole is not null))
        {
            foreach (var text in texts.Where(text => text.Order != ribbon.Order))
            {
                if (text.Widget.IsWithin(ribbon.Widget))
                {
                    if (!Contains(ribbon.Whole!.Value, text.Box))
                        Add(text, "runs off the face of", ribbon);
                }
                else if (
                    Overlap(text.Box, ribbon.Box) is { } shared
                    && !IsHidden(shared, covers, after: ribbon, excluding: null)
                )
                    Add(text, "lies over the art of", ribbon);
            }
        }

        // A text on a card keeps off its rim at the sides, by a little room: one that lies on the card, not on anything
        // drawn over it, and does not hang off it on purpose, as a badge over its corner does. It is measured by what it
        // paints, outline and all; not upwards or downwards, where a text's box reaches the font's ascent and descent,
        // further than its glyphs.
        foreach (var plate in items.Where(item => item.WithinRim is not null && item.Alpha >= Opaque))
        {
            var within = plate.WithinRim!.Value;
            foreach (var text in texts.Where(text => text.Order > plate.Order && text.Painted is not null))
            {
                var painted = text.Painted!.Value;
                if (
                    Contains(plate.Box, painted)
                    && (painted.Min.X < within.Min.X + RimRoom || painted.Max.X > within.Max.X - RimRoom)
                    && !items.Any(between =>
                        between.Order > plate.Order
                        && between.Order < text.Order
                        && between.Kind is Kind.Cover or Kind.Icon
                        && Contains(between.Box, painted)
                    )
                )
                    Add(text, "touches the rim of", plate);
            }
        }

        foreach (var notice in covers.Where(cover => !cover.StopsPointer && !cover.InWorld))
        {
            var own = notice.Widget.Parent ?? notice.Widget;
            if ((AnswersTap(notice) || DoesNotWait(notice)) && !HasRoom(notice))
                continue;
            var screen = ScreenOf(notice.Widget);
            foreach (var under in items.Where(item => item.Order < notice.Order && item.Kind is Kind.Text or Kind.Icon))
            {
                if (under.Widget.IsWithin(own) || ScreenOf(under.Widget) == screen)
                    continue;
                var overlap = Overlap(notice.Box, under.Box);
                if (overlap is { } shared && !IsHidden(shared, covers, after: under, excluding: own, before: notice))
                    Add(notice, "lies over", under);
            }
        }

        return findings;
    }

    // As the notice that progress is not being saved: where nothing is free, it keeps clear of the buttons alone, which
    // the notice lint holds it to.
    private static bool DoesNotWait(Item plate) => plate.Widget.FindInParents<StandClear>() is { waitsIn: null };

    private static bool AnswersTap(Item plate) => plate.Widget.FindInParents<AnnouncementTag>() is { answersTap: true };

    private static bool HasRoom(Item notice) =>
        ClearSpot.Near(
            notice.Box.Center.Y,
            new Vector2(notice.Box.Width, notice.Box.Height),
            notice.Widget.Parent ?? notice.Widget
        )
            is not null;

    /// <summary>Everything drawn that the rules look at, from back to front.</summary>
    private static List<Item> Survey()
    {
        List<Item> items = [];
        var visible = UiSystem.Current.Visible();
        for (int order = 0; order < visible.Length; order++)
        {
            var seen = visible[order];
            // A popup that fades out still holds back what lies under its dim.
            var isDim =
                seen.StopsPointer && seen.Graphic is Image && Contains(seen.Bounds, Screen.Rect.Intersect(seen.Clip));
            if (!isDim && IsInMotion(seen.Widget))
                continue;
            var inWorld = seen.Widget.FindInParents<Canvas>() is { } canvas && IsInWorld(canvas);
            switch (seen.Graphic)
            {
                case Text text when seen.Alpha * text.Alpha > FaintestReadable && InkOf(text, seen) is { } ink:
                    items.Add(
                        new Item(order, seen.Widget, Kind.Text, ink, seen.StopsPointer, inWorld)
                        {
                            Alpha = seen.Alpha * text.Alpha,
                            Anchor = inWorld ? RootCanvasOf(seen.Widget).Owner.Position : null,
                            Whole = text.InkRect.Transform(seen.Matrix),
                            Painted = PaintedBy(text).Transform(seen.Matrix),
                            Clip = seen.Clip,
                        }
                    );
                    break;
                case Image image when seen.Alpha * image.Alpha > FaintestReadable:
                    var box = image.DrawnRect.Transform(seen.Matrix).Intersect(seen.Clip);
                    if (box.IsEmpty)
                        break;
                    var isPanel = image.Sprite == null || image.Sprite.Border != Vector4.Zero;
                    var kind =
                        seen.StopsPointer && Contains(box, Screen.Rect.Intersect(seen.Clip)) ? Kind.Backdrop
                        : seen.Turns ? Kind.Light
                        : !isPanel ? Kind.Icon
                        : seen.Alpha * image.Alpha >= Opaque ? Kind.Cover
                        : Kind.Area;
                    items.Add(
                        new Item(order, seen.Widget, kind, box, seen.StopsPointer, inWorld)
                        {
                            Alpha = seen.Alpha * image.Alpha,
                            Whole = FaceOf(image)?.Transform(seen.Matrix),
                            WithinRim = RimOf(image)?.Transform(seen.Matrix),
                            Clip = seen.Clip,
                        }
                    );
                    break;
                case null when seen.StopsPointer && !seen.Bounds.IsEmpty:
                    items.Add(new Item(order, seen.Widget, Kind.Area, seen.Bounds, true, inWorld));
                    break;
            }
        }

        return items;
    }

    // A widget that a tween is moving, scaling or fading is on its way somewhere, such as a card that bounces as it
    // pops in; it is looked at where it comes to rest.
    internal static bool IsInMotion(SceneObject widget)
    {
        for (var at = widget; at != null; at = at.Parent)
        {
            if (Tween.IsAnyPlaying(at) || at.Components.Any(Tween.IsAnyPlaying))
                return true;
        }

        return false;
    }

    private static Canvas RootCanvasOf(SceneObject widget)
    {
        var canvas = widget.FindInParents<Canvas>()!;
        while (canvas.Owner.Parent?.FindInParents<Canvas>() is { } outer)
            canvas = outer;
        return canvas;
    }

    private static bool IsInWorld(Canvas canvas)
    {
        for (var at = canvas; at != null; at = at.Owner.Parent?.FindInParents<Canvas>())
        {
            if (at.InWorld)
                return true;
        }

        return false;
    }

    /// <summary>Where on a drawing with a face its words belong, in the widget's space, sliced as it is drawn.</summary>
    private static Rect? FaceOf(Image image) =>
        image.Sprite is { Face: var face } && face != Vector4.Zero ? Within(image, face) : null;

    /// <summary>The part of a plate within its rim, in the widget's space, sliced as it is drawn.</summary>
    private static Rect? RimOf(Image image) =>
        image.Sprite is { Rim: var rim } && rim != Vector4.Zero ? Within(image, rim) : null;

    private static Rect Within(Image image, Vector4 margins)
    {
        var sprite = image.Sprite!;
        var drawn = image.DrawnRect;
        var (low, high) = (
            new Vector2(sprite.Border.X, sprite.Border.Y),
            new Vector2(sprite.Border.Z, sprite.Border.W)
        );
        var scale = Math.Min(image.BorderScale, drawn.Height / (low.Y + high.Y));
        var scales = new Vector2(Math.Min(scale, drawn.Width / (low.X + high.X)), scale);

        // A point of the drawing, in its own units, where the nine slices put it.
        float Place(float at, int axis)
        {
            var (size, from, to) = (sprite.Size[axis], drawn.Min[axis], drawn.Max[axis]);
            var (near, far) = (low[axis], high[axis]);
            if (at <= near)
                return from + at * scales[axis];
            if (at >= size - far)
                return to - (size - at) * scales[axis];
            var (middleFrom, middleTo) = (from + near * scales[axis], to - far * scales[axis]);
            return middleFrom + (at - near) / (size - near - far) * (middleTo - middleFrom);
        }

        return Rect.Between(
            new Vector2(Place(margins.X, 0), Place(margins.Y, 1)),
            new Vector2(Place(sprite.Size.X - margins.Z, 0), Place(sprite.Size.Y - margins.W, 1))
        );
    }

    // The renderer paints a text's outline around its letters, `Outline` times the font's size wide, and paints it once
    // more lower by this share of that width, as a drop shadow.
    private const float ShadowDropPerOutline = 0.75f;

    /// <summary>What a text's glyphs paint, in its widget's space: their boxes, the outline around them and its shadow.</summary>
    private static Rect PaintedBy(Text text)
    {
        var ink = text.InkRect;
        var outline = text.Outline * text.FittedFontSize;
        var shadow = outline * ShadowDropPerOutline;
        return Rect.Between(ink.Min - new Vector2(outline, outline + shadow), ink.Max + new Vector2(outline, outline));
    }

    /// <summary>The screen rectangle of the glyphs that show, by the font's own ascent and descent.</summary>
    private static Rect? InkOf(Text text, VisibleWidget seen)
    {
        var ink = text.InkRect;
        if (ink.IsEmpty)
            return null;
        var shown = ink.Transform(seen.Matrix).Intersect(seen.Clip);
        return shown.IsEmpty ? null : shown;
    }

    private static IEnumerable<(Item Back, Item Front)> Pairs(List<Item> items)
    {
        for (int back = 0; back < items.Count; back++)
        {
            for (int front = back + 1; front < items.Count; front++)
                yield return (items[back], items[front]);
        }
    }

    /// <summary>Whether an opaque panel drawn after <paramref name="after"/> (and before <paramref name="before"/>) hides the rectangle.</summary>
    private static bool IsHidden(
        Rect rect,
        List<Item> covers,
        Item after,
        SceneObject? excluding,
        Item? before = null
    ) =>
        covers.Any(cover =>
            cover.Order > after.Order
            && (before == null || cover.Order < before.Order)
            && (excluding == null || !cover.Widget.IsWithin(excluding))
            && Contains(cover.Box, rect)
        );

    /// <summary>Its own label, or a caption, count or price laid out in the same piece as the button.</summary>
    private static bool BelongsTo(Item text, Item button) =>
        text.Widget.IsWithin(button.Widget)
        || button.Widget.Parent is { } piece && piece.Find<Canvas>() == null && text.Widget.IsWithin(piece);

    /// <summary>The layer or screen that a widget is part of: the child of its topmost widget.</summary>
    private static SceneObject ScreenOf(SceneObject widget)
    {
        var path = new List<SceneObject>();
        for (var at = widget; at is Widget; at = at.Parent)
            path.Add(at);
        return path[Math.Max(0, path.Count - 2)];
    }

    /// <summary>The nearest panel under the text that is one of its ancestors.</summary>
    private static Item? PanelOf(Item text, List<Item> covers)
    {
        for (var at = text.Widget.Parent; at != null; at = at.Parent)
        {
            if (covers.FirstOrDefault(cover => cover.Widget == at) is { } panel)
                return panel;
        }

        return null;
    }

    private static Rect? Overlap(Rect one, Rect other)
    {
        var shared = one.Intersect(other);
        return shared.Width > Slack && shared.Height > Slack ? shared : null;
    }

    internal static bool Contains(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - Slack
        && inner.Min.Y >= outer.Min.Y - Slack
        && inner.Max.X <= outer.Max.X + Slack
        && inner.Max.Y <= outer.Max.Y + Slack;

    internal static Rect Union(Rect one, Rect other) =>
        Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    internal static string Show(Rect rect) =>
        FormattableString.Invariant($"[{rect.X:0},{rect.Y:0} {rect.Width:0}x{rect.Height:0}]");
}
