/*
 * Shows the main mission's name, progress and icon, and claims its reward once the goal is
 * reached. UpdateMission is the entry point: an unfinished mission only moves the bar, while a
 * finished one starts ClaimMainMission, a timed sequence that ends in MissionManager.GetReward.
 * isGettingReward stays set for the length of that sequence, and tween_missionMain holds the
 * card's current pop or retirement so that the next one can cancel it. Pop and Retire also serve
 * the side and sub mission trackers.
 */
using System.Globalization;

namespace Vorhelm.Game;

// The main mission's tracker, which claims its own reward.
public partial class GameplayPanel
{
    private const float TrackerBarTime = 0.5f;
    private const float TrackerPopTime = 0.25f;
    private const float MainClaimDelay = 0.5f;
    private const float StatusCheckDelay = 4;

    public SceneObject missionMain = null!;
    public Text txtMissionName = null!;
    public Text txtProgress = null!;
    public Slider sldProgress = null!;
    public Button btnReward = null!;
    public Button btnMissionDetal = null!;
    public Image img_iconmission = null!;
    public SceneObject img_noticeicon = null!;
    public bool isGettingReward;

    private Tween? tween_missionMain;

    public void UpdateMission(string missionName, Mission mission)
    {
        missionMain.SetActive(true);
        txtMissionName.Value = missionName;
        Log.Info($"Pellam {missionName}");
        img_noticeicon.SetActive(true);
        // No progress yet is treated as a newly given mission: the card pops, and the reward
        // button goes away while the card is at scale zero.
        if (mission.current == 0)
            PopMainTracker(() => btnReward.SetActive(false));

        if (mission.current < mission.max)
        {
            ShowMainProgress(mission, mission.current / mission.max);

            // A mission may start with progress already made, and so without the pop that hides this.
            btnReward.SetActive(false);
            return;
        }

        FunctionManager.Instance.DelayFunction(StatusCheckDelay, MissionManager.Instance.CheckStatusAllMission);
        // Further updates of a finished mission can arrive while its claim runs, and they must not
        // start a second one.
        if (!isGettingReward)
            ClaimMainMission(mission);
    }

    public void FinishAllMission()
    {
        // A pop still running would grow the card back while it retires.
        tween_missionMain?.Cancel();
        tween_missionMain = Retire(missionMain);
    }

    public void SetIconMission()
    {
        var missions = MissionManager.Instance;
        // With 10 entries, ids 0 to 8 pick a mission. Id 9 and above give null, which IconNameOf
        // turns into the default icon.
        var mission =
            missions.MissionID < missions.missionsBaseData.Count - 1
                ? missions.missionsBaseData[missions.MissionID]
                : null;
        img_iconmission.Sprite = Sprites.Load($"MissionIcon/{IconNameOf(mission)}");
    }

    /// <summary>
    /// Arms are tried from the top, so the mission's type decides before its class does. Null
    /// matches none of the patterns and falls to the last arm.
    /// </summary>
    private static string IconNameOf(MissionMB? mission) =>
        mission switch
        {
            { type: MissionType.BossHunt or MissionType.BossKill } => "quest_hunt_boss",
            { type: MissionType.Hunt or MissionType.HuntAnyEnemy } => "quest_hunt_minio",
            Mission_UpgradeStatTimes times => IconNameOf(times.statType),
            Mission_UpgradeStatToLevel toLevel => IconNameOf(toLevel.statType),
            _ => "quest_lvup",
        };

    /// <summary>
    /// These strings complete the sprite path built in SetIconMission, so they must be kept letter
    /// for letter, including the space in "items_double atk".
    /// </summary>
    private static string IconNameOf(CharacterUpgradeType stat) =>
        stat switch
        {
            CharacterUpgradeType.HP => "items_HP",
            CharacterUpgradeType.Atk => "items_power",
            CharacterUpgradeType.LimitCargo => "items_cargo",
            CharacterUpgradeType.HPRecovery => "items_HPrecovery",
            CharacterUpgradeType.CriticalChance => "items_critchane",
            CharacterUpgradeType.MoveSpeed => "items_movespeed",
            CharacterUpgradeType.AttackSpeed => "items_atkspeed",
            CharacterUpgradeType.DoubleAttackChane => "items_double atk",
            CharacterUpgradeType.TrippleAttackChane => "items_tripleatk",
            _ => "quest_lvup",
        };

    /// <summary>Shrinks a tracker to nothing, changes it there, and grows it back.</summary>
    private static Tween Pop(SceneObject tracker, Action change) =>
        Tween
            .Sequence()
            .Append(tracker.ScaleTo(0, TrackerPopTime))
            .AppendCallback(change)
            .Append(tracker.ScaleTo(1, TrackerPopTime))
            .SetTarget(tracker);

    /// <summary>
    /// The object is switched off only when the shrink completes. The tween is returned so that a
    /// caller can cancel it before then.
    /// </summary>
    private static Tween Retire(SceneObject tracker) =>
        tracker.ScaleTo(0, TrackerPopTime).OnComplete(() => tracker.SetActive(false));

    private static void LookAtMainMission()
    {
        var missions = MissionManager.Instance;
        // The first press during this tutorial mission also puts the pointing hand away.
        // isClickMission keeps later presses from doing so again.
        if (missions.MissionID == missions.level_Tutorial_MissionPress && !missions.isClickMission)
        {
            missions.isClickMission = true;
            Ui.HideHandChild();
        }

        missions.ZoomCameraToMission(true);
    }

    private void BindTrackerButtons()
    {
        Bind(btnMissionDetal, LookAtMainMission);
        Bind(btnReward, () => SubMissionManager.Instance.GetReward());
        Bind(missionSubBtnReward, () => SubMissionManager.Instance.GetReward());
        Bind(missionSideBtnMissionDetal, () => SideMissionManager.Instance.ZoomCameraToMission(true));
    }

    private void ShowMainProgress(Mission mission, float share)
    {
        // The invariant culture keeps the number format the same whatever the device's language.
        txtProgress.Value = string.Create(CultureInfo.InvariantCulture, $"{mission.current}/{mission.max}");
        sldProgress.SlideTo(share, TrackerBarTime);
    }

    /// <summary>
    /// Only one pop may scale the card at a time, so the previous one is cancelled first.
    /// </summary>
    private void PopMainTracker(Action change)
    {
        tween_missionMain?.Cancel();
        tween_missionMain = Pop(missionMain, change);
    }

    // Timed apart from the pop, which a later update may cut short without losing the claim.
    private void ClaimMainMission(Mission mission)
    {
        isGettingReward = true;
        ShowMainProgress(mission, 1);
        // The pop is a tween of its own, so the sequence waits 2 * TrackerPopTime for it to shrink
        // and grow. In all, the bar takes 0.5, the pop 0.5 and the last delay 0.5, so the reward
        // is claimed after 1.5.
        Tween
            .Sequence()
            .AppendInterval(TrackerBarTime)
            .AppendCallback(() => PopMainTracker(ShowMainReward))
            .AppendInterval(2 * TrackerPopTime)
            .AppendCallback(() => btnReward.Interactable = false)
            .AppendInterval(MainClaimDelay)
            .SetTarget(this)
            .OnComplete(() =>
            {
                // Cleared before the claim, so that if GetReward leads straight to an update with
                // another finished mission, that one can be claimed too.
                isGettingReward = false;
                MissionManager.Instance.GetReward();
            });
    }

    private void ShowMainReward()
    {
        btnReward.SetActive(true);
        img_noticeicon.SetActive(false);
    }
}
