/*
 * Reads character widths and line heights straight from the tables of a TrueType file. Of creates
 * the font for a weight on first use, and the constructor does all the parsing: it finds each
 * table by tag, then joins the character map to the glyph widths in one dictionary. Later lookups
 * use only that dictionary and the stored metrics.
 */
using System.Buffers.Binary;

namespace Vorhelm.Engine;

public enum FontWeight
{
    Medium,
    Bold,
    Black,
}

/// <summary>The metrics of one TrueType file, in ems, so that text can be laid out without a window.</summary>
public sealed class Font : Asset
{
    private const char Replacement = '?';

    /// <summary>
    /// Of indexes this by the enum's number, so the weights must keep counting up from 0 without
    /// gaps. A load that throws is remembered, and Of throws the same exception again.
    /// </summary>
    private static readonly Lazy<Font>[] Weights =
    [
        .. Enum.GetValues<FontWeight>().Select(weight => new Lazy<Font>(() => new Font(weight))),
    ];

    private readonly Dictionary<char, float> advances = [];
    private readonly byte[] file;

    private Font(FontWeight weight)
    {
        Weight = weight;
        // The enum member's name is part of the file name, so renaming a weight changes which file
        // is read.
        FilePath = Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{weight}.ttf");
        file = File.ReadAllBytes(FilePath);

        float unitsPerEm = Word(Table("head"u8) + 18);
        int header = Table("hhea"u8);
        Ascent = (short)Word(header + 4) / unitsPerEm;
        Descent = -(short)Word(header + 6) / unitsPerEm;

        int metrics = Table("hmtx"u8);
        // The width table may be shorter than the glyph list; glyphs past its end share the last
        // width, hence the Math.Min below.
        int lastMetric = Word(header + 34) - 1;
        foreach (var (character, glyph) in ReadCharacterMap())
            advances[character] = Word(metrics + 4 * Math.Min(glyph, lastMetric)) / unitsPerEm;
    }

    public FontWeight Weight { get; }
    public string FilePath { get; }

    /// <summary>Height of a line above the baseline.</summary>
    public float Ascent { get; }

    /// <summary>Depth of a line below the baseline, as a positive number.</summary>
    public float Descent { get; }

    public static Font Of(FontWeight weight) => Weights[(int)weight].Value;

    public bool Has(char character) => advances.ContainsKey(character);

    /// <summary>The character that is drawn for this one: itself, or a question mark when the font lacks it.</summary>
    public char Drawable(char character) => Has(character) ? character : Replacement;

    public float Advance(char character) =>
        advances.TryGetValue(character, out float advance) ? advance : advances[Replacement];

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(offset));

    private int Offset(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));

    private int Table(ReadOnlySpan<byte> tag)
    {
        // The directory holds its table count at byte 4 and 16-byte records from byte 12, each
        // with a tag first and the table's offset 8 bytes in.
        for (int i = 0, record = 12; i < Word(4); i++, record += 16)
        {
            if (file.AsSpan(record, 4).SequenceEqual(tag))
                return Offset(record + 8);
        }

        throw new InvalidDataException($"{FilePath} is not a TrueType font.");
    }

    private IEnumerable<(char Character, int Glyph)> ReadCharacterMap()
    {
        const int SegmentedFormat = 4;
        int cmap = Table("cmap"u8);
        int map = Enumerable
            .Range(0, Word(cmap + 2))
            .Select(i => cmap + Offset(cmap + 8 + 8 * i))
            .First(table => Word(table) == SegmentedFormat);

        // The map is four parallel columns of 16-bit words: segment ends, starts, deltas and range
        // offsets. Two bytes of padding follow the ends, which explains the + 2 below.
        int columnBytes = Word(map + 6);
        for (int end = map + 14; end < map + 14 + columnBytes; end += 2)
        {
            int start = end + columnBytes + 2;
            int delta = Word(start + columnBytes);
            int range = start + 2 * columnBytes;
            // Stopping before char.MaxValue leaves out the map's closing marker segment.
            for (int code = Word(start); code <= Word(end) && code < char.MaxValue; code++)
            {
                bool listed = Word(range) != 0;
                // A range offset counts from its own position in the file; where it is 0, the code
                // itself stands in for the glyph.
                int glyph = listed ? Word(range + Word(range) + 2 * (code - Word(start))) : code;
                // A listed 0 means no glyph, so the character stays absent and Has is false.
                // Deltas wrap at 16 bits: code 65 with delta 65500 gives glyph 29.
                if (glyph != 0 || !listed)
                    yield return ((char)code, (glyph + delta) & ushort.MaxValue);
            }
        }
    }
}
