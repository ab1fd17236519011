namespace Vorhelm.Game;

/// <summary>The boot screen: loads the world behind a progress bar, and hands over to the start-up sequence.</summary>
public sealed class LoadScene : Manager<LoadScene>
{
    public const string SceneName = "Loading";

    private const float StepSeconds = 0.25f;

    public required Image loadingbar;
    public required Text percentage;
    public required Text loadingText;
    public required Text txtPlayerID;
    public required NoticePopupCanNotConnectToServerTime noticePopupCanNotConnectToServerTime;
    public required CloudRetryNotice cloudRetryNotice;
    public Text? txtVersion;
    public SceneObject? holderAgeWarning;

    private SceneLoad? asyncLoad;
    private float numberProgress;
    private bool loadingDone;

    public static string Version => typeof(LoadScene).Assembly.GetName().Version!.ToString(3);

    private bool IsWorldReady => asyncLoad is { IsDone: true, Failed: false } && WorldTimeAPI.Instance.IsTimeLoaded;

    public void DoProgress(string name, float progress, Action? Complete = null)
    {
        loadingText.Value = name;
        LaunchTimeline.Mark($"boot bar: {name}");
        Tween
            .To(this, () => numberProgress, value => numberProgress = value, progress, StepSeconds)
            .OnComplete(() =>
            {
                LaunchTimeline.Mark($"boot bar: {name}, reached");
                Complete?.Invoke();
            });
    }

    public void SetPlayerID(string playerID)
    {
        txtPlayerID.Value = "ID: " + playerID;
        txtPlayerID.SetActive(true);
    }

    protected override void OnStarted()
    {
        // A restart may have cut a slow motion short of its reset.
        Time.Scale = 1;
        loadingbar.FillAmount = numberProgress = 0;
        txtVersion?.Value = "Version: " + Version;
        asyncLoad = Scenes.Load(Owner.Scene!.Index + 1, additive: true);
        asyncLoad.IsEssential = true;
        DoProgress("Init game scenes", 0.25f, () => FirebaseManager.Instance.LogEventWithOneParam("Loading_Start"));
        GameServiceManager.Present?.BootScreenShown();

        holderAgeWarning?.SetActive(StoreCountryChecker.IsVietnam);
        if (holderAgeWarning is { ActiveSelf: true })
            holderAgeWarning.FindInChildren<AgeWarningUi>()?.Initialize();
    }

    /// <summary>The data path's steps, never ahead of the world that is being built behind the screen.</summary>
    private float Shown => Math.Min(numberProgress, asyncLoad?.Progress ?? 0);

    protected override void Tick()
    {
        var shown = Shown;
        percentage.Value = $"{(int)(shown * 100)}%";
        if (loadingbar.FillAmount != 1 || loadingDone)
        {
            loadingbar.FillAmount = shown;
        }
        else if (IsWorldReady)
        {
            loadingDone = true;
            KavoVerificationManager.ShowIfVietnam(HandOver);
        }
    }

    private static void HandOver()
    {
        LaunchTimeline.Mark("hand over");
        // In the window the start-up takes frames, which draw this screen as it stands while the game is held still;
        // on a clock of its own it runs whole in this frame, so that it plays the same frames on any machine.
        if (Runtime.Options.BuildTimeAFrame is { } share)
        {
            IDisposable? picture = null;
            // From this frame on only this screen's picture is drawn: the world under it is drawn no more until the
            // start-up's last frame.
            GameplayManager.Instance.InitOverFrames(
                share,
                begin: () =>
                {
                    GameServiceManager.Instance.FinishBoot();
                    picture = Scenes.UnloadKeepingPicture(SceneName);
                },
                end: () => picture?.Dispose()
            );
            return;
        }

        GameServiceManager.Instance.FinishBoot();
        Scenes.Unload(SceneName);
        GameplayManager.Instance.Init();
    }
}
