namespace Vorhelm.Game;

/// <summary>The main mission line.</summary>
[Pending]
public class MissionManager : Manager<MissionManager>
{
    public int level_Tutorial_BuildMonument = 2;
    public int level_Tutorial_UpgradeAttack = 3;
    public int level_Tutorial_MissionPress = 4;
    public int level_Tutorial_Gacha = 9;
    public int level_Tutorial_SelectWeapon = 10;
    public int level_Tutorial_UpgradeGacha = 18;
    public int level_second_gacha = 19;
    public int level_equipRareWeapon = 20;
    public int level_killSpikes = 28;
    public int level_defeatWorm = 37;
    public int level_Tutorial_UpgradeCargo = 7;
    public int level_Tutorial_UpgradeAttack_2 = 21;
    public int level_FirstEnrage = 22;
    public int level_Tutoral_Start_UpgradeStat = 15;
    public int level_DailyLogin = 25;
    public int level_Tutorial_BuildForge = 8;
    public int level_Tutorial_UpgradeHP = 15;
    public int level_Tutorial_EquipSupportWeapon = 24;
    public int level_UnlockZoneBeeBoss = 25;
    public int level_UnlockFirstThorn = 14;
    public int level_UnlockGemBuilding = 23;
    public int level_Tutorial_end = 26;
    public int level_Tutorial_Start_Gacha = 22;
    public bool isClickMission;
    public List<MissionMarker> missionsBaseData = [];
    public SceneObject smallSoul = Dummy.Of<SceneObject>();

    public int MissionID => QuestData.Instance.currentMissionID;

    public Mission currentMissionProgress => QuestData.Instance.mission;

    public void Init() { }

    public void CheckStatusAllMission() { }

    public void GetReward() { }

    public void ZoomCameraToMission(bool pan) { }
}
