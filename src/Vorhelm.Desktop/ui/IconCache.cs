using System.Collections.Concurrent;
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Vorhelm.Desktop;

/// <summary>Turns SVG icons into pixels, at the sizes at which they are shown.</summary>
internal sealed class IconCache : IDisposable
{
    private const int ExactUpTo = 160;
    private const int LargeStep = 32;
    private const int LargeArea = 320 * 320;
    private const int StandaloneSize = 256;
    private const int ReadersAhead = 3;

    /// <summary>
    /// The most that icons painted ahead keep in memory until shown: the pages' wallpaper and the rays that most popups
    /// share. An icon that few screens show is held for a screen that may never open, and is painted when one does.
    /// </summary>
    private const long AheadBytes = 4L << 20;

    private readonly TextureAtlas atlas;
    private readonly TextureAtlas largeAtlas;
    private readonly ConcurrentDictionary<IconSprite, Lazy<SKPicture?>> drawings = new();
    private readonly Dictionary<(IconSprite, int, int), TextureRegion> regions = [];
    private readonly Dictionary<IconSprite, Texture2D> standalone = [];
    private readonly Dictionary<(IconSprite Icon, int Width, int Height), Lazy<SKBitmap>> paintedAhead = [];
    private Task aheadPainter = Task.CompletedTask;
    private readonly Task warmUp;
    private volatile bool isClosing;
    private TextureRegion? white;

    private readonly PendingPaints pending;

    /// <param name="pending">Paints the icons that a frame places, together, before it is drawn.</param>
    public IconCache(TextureAtlas atlas, TextureAtlas largeAtlas, PendingPaints pending)
    {
        (this.atlas, this.largeAtlas, this.pending) = (atlas, largeAtlas, pending);
        warmUp = Task.Run(ReadAhead);
    }

    public TextureRegion White => white ??= atlas.Add(1, 1, canvas => canvas.Clear(SKColors.White));

    /// <summary>False for a missing or broken file, which is logged once.</summary>
    public bool CanDraw(IconSprite icon) => DrawingOf(icon) != null;

    public TextureRegion Get(IconSprite icon, Vector2 pixels)
    {
        var key = (icon, Step(icon, pixels.X), Step(icon, pixels.Y));
        if (regions.TryGetValue(key, out var region))
            return region;

        var (_, width, height) = key;
        var onAtlas = AtlasFor(width, height);
        var reserved = regions[key] = onAtlas.Reserve(width, height, out var place);
        if (paintedAhead.Remove(key, out var painted))
            pending.Add(onAtlas, place, () => painted.Value);
        else
            pending.Add(onAtlas, place, () => TextureAtlas.PaintToPlace(width, height, Painter(icon, width, height)));
        return reserved;
    }

    /// <summary>
    /// Paints, one after the other on a pool thread, the large icons that screens will show at these sizes, those that
    /// most screens share first, and keeps them until a frame shows them, so that it only uploads them. Small ones
    /// paint in a moment and are left to that frame. What was painted ahead before is forgotten.
    /// </summary>
    public void PaintAhead(IEnumerable<(IconSprite Icon, Vector2 Pixels)> shown)
    {
        ForgetPaintedAhead();
        var keys = shown
            .Select(item => (item.Icon, Width: Step(item.Icon, item.Pixels.X), Height: Step(item.Icon, item.Pixels.Y)))
            .Where(key => key.Width * key.Height > LargeArea && !regions.ContainsKey(key))
            .CountBy(key => key)
            .OrderByDescending(uses => uses.Value)
            .Select(uses => uses.Key);
        var bytes = 0L;
        foreach (var key in keys)
        {
            var size = 4L * key.Width * key.Height;
            if (bytes + size > AheadBytes)
                continue;
            bytes += size;
            paintedAhead[key] = new(() =>
                TextureAtlas.PaintToPlace(key.Width, key.Height, Painter(key.Icon, key.Width, key.Height))
            );
        }
        var painting = paintedAhead.Values.ToList();
        // Side by side: the first frame of a scene waits for those it shows at once.
        aheadPainter = Task.Run(() => Parallel.ForEach(painting, (bitmap, loop) =>
            {
                if (isClosing)
                    loop.Stop();
                else
                    _ = bitmap.Value;
            }));
    }

    /// <summary>Gives the large icons their first page while no screen needs it yet, which costs a frame tens of milliseconds.</summary>
    public void OpenLargePageAhead()
    {
        if (largeAtlas.HasPages)
            return;
        foreach (var (key, bitmap) in paintedAhead)
        {
            if (!bitmap.IsValueCreated)
                continue;
            paintedAhead.Remove(key);
            PlaceAhead(key, bitmap);
            return;
        }
    }

    /// <summary>The icon on a texture of its own, for sprites in the 3D world.</summary>
    public Texture2D Standalone(IconSprite icon)
    {
        if (standalone.TryGetValue(icon, out var texture))
            return texture;

        texture = TextureAtlas.Standalone(
            StandaloneSize,
            StandaloneSize,
            Painter(icon, StandaloneSize, StandaloneSize)
        );
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        return standalone[icon] = texture;
    }

    /// <summary>Call when the atlas has been cleared.</summary>
    public void Forget()
    {
        regions.Clear();
        white = null;
    }

    public void Dispose()
    {
        isClosing = true;
        warmUp.Wait();
        ForgetPaintedAhead();
        aheadPainter.Wait();
        foreach (var texture in standalone.Values)
            Raylib.UnloadTexture(texture);
        foreach (var drawing in drawings.Values)
            drawing.Value?.Dispose();
    }

    private TextureAtlas AtlasFor(int width, int height) => width * height > LargeArea ? largeAtlas : atlas;

    // A bitmap that the pool thread has not reached yet is painted here and now, as it would have been.
    private TextureRegion PlaceAhead((IconSprite, int Width, int Height) key, Lazy<SKBitmap> painted)
    {
        using var bitmap = painted.Value;
        return regions[key] = AtlasFor(key.Width, key.Height).Place(bitmap);
    }

    private void ForgetPaintedAhead()
    {
        var forgotten = paintedAhead.Values.ToList();
        paintedAhead.Clear();
        aheadPainter = aheadPainter.ContinueWith(_ =>
            forgotten.Where(bitmap => bitmap.IsValueCreated).ToList().ForEach(bitmap => bitmap.Value.Dispose())
        );
    }

    // Small icons match the pixel grid; large ones come in steps, so that one that grows is not painted every frame.
    // A soft one is stretched beyond its most.
    private int Step(IconSprite icon, float pixels)
    {
        int size = Math.Max(1, Maths.RoundToInt(pixels));
        if (icon.SoftSize > 0 && size > icon.SoftSize)
            return icon.SoftSize;
        return size <= ExactUpTo
            ? size
            : Math.Min((size + LargeStep - 1) / LargeStep * LargeStep, largeAtlas.LargestPicture);
    }

    // Only the recorded picture is kept, which lies outside the collected heap. The documents that the pictures were
    // read from, with their models and scenes, were a quarter of the heap and half its objects seconds after the
    // launch, all of it read while the boot screen stands and copied by its collections from one generation to the next.
    private static SKPicture? Read(IconSprite icon)
    {
        try
        {
            _ = icon.Size;
            return SKSvg.CreateFromSvg(AssetFiles.ReadText(icon.File)).Picture;
        }
        catch (Exception error)
        {
            int line = (error as System.Xml.XmlException)?.LineNumber ?? 0;
            Log.Error((error as AssetException ?? new AssetException(icon.File, line, error.Message)).Message);
            return null;
        }
    }

    // Reading a drawing takes longer than painting it, and the first takes a quarter of a second. Every screen needs the skins.
    private void ReadAhead()
    {
        using var timed = LaunchTimeline.Time("icons' drawings read");
        var names = AssetFiles.List("icons", "*.svg").Select(file => file["icons/".Length..^".svg".Length]);
        // Side by side, so that the boot screen's first picture finds its drawings read.
        Parallel.ForEach(
            names.OrderBy(FirstNeeded),
            new ParallelOptions { MaxDegreeOfParallelism = ReadersAhead },
            (name, loop) =>
            {
                if (isClosing)
                    loop.Stop();
                else
                    DrawingOf(Sprite.Icon(name));
            }
        );
    }

    // The boot screen's pictures first, which its first frame shows, then the skins.
    private static int FirstNeeded(string name) =>
        name.StartsWith("title/", StringComparison.Ordinal) ? 0
        : name.StartsWith("skin/", StringComparison.Ordinal) ? 1
        : 2;

    private SKPicture? DrawingOf(IconSprite icon)
    {
        var drawing = drawings.GetOrAdd(icon, static key => new(() => Read(key)));
        if (drawing.IsValueCreated)
            return drawing.Value;
        var started = FrameTally.Start();
        var read = drawing.Value;
        FrameTally.Count("icons' drawings read or waited for", started);
        return read;
    }

    private Action<SKCanvas> Painter(IconSprite icon, int width, int height) =>
        canvas =>
        {
            var started = FrameTally.Start();
            if (DrawingOf(icon) is not { } picture)
                return;
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
            FrameTally.Count(width * height > LargeArea ? "large icons painted" : "icons painted", started);
        };
}
