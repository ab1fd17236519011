using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorhelm.Game;

// Dates as the saves hold them.
public sealed partial class WorldTimeAPI
{
    private const string StoredForm = "yyyy'-'MM'-'dd' 'HH':'mm':'ss";
    private const int LastMonth = 12;
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    // One letter also takes two digits, so these cover the zero-padded forms.
    private static readonly string[] HalfDayForms = ["d/M/yyyy h:mm:ss tt", "d/M/yyyy HH:mm:ss"];
    private static readonly string[] OlderForms =
    [
        "d/M/yyyy H:mm:ss",
        "d/M/yyyy h:mm:ss tt",
        "d/M/yyyy",
        "yyyy-MM-dd'T'HH:mm:ssK",
        "yyyy-MM-dd HH:mm:ss",
        "yyyy/MM/dd HH:mm:ss",
        "yyyyMMdd HHmmss",
        "yyyy-MM-dd",
    ];

    [GeneratedRegex(@"^(\d{4}-\d{2}-\d{2}).*?(\d{2}:\d{2}:\d{2})", RegexOptions.Singleline)]
    private static partial Regex DateThenTime { get; }

    [GeneratedRegex(@"^\s*([0-9]{1,2})/([0-9]{1,2})/([0-9]{2,4})(.*)$")]
    private static partial Regex SlashedDate { get; }

    /// <summary>The form of a day's key in the saves.</summary>
    public const string DayForm = "yyyy-MM-dd";

    public static string ParseString(DateTime time) => time.ToString(StoredForm, CultureInfo.InvariantCulture);

    public static string DayKey(DateTime time, string form = DayForm) =>
        time.ToString(form, CultureInfo.InvariantCulture);

    /// <summary>
    /// Whether <paramref name="today"/> is a new day after the one counted last, stored in <paramref name="form"/>. A day
    /// comes only once it is later than the one stored: a clock that goes back and forth brings no day round again. A
    /// stored day that does not read is none, so the first day counts.
    /// </summary>
    public static bool IsLaterDay(DateTime today, string? storedDay, string form = DayForm) =>
        !DateTime.TryParseExact(storedDay, form, CultureInfo.InvariantCulture, DateTimeStyles.None, out var stored)
        || today.Date > stored.Date;

    /// <summary>Reads a leading date and the first time after it; a fraction or a zone is dropped, not applied.</summary>
    /// <exception cref="FormatException">The text lacks either.</exception>
    public static DateTime ParseDateTime(string text) =>
        TryParseDateTime(text, out var time) ? time : throw new FormatException($"\"{text}\" is not a date and time.");

    public static bool TryParseDateTime(string? text, out DateTime time)
    {
        var found = DateThenTime.Match(text ?? "").Groups;
        return DateTime.TryParseExact(
            $"{found[1]} {found[2]}",
            StoredForm,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out time
        );
    }

    /// <summary>Reads every form that older saves hold, day first. Anything unreadable is <see cref="DateTime.MinValue"/>.</summary>
    public static DateTime ParseDateTimeTT(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return DateTime.MinValue;

        // Vietnamese devices wrote their own marks for morning and afternoon.
        var translated = text.Replace("SA", "AM").Replace("CH", "PM");
        var hadMarks = translated != text;
        translated = translated.Trim();
        if (
            hadMarks
            && DateTime.TryParseExact(
                translated,
                HalfDayForms,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var time
            )
        )
            return time;

        var dayFirst = SlashedDate.Replace(translated, PutDayFirst);
        return
            DateTime.TryParseExact(dayFirst, OlderForms, CultureInfo.InvariantCulture, AsUtc, out time)
            || DateTime.TryParse(dayFirst, FreeFormCulture(), AsUtc, out time)
            ? time
            : DateTime.MinValue;
    }

    private static string PutDayFirst(Match date)
    {
        var (day, month) = (int.Parse(date.Groups[1].Value), int.Parse(date.Groups[2].Value));
        if (day <= LastMonth && month > LastMonth)
            (day, month) = (month, day);

        var century = date.Groups[3].Length == 2 ? "20" : "";
        return $"{day:00}/{month:00}/{century}{date.Groups[3]}{date.Groups[4]}";
    }

    // Built by hand, since a machine need not have the data of "vi-VN".
    private static DateTimeFormatInfo FreeFormCulture() =>
        new() { ShortDatePattern = "dd/MM/yyyy", MonthDayPattern = "d MMMM" };
}
