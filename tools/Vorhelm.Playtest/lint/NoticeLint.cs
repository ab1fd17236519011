namespace Vorhelm.Playtest;

/// <summary>
/// A toast or banner over the texts, counters or buttons of what is shown under it. A notice is looked at wherever it
/// shows, also while it pops in or counts up, once it has grown nearly to its size; what lies behind the dim of a screen
/// is out of play, what lies behind a lesson's overlay is not, since it stays readable there.
/// </summary>
internal static class NoticeLint
{
    private const float FaintestReadable = 0.05f;
    private const float HalfShown = 0.5f;
    private const float NearlyGrown = 0.9f;
    private const float Opaque = 0.9f;
    private const float LargestIcon = 200;

    private const float RoomStep = 4;

    // Less than this across is the soft edge of an outline or a rounded corner.
    internal const float Slack = 6;

    public static List<LayoutLint.Finding> Findings() => [.. Covering().Select(covering => covering.Finding)];

    /// <summary>What the notices that do not wait for room lie over, as the one that progress is not being saved.</summary>
    public static List<LayoutLint.Finding> OfNoticesThatDoNotWait() =>
        [
            .. Covering()
                .Where(covering => covering.Notice.Find<StandClear>() is { waitsIn: null })
                .Select(covering => covering.Finding),
        ];

    /// <summary>
    /// What each notice lies over, with the notice; with <paramref name="atAnyStrength"/>, also while it fades in or out,
    /// as a notice is held that should not be there at all.
    /// </summary>
    public static List<(SceneObject Notice, LayoutLint.Finding Finding)> Covering(bool atAnyStrength = false)
    {
        var visible = UiSystem.Current.Visible();
        var window = Screen.Rect;
        var buttons = UiProbe.Pressables().Select(pressable => pressable.Widget).ToHashSet();
        List<(SceneObject, LayoutLint.Finding)> findings = [];
        var notices = Parts(visible, out var firstOrder, atAnyStrength);

        List<int> dims = [];
        for (int order = 0; order < visible.Length; order++)
        {
            var seen = visible[order];
            if (
                seen is { StopsPointer: true, Graphic: Image }
                && LayoutLint.Contains(seen.Bounds, window.Intersect(seen.Clip))
                && seen.Widget.FindInParents<UIPanel>() is not null
            )
                dims.Add(order);
        }

        foreach (var (notice, parts) in notices)
        {
            if (IsMoving(notice))
                continue;
            var front = firstOrder[notice];
            // A notice behind a screen is out of play itself.
            if (dims.Any(dim => dim > front))
                continue;
            var from = dims.Count > 0 ? dims[^1] + 1 : 0;

            // What is drawn before it, and what its own layer draws after it: a banner of the HUD, such as a zone's,
            // lies under the HUD's later buttons, which hide it as much as it would hide them.
            var layer = Canvas.LayerOf(notice);
            List<(SceneObject Widget, Rect Under, string What, bool IsButton, bool MustRead)> held = [];
            for (int order = from; order < visible.Length; order++)
            {
                var seen = visible[order];
                if (
                    (order >= front && Canvas.LayerOf(seen.Widget) != layer)
                    || seen.Widget.IsWithin(notice)
                    || NoticeOf(seen.Widget) is not null
                    || (Canvas.StandsInWorld(seen.Widget) && !ClearSpot.IsStandingFigure(seen))
                    || ClearSpot.IsStick(seen)
                )
                    continue;
                // A tap anywhere on a dialog is no button that a notice hides.
                var isButton = buttons.Contains(seen.Widget) && !LayoutLint.Contains(BoxOf(seen), window);
                var isText = seen.Graphic is Text text && seen.Alpha * text.Alpha >= HalfShown;
                // A counter's or a tile's icon; a larger picture, or light that turns about one, is art, over which a
                // notice may stand.
                var isCounter =
                    !seen.Turns
                    && seen.Graphic is Image { Sprite: { } sprite } image
                    && sprite.Border == Vector4.Zero
                    && seen.Alpha * image.Alpha >= HalfShown
                    && Math.Max(seen.Bounds.Width, seen.Bounds.Height) <= LargestIcon;
                if (!isButton && !isText && !isCounter)
                    continue;
                var what =
                    isText ? $"\"{((Text)seen.Graphic!).PlainText}\" "
                    : isButton ? "the button "
                    : "";
                held.Add((seen.Widget, BoxOf(seen), what, isButton, isText && ClearSpot.IsTitleOrFigure(seen.Graphic)));
            }

            // A notice that does not wait for room, as the one that progress is not being saved or a toast that answers
            // a tap, lies over the body words of a screen that leaves it no room anywhere, and over a title or a figure
            // only where no band clear of those is left either; over a button it never lies.
            var doesNotWait =
                notice.Find<StandClear>() is { waitsIn: null }
                || notice.Find<AnnouncementTag>() is { answersTap: true };
            // The room it needs is the room its placement takes: its whole plate, also where only its words are opaque.
            var whole = parts.Aggregate(LayoutLint.Union);
            if (notice is Widget plate)
                whole = LayoutLint.Union(whole, plate.ScreenRect);
            var isCrowded = doesNotWait && !HasRoomFor(whole, held, window);
            var isPacked =
                isCrowded && !HasRoomFor(whole, [.. held.Where(one => one.IsButton || one.MustRead)], window);
            // A figure that stands in the world is kept clear of only where the screen leaves a band for that too.
            var clearsTheWorld =
                ClearSpot.Near(whole.Center.Y, whole.Size, notice, orClearOfPressables: doesNotWait) is
                { ClearsTheWorld: true };
            foreach (var (widget, under, what, isButton, mustRead) in held)
            {
                if (!clearsTheWorld && Canvas.StandsInWorld(widget))
                    continue;
                if ((isCrowded && !isButton && !mustRead) || (isPacked && !isButton))
                    continue;
                var covering = parts.Where(box => Overlaps(under, box)).ToList();
                if (covering.Count == 0)
                    continue;
                var box = covering.Aggregate(LayoutLint.Union);
                findings.Add(
                    (
                        notice,
                        new(
                            $"{notice.Path} lies over {widget.Path}",
                            $"{NameOf(notice)} {notice.Path} {LayoutLint.Show(box)} lies over {what}{widget.Path} {LayoutLint.Show(under)}"
                        )
                    )
                );
            }
        }

        return findings;
    }

    /// <summary>
    /// Each part of each notice that shows, grown nearly to its size: a banner's emblem stands over its band, not over
    /// the corners beside it. A banner's rays are light around it; its plate, ribbon, stars and words are what cover.
    /// </summary>
    public static Dictionary<SceneObject, List<Rect>> Parts(
        ReadOnlySpan<VisibleWidget> visible,
        out Dictionary<SceneObject, int> firstOrder,
        bool atAnyStrength = false
    )
    {
        Dictionary<SceneObject, List<Rect>> notices = [];
        firstOrder = [];
        for (int order = 0; order < visible.Length; order++)
        {
            var seen = visible[order];
            if (
                NoticeOf(seen.Widget) is not { } notice
                || !(atAnyStrength ? IsSeen(seen) : IsShown(seen))
                || !IsGrown(seen.Widget, notice)
            )
                continue;
            // A banner's rays are light around it; its plate, ribbon, stars and words are what cover.
            if (seen.Graphic is Image image && seen.Alpha * image.Alpha < (atAnyStrength ? FaintestReadable : Opaque))
                continue;
            var box = BoxOf(seen);
            if (box.IsEmpty)
                continue;
            if (!notices.TryGetValue(notice, out var parts))
                notices[notice] = parts = [];
            parts.Add(box);
            firstOrder.TryAdd(notice, order);
        }

        return notices;
    }

    /// <summary>
    /// Whether the notice is on its way to another place, gliding or fading in there, as it gives way to what came up
    /// under it: it is held to where it goes once it stands there, and meanwhile to never jumping (<see cref="SteadyNotices"/>).
    /// </summary>
    public static bool IsMoving(SceneObject notice) =>
        notice.Find<StandClear>() is { IsMoving: true }
        || notice.FindInParents<AnnouncementPopup>() is { IsMoving: true }
        || notice.FindInParents<ToastView>() is { IsMoving: true };

    /// <summary>The toast, device toast or banner that a widget is part of.</summary>
    public static SceneObject? NoticeOf(SceneObject widget)
    {
        for (var at = widget; at != null; at = at.Parent)
        {
            if (at.Find<AnnouncementTag>() != null || at.Find<StandClear>() != null)
                return at;
            if (at.Find<ToastView>() is { } device)
                return device.bubble.Owner;
        }

        return null;
    }

    public static string NameOf(SceneObject notice) =>
        string.Join(
            " ",
            notice
                .FindAll<Text>()
                .Where(text => text.Owner.ActiveInHierarchy && text.PlainText.Length > 0)
                .Select(text => $"\"{text.PlainText}\"")
        );

    // Anything of it that the eye can make out, on its way in or out as well.
    private static bool IsSeen(VisibleWidget seen) =>
        seen.Graphic switch
        {
            Text text => seen.Alpha * text.Alpha > FaintestReadable && !text.InkRect.IsEmpty,
            Image image => seen.Alpha * image.Alpha > FaintestReadable,
            _ => false,
        };

    private static bool IsShown(VisibleWidget seen) =>
        seen.Graphic switch
        {
            // A notice at less than half its strength is on its way in or out, as one that gives way fades.
            Text text => seen.Alpha * text.Alpha >= HalfShown && !text.InkRect.IsEmpty,
            Image image => seen.Alpha * image.Alpha > FaintestReadable,
            _ => false,
        };

    // A banner that pops in or shrinks away is looked at once it stands at nearly its size.
    private static bool IsGrown(SceneObject widget, SceneObject notice)
    {
        for (var at = widget; at != null; at = at.Parent)
        {
            if (Math.Abs(at.LocalScale.X) < NearlyGrown || Math.Abs(at.LocalScale.Y) < NearlyGrown)
                return false;
            if (at == notice)
                return true;
        }

        return true;
    }

    private static bool Overlaps(Rect under, Rect box) => under.Intersect(box) is { Width: > Slack, Height: > Slack };

    // Whether a band as high and as wide as the notice, where it stands across, lies over none of them at some height
    // in the window, tried every few units from its foot to its top.
    private static bool HasRoomFor(Rect notice, List<(SceneObject, Rect Under, string, bool, bool)> held, Rect window)
    {
        for (var foot = window.Min.Y; foot + notice.Height <= window.Max.Y; foot += RoomStep)
        {
            var band = new Rect(notice.Min.X, foot, notice.Width, notice.Height);
            if (!held.Any(one => Overlaps(one.Under, band)))
                return true;
        }

        return false;
    }

    private static Rect BoxOf(VisibleWidget seen) =>
        seen.Graphic is Text text ? text.InkRect.Transform(seen.Matrix).Intersect(seen.Clip) : seen.Bounds;
}
