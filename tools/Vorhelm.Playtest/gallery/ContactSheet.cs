/*
 * Lays pictures out in a captioned grid and saves it as PNG. Write splits the paths into pages and
 * WriteSheet draws one page. Write is lazy: a sheet is drawn only when the caller enumerates its
 * path, and no pictures means no sheets.
 */
using SkiaSharp;

namespace Vorhelm.Playtest;

/// <summary>Many pictures on one, each with its name.</summary>
internal static class ContactSheet
{
    /// <summary>
    /// 25 pictures make STEM.png with 24 of them and STEM-2.png with the last.
    /// </summary>
    private const int PerSheet = 24;
    private const int Columns = 6;
    private const int CellWidth = 320;
    private const int CaptionHeight = 24;

    /// <summary>Writes STEM.png, then STEM-2.png and so on, and gives their paths.</summary>
    public static IEnumerable<string> Write(IEnumerable<string> pictures, string stem) =>
        pictures.Chunk(PerSheet).Select((page, i) => WriteSheet(page, i == 0 ? $"{stem}.png" : $"{stem}-{i + 1}.png"));

    private static string WriteSheet(string[] pictures, string path)
    {
        var images = Array.ConvertAll(pictures, SKImage.FromEncodedData);
        // The tallest scaled picture sets the height of every row, so mixed shapes can't overlap.
        // A 480 by 480 picture gives 320 + 24 = 344.
        var rowHeight = images.Max(image => image.Height * CellWidth / image.Width) + CaptionHeight;
        // Rounds up: 7 pictures give (7 + 5) / 6 = 2 rows.
        var rows = (images.Length + Columns - 1) / Columns;
        // A page with fewer pictures than columns is only as wide as they need.
        using var surface = SKSurface.Create(
            new SKImageInfo(Math.Min(images.Length, Columns) * CellWidth, rows * rowHeight)
        );
        // Takes the first font found beneath the program's folder, and throws if there is none.
        using var typeface = SKTypeface.FromFile(
            Directory.EnumerateFiles(AppContext.BaseDirectory, "*.ttf", SearchOption.AllDirectories).First()
        );
        using var font = new SKFont(typeface, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0x18, 0x1a, 0x24));

        for (var i = 0; i < images.Length; i++)
        {
            // Frees each picture once it is drawn, rather than holding the page until the end.
            using var image = images[i];
            var (x, y) = (i % Columns * CellWidth, i / Columns * rowHeight);
            // One pixel off each side leaves a gap of two between neighbours.
            var cell = SKRect.Create(x + 1, y + CaptionHeight, CellWidth - 2, image.Height * CellWidth / image.Width);
            surface.Canvas.DrawImage(image, cell, new SKSamplingOptions(SKCubicResampler.Mitchell));
            surface.Canvas.DrawText(
                Path.GetFileNameWithoutExtension(pictures[i]),
                x + 6,
                y + 18,
                SKTextAlign.Left,
                font,
                ink
            );
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(path, png.ToArray());
        return path;
    }
}
