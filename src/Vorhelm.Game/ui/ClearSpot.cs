namespace Vorhelm.Game;

/// <summary>
/// Where a toast or banner can stand without covering what is shown under it: the texts, buttons, panels and pictures
/// of the HUD, or of the popup or page that is open. What is drawn before it counts, so that of two notices the one in
/// front gives way, and what its own layer draws after it, since that hides it. What lies behind a screen's dim, pictures over the whole window and labels in the world are no
/// obstacle. Where no band of the window is free, a list that scrolls makes room at its top or bottom edge, as long as
/// the notice stands there (<see cref="Spot.Hold"/>): what it hides there is scrolled into view again. Notices that
/// come while one stands there stand in from it, one beside another, so that each of them has its room.
/// </summary>
public static class ClearSpot
{
    private const float Margin = 16;
    private const float FaintestShown = 0.05f;

    // A list gives up at most this share of its height, so that it stays a list.
    private const float LargestYield = 0.4f;

    /// <summary>A height at which a notice covers nothing, and the list that makes room for it there, if one does.</summary>
    public readonly record struct Spot(float Y, Clip? Making = null, float Top = 0, float Bottom = 0)
    {
        /// <summary>Keeps the room that a list makes for the notice, this frame and the next; call it every frame.</summary>
        public void Hold(SceneObject own) => Making?.Yield(own, Top, Bottom);
    }

    /// <summary>
    /// The height of a screen point nearest to <paramref name="preferredY"/> at which a band of the given size, centred
    /// across the column, covers nothing, or at which a list makes room for it; null when there is none.
    /// </summary>
    public static Spot? Near(float preferredY, Vector2 size, SceneObject own)
    {
        var (obstacles, lists) = Survey(own);
        var window = Screen.Rect;
        var half = size.Y / 2;
        Spot? best = null;
        bool IsBetter(float y) => best is not { } sofar || Math.Abs(y - preferredY) < Math.Abs(sofar.Y - preferredY);
        Rect Band(float y) => new(-size.X / 2, y - half, size.X, size.Y);
        bool IsInWindow(Rect band) => band.Min.Y >= window.Min.Y && band.Max.Y <= window.Max.Y;

        foreach (var y in obstacles.Select(obstacle => obstacle.Bounds).SelectMany(Beside).Prepend(preferredY))
        {
            var band = Band(y);
            if (IsInWindow(band) && IsBetter(y) && !obstacles.Any(obstacle => Covers(band, obstacle.Bounds)))
                best = new Spot(y);
        }

        // A list that already makes room for this notice keeps it, rather than let it go and take it back by turns.
        var kept = lists.Where(list => list.Clip.IsHeldBy(own)).ToList();
        if (best is { } free && !kept.Any(list => Band(free.Y).Overlaps(list.Bounds)))
            return best;

        // Of a list's two edges, the one that hides fewer of the buttons wholly in view: a row that the player sees
        // whole, and may just have pressed, should not vanish where a row the edge already cuts could give way.
        best = null;
        var hidesFewest = int.MaxValue;
        foreach (var list in kept.Count > 0 ? kept : lists)
        {
            var room = size.Y + Margin;
            foreach (var (y, top, bottom) in Edges(list, room))
            {
                if (list.Clip.RoomBefore(own, top > 0) + room > list.Bounds.Height * LargestYield)
                    continue;
                var band = Band(y);
                var isClear =
                    !obstacles.Any(obstacle =>
                        !obstacle.Widget.IsWithin(list.Clip.Owner) && Covers(band, obstacle.Bounds)
                    ) && !HidesLesson(band);
                if (!IsInWindow(band) || !isClear)
                    continue;
                var hides = list.WholeButtons.Count(button => Covers(band, button));
                if (hides < hidesFewest || (hides == hidesFewest && IsBetter(y)))
                    (best, hidesFewest) = (new Spot(y, list.Clip, top, bottom), hides);
            }
        }

        return best;

        IEnumerable<float> Beside(Rect obstacle) => [obstacle.Max.Y + half + Margin, obstacle.Min.Y - half - Margin];
        // In from the edge by the room of the notices that stand there before this one.
        IEnumerable<(float Y, float Top, float Bottom)> Edges(List list, float room) =>
            [
                (list.Bounds.Max.Y - list.Clip.RoomBefore(own, true) - half, room, 0),
                (list.Bounds.Min.Y + list.Clip.RoomBefore(own, false) + half, 0, room),
            ];
    }

    // What the lesson's hand points at stays pressable: a list keeps it in view, even while the lesson holds it still.
    private static bool HidesLesson(Rect band) =>
        UIManager.Present is { layer_Tutorial: > 0, lastTargetTutorial: Widget target }
        && target.ActiveInHierarchy
        && Covers(band, target.ScreenRect);

    private static bool Covers(Rect band, Rect obstacle) => !obstacle.Intersect(band).IsEmpty;

    private readonly record struct Obstacle(SceneObject Widget, Rect Bounds);

    private readonly record struct List(Clip Clip, Rect Bounds, List<Rect> WholeButtons);

    private static (List<Obstacle> Obstacles, List<List> Lists) Survey(SceneObject own)
    {
        var visible = UiSystem.Current.Visible();
        var window = Screen.Rect;
        bool FillsWindow(Rect bounds) => bounds.Width >= window.Width && bounds.Height >= window.Height;

        var first = 0;
        for (int i = 0; i < visible.Length && !visible[i].Widget.IsWithin(own); i++)
        {
            // A lesson's overlay leaves the screen under it readable; only a screen's own dim puts it out of play.
            if (
                visible[i] is { StopsPointer: true, Graphic: not null }
                && FillsWindow(visible[i].Bounds)
                && visible[i].Widget.FindInParents<UIPanel>() is not null
            )
                first = i + 1;
        }

        List<Obstacle> obstacles = [];
        List<List> lists = [];
        var layer = Canvas.LayerOf(own);
        var isBehind = true;
        for (int i = first; i < visible.Length; i++)
        {
            var item = visible[i];
            isBehind &= !item.Widget.IsWithin(own);
            // What its own layer draws in front of it, a button of the HUD over a banner of the HUD, hides it.
            if (
                !isBehind
                && (item.Widget.IsWithin(own) || Canvas.LayerOf(item.Widget) != layer || IsNotice(item.Widget))
            )
                continue;
            if (Canvas.StandsInWorld(item.Widget))
                continue;
            if (
                isBehind
                && item.Widget.Find<ScrollView>() is { Horizontal: false }
                && item.Widget.Find<Clip>() is { } clip
            )
            {
                var list = new List(clip, item.Widget.ScreenRect.Intersect(item.Clip), []);
                // The room that a list makes there for the notices before this one is taken.
                var (above, below) = (clip.RoomBefore(own, true), clip.RoomBefore(own, false));
                if (above > 0)
                    obstacles.Add(new Obstacle(clip.Owner, TopOf(list.Bounds, above)));
                if (below > 0)
                    obstacles.Add(new Obstacle(clip.Owner, BottomOf(list.Bounds, below)));
                lists.Add(list);
            }
            if (lists.Count > 0 && item.Widget.Find<Button>() is not null)
                NoteWholeButton(item, lists);
            // A button keeps the whole of its area to be pressed, also where it shows nothing.
            var isShown =
                item.Graphic is { } graphic
                && (item.Alpha * graphic.Alpha > FaintestShown || item.Widget.Find<Button>() is not null);
            if (!isShown)
                continue;
            var bounds = item.Bounds;
            if (!bounds.IsEmpty && !FillsWindow(bounds))
                obstacles.Add(new Obstacle(item.Widget, bounds));
        }

        return (obstacles, lists);
    }

    // A button of a list that shows whole within it, not cut by its edges.
    private static void NoteWholeButton(VisibleWidget item, List<List> lists)
    {
        var whole = item.Widget.ScreenRect;
        foreach (var list in lists)
        {
            if (item.Widget.IsWithin(list.Clip.Owner) && list.Bounds.Intersect(whole) == whole)
                list.WholeButtons.Add(whole);
        }
    }

    private static bool IsNotice(SceneObject widget) =>
        widget.FindInParents<StandClear>() is not null || widget.FindInParents<AnnouncementTag>() is not null;

    private static Rect TopOf(Rect list, float room) => Rect.Between(new(list.Min.X, list.Max.Y - room), list.Max);

    private static Rect BottomOf(Rect list, float room) => Rect.Between(list.Min, new(list.Max.X, list.Min.Y + room));
}
