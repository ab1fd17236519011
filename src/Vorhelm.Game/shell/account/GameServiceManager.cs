using System.Globalization;

namespace Vorhelm.Game;

/// <summary>Signs the player in, decides where this launch's save comes from, and holds the backend account.</summary>
public sealed partial class GameServiceManager : Manager<GameServiceManager>
{
    private const string PausedAtKey = "LastTime_StartGame";

    private static readonly TimeSpan SessionGap = TimeSpan.FromMinutes(5);

    public string environment = "production";
    public bool isTimeOut;
    public float currentLoadTime;
    public float maxLoadTime = 10;
    public float currentTimeLoading;
    public bool IOS_Enable_Giftcode;
    public int LunarEvent_BossID_Start = 6;

    private DateTime _sessionStartUtc;

    /// <summary>From the boot scene's first load to its hand-over, over any retries between.</summary>
    private bool isBooting;

    /// <summary>This boot's online services are up, and its world scene is loaded: the store starts with both.</summary>
    private bool servicesUp,
        worldLoaded;

    private bool signingIn;

    protected override bool SurvivesLoads => true;

    /// <summary>
    /// Each boot screen, once it shows, has a sign-in of its own. Where the world is built over frames behind it, as in
    /// the window, the sign-in goes on meanwhile; a run that builds the world whole in one frame has nothing to overlap,
    /// and signs in once the world is loaded, playing the same frames as ever.
    /// </summary>
    internal void BootScreenShown()
    {
        servicesUp = worldLoaded = signingIn = false;
        if (Runtime.Options.BuildTimeAFrame is not null)
            BeginSignIn();
    }

    private void BeginSignIn()
    {
        signingIn = true;
        InitialiseOnlineServices().Forget();
    }

    /// <summary>The boot screen has handed over: from now on no sign-in may touch the save.</summary>
    public void FinishBoot() => isBooting = false;

    protected override void OnStarted()
    {
        Platform.Services.PlayerAccounts.SignedIn += () => SignInWithPlayerAccount().Forget();
        FirebaseManager.Instance.GetValueRemoteAsync("TimeBetween_CallAPI_SaveMarlo", value =>
            maxTimeCallAPI = (float)value.DoubleValue
        );
        FirebaseManager.Instance.GetValueRemoteAsync("IOS_Enable_Giftcode", value =>
            IOS_Enable_Giftcode = value.DoubleValue > 0
        );
    }

    protected override void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == LoadScene.SceneName)
        {
            BeginBoot();
        }
        else if (isBooting)
        {
            worldLoaded = true;
            if (signingIn)
                InitialisePurchasingOnceUp();
            else
                BeginSignIn();
        }
    }

    protected override void Tick()
    {
        timerSaveMarlo += Time.RealDelta;
        currentTimeLoading += Time.RealDelta;
        if (isTimeOut)
            return;

        currentLoadTime += Time.Delta;
        isTimeOut = currentLoadTime > maxLoadTime;
        if (isTimeOut)
            FirebaseManager.Instance.LogEventWithOneParam(FormattableString.Invariant($"LoadingTimeOut_{maxLoadTime}"));
    }

    protected override void OnPause(bool paused)
    {
        var now = Clock.Provider.GetLocalNow();
        if (paused)
        {
            Platform.Preferences.SetString(PausedAtKey, now.ToString("o"));
            Platform.Preferences.Save();
        }
        else if (
            DateTimeOffset.TryParse(
                Platform.Preferences.GetString(PausedAtKey),
                CultureInfo.InvariantCulture,
                out var pausedAt
            )
            && (now - pausedAt).Duration() >= SessionGap
        )
        {
            FirebaseManager.Instance.LogEventWithOneParam("Session_End");
        }
    }

    private void BeginBoot()
    {
        if (isBooting)
            return;

        if (DataManager.RecordsAreStale)
            DataManager.ForgetRecords();

        isBooting = true;
        _sessionStartUtc = Clock.UtcNow;
        _shouldTriggerQuickChapIntroSession = false;
        isTimeOut = false;
        currentLoadTime = currentTimeLoading = 0;
    }
}
