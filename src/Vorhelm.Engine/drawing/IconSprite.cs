using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorhelm.Engine;

/// <summary>
/// An SVG drawing. Its native size is that of its viewBox, and data-border="left bottom right top" (or one number for
/// all four) on its root element makes it a nine-slice; data-face, in the same order, marks off the dressing around the
/// part that words belong on, and data-rim the rim of a plate that words keep off.
/// </summary>
public sealed class IconSprite : Sprite
{
    private static readonly ConcurrentDictionary<string, IconSprite> named = new();

    private readonly Lazy<(Vector2 Size, Vector4 Border, Vector4 Face, Vector4 Rim, int Soft)> header;

    private IconSprite(string name)
    {
        Name = name;
        header = new(ReadHeader);
    }

    /// <summary>Every icon that has been asked for, for the content check.</summary>
    public static IEnumerable<IconSprite> Requested => named.Values;

    public override string Name { get; }

    public string File => $"icons/{Name}.svg";

    public bool Exists => AssetFiles.Exists(File);

    public override Vector2 Size => header.Value.Size;

    public override Vector4 Border => header.Value.Border;

    public override Vector4 Face => header.Value.Face;

    public override Vector4 Rim => header.Value.Rim;

    /// <summary>
    /// For a soft drawing with no edge to keep sharp, such as a glow, the most pixels a side that it is painted at; it is
    /// stretched beyond. 0 paints it at the size it is shown.
    /// </summary>
    public int SoftSize => header.Value.Soft;

    internal static IconSprite Named(string name) => named.GetOrAdd(name, key => new IconSprite(key));

    private static float[] Numbers(string svg, string attribute) =>
        [
            .. Regex
                .Match(svg, attribute + "=[\"']([-0-9. ]*)")
                .Groups[1]
                .Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];

    private static Vector4 Sides(string svg, string attribute) =>
        Numbers(svg, attribute) switch
        {
            [var all] => new Vector4(all),
            [_, _, _, _] sides => new Vector4(sides),
            _ => Vector4.Zero,
        };

    private (Vector2, Vector4, Vector4, Vector4, int) ReadHeader()
    {
        var svg = AssetFiles.ReadText(File);
        if (Numbers(svg, "viewBox") is not [_, _, var width, var height])
            throw new AssetException(File, 1, "the drawing has no viewBox of four numbers");

        var soft = Numbers(svg, "data-soft") is [var most] ? (int)most : 0;
        return (
            new Vector2(width, height),
            Sides(svg, "data-border"),
            Sides(svg, "data-face"),
            Sides(svg, "data-rim"),
            soft
        );
    }
}
