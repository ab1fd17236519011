namespace Vorhelm.Playtest;

/// <summary>The place in the main line, and the lessons that lie behind it.</summary>
internal sealed class MissionsStage : StagePart
{
    private const string EarlyMission = "hunt-shallows-crab";
    private const string LateMission = "open-wreckRing";

    private static TutorialData Lessons => TutorialData.Instance;

    /// <summary>
    /// Makes the marker with this id the current mission of the next launch, with every mission before it done as play
    /// leaves one: its goal reached and its reward claimed. The launch gives the others their entries.
    /// </summary>
    public static void MoveTo(string id)
    {
        var saved = QuestData.Instance;
        var line = MissionManager.Instance.missionsBaseData;
        saved.currentMissionID = line.FindIndex(marker => marker.missionID == id);
        if (saved.currentMissionID < 0)
            throw new PlaytestException($"The main line has no mission \"{id}\".");

        var done = line.Take(saved.currentMissionID)
            .ToDictionary(
                marker => marker.missionID,
                marker => new Mission
                {
                    current = marker.Max,
                    max = marker.Max,
                    status = MissionStatus.Rewarded,
                }
            );
        (saved.currentMissionID_String, saved.mission) = (id, new Mission());
        saved.listMissions = done.Count > 0 ? RecordJson.WriteCompact(done) : "";
        saved.Save();
    }

    public override void Early()
    {
        MoveTo(EarlyMission);
        Lessons.isUsingMerge = Lessons.isUsingGachaSkill = Lessons.isEquipSkill = true;
        Lessons.isDoneTutorUpgradeStatNeedCurrency = true;
        Lessons.Save();
        Enragedata.Instance.enrageInfo.isFirstEnrage = Enragedata.Instance.enrageInfo.triggerEnrage = true;
        Enragedata.Instance.Save();
        SubMissionManager.Instance.SetStatusMission(SubMission_ID.ActiveEnrage, MissionStatus.Rewarded);
    }

    public override void Late()
    {
        MoveTo(LateMission);
        Lessons.isUpgradeCore = Lessons.isUpgradeSlotWeapon = true;
        Lessons.Save();
    }
}
