namespace Vorhelm.Game;

/// <summary>The trusted time: fetched once, then advanced by the time that passes, whatever the device's clock is set to.</summary>
public sealed partial class WorldTimeAPI : Manager<WorldTimeAPI>
{
    public const int MAX_RETRY = 3;
    public const float RETRY_DELAY = 1.5f;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(5);

    private DateTime _currentDateTime = Clock.LocalNow;
    private bool _isLoadingTime;
    private double countedFrom = Clock.Elapsed.TotalSeconds;

    public static string API_URL => Platform.Settings["worldTimeUrl"];

    public bool IsTimeLoaded { get; private set; }

    /// <summary>
    /// Real seconds since the launch, with the time spent minimised, counted by a clock that setting the device's
    /// calendar does not move: a player who turns it on while away gains no time.
    /// </summary>
    public double SecondsSinceLaunch => Clock.Elapsed.TotalSeconds;

    /// <summary>Seconds since the base time was stored.</summary>
    public double timeInGame
    {
        get => SecondsSinceLaunch - countedFrom;
        set => countedFrom = SecondsSinceLaunch - value;
    }

    public DateTime Currentdatetime => _currentDateTime.AddSeconds(timeInGame);

    protected override bool SurvivesLoads => true;

    /// <summary>
    /// Whether a stored date is today's server date, or one after it: a server day counts only once it is later than
    /// every day already counted, so a clock that reads an earlier day brings nothing back. An unreadable date is none.
    /// </summary>
    public bool IsTodayOrLater(string storedDate) =>
        TryParseDateTime(storedDate, out var stored) && stored.Date >= Currentdatetime.Date;

    protected override void OnStarted() => FetchIfNeeded();

    // The failure notice reloads the boot scene to try again.
    protected override void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == LoadScene.SceneName)
            FetchIfNeeded();
    }

    private void FetchIfNeeded()
    {
        if (!IsTimeLoaded && !_isLoadingTime)
            StartRoutine(Fetch());
    }

    private IEnumerator<Wait> Fetch()
    {
        _isLoadingTime = true;
        for (var attempt = 1; attempt <= MAX_RETRY; attempt++)
        {
            var request = Platform.Web.GetAsync(API_URL, RequestTimeout);
            yield return Wait.For(request);
            if (TryStore(request.Result))
                break;

            Log.Warning($"Load time API failed. Retry {attempt}/{MAX_RETRY}");
            if (attempt < MAX_RETRY)
                yield return Wait.Seconds(RETRY_DELAY);
        }

        _isLoadingTime = false;
        if (IsTimeLoaded)
            yield break;

        FirebaseManager.Instance.LogEventWithOneParam("WorldTimeAPI_LoadFailed");
        LoadScene.Present?.noticePopupCanNotConnectToServerTime.OpenNotice();
    }

    private bool TryStore(WebReply reply)
    {
        if (!reply.Succeeded || !TryParseDateTime(RecordJson.TryRead<TimeData>(reply.Text)?.datetime, out var fetched))
            return false;

        _currentDateTime = fetched;
        timeInGame = 0;
        return IsTimeLoaded = true;
    }

    /// <summary>The time service's reply.</summary>
    public sealed class TimeData
    {
        public string datetime = "";
    }
}
