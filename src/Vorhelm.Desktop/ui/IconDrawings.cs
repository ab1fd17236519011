using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Vorhelm.Desktop;

/// <summary>
/// The icons' drawings, each read once on whichever thread first asks for it, while pool threads read them all ahead.
/// Reading a drawing takes longer than painting it, and the first takes a quarter of a second.
/// </summary>
internal sealed class IconDrawings : IDisposable
{
    private const int ReadersAhead = 3;

    // Begun before the player's window opens, and taken by the window's icons.
    private static IconDrawings? begun;

    private readonly ConcurrentDictionary<IconSprite, Lazy<SKPicture?>> drawings = new();
    private readonly Task readingAhead;
    private volatile bool isClosing;

    private IconDrawings() => readingAhead = Task.Run(ReadAhead);

    /// <summary>Starts reading every drawing for the next window, while it opens. Called on the game's thread.</summary>
    public static void BeginReading() => begun ??= new IconDrawings();

    /// <summary>Those begun for the next window, or a new reading.</summary>
    public static IconDrawings Take() => Interlocked.Exchange(ref begun, null) ?? new IconDrawings();

    /// <summary>The drawing, read here unless it has been already; null for a missing or broken file, logged once.</summary>
    public SKPicture? Of(IconSprite icon)
    {
        var drawing = drawings.GetOrAdd(icon, static key => new(() => Read(key)));
        if (drawing.IsValueCreated)
            return drawing.Value;
        var started = FrameTally.Start();
        var read = drawing.Value;
        FrameTally.Count("icons' drawings read or waited for", started);
        return read;
    }

    public void Dispose()
    {
        isClosing = true;
        readingAhead.Wait();
        foreach (var drawing in drawings.Values)
            drawing.Value?.Dispose();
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

    // Every screen needs the skins.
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
                    Of(Sprite.Icon(name));
            }
        );
    }

    // The boot screen's pictures first, which its first frame shows, then the skins.
    private static int FirstNeeded(string name) =>
        name.StartsWith("title/", StringComparison.Ordinal) ? 0
        : name.StartsWith("skin/", StringComparison.Ordinal) ? 1
        : 2;
}
