using Raylib_cs;
using SkiaSharp;

namespace Vorhelm.Desktop;

/// <summary>A part of a texture, in texture coordinates.</summary>
internal readonly record struct TextureRegion(uint Texture, Vector2 Min, Vector2 Max)
{
    public static TextureRegion Whole(Texture2D texture) => new(texture.Id, Vector2.Zero, Vector2.One);

    /// <summary>The texture coordinate at a fraction of the region, measured from its top left corner.</summary>
    public Vector2 At(Vector2 fraction) => Min + (Max - Min) * fraction;
}

/// <summary>Where on an atlas page a picture goes, with its gutter.</summary>
internal readonly record struct AtlasPlace(Texture2D Page, Rectangle Rectangle);

/// <summary>Packs glyphs and icons onto a few large textures, so that a screen is drawn in a few calls.</summary>
internal sealed class TextureAtlas(int pageSize, int pageBudget) : IDisposable
{
    private const int Gutter = 1;
    private const int ShelfStep = 8;

    private readonly List<Texture2D> pages = [];
    private readonly List<Shelf> shelves = [];
    private int lastPageUsed;

    public int LargestPicture => pageSize - 2 * Gutter;

    /// <summary>True once so much has piled up that it is cheaper to forget it all and paint again what is needed.</summary>
    public bool IsOverBudget => pages.Count > pageBudget;

    public bool HasPages => pages.Count > 0;

    /// <summary>Paints a picture of the given size in pixels and finds it a place.</summary>
    public TextureRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = PaintToPlace(width, height, paint);
        return Place(bitmap);
    }

    /// <summary>Paints a picture as <see cref="Place"/> takes it. Safe on any thread.</summary>
    public static SKBitmap PaintToPlace(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = Paint(width + 2 * Gutter, height + 2 * Gutter, Gutter, paint);
        RepeatEdges(bitmap);
        return bitmap;
    }

    /// <summary>Finds a place for a picture painted by <see cref="PaintToPlace"/>.</summary>
    public TextureRegion Place(SKBitmap bitmap)
    {
        var region = Reserve(bitmap.Width - 2 * Gutter, bitmap.Height - 2 * Gutter, out var place);
        Fill(place, bitmap);
        return region;
    }

    /// <summary>Opens the first page, with nothing on it yet, unless there is one.</summary>
    public void OpenFirstPage()
    {
        if (pages.Count == 0)
            OpenPage();
    }

    /// <summary>Finds a place for a picture of the given size in pixels, which <see cref="Fill"/> uploads later.</summary>
    public TextureRegion Reserve(int width, int height, out AtlasPlace place)
    {
        var started = FrameTally.Start();
        var shelf = FindShelf(width + 2 * Gutter, height + 2 * Gutter);
        FrameTally.Count("atlas shelves found", started);
        place = new AtlasPlace(
            shelf.Page,
            new Rectangle(shelf.Used, shelf.Top, width + 2 * Gutter, height + 2 * Gutter)
        );
        shelf.Used += width + 2 * Gutter;

        var corner = new Vector2(place.Rectangle.X + Gutter, place.Rectangle.Y + Gutter);
        return new TextureRegion(shelf.Page.Id, corner / pageSize, (corner + new Vector2(width, height)) / pageSize);
    }

    /// <summary>Uploads a picture painted by <see cref="PaintToPlace"/> into the place reserved for it.</summary>
    public unsafe void Fill(AtlasPlace place, SKBitmap bitmap)
    {
        var started = FrameTally.Start();
        Raylib.UpdateTextureRec(place.Page, place.Rectangle, (void*)bitmap.GetPixels());
        FrameTally.Count("atlas uploads", started);
    }

    /// <summary>Paints a picture onto a texture of its own, which the caller unloads.</summary>
    public static unsafe Texture2D Standalone(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = Paint(width, height, 0, paint);
        return Upload(width, height, (void*)bitmap.GetPixels());
    }

    public void Clear()
    {
        pages.ForEach(Raylib.UnloadTexture);
        pages.Clear();
        shelves.Clear();
    }

    public void Dispose() => Clear();

    private static SKBitmap Paint(int width, int height, int margin, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(margin, margin);
        paint(canvas);
        return bitmap;
    }

    // Filtering reads half a pixel past a region; without this a stretched skin would fade out at its ends.
    private static unsafe void RepeatEdges(SKBitmap bitmap)
    {
        int width = bitmap.Width;
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), width * bitmap.Height);
        for (int row = 0; row < pixels.Length; row += width)
        {
            pixels[row] = pixels[row + 1];
            pixels[row + width - 1] = pixels[row + width - 2];
        }
        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }

    private static unsafe Texture2D Upload(int width, int height, void* pixels)
    {
        var texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(pixels, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private unsafe Shelf FindShelf(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = shelves.Find(s => s.Height >= height && s.Height <= height * 3 / 2 && s.Used + width <= pageSize);
        if (shelf != null)
            return shelf;

        if (pages.Count == 0 || lastPageUsed + height > pageSize)
            OpenPage();
        shelf = new Shelf(pages[^1], lastPageUsed, height);
        shelves.Add(shelf);
        lastPageUsed += height;
        return shelf;
    }

    private unsafe void OpenPage()
    {
        var started = FrameTally.Start();
        pages.Add(Upload(pageSize, pageSize, null));
        FrameTally.Count($"atlas pages opened, {pageSize} pixels a side", started);
        lastPageUsed = 0;
    }

    private sealed record Shelf(Texture2D Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
