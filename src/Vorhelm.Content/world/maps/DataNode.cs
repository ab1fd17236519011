/*
 * Turns JSON text into a tree of nodes that remember where they stood. Parse builds the whole tree
 * at once, and values are checked only when a caller asks for them as a particular type. A value
 * that does not fit raises an AssetException with the node's file and line. Nodes do not change
 * after parsing, and the nested ones are reached through Items, Members or the indexer.
 */
using System.Text;
using System.Text.Json;

namespace Vorhelm.Content;

/// <summary>A value of a JSON asset that knows its file and line, so that every complaint about it can name them.</summary>
public sealed class DataNode
{
    private readonly string file;
    private readonly int line;
    /// <summary>
    /// Holds a string, double, bool, null, List&lt;DataNode&gt; or OrderedDictionary&lt;string,
    /// DataNode&gt;; the typed properties below test for exactly these.
    /// </summary>
    private readonly object? value;

    private DataNode(string file, int line, object? value) => (this.file, this.line, this.value) = (file, line, value);

    public string Text => value as string ?? throw Error("a text is expected here");

    public float Number => value is double number ? (float)number : throw Error("a number is expected here");

    /// <summary>
    /// JSON numbers are all kept as doubles, so 3 and 3.0 both pass, while 2.5 is refused.
    /// </summary>
    public int Whole =>
        value is double number && double.IsInteger(number)
            ? (int)number
            : throw Error("a whole number is expected here");

    public bool Flag => value as bool? ?? throw Error("true or false is expected here");

    public Color Color => Color.TryHex(Text, out var color) ? color : throw Error($"\"{Text}\" is not a colour");

    public Vector2 Pair => new(Numbers(2));

    public Vector3 Triple => new(Numbers(3));

    /// <summary>The entries of a list; any other value counts as a list of one.</summary>
    public IReadOnlyList<DataNode> Items => value as List<DataNode> ?? [this];

    public IReadOnlyDictionary<string, DataNode> Members =>
        value as OrderedDictionary<string, DataNode> ?? throw Error("an object in braces is expected here");

    /// <summary>
    /// For required keys; the error names the line where the enclosing object starts. Optional keys
    /// go through Find.
    /// </summary>
    public DataNode this[string key] => Find(key) ?? throw Error($"\"{key}\" is missing");

    public static DataNode Load(string file) => Parse(file, AssetFiles.ReadText(file));

    /// <summary>Comments and trailing commas are allowed.</summary>
    public static DataNode Parse(string file, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var options = new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var reader = new Utf8JsonReader(bytes, options);
        // The current line, counted from 1, and the byte offset up to which newlines have been
        // counted.
        var (line, counted) = (1, 0);
        try
        {
            reader.Read();
            var root = Read(ref reader);
            // Reads on past the root so that anything left after it is reported as an error.
            reader.Read();
            return root;
        }
        catch (JsonException error)
        {
            // The exception counts lines from 0, hence the + 1. Its message ends with its own
            // position, which is cut off because AssetException already carries the line.
            throw new AssetException(file, (int)(error.LineNumber ?? 0) + 1, error.Message.Split(" LineNumber")[0]);
        }

        // The reader is passed by reference, so nested calls advance the same one. On entry it
        // stands on the first token of the value, and on return on the last.
        DataNode Read(ref Utf8JsonReader reader)
        {
            // Counts only the newlines since the previous value, so each stretch of the text is
            // scanned once.
            line += bytes.AsSpan(counted..(int)reader.TokenStartIndex).Count((byte)'\n');
            counted = (int)reader.TokenStartIndex;
            // Kept apart because reading nested values moves line on, while a list or object
            // should report where it began.
            var start = line;
            switch (reader.TokenType)
            {
                case JsonTokenType.StartArray:
                    var items = new List<DataNode>();
                    while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                        items.Add(Read(ref reader));
                    return new(file, start, items);
                case JsonTokenType.StartObject:
                    var members = new OrderedDictionary<string, DataNode>();
                    while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
                    {
                        var key = reader.GetString()!;
                        reader.Read();
                        if (!members.TryAdd(key, Read(ref reader)))
                            throw new AssetException(file, line, $"\"{key}\" is given twice");
                    }
                    return new(file, start, members);
                case JsonTokenType.String:
                    return new(file, start, reader.GetString());
                case JsonTokenType.Number:
                    return new(file, start, reader.GetDouble());
                default:
                    // An explicit null becomes a node without a value, which Find returns like any
                    // other; only an absent key gives null there.
                    return new(file, start, reader.TokenType == JsonTokenType.Null ? null : reader.GetBoolean());
            }
        }
    }

    public DataNode? Find(string key) => Members.GetValueOrDefault(key);

    /// <summary>
    /// An absent key gives an empty list, and a single value without brackets gives a list of one.
    /// </summary>
    public IReadOnlyList<DataNode> ListOrEmpty(string key) => Find(key)?.Items ?? [];

    public T Choice<T>()
        where T : struct, Enum =>
        Enum.TryParse<T>(Text, ignoreCase: true, out var choice) && Enum.IsDefined(choice)
            ? choice
            : throw Error($"\"{Text}\" is not a {typeof(T).Name}");

    /// <summary>The entry of <paramref name="known"/> that this text names.</summary>
    public T OneOf<T>(IReadOnlyDictionary<string, T> known, string what) =>
        known.TryGetValue(Text, out var entry) ? entry : throw Error($"there is no {what} named \"{Text}\"");

    /// <summary>
    /// Since a bare value counts as a list of one, Numbers(1) takes both 5 and [5].
    /// </summary>
    public float[] Numbers(int count) =>
        Items.Count == count
            ? [.. Items.Select(item => item.Number)]
            : throw Error($"{count} numbers are expected here");

    /// <summary>Catches misspelt keys, which would otherwise be ignored.</summary>
    public void AllowOnly(params string[] keys)
    {
        foreach (var (key, member) in Members)
        {
            if (!keys.Contains(key))
                throw member.Error($"\"{key}\" means nothing here");
        }
    }

    /// <summary>
    /// Only creates the exception; the caller has to throw it.
    /// </summary>
    public AssetException Error(string problem) => new(file, line, problem);
}
