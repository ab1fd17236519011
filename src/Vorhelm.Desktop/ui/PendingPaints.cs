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
