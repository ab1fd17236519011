namespace Vorhelm.Game;

/// <summary>Steps the player through each lesson.</summary>
[Pending]
public class TutorialManager : Manager<TutorialManager>
{
    public SceneObject ArrowGetFirstWeapon = Dummy.Of<SceneObject>();
    public SceneObject ArrowTutorial = Dummy.Of<SceneObject>();
    public int stepUpgradeSlotWeapon;
    public int stepUpgradeCore;
    public int MissionUpgradeAttack;
    public int MissionUpgradeAttack_2;
    public int MissionUpgradeCargo;
    public int MissionEquipNewWeapon;
    public int GachaSkill;
    public int MergeWeapon;
    public int MissionActiveEnrage;
    public int stepUpgradeStatNeedCurrency = -1;
    public bool isUsingMerge;

    public void Init() { }

    public void SolveMissionUpgradeHP(int step) { }

    public void SolveMissionUpgradeAttack(int step) { }

    public void SolveMissionUpgradeAttack_2(int step) { }

    public void SolveMissionUpgradeCargo(int step) { }

    public void SolveMissionCreateWeapon(int step) { }

    public void SolveGachaTwoWeapon(int step) { }

    public void SolveUpgradeGacha(int step) { }

    public void SolveRareWeapon(int step) { }

    public void SolveEquipNewWeapon(int step) { }

    public void SolveEquipSupportWeapon(int step) { }

    public void SolveMergeWeapon(int step) { }

    public void SolveEquipSkill(int step) { }

    public void SolveUnlockGachaSkill(int step) { }

    public void SolveUpgradeCore(int step) { }

    public void SolveUpgradeSlotWeapon(int step) { }

    public void SolveEnrageMode(int step) { }

    public void SolveDungeonTutor(int step) { }

    public void SolveChallengeMode_NightFall(int step) { }

    public void CancelEnrageTutorialInPopup() { }

    public void TriggerUpgradeStatNeedCurrencyTutor() { }

    public void CompleteUpgradeStatNeedCurrencyTutor() { }

    public void HideSideMissionGameplayTutorial() { }

    public void RefreshSideMissionGameplayTutorial(bool clearHandFirst) { }

    public void ShowNewFeature_dailyMission() { }
}
