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
    public bool IsHeldBy(SceneObject by) => Held(top).Concat(Held(bottom)).Any(room => room.By == by);

    /// <summary>
    /// How far from the top or bottom edge the room of <paramref name="by"/> begins: the room held there before it, or
    /// all that is held there when it holds none.
    /// </summary>
    public float RoomBefore(SceneObject by, bool atTop) =>
        Held(atTop ? top : bottom).TakeWhile(room => room.By != by).Sum(room => room.Height);

    /// <summary>
    /// Hides a band at the top or the bottom of the clip, for this frame and the next, so that something can stand there
    /// without covering what scrolls under it. Asked again every frame, it stays. Several can hold room at one edge, each
    /// in from the room of those that came before; asking for one edge lets go of the other.
    /// </summary>
    public void Yield(SceneObject by, float top, float bottom)
    {
        var atTop = top > 0;
        var edge = atTop ? this.top : this.bottom;
        (atTop ? this.bottom : this.top).RemoveAll(room => room.By == by);
        edge.RemoveAll(room => room.Until < Time.Frame);
        var room = new Room(by, atTop ? top : bottom, Time.Frame + 1);
        var at = edge.FindIndex(held => held.By == by);
        if (at >= 0)
            edge[at] = room;
        else
            edge.Add(room);
    }

    /// <summary>The part of a rectangle of the clip's widget that still shows its descendants.</summary>
    public Rect Shown(Rect bounds)
    {
        var (top, bottom) = Yielded;
        return top == 0 && bottom == 0 ? bounds : new Insets(0, top, 0, bottom).Shrink(bounds);
    }

    private static IEnumerable<Room> Held(List<Room> edge) => edge.Where(room => room.Until >= Time.Frame);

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
