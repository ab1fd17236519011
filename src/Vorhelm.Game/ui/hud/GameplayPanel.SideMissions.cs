/*
 * Shows the side and sub mission trackers and claims their rewards when the goal is reached.
 * UpdateSideMission and UpdateSubMission work alike: null hides the card, otherwise a Tracker
 * built from that mission's widgets shows it, and a finished mission starts a timed celebration
 * that ends in its claim method. Each kind has its own isGettingReward flag, which keeps repeated
 * updates from starting a second claim. The side mission also gets its status set to Complete
 * midway and has all statuses checked at the end.
 */
namespace Vorhelm.Game;

// The trackers of the side mission and the sub mission, which show only while there is one.
public partial class GameplayPanel
{
    private const float TrackerGrowTime = 0.15f;
    private const float SideClaimDelay = 1;

    public SceneObject missionSideMain = null!;
    public Text missionSidetxtMissionName = null!;
    public Text missionSidetxtProgress = null!;
    public Slider missionSideSldProgress = null!;
    public Button missionSideBtnReward = null!;
    public Button missionSideBtnMissionDetal = null!;
    public Image missionSideImg_iconmission = null!;
    public bool isGettingReward_SideMission;

    public SceneObject missionSubMain = null!;
    public Text missionSubtxtMissionName = null!;
    public Text missionSubtxtProgress = null!;
    public Slider missionSubSldProgress = null!;
    public Button missionSubBtnReward = null!;
    public Button missionSubBtnMissionDetal = null!;
    public Image missionSubImg_iconmission = null!;
    public bool isGettingReward_SubMission;

    public void UpdateSideMission(SideMission? sideMission)
    {
        var tracker = new Tracker(
            missionSideMain,
            missionSidetxtMissionName,
            missionSidetxtProgress,
            missionSideSldProgress,
            missionSideBtnReward
        );
        if (sideMission is null)
        {
            tracker.Hide();
            return;
        }

        // A mission with no progress record yet counts as zero.
        var progress = SideMissionManager.Instance.GetProgressMission(sideMission.missionId)?.currentProgress ?? 0;
        // On the update that reaches the goal the flag is still false, so the bar is filled once
        // before the claim begins.
        tracker.Show(sideMission.title, progress, sideMission.maxProgress, isGettingReward_SideMission);
        if (progress < sideMission.maxProgress || isGettingReward_SideMission)
            return;

        isGettingReward_SideMission = true;
        // The bar takes 0.5 and the pop 0.5, so the status turns Complete after 1 and the reward
        // is claimed after 2.
        tracker
            .Celebrate()
            .AppendCallback(CompleteSideMission)
            .AppendInterval(SideClaimDelay)
            .SetTarget(this)
            .OnComplete(ClaimSideMission);
    }

    public void UpdateSubMission(SubMission? subMission)
    {
        var tracker = new Tracker(
            missionSubMain,
            missionSubtxtMissionName,
            missionSubtxtProgress,
            missionSubSldProgress,
            missionSubBtnReward
        );
        if (subMission is null)
        {
            tracker.Hide();
            return;
        }

        var progress = SubMissionManager.Instance.GetProgressMission(subMission.missionId)?.currentProgress ?? 0;
        tracker.Show(subMission.title, progress, subMission.maxProgress, isGettingReward_SubMission);
        if (progress < subMission.maxProgress || isGettingReward_SubMission)
            return;

        isGettingReward_SubMission = true;
        tracker.Celebrate().AppendInterval(SideClaimDelay).SetTarget(this).OnComplete(ClaimSubMission);
    }

    private static void CompleteSideMission()
    {
        var missions = SideMissionManager.Instance;
        // Looks up the mission that is current when the callback runs, and does nothing if it has
        // no progress record.
        missions.GetProgressMission(missions.currentMissionID)?.status = MissionStatus.Complete;
    }

    private void ClaimSideMission()
    {
        SideMissionManager.Instance.GetReward();
        missionSideBtnReward.Interactable = true;
        // The flag falls only after GetReward, so updates raised during it cannot start a claim.
        // The status check comes last, when a new claim is possible again.
        isGettingReward_SideMission = false;
        SideMissionManager.Instance.CheckStatusAllMission();
    }

    private void ClaimSubMission()
    {
        SubMissionManager.Instance.GetReward();
        missionSubBtnReward.Interactable = true;
        isGettingReward_SubMission = false;
    }

    /// <summary>
    /// Groups one card's widgets so that both kinds of mission share the same steps. It keeps no
    /// state between updates; the claiming flag is passed in.
    /// </summary>
    private readonly record struct Tracker(SceneObject Card, Text Title, Text Progress, Slider Bar, Button Reward)
    {
        public void Show(string title, int progress, int goal, bool isClaiming)
        {
            // A retirement that is still running would hide the new mission.
            Card.CancelTweens();
            Card.SetActive(true);
            Card.ScaleTo(1, TrackerGrowTime);
            Title.Value = title;
            // During a claim the count and bar stay as they are, and the reward button that the
            // celebration reveals is not hidden again.
            if (progress >= goal && isClaiming)
                return;

            Progress.Value =
                $"{FunctionManager.Instance.FormatCurrency2(progress)}/{FunctionManager.Instance.FormatCurrency2(goal)}";
            // The cast avoids integer division: 3 of 4 gives 0.75. Progress at or past the goal
            // fills the bar without dividing, which also covers a goal of zero.
            Bar.SlideTo(progress < goal ? (float)progress / goal : 1, TrackerBarTime);
            Reward.SetActive(false);
        }

        public Sequence Celebrate()
        {
            // A lambda inside a struct cannot capture this, so the button is copied to a local
            // first.
            var reward = Reward;
            return Tween.Sequence().AppendInterval(TrackerBarTime).Append(Pop(Card, () => reward.SetActive(true)));
        }

        public void Hide()
        {
            if (Card.ActiveSelf)
                Retire(Card);
        }
    }
}
