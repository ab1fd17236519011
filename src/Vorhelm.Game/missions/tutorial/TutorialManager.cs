namespace Vorhelm.Game;

/// <summary>The lessons. Each is a line of steps, and screens report their step whether or not it is the awaited one.</summary>
public partial class TutorialManager : Manager<TutorialManager>
{
    private const int NotArmed = -1;
    private const float SkillLessonDelay = 0.1f;

    // The step that each lesson waits for. They are not saved: an unfinished lesson starts again at the next launch.
    public int MissionUpgradeAttack;
    public int MissionUpgradeAttack_2;
    public int MissionUpgradeCargo = NotArmed;
    public int MissionUpgradeHP;
    public int MissionCreateWeapon = NotArmed;
    public int MissionEquipNewWeapon = NotArmed;
    public int MissionEquipRareWeapon;
    public int MissionUpgradeGacha = NotArmed;
    public int MissionGachaTwoWeapon = NotArmed;
    public int MissionActiveEnrage = NotArmed;
    public int MissionEquipSupportWeapon;
    public int MergeWeapon;
    public int GachaSkill;
    public int EquipSkill;
    public int stepUpgradeCore;
    public int stepDungeonTutor;
    public int stepNightFallTutor;
    public int stepUpgradeSlotWeapon;
    public int stepUpgradeStatNeedCurrency = NotArmed;

    /// <summary>The forge's building site, hidden before its mission.</summary>
    public required SceneObject ForgeObject;
    public required SceneObject ArrowGetFirstWeapon;

    /// <summary>The arrow over a mission's target.</summary>
    public required SceneObject ArrowTutorial;
    public required CurrencyUnlocker lockZone_Beeboss;
    public required CurrencyUnlocker lockZone_FirstThorn;
    public required CurrencyUnlocker lockZone_BuildGemBuilding;
    public required CurrencyUnlocker lockZone_smith;

    /// <summary>The merge lesson is done.</summary>
    public bool isUsingMerge
    {
        get => Flags.isUsingMerge;
        set => SetFlag(ref Flags.isUsingMerge, value);
    }

    private static TutorialData Flags => TutorialData.Instance;
    private static MissionManager Missions => MissionManager.Instance;
    private static UIManager Ui => UIManager.Instance;
    private static GameplayPanel Hud => Ui.GameplayPanel;

    public void Init()
    {
        Flags.Save();
        if (GachaSkillManager.Instance.IsUnlockFeature && Missions.MissionID >= Missions.level_Tutorial_Gacha)
            CallAfter(SkillLessonDelay, ResumeSkillLessons);
        if (Flags.isUpgradeCore)
            ShowCoreTabs();
        Hud.ApplyProgressionFeatureVisibility();
    }

    public void ShowNewFeature_dailyMission()
    {
        Hud.ApplyProgressionFeatureVisibility();
        Ui.uiPopupUnlockFeature.showDailyLogin = true;
        Ui.uiPopupUnlockFeature.UnlockFunctionInMenu(Hud.dailyMission, "Daily Mission");
    }

    public void ShowNewFeature_map() => Hud.btnMap.SetActive(true);

    public void TestTutEquipSkill() => SolveEquipSkill(0);

    public void TestTutCore() => SolveUpgradeCore(0);

    public void TestTutUpgradeSlotWp() => SolveUpgradeSlotWeapon(0);

    /// <summary>
    /// Moves a lesson on if it waits for this step, and gives the step to act on. The hand of the step before stays only
    /// if the new step leaves it.
    /// </summary>
    private int? Take(ref int counter, int step, bool gate = true)
    {
        if (!gate || step != counter)
            return null;

        pendingHand?.Stop();
        return counter++;
    }

    /// <summary>The same for a lesson that lies dormant until step 0 comes during its mission.</summary>
    private int? TakeArmed(ref int counter, int step, int mission)
    {
        if (step == 0 && counter == NotArmed && Missions.MissionID == mission)
            counter = 0;
        return Take(ref counter, step);
    }

    private static void SetFlag(ref bool flag, bool value = true)
    {
        flag = value;
        Flags.Save();
    }

    private static void Report(string analyticsEvent) => FirebaseManager.Instance.LogEventWithOneParam(analyticsEvent);
}
