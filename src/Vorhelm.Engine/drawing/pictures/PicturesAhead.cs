namespace Vorhelm.Engine;

/// <summary>
/// Pictures that a screen shows the moment it opens and that take long to make, such as a map. The window makes them
/// before they are shown, a small step a frame; without a window nothing is made.
/// </summary>
public static class PicturesAhead
{
    private static readonly List<RenderedSprite> wanted = [];
    private static bool isRegistered;

    /// <summary>Asks for the picture to be made ahead. Any other sprite is ready as it is.</summary>
    public static void Want(Sprite sprite)
    {
        if (sprite is not RenderedSprite picture || wanted.Contains(picture))
            return;
        if (!isRegistered)
            Runtime.ForgetAtStop(Forget);
        isRegistered = true;
        wanted.Add(picture);
    }

    /// <summary>The pictures asked for since the last call, for the one who makes them.</summary>
    public static List<RenderedSprite> Take()
    {
        List<RenderedSprite> taken = [.. wanted];
        wanted.Clear();
        return taken;
    }

    private static void Forget() => (isRegistered, _) = (false, Take());
}
