/*
 * Builds the goal rows, animates the points bar and keeps the countdown current. UpdateUi is the
 * full refresh, run on opening and again shortly after a claim: it recreates the rows, reads the
 * new total and lets a tween drive ShowPoints, which fills the bar and updates the chests. Tick
 * just renews the countdown.
 */
namespace Vorhelm.Game;

/// <summary>The daily missions screen: the goals, the day's points with their chests, and the time to midnight.</summary>
public class UiDailyMissionPanel : UIPanel
{
    /// <summary>
    /// Comes to 40 points, the price of the last chest, so 15 points fill 0.375 of the bar.
    /// </summary>
    private const float FullBar = DailyMissionManager.ChestCount * DailyMissionManager.PointsPerChest;
    private const float BarSeconds = 0.8f;
    private const float ClaimSeconds = 0.75f;

    public List<UIDailyMissionItemQuest> listItemQuest = [];
    public required List<UiDailyMissionItemChest> listItemChest;
    public required Image progressBarRwPoint;

    /// <summary>Its parent is the counter that claimed points fly to.</summary>
    public required Text txtrwPoint;
    public required Text txtTimeLeft;
    public required Widget contentQuests;

    /// <summary>The points that the bar shows, on their way to the real total.</summary>
    public float progress;
    public required UiRewardPanelShop panelRw;
    public required UIDailyMissionItemQuest itemQuestPrefab;
    public required SceneObject itemQuestHolder;
    public required SparkleBurst pointSparkles;

    /// <summary>
    /// No remaining time equals -1, so the first call writes the text.
    /// </summary>
    private int shownSeconds = -1;
    private Tween? filling;

    public override void Open()
    {
        base.Open();
        UpdateUi();
        UpdateTimeleft();
        FirebaseManager.Instance.LogEventWithOneParam("Feature_dailymission_open");
    }

    public void UpdateUi()
    {
        InitItemQuest();
        contentQuests.AnchoredPosition = Vector2.Zero;
        LoginManager.Instance.CheckDailyMissionNoti();

        var points = DailyMissionManager.Instance.GetPointReward();
        txtrwPoint.Value = $"{points}";
        // An earlier tween still running would go on writing progress and compete with the new
        // one.
        filling?.Cancel();
        if (progress != points)
            filling = Tween.To(this, () => progress, ShowPoints, points, BarSeconds);
        listItemQuest.ForEach(row => row.UpdateUi());
    }

    public void InitItemQuest()
    {
        itemQuestHolder.DestroyChildren();
        // Index is taken before sorting, so a row keeps its goal's saved position wherever it
        // lands. Equal places keep the saved order: if goal 0 is claimed, goal 1 untouched and
        // goal 2 ready to claim, the rows run 2, 1, 0.
        var goals = DailyMissionData.Instance.dailyMissions.Index().OrderBy(goal => PlaceOf(goal.Item));
        listItemQuest = [.. goals.Select(goal => AddRow(goal.Index))];
    }

    /// <summary>Any row's button claims every goal that is complete.</summary>
    public void ClaimAll()
    {
        listItemQuest.ForEach(row => row.Claim());
        // The refresh destroys the rows, so it waits 0.75 seconds for their pulse and the flying
        // points.
        FunctionManager.Instance.DelayFunction(ClaimSeconds, UpdateUi);
    }

    /// <summary>Counts to the device's midnight, although the day changes by the server's date.</summary>
    public void UpdateTimeleft()
    {
        var left = TimeSpan.FromDays(1) - Clock.LocalNow.TimeOfDay;
        // Skips the text until the whole second changes, since Tick calls this again and again.
        if ((int)left.TotalSeconds == shownSeconds)
            return;

        shownSeconds = (int)left.TotalSeconds;
        txtTimeLeft.Value = Countdowns.WithinDay(left);
    }

    protected override void Tick() => UpdateTimeleft();

    private static int PlaceOf(DailyMission goal) =>
        goal switch
        {
            { isCompleted: true, isClaimed: false } => 0,
            { isCompleted: false, progress: > 0 } => 1,
            { isCompleted: false } => 2,
            _ => 3,
        };

    private UIDailyMissionItemQuest AddRow(int position)
    {
        var row = itemQuestPrefab.Copy(itemQuestHolder);
        var key = "dailyMission." + DailyMissionManager.Instance.DailyMissionBase[position].description;
        // Must be set before the row's UpdateUi, which finds the goal, its icon and its points by
        // this position.
        row.id = position;
        row.txtNameQuest.Value = LocalizeManager.Instance.GetStringSync(key);
        row.btnClaim.OnClick.Add(ClaimAll);
        row.SetActive(true);
        return row;
    }

    private void ShowPoints(float points)
    {
        progress = points;
        progressBarRwPoint.FillAmount = MathF.Min(points / FullBar, 1);
        // The chests check the real total and not the animated one, so they can change before the
        // bar reaches them.
        listItemChest.ForEach(chest => chest.UpdateUi());
    }
}
