/*
 * Start-up checks the analytics dependencies, then starts a fetch of the remote configuration and,
 * when that succeeds, activates it and takes a snapshot of its keys. Readers share two fields, the
 * key set and the done flag: the awaiting ones poll the flag until it turns true or their time
 * runs out, while the synchronous one looks at it once. A key outside the snapshot is logged and
 * not asked of the service. When the dependencies are missing or the fetch does not succeed,
 * nothing here raises the flag, so waiting readers run into their limit.
 */
namespace Vorhelm.Game;

/// <summary>The one way to analytics and remote configuration. It fetches once; reads and events wait for that.</summary>
public sealed partial class FirebaseManager : Manager<FirebaseManager>
{
    /// <summary>
    /// Counted in polls of one second, so readers give up after about six minutes.
    /// </summary>
    private const int LongestWaitSeconds = 360;
    private const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";

    private static readonly TimeSpan SlowPoll = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan QuickPoll = TimeSpan.FromSeconds(0.2);

    /// <summary>
    /// Activate replaces the whole set before it raises the flag below; until then it is empty.
    /// </summary>
    private HashSet<string> _keyConfigs = [];
    private bool _isFetchDone;

    public bool isFetchDOne => _isFetchDone;

    protected override bool SurvivesLoads => true;

    private static IRemoteConfig Remote => Platform.Services.RemoteConfig;

    public void FetchFireBase() => Fetch().Forget();

    /// <summary>Calls back once the values are fetched, and never for a missing key: callers hold the defaults.</summary>
    public void GetValueRemoteAsync(string key, Action<RemoteValue> waitOnDone) =>
        GetValueRemote(key, waitOnDone).Forget();

    /// <inheritdoc cref="GetValueRemoteAsync"/>
    public async Task GetValueRemote(string key, Action<RemoteValue> waitOnDone)
    {
        // A timeout drops the callback too, so nothing the caller needs may depend on its being
        // run.
        if (!await FetchEndsInTime())
            Log.Error(TimeOutText(key) + "<==");
        else if (_keyConfigs.Contains(key))
            waitOnDone(Remote.GetValue(key));
        else
            Log.Error($"Remote dont have key {key} ! ");
    }

    /// <summary>
    /// A timeout and an unknown key both give the default value after an error in the log, so the
    /// result alone does not tell them apart.
    /// </summary>
    public async Task<RemoteValue> GetConfigValueRemote(string key) =>
        await FetchEndsInTime() ? GetConfigValueRemoteAsync(key) : Missing(TimeOutText(key));

    /// <summary>Despite its name it never waits: test <see cref="isFetchDOne"/> first.</summary>
    public RemoteValue GetConfigValueRemoteAsync(string key) =>
        !_isFetchDone ? Missing(TimeOutText(key))
        : _keyConfigs.Contains(key) ? Remote.GetValue(key)
        : Missing($"Remote dont have key {key} !");

    /// <summary>
    /// Ends normally whether or not the fetch is done, so a caller that must know looks at the flag
    /// afterwards. The limit is rounded up to whole polls: 0.5 s passes the test at 0, 0.2 and 0.4
    /// and so waits about 0.6 s, while zero or less does not wait at all.
    /// </summary>
    public async Task WaitForFetchAsync(float timeoutSeconds)
    {
        for (var waited = TimeSpan.Zero; !_isFetchDone && waited.TotalSeconds < timeoutSeconds; waited += QuickPoll)
            await Task.Delay(QuickPoll, Clock.Provider);

        if (!_isFetchDone)
            Log.Warning(
                $"[FirebaseManager] WaitForFetchAsync: timed out after {timeoutSeconds}s — proceeding without remote config."
            );
    }

    protected override void OnStarted()
    {
        // Not awaited, so the permission below is asked for without waiting for the dependency
        // check or the fetch.
        Initialise().Forget();
        var messaging = Platform.Services.Messaging;
        if (!messaging.HasPermission(NotificationPermission))
            messaging.RequestPermission(NotificationPermission);
    }

    private static string TimeOutText(string key) =>
        $"Fetch data {key} fail, becuz time out! Check your network please!";

    private static RemoteValue Missing(string reason)
    {
        Log.Error(reason);
        return default;
    }

    private async Task<bool> FetchEndsInTime()
    {
        var waited = 0;
        for (; !_isFetchDone && waited < LongestWaitSeconds; waited++)
            await Task.Delay(SlowPoll, Clock.Provider);

        // The count decides: a flag seen after three polls leaves it at 3 and gives true, a flag
        // already set gives true without a delay, and 360 polls used up give false.
        return waited < LongestWaitSeconds;
    }

    private async Task Initialise()
    {
        Log.Info("[FirebaseManager] Initialising.");
        var status = await Platform.Services.Analytics.CheckDependenciesAsync();
        if (status != DependencyStatus.Available)
        {
            // Leaving here means that no fetch is started and no message handler attached.
            Log.Error($"[FirebaseManager] Could not resolve the dependencies: {status}");
            return;
        }

        FetchFireBase();
        var messaging = Platform.Services.Messaging;
        messaging.TokenReceived += _ => Log.Info("[FirebaseManager] Received a messaging token.");
        messaging.MessageReceived += message =>
            Log.Info($"[FirebaseManager] Received message {message.MessageId} from {message.From}.");
    }

    private async Task Fetch()
    {
        Log.Info("Fetching data...");
        try
        {
            await Remote.FetchAsync(TimeSpan.Zero);
        }
        catch (OperationCanceledException)
        {
            Log.Warning("[FirebaseManager] The fetch was cancelled.");
        }
        catch (ServiceException error)
        {
            Log.Error(
                "[FirebaseManager] The fetch failed: " + (error.Message.Length > 0 ? error.Message : "unknown error")
            );
        }

        // Both catches fall through to this point, so what happens next depends on the service's
        // own record of the fetch and not on whether the call threw.
        var fetch = Remote.LastFetch;
        switch (fetch.Status)
        {
            // Success alone goes on to the activation. The other cases only log; they leave the
            // flag as it was and do not try again.
            case FetchStatus.Success:
                await Activate();
                break;
            case FetchStatus.Pending:
                Log.Warning("[FirebaseManager] The fetch is still pending.");
                break;
            case FetchStatus.Throttled:
                Log.Warning($"[FirebaseManager] Fetches are throttled until {fetch.ThrottledUntil:u}.");
                break;
            case FetchStatus.Error:
                Log.Error($"[FirebaseManager] The fetch of {fetch.FetchTime:u} ended in an error.");
                break;
        }
    }

    private async Task Activate()
    {
        try
        {
            await Remote.ActivateAsync();
        }
        finally
        {
            // This runs even when the activation throws, so readers are released with whatever
            // keys the service lists by then, and the exception still goes on to the caller. The
            // keys come before the flag, since a reader that sees the flag looks into the set at
            // once.
            _keyConfigs = [.. Remote.Keys];
            _isFetchDone = true;
        }
    }
}
