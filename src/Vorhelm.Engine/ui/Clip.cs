namespace Vorhelm.Engine;

/// <summary>Hides whatever of a widget's descendants lies outside its rectangle, from the eye and the pointer.</summary>
public sealed class Clip : WidgetComponent
{
    // Who holds room at each edge, in the order they came: the first stands at the edge, the next in from it.
    private readonly List<Room> top = [];
    private readonly List<Room> bottom = [];

    /// <summary>Whether something holds room at either edge of the clip.</summary>
    public bool IsYielding => Yielded != (0, 0);

    /// <summary>How far in from its top and bottom edges the clip hides its descendants, while that room is held.</summary>
    public (float Top, float Bottom) Yielded => (HeldRoom(top), HeldRoom(bottom));

    /// <summary>Whether <paramref name="by"/> holds room at either edge of the clip.</summary>
    public bool IsHeldBy(SceneObject by) => IndexOf(top, by, held: true) >= 0 || IndexOf(bottom, by, held: true) >= 0;

    /// <summary>
    /// How far from the top or bottom edge the room of <paramref name="by"/> begins: the room held there before it, or
    /// all that is held there when it holds none.
    /// </summary>
    public float RoomBefore(SceneObject by, bool atTop)
    {
        // Added up in double precision, as the heights of the rooms always were, so that the same rooms give the same edge.
        double before = 0;
        foreach (var room in atTop ? top : bottom)
        {
            if (room.Until < Time.Frame)
                continue;
            if (room.By == by)
                break;
            before += room.Height;
        }

        return (float)before;
    }

    /// <summary>
    /// Hides a band at the top or the bottom of the clip, for this frame and the next, so that something can stand there
    /// without covering what scrolls under it. Asked again every frame, it stays. Several can hold room at one edge, each
    /// in from the room of those that came before; asking for one edge lets go of the other.
    /// </summary>
    public void Yield(SceneObject by, float top, float bottom)
    {
        var atTop = top > 0;
        var edge = atTop ? this.top : this.bottom;
        var other = atTop ? this.bottom : this.top;
        // Asked every frame by each notice that stands at an edge: plain loops, which allocate nothing.
        for (var at = other.Count - 1; at >= 0; at--)
        {
            if (other[at].By == by)
                other.RemoveAt(at);
        }

        edge.RemoveAll(LetGo);
        var room = new Room(by, atTop ? top : bottom, Time.Frame + 1);
        var kept = IndexOf(edge, by, held: false);
        if (kept >= 0)
            edge[kept] = room;
        else
            edge.Add(room);
    }

    private static readonly Predicate<Room> LetGo = room => room.Until < Time.Frame;

    // Where in an edge's list the room of one holder is, among all or only among the rooms still held; -1 for none.
    private static int IndexOf(List<Room> edge, SceneObject by, bool held)
    {
        for (var at = 0; at < edge.Count; at++)
        {
            if (edge[at].By == by && (!held || edge[at].Until >= Time.Frame))
                return at;
        }

        return -1;
    }

    /// <summary>The part of a rectangle of the clip's widget that still shows its descendants.</summary>
    public Rect Shown(Rect bounds)
    {
        var (top, bottom) = Yielded;
        return top == 0 && bottom == 0 ? bounds : new Insets(0, top, 0, bottom).Shrink(bounds);
    }

    // Asked of every clip as the screen is drawn: a plain loop, which costs nothing where no room is held.
    private static float HeldRoom(List<Room> edge)
    {
        float held = 0;
        foreach (var room in edge)
        {
            if (room.Until >= Time.Frame)
                held += room.Height;
        }

        return held;
    }

    private readonly record struct Room(SceneObject By, float Height, long Until);
}
