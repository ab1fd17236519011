/*
 * Covers the screen while a scene loads with its activation held back, then lifts the cover and
 * runs the caller's callback. Init starts a routine that moves the bar, lets the scene activate
 * once the load is far enough, and ends in CompleteLoading. The overlay survives the switch, so
 * the routine can finish in the new scene.
 */
namespace Vorhelm.Game;

/// <summary>The overlay that covers a switch between whole scenes. It is copied from its template on first need.</summary>
public sealed class LoadingScene : Manager<LoadingScene>
{
    public const string TemplatePath = "LoadingScene";

    /// <summary>
    /// The load progress that counts as a full bar: 0.45 allows the bar no more than half.
    /// </summary>
    private const float BuiltProgress = 0.9f;
    private const float BarSpeed = 0.1f;
    private const float PauseSeconds = 0.2f;

    public required SceneObject panelLoading;
    public required Image loadingbar;
    public required Text percentage;

    private float numberProgress;
    private Action? onCompleteCallback;

    protected override bool SurvivesLoads => true;

    public static LoadingScene GetOrCreate() =>
        Present ?? Templates.Load<SceneObject>(TemplatePath)!.Copy().Get<LoadingScene>();

    public void Init(int sceneIndex, Action? onStart = null, Action? onComplete = null)
    {
        panelLoading.SetActive(true);
        Show(0);
        StartRoutine(LoadBehindPanel(sceneIndex));
        onStart?.Invoke();
        onCompleteCallback = onComplete;
    }

    public void CompleteLoading()
    {
        panelLoading.SetActive(false);
        onCompleteCallback?.Invoke();
    }

    private IEnumerator<Wait> LoadBehindPanel(int sceneIndex)
    {
        var asyncLoad = Scenes.Load(sceneIndex);
        asyncLoad.AllowActivation = false;
        while (!asyncLoad.IsDone)
        {
            // The bar only creeps, and never holds the switch back.
            var real = Math.Min(1, asyncLoad.Progress / BuiltProgress);
            // The bar gains at most a tenth a second, so a load of two seconds leaves it near 0.2
            // until it jumps to full at the end. Activation goes by the real progress instead.
            Show(Math.Min(real, numberProgress + BarSpeed * Time.Delta));
            if (numberProgress >= 1)
                yield return Wait.Seconds(PauseSeconds);

            asyncLoad.AllowActivation = real >= 1;
            yield return Wait.Frame;
        }

        // After a failed load the panel stays up and the callback is not run.
        if (asyncLoad.Failed)
            yield break;

        Show(1);
        yield return Wait.Seconds(PauseSeconds);
        CompleteLoading();
    }

    private void Show(float progress)
    {
        loadingbar.FillAmount = numberProgress = progress;
        percentage.Value = $"{MathF.Round(progress * 100)}%";
    }
}
