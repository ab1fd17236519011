/*
 * Keeps a list of short missions, their statuses saved by id in SubMissionData, and the id of the
 * current one. Init registers the missions, gives new ones a record and calls CheckSubMission,
 * which offers them in turn to TakeUp and keeps the first it accepts. UpdateProgress and GetReward
 * act on that mission and end by checking again. Init must run first, because TakeUp expects a
 * record for each listed mission.
 */
namespace Vorhelm.Game;

/// <summary>The short missions beside the main line. Only one of them is current at a time.</summary>
public class SubMissionManager : Manager<SubMissionManager>
{
    private const float EnrageCoins = 75;

    /// <summary>In the order of their priority.</summary>
    public List<SubMission> subMissions = [];

    /// <summary>Empty when there is none.</summary>
    public string currentMissionID = "";
    public bool isInit;

    public bool isInSubMission => currentMissionID != "";

    private static SubMissionData Saved => SubMissionData.Instance;

    private SubMission? Current => subMissions.Find(mission => mission.missionId == currentMissionID);

    public void Init()
    {
        // Cleared so that running Init again does not add the same mission twice.
        subMissions.Clear();
        AddMission(
            new SubMission(
                SubMission_ID.ActiveEnrage,
                "Enrage and obliterate everything!",
                [new(MissionRewardType.Coin, EnrageCoins)],
                activation: () => MissionManager.Instance.MissionID >= MissionManager.Instance.level_FirstEnrage,
                alreadyFinished: () => Enragedata.Instance.enrageInfo.isFirstEnrage,
                onComplete: null,
                maxProgress: 1
            )
        );
        // Missions that already have a record are left alone, which preserves their saved
        // progress. The new records must exist before CheckSubMission reads them.
        foreach (var mission in subMissions.Where(mission => GetProgressMission(mission.missionId) is null))
            SetStatusMission(mission.missionId, MissionStatus.NotActive);
        Saved.Save();
        CheckSubMission();
        isInit = true;
    }

    public void AddMission(SubMission mission) => subMissions.Add(mission);

    public SubMissionProgress? GetProgressMission(string missionId) => Saved.MissionStatus.GetValueOrDefault(missionId);

    public void SetStatusMission(string missionId, MissionStatus status)
    {
        // NotActive starts a new record. Another status needs one to exist already, or the lookup
        // below throws.
        if (status == MissionStatus.NotActive)
            Saved.MissionStatus[missionId] = new SubMissionProgress();
        var progress = Saved.MissionStatus[missionId];
        // From Complete on the count is set to the maximum, for which the mission must be in the
        // list. A change to Inprogress leaves the count as it is.
        if (status >= MissionStatus.Complete)
            progress.currentProgress = subMissions.First(mission => mission.missionId == missionId).maxProgress;
        progress.status = status;
        Saved.Save();
    }

    /// <summary>Picks the current mission and shows it in the tracker.</summary>
    public void CheckSubMission()
    {
        // TakeUp can change a status as it is asked. Find stops at the first mission accepted, so
        // those after it are neither updated nor started.
        currentMissionID = subMissions.Find(TakeUp)?.missionId ?? "";
        UIManager.Instance.GameplayPanel.UpdateSubMission(Current);
    }

    public void UpdateProgress(string missionID, int plusProgress)
    {
        if (missionID != currentMissionID || Current is not { } mission)
            return;

        // Progress is added while the mission is under way, and not after it is Complete.
        if (GetProgressMission(missionID) is { status: MissionStatus.Inprogress } progress)
        {
            progress.currentProgress += plusProgress;
            if (progress.currentProgress >= mission.maxProgress)
                progress.status = MissionStatus.Complete;
        }

        Saved.Save();
        // A mission that has just become Complete is still accepted by TakeUp, so it can stay
        // current until GetReward pays it.
        CheckSubMission();
    }

    public void GetReward()
    {
        if (Current is not { } mission)
            return;

        if (GetProgressMission(currentMissionID) is { status: MissionStatus.Complete })
        {
            // Marked before the rewards are granted, so that a further call does not grant them
            // again.
            SetStatusMission(currentMissionID, MissionStatus.Rewarded);
            mission.currency.ForEach(reward => reward.Grant());
        }

        Saved.Save();
        DataManager.SaveAllDataToCloud(false).Forget();
        CheckSubMission();
    }

    /// <summary>Brings a mission's status up to date, and says whether it can be the current one.</summary>
    private bool TakeUp(SubMission mission)
    {
        var id = mission.missionId;
        switch (Saved.MissionStatus[id].status)
        {
            // Tested first because a mission can be both ready and already done. If the first
            // enrage has happened, ActiveEnrage goes from NotActive straight to Complete with
            // progress 1 of 1 and waits for its reward.
            case MissionStatus.NotActive or MissionStatus.Inprogress when mission.IsAlreadyFinish:
                SetStatusMission(id, MissionStatus.Complete);
                return true;
            case MissionStatus.NotActive when mission.IsReadyToActivate:
                SetStatusMission(id, MissionStatus.Inprogress);
                return true;
            // If the activation condition no longer holds, a mission under way drops to the
            // default case. It gives up its turn but keeps its status and progress.
            case MissionStatus.Inprogress when mission.IsReadyToActivate:
            case MissionStatus.Complete:
                var analytics = FirebaseManager.Instance;
                analytics.LogEventWithOneParam(analytics.BuildAbTestEventName("SubMission_", $"{id}_Start"));
                return true;
            // Rewarded missions end here, and so do unfinished ones that are not ready, which lets
            // the search move on.
            default:
                return false;
        }
    }
}
