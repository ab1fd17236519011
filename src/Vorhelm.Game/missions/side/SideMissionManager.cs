/*
 * Runs the side chains on top of statuses saved by mission id. Init makes a SideMission from each
 * marker, loads the save, fills in missing records and calls CheckSideMission, which picks
 * currentMissionID. UpdateProgress then counts until the mission is Complete, GetReward pays it,
 * and CheckSideMission picks again. Markers, definitions and saved records are tied together by
 * the id alone, so the ids must match.
 */
namespace Vorhelm.Game;

/// <summary>The quest chains of the heroes met in the world. One mission of one chain runs at a time.</summary>
public partial class SideMissionManager : Manager<SideMissionManager>
{
    /// <summary>
    /// Enum.GetValues sorts by value, so this is the order in which the chains open. Init fills
    /// sideMissions in the same order, and CheckSideMission searches it from the front.
    /// </summary>
    private static readonly NPC[] Npcs = Enum.GetValues<NPC>();

    public List<SideMission> sideMissions = [];
    public List<MissionMB> ReiMission = [];
    public List<MissionMB> LeonaMission = [];
    public List<MissionMB> NyxMission = [];
    public List<MissionMB> LyraMission = [];
    public List<MissionMB> JunoMission = [];
    public List<MissionMB> Juno2Mission = [];

    /// <summary>Empty while no chain is under way.</summary>
    public string currentMissionID = "";

    public bool isInSideMission => currentMissionID.Length > 0;

    private static SideMission_ConvertData Saved => SideMissionData.Instance.Data;

    private static GameplayPanel Hud => UIManager.Instance.GameplayPanel;

    private SideMission? Current => RecordOf(currentMissionID);

    public static int GetMaxProgressMission(MissionMB marker) => marker.Max;

    public static IEnumerator<Wait> ZoomWhenDialogDone(SceneObject target, bool dontPanCam)
    {
        if (dontPanCam)
            yield break;

        yield return Wait.While(() => DialogManager.Instance.isInDialog);
        MissionManager.LookAt(target);
    }

    public void Init()
    {
        // Cleared so that running Init again does not list the missions twice.
        sideMissions.Clear();
        foreach (var npc in Npcs)
            GetMissionListByNPC(npc).ForEach(marker => AddMission(Define(marker, npc)));

        // The definitions can be built before the save is loaded because their conditions are
        // delegates, first invoked in the loop below.
        SideMissionData.Instance.Load();
        foreach (var mission in sideMissions)
        {
            // Not through SetStatusMission, which would write the file once for each mission.
            Saved.MissionStatus.TryAdd(mission.missionId, new SideMissionProgress());
            // A chain stored as finished pulls its missions along. One that has just received a
            // fresh NotActive record becomes Rewarded here, without being paid.
            if (mission.IsAlreadyFinish && StatusOf(mission.missionId) != MissionStatus.Rewarded)
                SetStatusMission(mission.missionId, MissionStatus.Rewarded);
        }

        Save();
        // The order matters: CheckStatusAllMission needs the currentMissionID chosen here, and the
        // heroes are granted last because this call can still mark a chain as finished.
        CheckSideMission();
        CheckStatusAllMission();
        GrantHeroesOfFinishedChains();
    }

    public void AddMission(SideMission mission) => sideMissions.Add(mission);

    public void SetStatusMission(string id, MissionStatus status)
    {
        // NotActive replaces the record with a new one. Another status needs an existing record,
        // or the lookup below throws.
        if (status == MissionStatus.NotActive)
            Saved.MissionStatus[id] = new SideMissionProgress();

        var progress = Saved.MissionStatus[id];
        // Progress follows the status: full from Complete on, otherwise 0. From Complete on the id
        // must also be in sideMissions.
        progress.currentProgress = status >= MissionStatus.Complete ? RecordOf(id)!.maxProgress : 0;
        progress.status = status;
        Save();
    }

    /// <summary>Selects or starts the current mission, finishes chains, and refreshes the tracker and the NPCs' marks.</summary>
    public void CheckSideMission()
    {
        currentMissionID = sideMissions.Find(CanBeCurrent)?.missionId ?? "";
        if (StatusOf(currentMissionID) == MissionStatus.NotActive)
        {
            ZoomCameraToMission(false);
            ReportMoment("Start");
            // Leaving NotActive keeps the camera move and the start event from being repeated at
            // the next check.
            SetStatusMission(currentMissionID, MissionStatus.Inprogress);
        }

        // Runs before the notification below, because finishing one chain makes the next NPC
        // ReadyToActive and the marks read the states when notified. The IsFinished test avoids
        // storing the same finish again.
        foreach (var npc in Npcs)
        {
            if (!IsFinished(npc) && StatusOf(LastMissionOf(npc)) == MissionStatus.Rewarded)
                SetStatus_NPC(npc, Status_NPC_SideMission.Finish);
        }

        Hud.UpdateSideMission(Current);
        Observer.Instance.Notify(EventName.UpdateStatusNPC);
    }

    public void UpdateProgress(string id, int amount)
    {
        if (id != currentMissionID || Current is not { } mission)
            return;

        // A mission that is already Complete gains nothing more. The sum is not capped: 4 plus 3
        // towards a goal of 5 is kept as 7.
        if (GetProgressMission(id) is { status: MissionStatus.Inprogress } progress)
        {
            progress.currentProgress += amount;
            if (progress.currentProgress >= mission.maxProgress)
                progress.status = MissionStatus.Complete;
        }

        Hud.UpdateSideMission(mission);
        Save();
    }

    /// <summary>
    /// Does nothing for a marker without a target. With forcecam the camera moves even if the
    /// marker has dontPanCam set.
    /// </summary>
    public void ZoomCameraToMission(bool forcecam)
    {
        if (GetCurrentMissionMB() is { target: { } target } marker && MissionManager.PrepareToShow(target))
            StartRoutine(ZoomWhenDialogDone(target, marker.dontPanCam && !forcecam));
    }

    private static void Save() => SideMissionData.Instance.Save();

    /// <summary>
    /// The conditions ask for the chain's state at each call, while the maximum and the title are
    /// fixed now. A later change to the marker's goal does not reach the definition until Init runs
    /// again.
    /// </summary>
    private SideMission Define(MissionMB marker, NPC npc) =>
        new()
        {
            missionId = marker.missionID,
            title = marker.missionName,
            activationCondition = () => GetStatus_NPC(npc) == Status_NPC_SideMission.Active,
            alreadyFinishCondition = () => IsFinished(npc),
            maxProgress = GetMaxProgressMission(marker),
            currency = marker.currency,
            canShowPopupReward = marker.canShowPopupReward,
        };

    /// <summary>
    /// With the statuses Rewarded, Inprogress, NotActive in an active chain, the first is refused
    /// and the second becomes current, so a chain advances in list order. A Complete mission stays
    /// eligible whatever its chain's state, until it is paid.
    /// </summary>
    private bool CanBeCurrent(SideMission mission) =>
        StatusOf(mission.missionId) switch
        {
            MissionStatus.NotActive or MissionStatus.Inprogress => mission.IsReadyToActivate,
            var status => status == MissionStatus.Complete,
        };

    private void ReportMoment(string moment) =>
        FirebaseManager.Instance.LogEventWithOneParam(
            FirebaseManager.Instance.BuildAbTestEventName("SideMission_", $"{currentMissionID}_{moment}")
        );
}
