using Raylib_cs;

namespace Vorhelm.Desktop;

/// <summary>
/// The smaller copies of a picture, each half the size of the one before, that keep it smooth when it is shown smaller
/// than it is. They are made here rather than by the driver: a software renderer compiles its own way of making them
/// for each kind of texture shape the first time, which held the frame that first showed such a picture for a tenth of
/// a second and more.
/// </summary>
public sealed class MipChain
{
    private const int BytesPerPixel = 4;

    private MipChain(byte[] levels, int width, int height, int count) =>
        (Levels, Width, Height, Count) = (levels, width, height, count);

    /// <summary>Every level one after the other, the picture itself first.</summary>
    public byte[] Levels { get; }

    public int Width { get; }
    public int Height { get; }
    public int Count { get; }

    /// <summary>Averages each two by two pixels of premultiplied colour; an odd last row or column is counted twice.</summary>
    public static MipChain Of(byte[] pixels, int width, int height)
    {
        var chain = For(width, height);
        pixels.CopyTo(chain.Levels, 0);
        return chain.Halved();
    }

    /// <summary>Room for a picture and its smaller copies, the picture to be put in <see cref="Picture"/>.</summary>
    public static MipChain For(int width, int height)
    {
        var sizes = Sizes(width, height);
        return new MipChain(
            new byte[sizes.Sum(size => size.Width * size.Height * BytesPerPixel)],
            width,
            height,
            sizes.Count
        );
    }

    /// <summary>The first level, the picture itself.</summary>
    public Span<byte> Picture => Levels.AsSpan(0, Width * Height * BytesPerPixel);

    /// <summary>Makes each level after the first from the one before it, as <see cref="Of"/> does.</summary>
    public MipChain Halved()
    {
        var sizes = Sizes(Width, Height);
        var (from, to) = (0, Width * Height * BytesPerPixel);
        for (var level = 1; level < sizes.Count; level++)
        {
            Halve(Levels.AsSpan(from), sizes[level - 1], Levels.AsSpan(to), sizes[level]);
            from = to;
            to += sizes[level].Width * sizes[level].Height * BytesPerPixel;
        }
        return this;
    }

    private static List<(int Width, int Height)> Sizes(int width, int height)
    {
        var sizes = new List<(int Width, int Height)> { (width, height) };
        while (sizes[^1] is var (w, h) && (w > 1 || h > 1))
            sizes.Add((Math.Max(1, w / 2), Math.Max(1, h / 2)));
        return sizes;
    }

    /// <summary>A texture with all its levels, filtered between them.</summary>
    public unsafe Texture2D Upload()
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        Texture2D texture;
        fixed (byte* data = Levels)
        {
            texture = new Texture2D
            {
                Id = Rlgl.LoadTexture(data, Width, Height, Format, Count),
                Width = Width,
                Height = Height,
                Mipmaps = Count,
                Format = Format,
            };
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private static void Halve(
        ReadOnlySpan<byte> source,
        (int Width, int Height) from,
        Span<byte> target,
        (int Width, int Height) to
    )
    {
        var stride = from.Width * BytesPerPixel;
        for (var y = 0; y < to.Height; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, from.Height - 1), Math.Min(2 * y + 1, from.Height - 1));
            for (var x = 0; x < to.Width; x++)
            {
                var (left, right) = (Math.Min(2 * x, from.Width - 1), Math.Min(2 * x + 1, from.Width - 1));
                var at = (y * to.Width + x) * BytesPerPixel;
                for (var channel = 0; channel < BytesPerPixel; channel++)
                {
                    var sum =
                        source[top * stride + left * BytesPerPixel + channel]
                        + source[top * stride + right * BytesPerPixel + channel]
                        + source[bottom * stride + left * BytesPerPixel + channel]
                        + source[bottom * stride + right * BytesPerPixel + channel];
                    target[at + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
    }
}
