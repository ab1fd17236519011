/*
 * Decides from the mission index which buttons, build sites and lessons are open, on three
 * occasions. SolveWhenCompleteMission runs from UpdateProgress as a mission becomes complete,
 * while the index still names it. RunPostClaimHooks runs after a claim has moved the index, and
 * adds what the new index brings. ApplyMissionTutorialUI rebuilds the state at start-up, or once
 * the quick chapter ends, so its button checks ask whether an index has been passed, not just hit.
 * A feature opened by a claim needs its counterpart there, or a restart loses it.
 */
namespace Vorhelm.Game;

// What opens, and which lesson starts, as the index moves on.
public partial class MissionManager
{
    private const int OpeningMission = 0;
    private const int FirstWeaponMission = 1;
    private const int MapMission = 4;
    private const int LastMissionWithoutSkills = 24;
    private const int LastGuidedAttackLevel = 3;
    /// <summary>
    /// These two are marker ids, compared as text with MissionID_string, not indices into the line.
    /// </summary>
    private const string FirstPurchaseMarker = "2225";
    private const string WeeklyMissionMarker = "927";
    private const float AttackLessonDelay = 3;
    private const float TrackerHintDelay = 0.5f;
    private const float TrackerHintDelayAtStartUp = 1;

    private static bool IsInLunarChallenge => LNYChallengeManager.Present != null;

    /// <summary>
    /// The pattern also fails when there is no upgrade manager, so a missing instance means not
    /// due. An attack level of 3 still qualifies, 4 does not.
    /// </summary>
    private bool IsSecondAttackLessonDue =>
        IsAt(level_Tutorial_UpgradeAttack_2)
        && CharacterUpgradeManager.Instance is { levelAtk: <= LastGuidedAttackLevel } upgrades
        && upgrades.CanAffordNext(CharacterUpgradeType.Atk);

    private bool IsHealthLessonDue => IsAt(level_Tutorial_UpgradeHP) && CharacterUpgradeManager.Instance.levelHP <= 0;

    /// <summary>Announces the enrage mode and shows its button.</summary>
    public static void UnlockEnrage()
    {
        Ui.uiPopupUnlockFeature.UnlockFeature(Hud.enrageIcon, "Enrage");
        Enragedata.Instance.enrageInfo.triggerEnrage = true;
        Enragedata.Instance.Save();
        Hud.btnEnrageMode.SetActive(true);
    }

    /// <summary>Whether this mission is the current one and still to be done.</summary>
    public bool IsAt(int index) => MissionID == index && !IsCurrentComplete;

    /// <summary>Restores the whole picture for the current index, and starts the lesson that is due.</summary>
    public void ApplyMissionTutorialUI()
    {
        if (IsQuickChapBlockingMissionFlow())
        {
            // OnQuickChapCompleted reads this flag and calls the method again, so the restore is
            // postponed and not lost.
            _isMissionTutorialUIDeferred = true;
            return;
        }

        Observer.Instance.Notify(EventName.InitRescueUnlocker);
        Hud.SetIconMission();
        ShowOpenFeatures();
        // This can complete the current mission on the spot, so it comes before the IsAt tests
        // below, which then skip the lesson of a mission whose goal is already met.
        CheckStatusAllMission();
        CheckTutorialArrow();
        RestoreStory();
        if (IsAt(level_Tutorial_UpgradeAttack))
            Tutorial.SolveMissionUpgradeAttack(0);
        if (MissionID >= level_Tutorial_BuildForge)
            OpenForgeSite();
        if (!ResumeLeadingLesson())
            ResumeOtherHooks();
    }

    public void SolveWhenCompleteMission()
    {
        Log.Info($"SolveWhenCompleteMission: {MissionID}");
        // The button and the lesson come three seconds after this mission completes, and do not
        // wait for its claim.
        if (MissionID == level_Tutorial_BuildMonument)
            After(AttackLessonDelay, StartAttackLesson);
        if (MissionID == MapMission)
            Tutorial.ShowNewFeature_map();
        if (MissionID_string == FirstPurchaseMarker)
            UnlockFirstPurchase();
        if (MissionID_string == WeeklyMissionMarker)
            Ui.uiPopupUnlockFeature.UnlockWeeklyMission();
    }

    private static void StartAttackLesson()
    {
        Hud.btnOpenCharacterUpgrade.SetActive(true);
        Tutorial.SolveMissionUpgradeAttack(0);
    }

    private static void UnlockFirstPurchase()
    {
        Hud.btnFirstPurchase.SetActive(true);
        Hud.holderFeature.Get<ParentActiveByChildren>().Refresh();
        Ui.uiPopupUnlockFeature.UnlockFeature(Hud.iconFirstPurchase, "First Purchase");
    }

    private static void OpenForgeSite()
    {
        Tutorial.ForgeObject.SetActive(true);
        Tutorial.lockZone_smith.Init();
    }

    /// <summary>
    /// Sets nearly every button by comparison, so it can run again at any index, and Init also uses
    /// it for a finished line. At index 9, outside the lunar challenge, the upgrade, forge, gacha
    /// and map are shown, while weapon selection waits for 10.
    /// </summary>
    private void ShowOpenFeatures()
    {
        var hasForge = MissionID >= level_Tutorial_Gacha && !IsInLunarChallenge;
        Hud.btnOpenCharacterUpgrade.SetActive(MissionID >= level_Tutorial_UpgradeAttack);
        Tutorial.ForgeObject.SetActive(MissionID >= level_Tutorial_BuildForge);
        Hud.btnOpenGacha.SetActive(hasForge);
        if (hasForge)
            Report("Feature_weapon_collection_Unlock");
        Hud.btnOpenSelectWeapon.SetActive(MissionID >= level_Tutorial_SelectWeapon);
        Ui.GachaUpgradePopup.btnUpgrade.Interactable = MissionID >= level_Tutorial_UpgradeGacha;
        // Only switched on here, never off: index 24 leaves the button as it was, 25 shows it.
        if (MissionID > LastMissionWithoutSkills)
            Hud.btnSkill.SetActive(true);
        Hud.ApplyProgressionFeatureVisibility();
        Hud.btnMap.SetActive(MissionID >= MapMission && !IsInLunarChallenge);
        Hud.btnEnrageMode.SetActive(MissionID >= level_FirstEnrage);
    }

    /// <summary>Starts the lesson that has the screen to itself, if one is due.</summary>
    private bool ResumeLeadingLesson()
    {
        // The first match wins, so at most one lesson starts here, and true makes the caller skip
        // ResumeOtherHooks.
        if (IsSecondAttackLessonDue)
            Tutorial.SolveMissionUpgradeAttack_2(0);
        else if (IsWaitingForTrackerPress)
            After(TrackerHintDelayAtStartUp, PointAtTracker);
        else if (IsAt(level_Tutorial_UpgradeCargo))
            Tutorial.SolveMissionUpgradeCargo(0);
        else if (IsHealthLessonDue)
            Tutorial.SolveMissionUpgradeHP(0);
        else if (IsAt(level_Tutorial_Gacha))
            Tutorial.SolveMissionCreateWeapon(0);
        else if (IsAt(level_Tutorial_SelectWeapon))
            Tutorial.SolveEquipNewWeapon(0);
        else if (IsAt(level_Tutorial_UpgradeGacha))
            Tutorial.SolveUpgradeGacha(0);
        else
            return IsAt(level_Tutorial_EquipSupportWeapon); // The re-check has started that one.
        return true;
    }

    private void ResumeOtherHooks()
    {
        OpenPaySpots();
        Tutorial.RefreshSideMissionGameplayTutorial(true);
        if (IsAt(level_second_gacha))
            Tutorial.SolveGachaTwoWeapon(0);
        if (IsAt(level_equipRareWeapon))
            Tutorial.SolveRareWeapon(0);
        if (MissionID == level_FirstEnrage && !Enragedata.Instance.enrageInfo.isFirstEnrage)
            UnlockEnrage();
    }

    /// <summary>
    /// StartCurrentMission calls this last, when the new mission has been stored and re-checked.
    /// Equality is enough for the buttons, since those of earlier indices were opened on the way.
    /// </summary>
    private void RunPostClaimHooks()
    {
        AdvanceStory();
        OpenPaySpots();
        if (MissionID == level_Tutorial_BuildForge)
            OpenForgeSite();
        if (MissionID == level_Tutorial_Gacha)
            Hud.btnOpenGacha.SetActive(!IsInLunarChallenge);
        if (MissionID == level_Tutorial_SelectWeapon)
            Hud.btnOpenSelectWeapon.SetActive(true);
        if (MissionID == level_Tutorial_UpgradeGacha)
            Ui.GachaUpgradePopup.btnUpgrade.Interactable = true;
        if (MissionID == level_FirstEnrage && !Ui.CharacterUpgradePanel.ActiveSelf)
            UnlockEnrage();
        StartLessonOfNewMission();
    }

    /// <summary>
    /// The tests are independent, not a chain. Those with IsAt skip a mission that the re-check has
    /// just completed; those that compare MissionID alone start the lesson even then.
    /// </summary>
    private void StartLessonOfNewMission()
    {
        if (IsAt(level_Tutorial_UpgradeCargo) && !Ui.SelectWeaponPanel.ActiveSelf)
            Tutorial.SolveMissionUpgradeCargo(0);
        if (MissionID == level_Tutorial_Gacha)
            Tutorial.SolveMissionCreateWeapon(0);
        if (MissionID == level_Tutorial_UpgradeGacha)
            Tutorial.SolveUpgradeGacha(0);
        if (IsHealthLessonDue)
            Tutorial.SolveMissionUpgradeHP(0);
        if (MissionID == level_Tutorial_MissionPress)
            After(TrackerHintDelay, PointAtTracker);
        if (IsSecondAttackLessonDue && !EnrageManager.Instance.isEnrage)
            Tutorial.SolveMissionUpgradeAttack_2(0);
    }

    private void OpenPaySpots()
    {
        if (IsAt(level_UnlockZoneBeeBoss))
            Tutorial.lockZone_Beeboss.Init();
        if (IsAt(level_UnlockFirstThorn))
            Tutorial.lockZone_FirstThorn.Init();
        // The two zones above are set up only while their missions are open, this one at each call
        // from index 23 on.
        if (MissionID >= level_UnlockGemBuilding)
            Tutorial.lockZone_BuildGemBuilding.Init();
    }

    private void PointAtTracker()
    {
        // Both callers come through a timer, so the press may have happened during the wait.
        if (IsWaitingForTrackerPress)
            Tutorial.PointAtTracker();
    }
}
