using System.Globalization;

namespace Vorhelm.Game;

/// <summary>
/// A comma-separated table of the assets folder, read by position. The first line is the header; blank lines and lines
/// that begin with # or // are skipped.
/// </summary>
public sealed class Table : Asset
{
    public Table(string file, string text)
    {
        File = file;
        Text = text;
        TableRow[] lines =
        [
            .. text.ReplaceLineEndings("\n")
                .Split('\n')
                .Select((line, index) => (Text: line.Trim(), Number: index + 1))
                .Where(line => line.Number == 1 || !CSVReader.IsBlankOrComment(line.Text))
                .Select(line => new TableRow(file, line.Number, CSVReader.SplitCSVLine(line.Text))),
        ];
        Header = lines[0];
        Rows = lines[1..];
    }

    /// <summary>Its path under the assets folder.</summary>
    public string File { get; }

    public string Text { get; }

    public TableRow Header { get; }

    /// <summary>The data rows, without the header.</summary>
    public IReadOnlyList<TableRow> Rows { get; }

    /// <summary>Reads assets/tables/<paramref name="name"/>.csv.</summary>
    public static Table Load(string name) => FromFile($"tables/{name}.csv");

    public static Table FromFile(string file) => new(file, AssetFiles.ReadText(file));

    /// <summary>One value per data row.</summary>
    public List<T> Read<T>(Func<TableRow, T> read) => [.. Rows.Select(read)];

    public override string ToString() => File;
}

/// <summary>One line of a <see cref="Table"/>. A missing or unreadable cell throws, naming the file and the line.</summary>
public sealed class TableRow(string file, int line, string[] cells)
{
    private static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    public int Count => cells.Length;

    public string Text(int column) =>
        column < cells.Length ? cells[column] : throw Error($"column {column + 1} is missing");

    public int Int(int column) =>
        int.TryParse(Text(column), Numbers, out var value) ? value : throw NotA(column, "a whole number");

    public float Float(int column) =>
        float.TryParse(Text(column), NumberStyles.Float, Numbers, out var value)
            ? value
            : throw NotA(column, "a number");

    public bool Bool(int column) => CSVReader.ParseBool(Text(column)) ?? throw NotA(column, "true or false");

    /// <summary>A value of an enumeration, by name or number.</summary>
    public T Enum<T>(int column)
        where T : struct, Enum =>
        System.Enum.TryParse<T>(Text(column), out var value) && System.Enum.IsDefined(value)
            ? value
            : throw NotA(column, $"a {typeof(T).Name}");

    /// <summary>For a reader's own complaints about this line.</summary>
    public AssetException Error(string problem) => new(file, line, problem);

    private AssetException NotA(int column, string kind) =>
        Error($"\"{cells[column]}\" in column {column + 1} is not {kind}");
}
