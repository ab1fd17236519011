/*
 * Shows one daily goal and plays the claim of its points. The panel copies the row, sets its id
 * and calls UpdateUi. Claim saves the goal as claimed first and then starts the animation, whose
 * end in SendPoints updates the row and flies a copy of the icon to the counter.
 */
namespace Vorhelm.Game;

/// <summary>The row of one daily goal.</summary>
public sealed class UIDailyMissionItemQuest : Component
{
    private const float FadeSeconds = 0.1f;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.1f;
    private const float FlightSeconds = 0.4f;
    private const float LandingScale = 0.5f;

    public required Button btnClaim;
    public required SceneObject layoutClaimed;
    public required Text txtProgress;
    public required Image imgProgress;

    /// <summary>The goal's position in the saved list.</summary>
    public int id;
    public required Image iconRwPoint;
    public required Text txtRwPoint;
    public required Text txtNameQuest;
    public required Image iconQuest;

    /// <summary>By position.</summary>
    public required IReadOnlyList<Sprite> questIcons;

    /// <summary>
    /// Looked up anew on each use. The same id also indexes the definitions and the icons, so the
    /// three lists must share one order.
    /// </summary>
    private DailyMission Goal => DailyMissionData.Instance.dailyMissions[id];

    public void UpdateUi()
    {
        iconQuest.Sprite = questIcons[id];
        txtRwPoint.Value = $"{DailyMissionManager.Instance.DailyMissionBase[id].rewardPoint}";
        // The cast keeps the fraction: 3 of 5 gives 0.6, where integer division would give 0.
        imgProgress.FillAmount = (float)Goal.progress / Goal.target;
        txtProgress.Value = $"{Goal.progress}/{Goal.target}";
        ShowClaimState();
        Get<Group>().FadeTo(1, FadeSeconds);
    }

    public void Claim()
    {
        // The panel calls this on all its rows at once, so rows that are unfinished or already
        // claimed must drop out here.
        if (Goal is not { isCompleted: true, isClaimed: false })
            return;

        Goal.isClaimed = true;
        DailyMissionData.Instance.Save();
        FirebaseManager.Instance.LogEventWithOneParam($"Feature_dailymission_finish_mission{id}");
        iconRwPoint.Owner.Pulse(PulseScale, PulseSeconds, Ease.OutBack).OnComplete(SendPoints);
    }

    private void ShowClaimState()
    {
        btnClaim.SetActive(Goal.isCompleted && !Goal.isClaimed);
        layoutClaimed.SetActive(Goal.isClaimed);
    }

    private void SendPoints()
    {
        ShowClaimState();
        var screen = UIManager.Instance.uiDailyMissionPanel;
        var counter = screen.txtrwPoint.Owner.Parent!;
        // Belongs to the screen and not to the row, so it is not destroyed with the row when the
        // panel rebuilds its list.
        var flying = iconRwPoint.Owner.Copy(screen.Owner);
        flying.Position = iconRwPoint.Position;
        Tween
            .Sequence()
            .Append(flying.MoveTo(counter, FlightSeconds).SetEase(Ease.InCubic))
            .Join(flying.ScaleTo(LandingScale, FlightSeconds))
            .OnComplete(() =>
            {
                flying.Destroy();
                counter.Pulse(PulseScale, PulseSeconds, Ease.OutBack);
                screen.pointSparkles.Play();
            });
    }
}
