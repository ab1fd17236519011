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

    /// <summary>The share of the bar that stands for building the world; the start-up's steps fill the rest.</summary>
    private const float WorldShare = 0.8f;

    /// <summary>How long a frame may go on taking start-up steps: the boot screen keeps drawing between them.</summary>
    private static readonly TimeSpan startUpAFrame = TimeSpan.FromMilliseconds(45);

    /// <summary>How many steps the last start-up of the process took, to tell how far the next has come.</summary>
    private static int startUpSteps = 150;

    private SceneLoad? asyncLoad;
    private float numberProgress;
    private bool loadingDone;
    private IEnumerator<bool>? startingUp;
    private int stepsTaken;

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
    /// The bar shows the boot's own steps (signing in, the cloud), but never further than the work done: the world
    /// built, then the start-up's steps.
    /// </summary>
    private float WorkDone =>
        startingUp != null ? WorldShare + (1 - WorldShare) * Math.Min(1, (float)stepsTaken / startUpSteps)
        : asyncLoad is { IsDone: true } ? WorldShare
        : WorldShare * (asyncLoad?.Progress ?? 0);

    protected override void Tick()
    {
        if (startingUp != null)
        {
            TakeStartUpSteps();
            return;
        }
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

    private void HandOver()
    {
        LaunchTimeline.Add("hand over", LaunchTimeline.Now, LaunchTimeline.Now);
        GameServiceManager.Instance.FinishBoot();
        startingUp = GameplayManager.Instance.StartingUp();
        TakeStartUpSteps();
    }

    /// <summary>Takes start-up steps for a share of the frame; once they are all taken, the boot screen goes.</summary>
    private void TakeStartUpSteps()
    {
        var began = System.Diagnostics.Stopwatch.GetTimestamp();
        var game = GameplayManager.Instance;
        do
        {
            if (!game.TakeStartUpStep(startingUp!))
            {
                if (game.isInit)
                    startUpSteps = Math.Max(stepsTaken, 1);
                startingUp = null;
                Scenes.Unload(SceneName);
                return;
            }
            stepsTaken++;
        } while (System.Diagnostics.Stopwatch.GetElapsedTime(began) < startUpAFrame);
        Show(WorkDone);
    }
}
