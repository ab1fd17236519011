/*
 * Keeps the game's reset countdowns on a fetched UTC time. FetchTime stores the boundaries that
 * are missing, then starts Sync, which retries until a reply can be read. Adopt takes that reply
 * as the new base and calls Initialise, which runs overdue resets and fills currentGameTime. From
 * then on Tick subtracts the time that passes and calls Initialise again at a boundary, while the
 * string getters only format what is left.
 */
using System.Globalization;
using System.Text.Json;

namespace Vorhelm.Game;

/// <summary>The countdowns to the daily, weekly and ten-day resets and to the end of the raid-boss event.</summary>
public sealed partial class Timer : Manager<Timer>
{
    private const float RetryDelay = 3;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(5);

    public readonly GameTime currentGameTime = new();
    /// <summary>
    /// Null until a set date arrives; customSecondsRemaining then stays 0, which
    /// GetCustomCountdownString shows as "Event Ended".
    /// </summary>
    public RaidBossTimeConfig? raidBossTimeConfig;

    /// <summary>The time received at the last sync; <see cref="TrustedUtcNow"/> is the one that advances.</summary>
    public DateTime currentDateTime;

    /// <summary>
    /// Both are readings of Elapsed: syncedAt moves only in Adopt, countedTo in Initialise and at
    /// each counting Tick.
    /// </summary>
    private double syncedAt;
    private double countedTo;

    public static string TimeApiUrl => Platform.Settings["utcTimeUrl"];

    /// <summary>
    /// Turns true at the end of the first Initialise, so resets run by that call still read false.
    /// </summary>
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// A base of 12:00:00 adopted at Elapsed 40 reads 12:01:00 at Elapsed 100.
    /// </summary>
    public DateTime TrustedUtcNow => currentDateTime.AddSeconds(Elapsed - syncedAt);

    protected override bool SurvivesLoads => true;

    private static double Elapsed => WorldTimeAPI.Instance.SecondsSinceLaunch;

    public void FetchTime()
    {
        // Comes before the request, since Sync can go on retrying for the whole session.
        HoldBoundariesUntilSynced();
        StartRoutine(Sync());
    }

    public string GetWeekCountdownString() => DaysHoursMinutes(Span(currentGameTime.weekSecondsRemaining));

    public string GetTenDayCountdownString() => DaysHoursMinutes(Span(currentGameTime.tenDaySecondsRemaining));

    public string GetDayCountdownString()
    {
        var left = Span(currentGameTime.daySecondsRemaining);
        return $"{left.Hours:D2}h {left.Minutes:D2}m {left.Seconds:D2}s";
    }

    public TimeSpan GetCustomRemainingTimeSpan() => Span(currentGameTime.customSecondsRemaining);

    public string GetCustomCountdownString() =>
        currentGameTime.customSecondsRemaining > 0 ? DaysHoursMinutes(GetCustomRemainingTimeSpan()) : "Event Ended";

    public void CheatAddOneDay()
    {
        // Going through Adopt makes the added day run the resets it crosses. A default base means
        // that nothing has synced yet.
        Adopt((currentDateTime == default ? Clock.UtcNow : currentDateTime).AddDays(1));
        Log.Info("<b>[Timer]</b> Cheat add +1 day. New time base: " + WorldTimeAPI.ParseString(currentDateTime));
    }

    private static TimeSpan Span(double seconds) => TimeSpan.FromSeconds(Math.Max(0, seconds));

    /// <summary>
    /// Seconds are cut off, not rounded: 93,780 s gives "1d 02h 03m".
    /// </summary>
    private static string DaysHoursMinutes(TimeSpan left) => $"{left.Days}d {left.Hours:D2}h {left.Minutes:D2}m";

    private IEnumerator<Wait> Sync()
    {
        // Asked for outside the loop, so retries do not repeat it; the answer may come before or
        // after the sync.
        FirebaseManager.Instance.GetValueRemoteAsync("ev_raidboss", HoldRaidBossEnd);
        while (true)
        {
            if (Platform.IsOnline)
            {
                var request = Platform.Web.GetAsync(TimeApiUrl, RequestTimeout);
                yield return Wait.For(request);
                if (ReadTime(request.Result) is { } now)
                {
                    Adopt(now);
                    Log.Info($"[Timer] Synced successfully: {WorldTimeAPI.ParseString(now)} UTC");
                    yield break;
                }
            }
            else
            {
                Log.Warning($"No internet connection. Retrying in {RetryDelay} seconds...");
            }

            yield return Wait.Seconds(RetryDelay);
        }
    }

    private void HoldRaidBossEnd(RemoteValue value)
    {
        // A value without a set date leaves the config already held in place.
        if (RecordJson.TryRead<RaidBossTimeConfig>(value.StringValue) is not { IsSet: true } config)
            return;

        raidBossTimeConfig = config;

        // A value that arrives after the sync would otherwise read as an ended event until the next reset.
        if (IsInitialized)
            CountToRaidBossEnd(TrustedUtcNow);
    }

    private static DateTime? ReadTime(WebReply reply)
    {
        if (!reply.Succeeded)
        {
            Log.Warning($"API Request failed: {reply.Error}. Retrying in {RetryDelay} seconds...");
            return null;
        }

        try
        {
            // Text without a zone is taken as UTC and an offset is converted: 07:00 at +07:00
            // becomes 00:00 UTC.
            if (RecordJson.Read<TimeApiResponse>(reply.Text) is { utcDateTime.Length: > 0 } response)
                return DateTime.Parse(
                    response.utcDateTime,
                    CultureInfo.InvariantCulture,
                    DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal
                );

            Log.Error("Error: 'utcDateTime' field missing in API response.");
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Log.Error($"Error parsing server time: {error.Message}. Retrying...");
        }

        return null;
    }

    private void Adopt(DateTime now)
    {
        // The base and syncedAt must change together, or TrustedUtcNow would add seconds that the
        // new base already includes.
        currentDateTime = now;
        syncedAt = Elapsed;
        Initialise(now);
    }
}
