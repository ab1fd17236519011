/*
 * Holds a colour as four floats and converts it from hex text, bytes and hue, and back to hex.
 * TryHex parses the text to one number, cuts it into bytes and has Bytes scale them; Hex and the
 * implicit conversion throw where TryHex returns false. The constructor does not limit the parts,
 * so values outside 0 to 1 last until ToByte clamps them.
 */
using System.Globalization;

namespace Vorhelm.Engine;

/// <summary>An sRGB colour with straight alpha, each part 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);
    public static Color Cyan => new(0, 1, 1);

    public Vector4 Vector => new(R, G, B, A);

    /// <summary>Lets content write a colour as "#rrggbb".</summary>
    public static implicit operator Color(string hex) => Hex(hex);

    public static Color operator *(Color a, Color b) => From(a.Vector * b.Vector);

    public static Color From(Vector4 parts) => new(parts.X, parts.Y, parts.Z, parts.W);

    public static Color Bytes(int r, int g, int b, int a = 255) => From(new Vector4(r, g, b, a) / 255);

    public static Color Hex(string text) =>
        TryHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>Reads rgb, rrggbb or rrggbbaa, with or without a leading #.</summary>
    public static bool TryHex(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        // A failed parse leaves bits at 0 and a colour is still set, so only the returned flag
        // tells whether the text was valid.
        var isHex = uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits);
        // Times 17 repeats a single hex digit: 8 becomes 136, which is 0x88, so f80 reads the same
        // as ff8800.
        color = text.Length switch
        {
            3 => Bytes(Part(8, 15) * 17, Part(4, 15) * 17, Part(0, 15) * 17),
            6 => Bytes(Part(16), Part(8), Part(0)),
            _ => Bytes(Part(24), Part(16), Part(8), Part(0)),
        };
        return isHex && text.Length is 3 or 6 or 8;

        int Part(int shift, int mask = 255) => (int)(bits >> shift) & mask;
    }

    /// <summary>Hue, saturation and value are each 0 to 1.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // At hue 0 the sectors are 5, 3 and 1, whose clamped minimums are 0, 1 and 1: red
            // keeps the full value and the others lose the saturated share. Repeat makes hue 1
            // equal hue 0.
            var sector = Maths.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.Vector, to.Vector, Maths.Clamp01(t)));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White first takes this colour's alpha, so the blend leaves the alpha unchanged.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"RRGGBB", without a #.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// The cast drops the fraction, so the added half rounds to the nearest byte: 0.5 gives 128.
    /// </summary>
    public static byte ToByte(float part) => (byte)(Maths.Clamp01(part) * 255 + 0.5f);
}
