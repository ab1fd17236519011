/*
 * Moves a mission through its statuses. UpdateProgress adds to the bar and turns a mission in
 * progress into a complete one; GetReward marks it rewarded, pays it, moves the index and lets
 * StartCurrentMission begin the next. Progress is stored under MissionID_string, so the index and
 * that id must move together, after the old mission's status is written and before the new one's.
 */
namespace Vorhelm.Game;

// Counting progress, and the claim that the HUD makes once the bar is full.
public partial class MissionManager
{
    private const float NextTargetDelay = 0.5f;

    public void UpdateProgress(int plusProgress, bool skipSubmission)
    {
        if (IsQuickChapBlockingMissionFlow())
            return;
        if (CurrentMarker is not { } marker)
        {
            FinishAllMission();
            return;
        }

        if (Hud.isGettingReward)
            return;

        var mission = currentMissionProgress;
        // Zero adds nothing, and the call then just redraws and saves. Otherwise the sum is
        // capped: 3 of 5 plus 4 gives 5.
        if (plusProgress > 0)
            mission.current = MathF.Min(mission.current + plusProgress, mission.max);
        // The status test keeps further reports on a full bar from running the completion hooks
        // again.
        if (mission.current >= mission.max && mission.status == MissionStatus.Inprogress)
        {
            mission.status = MissionStatus.Complete;
            SolveWhenCompleteMission();
            ReportEnd();
        }

        currentMissionProgress = mission;
        Hud.UpdateMission(marker.missionName, mission);
        CheckTutorialArrow();
    }

    /// <summary>Pays the current mission and starts the next.</summary>
    public void GetReward()
    {
        if (CurrentMarker is not { } claimed)
            return;

        SetStatus(currentMissionProgress, MissionStatus.Rewarded);
        PayWithoutCounting(claimed);
        if (MissionID == level_Tutorial_MissionPress)
            FreeBlacksmith();

        MissionID++;
        // Past the last marker, the id stays that of the last one.
        ConvertMissionID_To_MissionIDString();
        SubMissionManager.Instance.CheckSubMission();
        Hud.SetIconMission();
        CheckTutorialArrow();
        ReportMoment("Start");
        if (Mission_Max)
            FinishAllMission();
        else
            StartCurrentMission();
    }

    // Experience can raise the hero's level, and that report would have the HUD claim a level mission twice.
    private static void PayWithoutCounting(MissionMB claimed)
    {
        Hud.isGettingReward = true;
        claimed.currency.ForEach(reward => reward.Grant());
        Hud.isGettingReward = false;
    }

    private void StartCurrentMission()
    {
        SetStatus(SetupNewMission(MissionID), MissionStatus.Inprogress);
        After(NextTargetDelay, () => ZoomCameraToMission(false));
        // Zero draws the fresh mission; the re-check after it may complete it before the hooks
        // run.
        UpdateProgress(0, false);
        CheckStatusAllMission();
        DataManager.SaveAllDataToCloud(false).Forget();
        RunPostClaimHooks();
    }

    private void ReportEnd()
    {
        ReportMoment("End");
        if (MissionID <= level_Tutorial_end)
            Platform.Services.Attribution.SendEvent(
                "Tutorial_End",
                new Dictionary<string, string> { ["missionID"] = $"{MissionID}" }
            );
    }

    /// <summary>
    /// The index is read at the call, so claiming mission 5 reports a start for 6.
    /// </summary>
    private void ReportMoment(string moment)
    {
        Report(FirebaseManager.Instance.BuildAbTestEventName("Mission_", $"{MissionID}_{moment}"));
        if (MissionID <= level_Tutorial_end)
            Report($"Tutorial_{MissionID}_{moment}");
    }
}
