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
        Tween
            .To(this, () => numberProgress, value => numberProgress = value, progress, StepSeconds)
            .OnComplete(() => Complete?.Invoke());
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

        holderAgeWarning?.SetActive(StoreCountryChecker.IsVietnam);
        if (holderAgeWarning is { ActiveSelf: true })
            holderAgeWarning.FindInChildren<AgeWarningUi>()?.Initialize();
    }

    /// <summary>
    /// The bar shows the boot's own steps (signing in, the cloud), but never further than the world is built, which the
    /// start-up's steps then follow in a frame.
    /// </summary>
    private float WorkDone => asyncLoad is { IsDone: true } ? 1 : asyncLoad?.Progress ?? 0;

    protected override void Tick()
    {
        Show(Math.Min(numberProgress, WorkDone));
        if (numberProgress >= 1 && !loadingDone && IsWorldReady)
        {
            loadingDone = true;
            KavoVerificationManager.ShowIfVietnam(HandOver);
        }
    }

    private void Show(float fill)
    {
        loadingbar.FillAmount = fill;
        percentage.Value = $"{(int)(fill * 100)}%";
    }

    private static void HandOver()
    {
        LaunchTimeline.Add("hand over", LaunchTimeline.Now, LaunchTimeline.Now);
        GameServiceManager.Instance.FinishBoot();
        Scenes.Unload(SceneName);
        GameplayManager.Instance.Init();
    }
}
