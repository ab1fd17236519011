using Raylib_cs;
using SkiaSharp;

namespace Vorhelm.Desktop;

/// <summary>Turns SVG icons into pixels, at the sizes at which they are shown.</summary>
internal sealed class IconCache : IDisposable
{
    private const int ExactUpTo = 160;
    private const int LargeStep = 32;
    private const int LargeArea = 320 * 320;
    private const int StandaloneSize = 256;

    /// <summary>
    /// The most that icons painted ahead keep in memory until shown: the pages' wallpaper and the rays that most popups
    /// share. An icon that few screens show is held for a screen that may never open, and is painted when one does.
    /// </summary>
    private const long AheadBytes = 4L << 20;

    private readonly TextureAtlas atlas;
    private readonly TextureAtlas largeAtlas;
    private readonly IconDrawings drawings = IconDrawings.Take();
    private readonly Dictionary<(IconSprite, int, int), TextureRegion> regions = [];
    private readonly Dictionary<IconSprite, Texture2D> standalone = [];
    private readonly Dictionary<(IconSprite Icon, int Width, int Height), Lazy<SKBitmap>> paintedAhead = [];

    /// <summary>The most that icons foreseen keep in memory until shown. The HUD's first picture needs about 0.3 MB.</summary>
    private const long ForeseenBytes = 2L << 20;

    private readonly Dictionary<(IconSprite Icon, int Width, int Height), Lazy<SKBitmap>> foreseen = [];
    private readonly List<Lazy<SKBitmap>> foreseenToPaint = [];
    private long foreseenBytes;
    private bool isForeseeing;
    private readonly PaintsAhead aheadPainter = new();
    private readonly PaintsAhead foreseenPainter;
    private TextureRegion? white;

    private readonly PendingPaints pending;

    /// <param name="pending">Paints the icons that a frame places, together, before it is drawn.</param>
    /// <param name="foreseenPainter">Paints the icons foreseen.</param>
    public IconCache(TextureAtlas atlas, TextureAtlas largeAtlas, PendingPaints pending, PaintsAhead foreseenPainter) =>
        (this.atlas, this.largeAtlas, this.pending, this.foreseenPainter) = (
            atlas,
            largeAtlas,
            pending,
            foreseenPainter
        );

    public TextureRegion White => white ??= atlas.Add(1, 1, canvas => canvas.Clear(SKColors.White));

    /// <summary>False for a missing or broken file, which is logged once.</summary>
    public bool CanDraw(IconSprite icon) => DrawingOf(icon) != null;

    public TextureRegion Get(IconSprite icon, Vector2 pixels)
    {
        var key = (icon, Step(icon, pixels.X), Step(icon, pixels.Y));
        if (regions.TryGetValue(key, out var region))
            return region;

        var (_, width, height) = key;
        if (isForeseeing)
        {
            Foresee(key);
            return White;
        }
        var onAtlas = AtlasFor(width, height);
        var reserved = regions[key] = onAtlas.Reserve(width, height, out var place);
        if (paintedAhead.Remove(key, out var painted) || foreseen.Remove(key, out painted))
            pending.Add(onAtlas, place, () => painted.Value);
        else
            pending.Add(onAtlas, place, () => TextureAtlas.PaintToPlace(width, height, Painter(icon, width, height)));
        return reserved;
    }

    /// <summary>
    /// Paints, one after the other on a pool thread, the large icons that screens will show at these sizes, those that
    /// most screens share first, and keeps them until a frame shows them, so that it only uploads them. Small ones
    /// paint in a moment and are left to that frame. What was painted ahead before is forgotten, but for what is
    /// wanted again.
    /// </summary>
    public void PaintAhead(IEnumerable<(IconSprite Icon, Vector2 Pixels)> shown)
    {
        var before = new Dictionary<(IconSprite Icon, int Width, int Height), Lazy<SKBitmap>>(paintedAhead);
        paintedAhead.Clear();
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
            paintedAhead[key] = before.Remove(key, out var painted)
                ? painted
                : new(() => TextureAtlas.PaintToPlace(key.Width, key.Height, Painter(key.Icon, key.Width, key.Height)));
        }
        aheadPainter.Forget(before.Values);
        // Side by side: the first frame of a scene waits for those it shows at once.
        aheadPainter.Paint(paintedAhead.Values.ToList());
    }

    /// <summary>
    /// From here to <see cref="EndForeseeing"/>, <see cref="Get"/> places nothing: it notes the small icons asked for,
    /// for a picture that is not shown yet, and answers a white square. Those noted are painted on pool threads and
    /// kept until a frame shows them, which then only uploads them.
    /// </summary>
    public void BeginForeseeing() => isForeseeing = true;

    public void EndForeseeing()
    {
        isForeseeing = false;
        if (foreseenToPaint.Count == 0)
            return;
        foreseenPainter.Paint(foreseenToPaint.ToList());
        foreseenToPaint.Clear();
    }

    /// <summary>Lets go of the icons foreseen that no frame has shown.</summary>
    public void ForgetForeseen()
    {
        if (foreseen.Count == 0)
            return;
        foreseenPainter.Forget(foreseen.Values);
        foreseen.Clear();
        foreseenBytes = 0;
    }

    /// <summary>
    /// Gives the large icons their first page, empty, once one has been painted ahead and while no screen needs the
    /// page yet, which costs a frame tens of milliseconds. The icons take their places on it in the order that frames
    /// show them, as they would have on a page opened by the first of them.
    /// </summary>
    public void OpenLargePageAhead()
    {
        if (!largeAtlas.HasPages && paintedAhead.Values.Any(bitmap => bitmap.IsValueCreated))
            largeAtlas.OpenFirstPage();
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
        ForgetPaintedAhead();
        ForgetForeseen();
        aheadPainter.Close();
        foreach (var texture in standalone.Values)
            Raylib.UnloadTexture(texture);
        drawings.Dispose();
    }

    // Large ones are painted ahead for every screen already.
    private void Foresee((IconSprite Icon, int Width, int Height) key)
    {
        var (icon, width, height) = key;
        var size = 4L * width * height;
        if (
            width * height > LargeArea
            || foreseenBytes + size > ForeseenBytes
            || regions.ContainsKey(key)
            || paintedAhead.ContainsKey(key)
            || foreseen.ContainsKey(key)
        )
            return;
        foreseenBytes += size;
        var bitmap = foreseen[key] = new(() => TextureAtlas.PaintToPlace(width, height, Painter(icon, width, height)));
        foreseenToPaint.Add(bitmap);
    }

    private TextureAtlas AtlasFor(int width, int height) => width * height > LargeArea ? largeAtlas : atlas;

    private void ForgetPaintedAhead()
    {
        aheadPainter.Forget(paintedAhead.Values);
        paintedAhead.Clear();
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

    private SKPicture? DrawingOf(IconSprite icon) => drawings.Of(icon);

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
