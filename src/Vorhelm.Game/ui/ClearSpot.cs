namespace Vorhelm.Game;

/// <summary>
/// Where a toast or banner can stand without covering what is shown under it: the texts, buttons, panels and pictures
/// of the HUD, or of the popup that is open. Only what is drawn before it counts, so that of two notices the one in front
/// gives way. What lies behind a popup's dim, pictures over the whole window and labels in the world are no obstacle.
/// </summary>
public static class ClearSpot
{
    private const float Margin = 16;
    private const float FaintestShown = 0.05f;

    /// <summary>
    /// The height of a screen point nearest to <paramref name="preferredY"/> at which a band of the given size, centred
    /// across the column, covers nothing; null when there is none.
    /// </summary>
    public static float? Near(float preferredY, Vector2 size, SceneObject own)
    {
        var obstacles = Obstacles(own);
        var window = Screen.Rect;
        var half = size.Y / 2;
        float? best = null;
        foreach (var y in obstacles.SelectMany(Beside).Prepend(preferredY))
        {
            var band = new Rect(-size.X / 2, y - half, size.X, size.Y);
            var isInWindow = band.Min.Y >= window.Min.Y && band.Max.Y <= window.Max.Y;
            var isBetter = best is not { } sofar || Math.Abs(y - preferredY) < Math.Abs(sofar - preferredY);
            if (isInWindow && isBetter && !obstacles.Any(obstacle => !obstacle.Intersect(band).IsEmpty))
                best = y;
        }

        return best;

        IEnumerable<float> Beside(Rect obstacle) => [obstacle.Max.Y + half + Margin, obstacle.Min.Y - half - Margin];
    }

    private static List<Rect> Obstacles(SceneObject own)
    {
        var visible = UiSystem.Current.Visible();
        var window = Screen.Rect;
        bool FillsWindow(Rect bounds) => bounds.Width >= window.Width && bounds.Height >= window.Height;

        var first = 0;
        for (int i = 0; i < visible.Length; i++)
        {
            if (visible[i] is { StopsPointer: true, Graphic: not null } && FillsWindow(visible[i].Bounds))
                first = i + 1;
        }

        List<Rect> obstacles = [];
        for (int i = first; i < visible.Length && !visible[i].Widget.IsWithin(own); i++)
        {
            var item = visible[i];
            if (
                item.Graphic is not { } graphic
                || item.Alpha * graphic.Alpha <= FaintestShown
                || IsInWorld(item.Widget)
            )
                continue;
            var bounds = item.Bounds;
            if (!bounds.IsEmpty && !FillsWindow(bounds))
                obstacles.Add(bounds);
        }

        return obstacles;
    }

    private static bool IsInWorld(SceneObject widget)
    {
        for (
            var canvas = widget.FindInParents<Canvas>();
            canvas != null;
            canvas = canvas.Owner.Parent?.FindInParents<Canvas>()
        )
        {
            if (canvas.InWorld)
                return true;
        }

        return false;
    }
}
