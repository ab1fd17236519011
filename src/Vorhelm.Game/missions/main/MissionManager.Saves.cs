namespace Vorhelm.Game;

// The place in the line and the progress of each mission, as QuestData keeps them.
public partial class MissionManager
{
    private Dictionary<string, Mission> parsed = [];
    private string? parsedFrom;

    /// <summary>The index of the current mission; the length of the line once it is finished.</summary>
    public int MissionID
    {
        get => Saved.currentMissionID;
        set
        {
            Saved.currentMissionID = value;
            Saved.Save();
        }
    }

    /// <summary>The current marker's id, which keeps a player's place when missions are added before it.</summary>
    public string MissionID_string
    {
        get => Saved.currentMissionID_String;
        set
        {
            Saved.currentMissionID_String = value;
            Saved.Save();
        }
    }

    public Mission currentMissionProgress
    {
        get
        {
            if (Saved.listMissions == "")
                return MissionID > 0 ? Saved.mission : new Mission { max = 1 };
            return AllProgress.GetValueOrDefault(MissionID_string) ?? SetupNewMission(MissionID);
        }
        set
        {
            if (Saved.listMissions == "")
            {
                Saved.mission = value;
                Saved.Save();
            }
            else
            {
                AllProgress[MissionID_string] = value;
                Store(parsed);
            }
        }
    }

    private static QuestData Saved => QuestData.Instance;

    private Dictionary<string, Mission> AllProgress
    {
        get
        {
            if (!ReferenceEquals(parsedFrom, Saved.listMissions))
            {
                parsed = RecordJson.Read<Dictionary<string, Mission>>(Saved.listMissions) ?? [];
                parsedFrom = Saved.listMissions;
            }

            return parsed;
        }
    }

    public MissionStatus GetMissionStatus_MissionID(int id) => AllProgress[missionsBaseData[id].missionID].status;

    public Mission SetupNewMission(int indexInBaseMission) => SetupMaxMission(new Mission(), indexInBaseMission);

    public Mission SetupMaxMission(Mission baseMission, int missionID_inBase)
    {
        baseMission.max = missionsBaseData.ElementAtOrDefault(missionID_inBase)?.Max ?? 1;
        return baseMission;
    }

    /// <summary>Moves the index to the marker with the saved id, if the line has one and is not finished.</summary>
    public bool ConvertMissionIDString_To_MissionID()
    {
        var index = Mission_Max ? -1 : missionsBaseData.FindIndex(marker => marker.missionID == MissionID_string);
        if (index >= 0)
            MissionID = index;
        return index >= 0;
    }

    public void ConvertMissionID_To_MissionIDString() =>
        MissionID_string = (CurrentMarker ?? missionsBaseData[^1]).missionID;

    /// <summary>Gives every marker an entry. An older save has only the record of its current mission.</summary>
    private void RebuildProgress()
    {
        var isOlderSave = Saved.listMissions == "";
        var all = isOlderSave ? [] : AllProgress;
        foreach (var (index, marker) in missionsBaseData.Index())
        {
            all[marker.missionID] =
                isOlderSave && index < MissionID
                    ? new Mission
                    {
                        current = 1,
                        max = 1,
                        status = MissionStatus.Rewarded,
                    }
                : isOlderSave && index == MissionID ? SetupMaxMission(currentMissionProgress, index)
                : SetupMaxMission(all.GetValueOrDefault(marker.missionID) ?? new Mission(), index);
        }

        // Only a claim starts a mission, and none did for one that took the place of a removed marker.
        if (MissionID > 0 && all[MissionID_string] is { status: MissionStatus.NotActive } unstarted)
            unstarted.status = MissionStatus.Inprogress;
        Store(all);
    }

    private void Store(Dictionary<string, Mission> all)
    {
        parsed = all;
        parsedFrom = Saved.listMissions = RecordJson.WriteCompact(all);
        Saved.Save();
    }

    private void SetStatus(Mission mission, MissionStatus status)
    {
        mission.status = status;
        currentMissionProgress = mission;
    }
}
