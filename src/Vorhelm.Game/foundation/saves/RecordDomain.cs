using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Vorhelm.Game;

/// <summary>
/// Brings the values of a record that was just read into the ranges that the game gives them. A record states its
/// domains in <see cref="SaveRecord{T}.StateDomains"/>, one line a field; a value outside its domain goes back to the
/// given default and is named in the warning that follows the load. Each record is first swept as a whole: numbers
/// that are not finite, enumerations that name no member and empty entries of lists go back to their defaults.
/// </summary>
public sealed partial class RecordDomain
{
    private readonly List<string> mended = [];
    private string scope = "";

    /// <summary>The fields that were brought back, each with what it held and what it holds now.</summary>
    public IReadOnlyList<string> Mended => mended;

    // How a mend that took a value or an entry out ends, here and in the careful read.
    internal const string Dropped = "dropped";
    internal const string LeftOut = "left out";

    /// <summary>
    /// What a list of mends, as the careful read and the domains name them, did: values set to sound ones, values
    /// taken out (entries dropped or left out, members that this build does not know), or both.
    /// </summary>
    public static SlotMends MendsOf(IEnumerable<string> mends)
    {
        var done = SlotMends.None;
        foreach (var mend in mends)
        {
            done |=
                mend.EndsWith(Dropped, StringComparison.Ordinal) || mend.EndsWith(LeftOut, StringComparison.Ordinal)
                    ? SlotMends.Removed
                    : SlotMends.Reset;
        }

        return done;
    }

    /// <summary>A count, level, index or amount within two bounds; a number that is not finite is outside.</summary>
    public void Within<TNumber>(
        ref TNumber value,
        TNumber lowest,
        TNumber highest,
        TNumber fallback = default,
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
        where TNumber : struct, INumber<TNumber>
    {
        if (!(value >= lowest && value <= highest))
            Mend(ref value, fallback, field);
    }

    /// <summary>A count or an amount that the game never makes negative.</summary>
    public void NotNegative<TNumber>(
        ref TNumber value,
        TNumber fallback = default,
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
        where TNumber : struct, INumber<TNumber>, IMinMaxValue<TNumber> =>
        Within(ref value, TNumber.Zero, TNumber.MaxValue, fallback, field);

    /// <summary>
    /// A count that play raises again and again (kills, pulls, purchases, progress): never negative, and never past
    /// <see cref="RecordLimits.MostTimes"/>, which play cannot reach. A larger one is brought down to that bound, so that
    /// what it counted stays counted.
    /// </summary>
    public void Count<TNumber>(ref TNumber value, [CallerArgumentExpression(nameof(value))] string field = "")
        where TNumber : struct, INumber<TNumber> =>
        UpTo(ref value, TNumber.CreateChecked(RecordLimits.MostTimes), field);

    /// <summary>A level, count or amount from 0 to a top: a negative one goes back to 0, a larger one down to the top.</summary>
    public void UpTo<TNumber>(
        ref TNumber value,
        TNumber highest,
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
        where TNumber : struct, INumber<TNumber>
    {
        if (value < TNumber.Zero)
            Mend(ref value, TNumber.Zero, field);
        else if (value > highest)
            Mend(ref value, highest, field);
    }

    /// <summary>
    /// A value between two bounds that has a nearest sound value on each side: one below goes back to
    /// <paramref name="belowTo"/>, one above to <paramref name="aboveTo"/>.
    /// </summary>
    public void Between<TNumber>(
        ref TNumber value,
        TNumber lowest,
        TNumber highest,
        TNumber belowTo,
        TNumber aboveTo,
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
        where TNumber : struct, INumber<TNumber>
    {
        if (value < lowest)
            Mend(ref value, belowTo, field);
        else if (value > highest)
            Mend(ref value, aboveTo, field);
    }

    /// <summary>
    /// A countdown of at most <paramref name="length"/> seconds. One longer than that goes back to its full length. It
    /// counts on past zero by the time that the game was away, so any value down to <see cref="RecordLimits.MostTimes"/>
    /// seconds (thirty years) past zero stays; one further past zero reads as run out, 0.
    /// </summary>
    public void Countdown(ref float value, float length, [CallerArgumentExpression(nameof(value))] string field = "") =>
        Between(ref value, -RecordLimits.MostTimes, length, 0, length, field);

    /// <summary>
    /// A place in a world. One that lies beyond every world's bounds goes back to the origin, which the game reads as
    /// no place saved.
    /// </summary>
    public void Place(ref Vector3 value, [CallerArgumentExpression(nameof(value))] string field = "")
    {
        var (farthest, place) = (RecordLimits.FarthestPlace, value);
        if (!(IsNear(place.X, farthest) && IsNear(place.Y, farthest) && IsNear(place.Z, farthest)))
            Mend(ref value, Vector3.Zero, field);
    }

    private static bool IsNear(float axis, float farthest) => axis >= -farthest && axis <= farthest;

    /// <summary>Amounts by key that the game never makes negative: a negative one is dropped.</summary>
    public void NotNegative<TKey>(
        Dictionary<TKey, int> amounts,
        [CallerArgumentExpression(nameof(amounts))] string field = ""
    )
        where TKey : notnull
    {
        foreach (var (key, amount) in amounts.Where(entry => entry.Value < 0).ToList())
        {
            Note($"{field}[{key}]", Shown(amount), Dropped);
            amounts.Remove(key);
        }
    }

    /// <summary>Counts by key, each as <see cref="Count{TNumber}"/> brings it in: a negative one to 0, a larger one down.</summary>
    public void Count<TKey>(Dictionary<TKey, int> counts, [CallerArgumentExpression(nameof(counts))] string field = "")
        where TKey : notnull
    {
        foreach (var key in counts.Keys.ToList())
        {
            var count = counts[key];
            Count(ref count, $"{field}[{key}]");
            counts[key] = count;
        }
    }

    /// <summary>An index into a list of <paramref name="count"/> entries, or <paramref name="none"/> for no entry.</summary>
    public void IndexOrNone(
        ref int value,
        int count,
        int none = -1,
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
    {
        if (value != none && (value < 0 || value >= count))
            Mend(ref value, none, field);
    }

    /// <summary>A stored date, in the form that the saves write or in an older one; empty for none.</summary>
    public void Date(
        ref string value,
        string fallback = "",
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
    {
        if (value.Length > 0 && !WorldTimeAPI.TryParseDateTime(value, out _) && !ReadsAsOlderDate(value))
            Mend(ref value, fallback, field);
    }

    /// <summary>A stored date and time in the form that the saves write, which its reader insists on; empty for none.</summary>
    public void Moment(
        ref string value,
        string fallback = "",
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
    {
        if (value.Length > 0 && !WorldTimeAPI.TryParseDateTime(value, out _))
            Mend(ref value, fallback, field);
    }

    /// <summary>A moment as date-time ticks in text; empty for none.</summary>
    public void Ticks(
        ref string value,
        string fallback = "",
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
    {
        if (
            value.Length > 0
            && !(
                long.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
                && ticks <= DateTime.MaxValue.Ticks
            )
        )
            Mend(ref value, fallback, field);
    }

    /// <summary>
    /// A moment in Unix milliseconds or seconds that play read from a clock, 0 for none: from
    /// <see cref="RecordLimits.EarliestPlay"/> to the last year that a date can name. One before that is no moment of
    /// play, and reads as none.
    /// </summary>
    public void UnixTime(
        ref long value,
        bool inMilliseconds,
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
    {
        var (earliest, latest) = (EarliestPlayMilliseconds, LatestUnixMilliseconds);
        if (!inMilliseconds)
            (earliest, latest) = (earliest / 1000, latest / 1000);
        if (value != 0 && !(value >= earliest && value <= latest))
            Mend(ref value, 0, field);
    }

    /// <summary>No more than <paramref name="longest"/> entries: those beyond are dropped.</summary>
    public void AtMost<TItem>(List<TItem> list, int longest, [CallerArgumentExpression(nameof(list))] string field = "")
    {
        if (list.Count <= longest)
            return;

        Note(field, $"{list.Count} entries", $"{longest}, the rest {Dropped}");
        list.RemoveRange(longest, list.Count - longest);
    }

    /// <summary>States the domains of every entry of a list.</summary>
    public void Each<TItem>(
        List<TItem> list,
        Action<TItem> domains,
        [CallerArgumentExpression(nameof(list))] string field = ""
    )
    {
        var outer = scope;
        for (var index = 0; index < list.Count; index++)
        {
            scope = $"{outer}{field}[{index}].";
            domains(list[index]);
        }

        scope = outer;
    }

    /// <summary>States the domains of a nested record, whose fields are named after it.</summary>
    public void Of<TItem>(
        TItem nested,
        Action<TItem> domains,
        [CallerArgumentExpression(nameof(nested))] string field = ""
    )
    {
        var outer = scope;
        scope = $"{outer}{field}.";
        domains(nested);
        scope = outer;
    }

    /// <summary>
    /// A text that holds JSON of its own inside the record, empty for none. One longer than
    /// <paramref name="longest"/> characters, or one that does not read as <typeparamref name="TStored"/>, goes back to
    /// empty, which the game reads as nothing saved. What it holds is swept as a record is and brought into its domains,
    /// and written back in its compact form when anything was brought in.
    /// </summary>
    public void Json<TStored>(
        ref string value,
        int longest,
        Action<TStored> domains,
        [CallerArgumentExpression(nameof(value))] string field = ""
    )
        where TStored : class
    {
        if (value.Length == 0)
            return;

        var stored = value.Length <= longest ? ReadOrNone<TStored>(value) : null;
        if (stored is null)
        {
            Note(field, value.Length <= longest ? Shown(value) : $"{value.Length} characters", "\"\"");
            value = "";
            return;
        }

        var (before, outer) = (mended.Count, scope);
        var name = $"{outer}{Bare(field)}";
        SweepHeld(stored, name, false);
        scope = $"{name}.";
        domains(stored);
        scope = outer;
        if (mended.Count > before)
            value = RecordJson.WriteCompact(stored);
    }

    private static TStored? ReadOrNone<TStored>(string text)
        where TStored : class
    {
        try
        {
            return RecordJson.Read<TStored>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Drops the entries of a dictionary whose keys fail a test, such as those that name nothing that exists.</summary>
    public void KeepKeys<TKey, TValue>(
        Dictionary<TKey, TValue> entries,
        Predicate<TKey> isSound,
        [CallerArgumentExpression(nameof(entries))] string field = ""
    )
        where TKey : notnull
    {
        foreach (var key in entries.Keys.Where(key => !isSound(key)).ToList())
        {
            Note($"{field}[{key}]", Shown(entries[key]), Dropped);
            entries.Remove(key);
        }
    }

    /// <summary>Drops the entries of a list that fail a test, such as those that name nothing that exists.</summary>
    public void Keep<TItem>(
        List<TItem> list,
        Predicate<TItem> isSound,
        [CallerArgumentExpression(nameof(list))] string field = ""
    )
    {
        var dropped = list.RemoveAll(item => !isSound(item));
        if (dropped > 0)
            Note(field, $"{dropped} unsound entries", Dropped);
    }

    private static readonly long EarliestPlayMilliseconds = new DateTimeOffset(
        RecordLimits.EarliestPlay,
        TimeSpan.Zero
    ).ToUnixTimeMilliseconds();

    private static readonly long LatestUnixMilliseconds = new DateTimeOffset(
        DateTime.MaxValue,
        TimeSpan.Zero
    ).ToUnixTimeMilliseconds();

    private static bool ReadsAsOlderDate(string value) => WorldTimeAPI.ParseDateTimeTT(value) != DateTime.MinValue;

    private void Mend<TValue>(ref TValue value, TValue fallback, string field)
    {
        Note(field, Shown(value), Shown(fallback));
        value = fallback;
    }

    private void Note(string field, string held, string now) => mended.Add($"{scope}{Bare(field)} {held} -> {now}");

    private static string Shown<TValue>(TValue value) =>
        value switch
        {
            string text => $"\"{Log.Abridged(text, 40)}\"",
            IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
            _ => $"{value}",
        };

    // "ref slot.level" inside an entry names the entry's field: the entry itself is named by the scope.
    private string Bare(string field)
    {
        var name = field.StartsWith("ref ", StringComparison.Ordinal) ? field[4..] : field;
        if (name.StartsWith("this.", StringComparison.Ordinal))
            name = name[5..];
        var dot = name.IndexOf('.');
        return scope.Length > 0 && dot >= 0 ? name[(dot + 1)..] : name;
    }
}
