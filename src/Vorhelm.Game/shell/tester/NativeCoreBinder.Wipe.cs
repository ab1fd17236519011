namespace Vorhelm.Game;

// Deleting the save, which the settings popup offers too.
public sealed partial class NativeCoreBinder
{
    public void ResetData()
    {
        DataManager.BlankAllSlots();
        ResetTutorials(TutorialData.Instance);
        QuickChapWorldIntroManager.ClearStateBackup();
        GameServiceManager.Instance.ForceTriggerQuickChapForCurrentSession();
        SupportWeaponManager.Instance.DestroyAllSupportWeaponsAndClearPlayer();
        GameplayManager.Instance.Init();

        // The old scene lives on for some frames, and nothing that it still holds may reach the new save.
        DataManager.RecordsAreStale = true;
        Scenes.Load(LoadScene.SceneName);
    }

    private static void ResetTutorials(TutorialData seen)
    {
        seen.hasStartedQuickChapWorldIntro = seen.isCompletedQuickChapWorldIntro = false;
        seen.haveBtnHeroQuest = seen.isEquipSkill = seen.isUsingGachaSkill = seen.isShowUnlockDaily = false;
        seen.showBtRewardAds = seen.isDoneTutorUpgradeStatNeedCurrency = seen.hasClaimedFirstRewardAds = false;
        seen.noticeRei =
            seen.noticeJuno =
            seen.noticeJuno2 =
            seen.noticeLyra =
            seen.noticeNyx =
            seen.noticeLeona =
                false;
        seen.Save();
    }
}
