using System.Globalization;

namespace Vorhelm.Game;

/// <summary>
/// The Christmas dig: pickaxes break snow, ice and permafrost on a hex board until the three buried treasures are
/// uncovered. The stage number is the pass's count of cleared stages plus one, and the board is saved after every dig.
/// </summary>
public sealed partial class MinigameController : UIPanel
{
    private const float FadeSeconds = 0.2f;
    private const float PopSeconds = 0.4f;
    private static readonly Color OutOfPickaxes = new(1, 0, 0, 1);

    public int level = 1;
    public required Text levelCounter;
    public required Text shovelCounter;

    /// <summary>Lets a designer draw a layout: a tap adds the cell to the stage or takes it out before it is dug.</summary>
    public bool drawMode;

    public string deepDrillTxt = "Great!";
    public string explosiveDigTxt = "Critical!";
    public TextGradient deepDrillGradient;
    public TextGradient explosiveGradient;

    /// <summary>Percent of digs that are special.</summary>
    public float critChance = 12;

    /// <summary>How the special digs split, in percent: [0] deep drill, [1] explosive.</summary>
    public List<float> critEffectProbability = [70, 30];

    public required SceneObjectPool fxPool;
    public required SceneObjectPool floatingTextPool;

    [SetInPlay]
    public HexTile? SelectedTile;

    public required Image StageComplete;
    public required Animator tree;
    public required Slider progress;
    public required Button rewardBtn;
    public required Button nextStageBtn;
    public required Button backBtn;
    public required Group glow;
    public required Group winScreen;
    public required Group progressBar;
    public required Text progressTxt;
    public required Group buttons;
    public required Group Minigame;
    public required SceneObject critExplosive;
    public required Button btnShopXmas;
    public required Button btnDaily;
    public required SceneObject popupPickaxe;
    public required SceneObject morePickaxe;

    private static UIManager Ui => UIManager.Instance;

    private static float Pickaxes => CurrencyManager.Instance.Balance(CurrencyType.PickAxe);

    private static void Report(string analyticsEvent) => FirebaseManager.Instance.LogEventWithOneParam(analyticsEvent);

    protected override void OnCreated()
    {
        level = XmasPassData.Instance.stagesCleared + 1;
        BuildBoard();
        nextStageBtn.OnClick.Add(NextStage);
        DelayedStart();
        rewardBtn.OnClick.Add(OpenPass);
        btnShopXmas.OnClick.Add(GoToShop);
        btnDaily.OnClick.Add(GoToDailyMissions);
    }

    /// <summary>Restores the saved stage, or makes a new one when none is saved.</summary>
    public void DelayedStart()
    {
        XmasMapData.Instance.Load();
        if (XmasMapData.Instance.tiles.Count > 0)
            LoadMap();
        else
            GenerateMap();
        ShowPickaxes();
        ShowLevel();
    }

    /// <summary>Shows the view when it is hidden and hides it when it is shown.</summary>
    public void ToggleMinigame()
    {
        bool opening = !ActiveSelf;
        if (Ui.uiPanelXmasEvent.Find<Group>() is { } hub)
            hub.Interactable = !opening;

        Minigame.CancelTweens();
        Minigame.Interactable = opening;
        if (opening)
        {
            Open();
            ResumeCutCelebration();
            // Pickaxes bought while the view was hidden show at once.
            ShowPickaxes();
            Minigame.FadeTo(1, FadeSeconds);
        }
        else
        {
            Minigame.FadeTo(0, FadeSeconds).OnComplete(Close);
        }

        Ui.uiPanelXmasEvent.UpdateValuePickAxe();
        Ui.GameplayPanel.CheckNoticeNoelEvent();
    }

    /// <summary>Pops the out-of-pickaxes panel in, also while the game is paused.</summary>
    public void PlayPopAnimation()
    {
        morePickaxe.CancelTweens();
        morePickaxe.LocalScale = Vector3.Zero;
        morePickaxe.ScaleTo(1, PopSeconds).SetEase(Ease.OutBack).InRealTime();
    }

    public void ClosePickaxePopup() => popupPickaxe.SetActive(false);

    private void OpenPass()
    {
        Ui.uiXmasPassPanel.Open();
        Report("XmasEvent_OpenXmasPass_Click");
        tree.SetActive(false);
    }

    private void GoToShop()
    {
        ToggleMinigame();
        Ui.uiPanelXmasEvent.OnClickBtnShopXmas();
        popupPickaxe.SetActive(false);
    }

    private void GoToDailyMissions()
    {
        ToggleMinigame();
        Ui.uiDailyMissionPanel.Open();
        popupPickaxe.SetActive(false);
    }

    private void ShowPickaxes()
    {
        float pickaxes = Pickaxes;
        shovelCounter.Value = string.Format(CultureInfo.InvariantCulture, "{0}", pickaxes);
        shovelCounter.Color = pickaxes > 0 ? Color.White : OutOfPickaxes;
    }

    private void ShowLevel() => levelCounter.Value = string.Format(CultureInfo.InvariantCulture, "Level {0}", level);
}
