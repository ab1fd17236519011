using SkiaSharp;

namespace Vorhelm.Desktop;

/// <summary>
/// The pictures of glyphs and icons that a frame's interface needs and has given a place on their atlas, painted all
/// together once the interface is gathered, on several threads when there are many, and uploaded before it is drawn.
/// A screen's first frame paints hundreds of letters and dozens of icons, which one after the other took tens of
/// milliseconds.
/// </summary>
internal sealed class PendingPaints
{
    /// <summary>Fewer than this are painted on the game's thread alone: handing them out costs more.</summary>
    private const int PaintedTogetherFrom = 8;

    private readonly List<(TextureAtlas Atlas, AtlasPlace Place, Func<SKBitmap> Paint)> pending = [];

    public int Count => pending.Count;

    /// <param name="paint">Paints the picture as <see cref="TextureAtlas.PaintToPlace"/> does; it runs on any thread.</param>
    public void Add(TextureAtlas atlas, AtlasPlace place, Func<SKBitmap> paint) => pending.Add((atlas, place, paint));

    /// <summary>Paints and uploads all that is pending.</summary>
    public void Finish()
    {
        if (pending.Count == 0)
            return;
        var started = FrameTally.Start();
        var bitmaps = new SKBitmap?[pending.Count];
        try
        {
            if (pending.Count < PaintedTogetherFrom)
                for (var i = 0; i < pending.Count; i++)
                    bitmaps[i] = pending[i].Paint();
            else
                SideBySide.Run(pending.Count, i => bitmaps[i] = pending[i].Paint());
            FrameTally.Count("interface pictures painted", started);
            for (var i = 0; i < pending.Count; i++)
                pending[i].Atlas.Fill(pending[i].Place, bitmaps[i]!);
        }
        finally
        {
            foreach (var bitmap in bitmaps)
                bitmap?.Dispose();
            pending.Clear();
        }
    }
}

/// <summary>
/// Pictures painted ahead on pool threads, one batch after another, for frames to come that will only upload them.
/// </summary>
/// <param name="painters">How many pool threads paint a batch at once.</param>
internal sealed class PaintsAhead(int? painters = null)
{
    private Task painting = Task.CompletedTask;
    private volatile bool isClosing;

    public void Paint(IReadOnlyList<Lazy<SKBitmap>> bitmaps)
    {
        if (bitmaps.Count == 0)
            return;
        var options = new ParallelOptions { MaxDegreeOfParallelism = painters ?? -1 };
        painting = painting.ContinueWith(before => Parallel.ForEach(bitmaps, options, (bitmap, loop) =>
                {
                    if (isClosing)
                        loop.Stop();
                    else
                        _ = bitmap.Value;
                }), TaskScheduler.Default);
    }

    /// <summary>Lets go of the pictures, once those painted are done with.</summary>
    public void Forget(IEnumerable<Lazy<SKBitmap>> bitmaps)
    {
        var forgotten = bitmaps.ToList();
        painting = painting.ContinueWith(
            before =>
                forgotten.Where(bitmap => bitmap.IsValueCreated).ToList().ForEach(bitmap => bitmap.Value.Dispose()),
            TaskScheduler.Default
        );
    }

    /// <summary>Stops painting and waits until what was under way is done.</summary>
    public void Close()
    {
        isClosing = true;
        painting.Wait();
    }
}
