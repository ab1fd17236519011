/*
 * Serves remote values from a defaults file and an overrides file in two steps: FetchAsync reads
 * them into one dictionary, and ActivateAsync makes that the one that Keys and GetValue use. Until
 * then, readers keep seeing the earlier values. Date placeholders are resolved during the fetch,
 * counted from a day kept in first-launch.json.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vorhelm.Services;

/// <summary>
/// Stands in for remote configuration with a JSON file. Inside a value, <c>"@date+N"</c>, <c>"@year+N"</c>,
/// <c>"@month+N"</c> and <c>"@day+N"</c> stand for N days after the first launch, so that every player meets the events.
/// </summary>
public sealed partial class LocalRemoteConfig(StandIns standIns, string defaultsPath, string overridesPath)
    : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private static readonly TimeSpan Throttle = TimeSpan.FromHours(1);

    private readonly JsonFile<Stored> file = standIns.State<Stored>("first-launch.json");
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public FetchInfo LastFetch { get; private set; }
    public IEnumerable<string> Keys => active.Keys;

    /// <summary>
    /// The quotation marks belong to the match, so a replacement decides whether the JSON gets a
    /// string or a bare number. At most four digits keep int.Parse from overflowing.
    /// </summary>
    [GeneratedRegex(
        """
            "@(date|year|month|day)\+([0-9]{1,4})"
            """
    )]
    private static partial Regex DatePlaceholder { get; }

    public async Task FetchAsync(TimeSpan cacheExpiry)
    {
        var fault = await standIns.AnswerAsync(Service.RemoteConfig);
        var now = standIns.Time.GetUtcNow();
        // Recorded as a failure first, so that a throw below leaves the right status behind; only
        // the last line turns it into Success.
        LastFetch = new FetchInfo(
            fault == Fault.Refuse ? FetchStatus.Throttled : FetchStatus.Error,
            now,
            now + Throttle
        );
        if (fault is Fault.Fail or Fault.Refuse)
            throw new ServiceException($"{Service.RemoteConfig}: {fault}");

        try
        {
            // Assigned only once the whole dictionary is built, so a failed read keeps the earlier
            // fetch. Rubbish replaces the values but leaves the keys.
            fetched = TextValues
                .Read(defaultsPath, overridesPath)
                .ToDictionary(
                    value => value.Key,
                    value => fault == Fault.Rubbish ? StandIns.RubbishText : DatePlaceholder.Replace(value.Value, Dated)
                );
        }
        catch (InvalidDataException error)
        {
            throw new ServiceException(error.Message);
        }

        LastFetch = new FetchInfo(FetchStatus.Success, now);
    }

    public Task ActivateAsync()
    {
        active = fetched;
        return Task.CompletedTask;
    }

    public RemoteValue GetValue(string key) => new(active.GetValueOrDefault(key, ""));

    private string Dated(Match placeholder)
    {
        // The first placeholder resolved fixes the day, in UTC, and saves it, so later launches
        // count from the same one.
        if (file.Value.Day is null)
        {
            file.Value.Day = standIns.Time.GetUtcNow().UtcDateTime.Date;
            file.Save();
        }

        var date = file.Value.Day.Value.AddDays(int.Parse(placeholder.Groups[2].Value));
        return placeholder.Groups[1].Value switch
        {
            "year" => $"{date.Year}",
            "month" => $"{date.Month}",
            "day" => $"{date.Day}",
            _ => $"\"{date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture)}\"",
        };
    }

    private sealed class Stored
    {
        public DateTime? Day { get; set; }
    }
}
