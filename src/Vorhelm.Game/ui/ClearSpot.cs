namespace Vorhelm.Game;

/// <summary>
/// Where a toast or banner can stand without covering what is shown under it: the texts, buttons, panels and pictures
/// of the HUD, or of the popup or page that is open, but for light that turns about them and the stick under the thumb. What is drawn before it counts, so that of two notices the one in
/// front gives way, and what its own layer draws after it, since that hides it. What lies behind a screen's dim, pictures over the whole window and labels in the world are no
/// obstacle. Where no band of the window is free, a list that scrolls makes room at its top or bottom edge, as long as
/// the notice stands there (<see cref="Spot.Hold"/>): what it hides there is scrolled into view again. Notices that
/// come while one stands there stand in from it, one beside another, so that each of them has its room.
/// </summary>
public static class ClearSpot
{
    private const float Margin = 16;
    private const float FaintestShown = 0.05f;

    // Larger pictures are art, over which a notice may stand where it must.
    private const float LargestIcon = 200;

    // A list gives up at most this share of its height, so that it stays a list.
    private const float LargestYield = 0.4f;

    /// <summary>A height at which a notice covers nothing, and the list that makes room for it there, if one does.</summary>
    public readonly record struct Spot(float Y, Clip? Making = null, float Top = 0, float Bottom = 0)
    {
        /// <summary>Whether it keeps clear of the figures that stand in the world, which a crowded screen may not allow.</summary>
        public bool ClearsTheWorld { get; init; } = true;

        /// <summary>Keeps the room that a list makes for the notice, this frame and the next; call it every frame.</summary>
        public void Hold(SceneObject own) => Making?.Yield(own, Top, Bottom);
    }

    /// <summary>
    /// The height of a screen point nearest to <paramref name="preferredY"/> at which a band of the given size, centred
    /// across the column, covers nothing, or at which a list makes room for it; null when there is none.
    /// </summary>
    /// <param name="open">
    /// Filled, when given, with the screens and popups in view as <see cref="RaisedOver"/> counts them, from the same
    /// look at the screen: a notice that asks every frame where it stands and whether it has been carried looks once.
    /// </param>
    /// <param name="orClearOfPressables">
    /// For a notice that stays as long as what it tells lasts, and so cannot wait for room: where nothing is free and
    /// no list makes room, a height at which it covers nothing that can be pressed, and of those the one that covers the
    /// fewest words and icons, and then the nearest.
    /// </param>
    /// <param name="behindScreens">
    /// For a notice that outlives the screens it comes up over: what lies behind their dim counts too, so that it need
    /// not move as they close.
    /// </param>
    public static Spot? Near(
        float preferredY,
        Vector2 size,
        SceneObject own,
        HashSet<SceneObject>? open = null,
        bool orClearOfPressables = false,
        bool behindScreens = false
    )
    {
        open?.Clear();
        Survey(own, open, behindScreens, orClearOfPressables);
        var window = Screen.Rect;
        var half = size.Y / 2;
        Spot? best = null;
        bool IsBetter(float y) => best is not { } sofar || Math.Abs(y - preferredY) < Math.Abs(sofar.Y - preferredY);
        Rect Band(float y) => new(-size.X / 2, y - half, size.X, size.Y);
        bool IsInWindow(Rect band) => band.Min.Y >= window.Min.Y && band.Max.Y <= window.Max.Y;
        var clearOfWorld = worldFigures.Count > 0;
        void Consider(float y)
        {
            var band = Band(y);
            if (IsInWindow(band) && IsBetter(y) && !IsTaken(band) && !(clearOfWorld && CoversAny(band, worldFigures)))
                best = new Spot(y) { ClearsTheWorld = clearOfWorld || !CoversAny(band, worldFigures) };
        }

        // The heights beside each obstacle, nearest wins; of two as near, the one asked first. A figure that stands in
        // the world is kept clear of where the screen leaves room for that too.
        NoteTaken(Band(0), obstacles);
        for (var tries = clearOfWorld ? 2 : 1; tries > 0 && best == null; tries--)
        {
            Consider(preferredY);
            foreach (var obstacle in obstacles)
            {
                Consider(obstacle.Bounds.Max.Y + half + Margin);
                Consider(obstacle.Bounds.Min.Y - half - Margin);
            }

            foreach (var figure in worldFigures)
            {
                Consider(figure.Bounds.Max.Y + half + Margin);
                Consider(figure.Bounds.Min.Y - half - Margin);
            }

            clearOfWorld = false;
        }

        // A list that already makes room for this notice keeps it, rather than let it go and take it back by turns.
        kept.Clear();
        foreach (var list in lists)
        {
            if (list.Clip.IsHeldBy(own))
                kept.Add(list);
        }

        if (best is { } free && !OverlapsAny(Band(free.Y), kept))
            return best;

        // Of a list's two edges, the one that hides fewer of the buttons wholly in view: a row that the player sees
        // whole, and may just have pressed, should not vanish where a row the edge already cuts could give way.
        best = null;
        var hidesFewest = int.MaxValue;
        var room = size.Y + Margin;
        foreach (var list in kept.Count > 0 ? kept : lists)
        {
            var isCounted = false;
            for (var edge = 0; edge < 2; edge++)
            {
                // In from the edge by the room of the notices that stand there before this one.
                var (y, top, bottom) =
                    edge == 0
                        ? (list.Bounds.Max.Y - list.Clip.RoomBefore(own, true) - half, room, 0f)
                        : (list.Bounds.Min.Y + list.Clip.RoomBefore(own, false) + half, 0f, room);
                if (list.Clip.RoomBefore(own, top > 0) + room > list.Bounds.Height * LargestYield)
                    continue;
                var band = Band(y);
                if (!IsInWindow(band) || CoversBeyond(band, list.Clip.Owner) || HidesLesson(band))
                    continue;
                if (!isCounted)
                    NoteWholeButtons(list);
                isCounted = true;
                var hides = 0;
                foreach (var button in wholeButtons)
                    hides += Covers(band, button) ? 1 : 0;
                if (hides < hidesFewest || (hides == hidesFewest && IsBetter(y)))
                    (best, hidesFewest) = (
                        new Spot(y, list.Clip, top, bottom) { ClearsTheWorld = !CoversAny(band, worldFigures) },
                        hides
                    );
            }
        }

        if (best != null || !orClearOfPressables)
            return best;

        // It never lies over what a player means to press, and over as little of what is read as it can: a title or a
        // figure outweighs any number of body words and icons, so that where something must be covered it is the art
        // and the fine print; of two heights that cover as little, the nearer.
        NoteTaken(Band(0), pressables);
        var coversLeast = int.MaxValue;
        void ConsiderRead(float y)
        {
            var band = Band(y);
            if (!IsInWindow(band) || IsTaken(band))
                return;
            var covers = 0;
            foreach (var read in reading)
                covers += Covers(band, read.Bounds) ? read.Weight : 0;
            if (covers < coversLeast || (covers == coversLeast && IsBetter(y)))
                (best, coversLeast) = (new Spot(y) { ClearsTheWorld = !CoversAny(band, worldFigures) }, covers);
        }

        void ConsiderBeside(Rect obstacle)
        {
            ConsiderRead(obstacle.Max.Y + half + Margin);
            ConsiderRead(obstacle.Min.Y - half - Margin);
        }

        ConsiderRead(preferredY);
        foreach (var pressable in pressables)
            ConsiderBeside(pressable.Bounds);
        foreach (var read in reading)
            ConsiderBeside(read.Bounds);

        return best;
    }

    private static bool CoversAny(Rect band, List<Obstacle> figures)
    {
        foreach (var figure in figures)
        {
            if (Covers(band, figure.Bounds))
                return true;
        }

        return false;
    }

    private static bool OverlapsAny(Rect band, List<List> lists)
    {
        foreach (var list in lists)
        {
            if (band.Overlaps(list.Bounds))
                return true;
        }

        return false;
    }

    // Whether the band covers an obstacle that is not part of the list making room for it.
    private static bool CoversBeyond(Rect band, SceneObject list)
    {
        foreach (var obstacle in obstacles)
        {
            if (Covers(band, obstacle.Bounds) && !obstacle.Widget.IsWithin(list))
                return true;
        }

        return false;
    }

    // The heights taken by the obstacles that reach into a band's width, joined where they overlap or touch, from the foot
    // of the window up: a band covers one of those obstacles exactly where their heights overlap, more than touch, and so
    // each height is tried in a few steps rather than against every obstacle.
    private static void NoteTaken(Rect across, List<Obstacle> obstacles)
    {
        taken.Clear();
        foreach (var obstacle in obstacles)
        {
            var (low, high) = (obstacle.Bounds.Min.Y, obstacle.Bounds.Max.Y);
            if (!(obstacle.Bounds.Intersect(across).Width <= 0) && high > low)
                taken.Add((low, high));
        }

        taken.Sort(ByFoot);
        var joined = 0;
        for (var at = 1; at < taken.Count; at++)
        {
            if (taken[at].Low <= taken[joined].High)
                taken[joined] = (taken[joined].Low, Math.Max(taken[joined].High, taken[at].High));
            else
                taken[++joined] = taken[at];
        }

        if (taken.Count > 0)
            taken.RemoveRange(joined + 1, taken.Count - joined - 1);
    }

    private static bool IsTaken(Rect band)
    {
        var (low, high) = (band.Min.Y, band.Max.Y);
        if (!(high > low))
            return false;
        // The last height taken that begins below the band's top, the one that reaches highest of those that do.
        var (first, last) = (0, taken.Count - 1);
        while (first <= last)
        {
            var middle = (first + last) / 2;
            if (taken[middle].Low < high)
                first = middle + 1;
            else
                last = middle - 1;
        }

        return last >= 0 && taken[last].High > low;
    }

    private static readonly Comparison<(float Low, float High)> ByFoot = (one, other) => one.Low.CompareTo(other.Low);

    // What the lesson's hand points at stays pressable: a list keeps it in view, even while the lesson holds it still.
    private static bool HidesLesson(Rect band) =>
        UIManager.Present is { layer_Tutorial: > 0, lastTargetTutorial: Widget target }
        && target.ActiveInHierarchy
        && Covers(band, target.ScreenRect);

    private static bool Covers(Rect band, Rect obstacle) => !obstacle.Intersect(band).IsEmpty;

    private readonly record struct Obstacle(SceneObject Widget, Rect Bounds, int Weight = 1);

    private readonly record struct List(Clip Clip, Rect Bounds, int Index);

    // What a survey finds, kept from one to the next, so that the notices that ask every frame allocate nothing. They
    // ask on the game's thread, one after another.
    private static readonly List<Obstacle> obstacles = [];
    private static readonly List<Obstacle> pressables = [];

    // The figures that stand in the world, kept clear of only where the screen leaves room for that.
    private static readonly List<Obstacle> worldFigures = [];

    // The words and icons among the obstacles: what a player reads of a screen, where a notice must lie over some.
    private static readonly List<Obstacle> reading = [];
    private static readonly List<List> lists = [];
    private static readonly List<List> kept = [];
    private static readonly List<(float Low, float High)> taken = [];

    // The buttons met in the lists, each with how many lists had been met by then, and the whole ones of one list.
    private static readonly List<(Widget Widget, int Lists)> buttons = [];
    private static readonly List<Rect> wholeButtons = [];

    // What can be pressed and what is read are looked for only by a notice that may need them: it costs a look at
    // every widget's components.
    private static void Survey(SceneObject own, HashSet<SceneObject>? open, bool behindScreens, bool forPressables)
    {
        obstacles.Clear();
        pressables.Clear();
        worldFigures.Clear();
        reading.Clear();
        lists.Clear();
        buttons.Clear();
        var visible = UiSystem.Current.Visible();
        if (open != null)
            RaisedOver.AddOpen(visible, open);
        var window = Screen.Rect;
        bool FillsWindow(Rect bounds) => bounds.Width >= window.Width && bounds.Height >= window.Height;

        var first = 0;
        for (int i = 0; i < visible.Length && !behindScreens && !visible[i].Widget.IsWithin(own); i++)
        {
            // A lesson's overlay leaves the screen under it readable; only a screen's own dim puts it out of play.
            if (
                visible[i] is { StopsPointer: true, Graphic: not null }
                && FillsWindow(visible[i].Bounds)
                && visible[i].Widget.FindInParents<UIPanel>() is not null
            )
                first = i + 1;
        }

        var layer = Canvas.LayerOf(own);
        var stick = StickReach();
        var isBehind = true;
        for (int i = first; i < visible.Length; i++)
        {
            var item = visible[i];
            var isOwn = item.Widget.IsWithin(own);
            isBehind &= !isOwn;
            // What its own layer draws in front of it, a button of the HUD over a banner of the HUD, hides it.
            if (!isBehind && (isOwn || Canvas.LayerOf(item.Widget) != layer || IsNotice(item.Widget)))
                continue;
            // Light that turns about a picture is no obstacle: the box that it takes grows and shrinks as it turns,
            // and a notice that gave way to it would move with it, while the picture that it lights stands still.
            if (item.Turns || IsStick(item, stick))
                continue;
            // Of the labels in the world, a figure that stands still there, as a meter's, is read as the HUD's are.
            if (Canvas.StandsInWorld(item.Widget))
            {
                if (isBehind && IsStandingFigure(item))
                {
                    worldFigures.Add(new Obstacle(item.Widget, item.Bounds));
                    if (forPressables)
                        reading.Add(new Obstacle(item.Widget, item.Bounds, MustRead));
                }

                continue;
            }

            if (
                isBehind
                && item.Widget.Find<ScrollView>() is { Horizontal: false }
                && item.Widget.Find<Clip>() is { } clip
            )
            {
                var list = new List(clip, item.Widget.ScreenRect.Intersect(item.Clip), lists.Count);
                // The room that a list makes there for the notices before this one is taken.
                var (above, below) = (clip.RoomBefore(own, true), clip.RoomBefore(own, false));
                if (above > 0)
                    obstacles.Add(new Obstacle(clip.Owner, TopOf(list.Bounds, above)));
                if (below > 0)
                    obstacles.Add(new Obstacle(clip.Owner, BottomOf(list.Bounds, below)));
                lists.Add(list);
            }

            // A tap anywhere, as on a dialog, is no button that a notice could cover.
            if (forPressables && item.Widget.AnswersClicks && !item.Bounds.IsEmpty && !FillsWindow(item.Bounds))
                pressables.Add(new Obstacle(item.Widget, item.Bounds));

            // A button keeps the whole of its area to be pressed, also where it shows nothing.
            var isSeen = item.Graphic is { } graphic && item.Alpha * graphic.Alpha > FaintestShown;
            var isButton =
                (lists.Count > 0 || (item.Graphic != null && !isSeen)) && item.Widget.Find<Button>() is not null;
            if (isButton && lists.Count > 0)
                buttons.Add((item.Widget, lists.Count));
            if (!isSeen && !(item.Graphic != null && isButton))
                continue;
            var bounds = item.Bounds;
            if (bounds.IsEmpty || FillsWindow(bounds))
                continue;
            obstacles.Add(new Obstacle(item.Widget, bounds));
            if (forPressables && IsRead(item.Graphic, bounds))
                reading.Add(new Obstacle(item.Widget, bounds, IsTitleOrFigure(item.Graphic) ? MustRead : 1));
        }
    }

    // The buttons of a list that show whole within it, not cut by its edges: counted only for a list whose edge a notice
    // may take, as it is chosen.
    private static void NoteWholeButtons(List list)
    {
        wholeButtons.Clear();
        foreach (var (widget, listsBefore) in buttons)
        {
            if (listsBefore <= list.Index || !widget.IsWithin(list.Clip.Owner))
                continue;
            var whole = widget.ScreenRect;
            if (list.Bounds.Intersect(whole) == whole)
                wholeButtons.Add(whole);
        }
    }

    /// <summary>
    /// Whether a text is one that a player must read, which a notice covers only where nothing else can give way: a
    /// title or heading, or a figure, as a price, an amount or a meter, mostly digits.
    /// </summary>
    public static bool IsTitleOrFigure(Graphic? graphic) =>
        graphic is Text text && (text.FontSize >= TitleSize || IsFigure(text));

    /// <summary>
    /// Whether a label in the world is a figure that stands still there, as a meter's, which a notice keeps clear of as
    /// it does of the HUD's: not one that rises and fades, nor one that rides on a hero or an enemy that walks.
    /// </summary>
    public static bool IsStandingFigure(in VisibleWidget item)
    {
        if (item.Graphic is not Text text || item.Bounds.IsEmpty || !IsFigure(text))
            return false;
        for (SceneObject? at = item.Widget; at != null; at = at.Parent)
        {
            if (at.Find<RisingText>() != null || at.Find<Body>() != null || at.Find<NavAgent>() != null)
                return false;
        }

        return true;
    }

    private static bool IsFigure(Text text)
    {
        var (digits, letters) = (0, 0);
        foreach (var character in text.Value)
        {
            digits += char.IsDigit(character) ? 1 : 0;
            letters += char.IsLetter(character) ? 1 : 0;
        }

        return digits > 0 && digits >= letters;
    }

    // A text of the size of a heading or larger is a title.
    private const float TitleSize = 52;

    // What covering a title or a figure weighs, against one for a body's words or an icon.
    private const int MustRead = 1000;

    // A text, or an icon: a picture no larger than a counter's or a tile's that is not a panel's stretched frame.
    private static bool IsRead(Graphic? graphic, Rect bounds) =>
        graphic is Text
        || graphic is Image { Sprite.Border: var border }
            && border == Vector4.Zero
            && Math.Max(bounds.Width, bounds.Height) <= LargestIcon;

    /// <summary>
    /// Whether a picture is the stick's, which comes and goes under the player's thumb wherever it presses: a notice that
    /// gave way to it would move with every touch.
    /// </summary>
    public static bool IsStick(in VisibleWidget item) => IsStick(item, StickReach());

    private static bool IsStick(in VisibleWidget item, Rect? reach) =>
        reach is { } stick
        && item.Graphic is Image
        && item.Bounds.Overlaps(stick)
        && item.Widget.IsWithin(GameplayManager.Present!.joystick.Owner);

    // Where the stick's ring stands, and as far beyond it as the knob reaches; null while it is not in view.
    private static Rect? StickReach()
    {
        if (GameplayManager.Present?.joystick is not { Background: { ActiveInHierarchy: true } ring } stick)
            return null;
        var (bounds, knob) = (ring.ScreenRect, stick.Handle.ScreenRect.Size);
        return Rect.Between(bounds.Min - knob, bounds.Max + knob);
    }

    private static bool IsNotice(SceneObject widget) =>
        widget.FindInParents<StandClear>() is not null || widget.FindInParents<AnnouncementTag>() is not null;

    private static Rect TopOf(Rect list, float room) => Rect.Between(new(list.Min.X, list.Max.Y - room), list.Max);

    private static Rect BottomOf(Rect list, float room) => Rect.Between(list.Min, new(list.Max.X, list.Min.Y + room));
}
