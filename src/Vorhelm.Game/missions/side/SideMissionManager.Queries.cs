/*
 * Answers questions about the side chains by joining two sources: the marker lists, which hold the
 * missions of an NPC in order, and the saved statuses, which are kept by mission id.
 * GetMissionListByNPC says who owns a mission, and the lookups and counts build on it. Results are
 * worked out anew on each call, and no status is changed here.
 */
namespace Vorhelm.Game;

// Looking up missions and how far the chains are.
public partial class SideMissionManager
{
    /// <summary>
    /// Hands out the live list, not a copy, so a caller that alters it alters the chain.
    /// </summary>
    public List<MissionMB> GetMissionListByNPC(NPC npc) =>
        npc switch
        {
            NPC.Rei => ReiMission,
            NPC.Leona => LeonaMission,
            NPC.Nyx => NyxMission,
            NPC.Lyra => LyraMission,
            NPC.Juno => JunoMission,
            NPC.Juno2 => Juno2Mission,
            _ => [],
        };

    public MissionMB? GetCurrentMissionMB() =>
        isInSideMission
            ? Npcs.SelectMany(GetMissionListByNPC).FirstOrDefault(marker => marker.missionID == currentMissionID)
            : null;

    public SideMissionProgress? GetProgressMission(string id) => Saved.MissionStatus.GetValueOrDefault(id);

    public bool IsMissionOfNPC(string id, NPC npc) => GetMissionListByNPC(npc).Exists(marker => marker.missionID == id);

    /// <summary>
    /// The cast to a nullable comes before FirstOrDefault so that an unknown id gives null. Without
    /// it the default would be Rei, the enum's zero value.
    /// </summary>
    public NPC? GetNPCByMissionID(string id) =>
        Npcs.Where(npc => IsMissionOfNPC(id, npc)).Cast<NPC?>().FirstOrDefault();

    public int GetTotalQuestCount(NPC npc) => GetMissionListByNPC(npc).Count;

    public int GetCompletedQuestCount(NPC npc) => GetCompletedQuests(npc).Count;

    /// <summary>
    /// A chain without missions does not count as completed, although 0 of 0 would match.
    /// </summary>
    public bool IsAllQuestsCompleted(NPC npc) =>
        GetTotalQuestCount(npc) is > 0 and var total && GetCompletedQuestCount(npc) == total;

    public MissionMB? GetCurrentActiveQuest(NPC npc) =>
        GetMissionListByNPC(npc)
            .Find(marker => StatusOf(marker.missionID) is MissionStatus.Inprogress or MissionStatus.Complete);

    /// <summary>
    /// A mission with no saved record has a null status and is passed over here.
    /// </summary>
    public MissionMB? GetNextUnstartedQuest(NPC npc) =>
        GetMissionListByNPC(npc).Find(marker => StatusOf(marker.missionID) == MissionStatus.NotActive);

    public List<MissionMB> GetCompletedQuests(NPC npc) =>
        GetMissionListByNPC(npc).FindAll(marker => StatusOf(marker.missionID) == MissionStatus.Rewarded);

    /// <summary>Exactly 1 when only the last mission, the way back to the NPC, is left; above 1 when that is done too.</summary>
    public float GetQuestProgressPercent(NPC npc) =>
        (float)GetCompletedQuestCount(npc) / Math.Max(GetTotalQuestCount(npc) - 1, 1);

    public void LogAllNPCProgress()
    {
        foreach (var npc in Npcs)
        {
            var (done, total) = (GetCompletedQuestCount(npc), GetTotalQuestCount(npc));
            // With five missions, four rewarded gives 4 / 4, logged as 100%, and all five gives 5
            // / 4, logged as 125%.
            var percent = GetQuestProgressPercent(npc) * 100;
            Log.Info($"[{npc}] Progress: {done}/{total} ({percent:F1}%) - Status: {GetStatus_NPC(npc)}");
            if (GetCurrentActiveQuest(npc) is { } quest)
                Log.Info($"  → Current Quest: {quest.missionID} - {quest.missionName}");
        }
    }

    private SideMission? RecordOf(string id) => sideMissions.Find(mission => mission.missionId == id);

    /// <summary>
    /// LastMissionOf gives null for an empty chain, and a dictionary lookup would throw on a null
    /// key.
    /// </summary>
    private MissionStatus? StatusOf(string? id) => id is null ? null : GetProgressMission(id)?.status;

    private string? LastMissionOf(NPC npc) => GetMissionListByNPC(npc).LastOrDefault()?.missionID;
}
