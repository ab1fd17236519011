namespace Vorhelm.Game;

/// <summary>The main mission line, whose index opens the game's features one by one.</summary>
public partial class MissionManager : BaseDataManager<MissionManager, List<MissionMB>>
{
    public required SceneObject ArrowMissionGetFirstWeapon;

    // The indices of the missions at which a lesson plays or a feature opens.
    public int level_Tutorial_BuildMonument = 2;
    public int level_Tutorial_UpgradeAttack = 3;
    public int level_Tutorial_MissionPress = 4;
    public int level_Tutorial_UpgradeCargo = 7;
    public int level_Tutorial_BuildForge = 8;
    public int level_Tutorial_Gacha = 9;
    public int level_Tutorial_SelectWeapon = 10;
    public int level_UnlockFirstThorn = 14;
    public int level_Tutorial_UpgradeHP = 15;
    public int level_Tutoral_Start_UpgradeStat = 15;
    public int level_Tutorial_UpgradeGacha = 18;
    public int level_second_gacha = 19;
    public int level_equipRareWeapon = 20;
    public int level_Tutorial_UpgradeAttack_2 = 21;
    public int level_FirstEnrage = 22;
    public int level_Tutorial_Start_Gacha = 22;
    public int level_UnlockGemBuilding = 23;
    public int level_Tutorial_EquipSupportWeapon = 24;
    public int level_UnlockZoneBeeBoss = 25;
    public int level_DailyLogin = 25;
    public int level_Tutorial_end = 26;
    public int level_killSpikes = 28;
    public int level_defeatWorm = 37;

    /// <summary>The captive soul, which leaves when the skill shrine wakes.</summary>
    public required SceneObject smallSoul;
    public required NPC_Controller npc_Blacksmith;
    public required NPC_Controller npc_Nun;
    public Vector3 npc_BlacksmithPos;
    public Vector3 npc_NunPos;

    /// <summary>The markers, in the order of play.</summary>
    public List<MissionMB> missionsBaseData = [];

    /// <summary>The tracker has been pressed during the hint that points at it.</summary>
    public bool isClickMission;

    private bool _isMissionTutorialUIDeferred;
    private bool _isMissionUIWaitingFirstMoveAfterQuickChap;

    public bool Mission_Max => MissionID >= missionsBaseData.Count;

    /// <summary>Null once the line is finished.</summary>
    public MissionMB? CurrentMarker => Mission_Max ? null : missionsBaseData[MissionID];

    public bool IsCurrentComplete => currentMissionProgress.status == MissionStatus.Complete;

    protected override List<MissionMB> TablesInUse
    {
        get => missionsBaseData;
        set => missionsBaseData = value;
    }

    private static UIManager Ui => UIManager.Instance;
    private static GameplayPanel Hud => Ui.GameplayPanel;
    private static TutorialManager Tutorial => TutorialManager.Instance;

    public static bool IsQuickChapBlockingMissionFlow() =>
        QuickChapWorldIntroManager.IsPendingForSession || QuickChapWorldIntroManager.Present is { IsRunning: true };

    /// <summary>
    /// The opening runs: the quick chapter, or the wake on the beach and its first lesson. No seasonal popup opens over
    /// it, as its dialog and lesson would lie under one.
    /// </summary>
    public static bool IsPrologueShowing =>
        IsQuickChapBlockingMissionFlow() || Present is { MissionID: OpeningMission };

    public void Init()
    {
        ApplyBaseDataByVariant();

        // It stands in the first world, which a player further on may never load.
        IntroWeapon.Present?.Init();
        if (!ConvertMissionIDString_To_MissionID())
            ConvertMissionID_To_MissionIDString();
        if (Mission_Max)
        {
            ShowOpenFeatures();
            FinishAllMission();
            return;
        }

        RebuildProgress();
        UpdateProgress(0, false);
        ApplyMissionTutorialUI();
    }

    public void OnQuickChapCompleted()
    {
        _isMissionUIWaitingFirstMoveAfterQuickChap = true;
        HideMissionUIUntilFirstMove();
        EnsureMissionZeroJoystickStateAfterQuickChap();
        if (!_isMissionTutorialUIDeferred)
            return;

        _isMissionTutorialUIDeferred = false;
        ApplyMissionTutorialUI();
        Hud.CheckNoticeHeroQuest();
        Hud.ApplyProgressionFeatureVisibility();
    }

    public void FinishAllMission()
    {
        Hud.FinishAllMission();
        PlaceFreed(npc_Nun, npc_NunPos);
        PlaceFreed(npc_Blacksmith, npc_BlacksmithPos);
    }

    /// <summary>An authoring aid: gives every marker without an id of its own a fresh one.</summary>
    public void VerifyMission()
    {
        const int IdRange = 10_000;
        foreach (var twins in missionsBaseData.GroupBy(marker => marker.missionID))
        {
            if (twins.Key != "" && twins.Count() > 1)
                Log.Info($"Pellam Mission check duplicate ID: {twins.Key}");
            foreach (var marker in twins.Skip(twins.Key == "" ? 0 : 1))
            {
                do marker.missionID = $"{Rng.Cosmetic.Range(0, IdRange)}";
                while (missionsBaseData.Count(other => other.missionID == marker.missionID) > 1);
            }
        }
    }

    protected override bool HasFirstTable(List<MissionMB> set) => set.Count > 0;

    private static void HideMissionUIUntilFirstMove() => Hud.missionMain.SetActive(false);

    private static void After(float seconds, Action action) => FunctionManager.Instance.DelayFunction(seconds, action);

    private static void Report(string analyticsEvent) => FirebaseManager.Instance.LogEventWithOneParam(analyticsEvent);

    private void EnsureMissionZeroJoystickStateAfterQuickChap()
    {
        if (MissionID == OpeningMission)
            GameplayManager.Instance.joystick.SetActive(false);
    }

    private void ShowMissionUIAfterFirstMove()
    {
        _isMissionUIWaitingFirstMoveAfterQuickChap = false;
        Hud.missionMain.SetActive(true);
        Hud.missionMain.LocalScale = Vector3.One;
        UpdateProgress(0, false);
    }
}
