/*
 * Scans a text once, from left to right, and adds one glyph per visible character, line break or
 * inline sprite. Read offers each bracketed piece to Apply, which either changes the current style
 * or refuses it, and Add stamps that style on each new glyph. Colours and sizes nest on small
 * stacks, while bold and the other styles are plain switches. Glyphs leave here with a scale but
 * no position, size or advance.
 */
using System.Globalization;

namespace Vorhelm.Engine;

/// <summary>
/// Turns a string into glyphs. Tags: color, b, size, s, sprite, br, and the animated rainb and incr.
/// They may nest or stay unclosed; anything else in angle brackets is ordinary text.
/// </summary>
internal ref struct Markup
{
    private const int MaxNesting = 8;
    private const char SpriteCharacter = '\uFFFC';

    private readonly Text text;
    private readonly List<Glyph> glyphs;
    private Nesting<Color> colors;
    private Nesting<float> scales;
    private GlyphStyle style;
    private bool bold;

    private Markup(Text text, List<Glyph> glyphs, Span<Color> colorStack, Span<float> scaleStack)
    {
        this.text = text;
        this.glyphs = glyphs;
        colors = new Nesting<Color>(colorStack);
        scales = new Nesting<float>(scaleStack);
    }

    public static void Read(Text text, List<Glyph> glyphs)
    {
        glyphs.Clear();
        // The stacks live in this method's frame, so the reader must not outlive the call.
        var markup = new Markup(text, glyphs, stackalloc Color[MaxNesting], stackalloc float[MaxNesting]);
        ReadOnlySpan<char> source = text.Shown;
        for (int i = 0; i < source.Length; i++)
        {
            int close = text.RichText && source[i] == '<' ? source[i..].IndexOf('>') : -1;
            // A refused tag adds only its '<', and the scan goes on from the next character. In "a
            // < b<b>c" the first bracket is thus text, yet the <b> still works. After an accepted
            // tag, i lands on '>' and the loop steps past it.
            if (close > 0 && markup.Apply(source.Slice(i + 1, close - 1)))
                i += close;
            else if (source[i] != '\r' && !char.IsLowSurrogate(source[i]))
                markup.Add(source[i] == '\t' ? ' ' : source[i]);
        }
    }

    private bool Apply(ReadOnlySpan<char> tag)
    {
        bool opens = !tag.StartsWith('/');
        int equals = tag.IndexOf('=');
        // "color=red" splits into color and red, and "/color" gives the name color with no
        // argument. Names are case-sensitive.
        var name = tag[(opens ? 0 : 1)..(equals < 0 ? tag.Length : equals)];
        var argument = equals < 0 ? default : tag[(equals + 1)..].Trim("\" ");
        switch (name)
        {
            case "color" when !opens:
                colors.Close();
                return true;
            case "color" when TryReadColor(argument, out var color):
                colors.Open(color);
                return true;
            case "size" when !opens:
                scales.Close();
                return true;
            case "size" when float.TryParse(argument.TrimEnd('%'), CultureInfo.InvariantCulture, out float size):
                // Scales are multiples of the text's font size: 50% gives 0.5, and 30 in a text of
                // size 20 gives 1.5. A nested size replaces the outer one rather than multiplying
                // it.
                scales.Open(size / (argument.EndsWith('%') ? 100 : text.FontSize));
                return true;
            case "sprite" when int.TryParse(argument, CultureInfo.InvariantCulture, out int index):
                // A number outside the list still counts as a tag, so it vanishes without adding a
                // glyph.
                if (index >= 0 && index < text.Sprites.Count)
                    Add(SpriteCharacter, text.Sprites[index]);
                return true;
            case "br":
                Add('\n');
                return true;
            case "b":
                // Bold is not counted: one closing tag ends it, however many were opened.
                bold = opens;
                return true;
            case "s":
                return Switch(GlyphStyle.Strike, opens);
            case "rainb":
                return Switch(GlyphStyle.Rainbow, opens);
            case "incr":
                return Switch(GlyphStyle.Pulse, opens);
            default:
                return false;
        }
    }

    private bool Switch(GlyphStyle flag, bool on)
    {
        style = on ? style | flag : style & ~flag;
        return true;
    }

    private readonly void Add(char character, Sprite? sprite = null)
    {
        var font = Font.Of(bold ? FontWeight.Black : text.Weight);
        glyphs.Add(
            new Glyph
            {
                Character = sprite != null || character == '\n' ? character : font.Drawable(character),
                Font = font,
                Sprite = sprite,
                Scale = scales.Innermost(1),
                Color = sprite != null ? Color.White : colors.Innermost(Color.White),
                Style = sprite != null ? GlyphStyle.OwnColor : style | (colors.IsOpen ? GlyphStyle.OwnColor : 0),
            }
        );
    }

    private static bool TryReadColor(ReadOnlySpan<char> name, out Color color)
    {
        ReadOnlySpan<char> hex = name switch
        {
            "white" => "FFFFFF",
            "black" => "000000",
            "grey" or "gray" => "A0A0A0",
            "red" => "FF4A3D",
            "orange" => "FF9A2E",
            "yellow" => "FFE135",
            "green" => "4FE84A",
            "blue" => "4AA3FF",
            "purple" => "C06BFF",
            _ => name,
        };
        // Anything but the names above is tried as hex; if that fails, the tag is shown as text.
        return Color.TryHex(hex, out color);
    }

    private ref struct Nesting<T>(Span<T> values)
    {
        private readonly Span<T> values = values;
        private int depth;

        public readonly bool IsOpen => depth > 0;

        public readonly T Innermost(T outside) => IsOpen ? values[depth - 1] : outside;

        public void Open(T value)
        {
            // At the limit a new value overwrites the innermost: with room for eight, a ninth
            // replaces the eighth, and the next Close returns to the seventh.
            depth = Math.Min(depth + 1, values.Length);
            values[depth - 1] = value;
        }

        /// <summary>
        /// Stopping at 0 lets a stray closing tag pass without effect.
        /// </summary>
        public void Close() => depth = Math.Max(depth - 1, 0);
    }
}
