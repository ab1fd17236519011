/*
 * Remembers which tutorials, notices and buttons the player has already met, mostly as plain
 * flags. NoticeOf maps an NPC to its notice flag, and the two Sanitize methods take back flags
 * that other progress does not yet support, saving only when something changed.
 */
namespace Vorhelm.Game;

/// <summary>Which one-time tutorials, notices and buttons have been shown.</summary>
public sealed class TutorialData() : SaveRecord<TutorialData>(SaveKey.TutorialData)
{
    public bool isUsingMerge;
    public bool isUsingGachaSkill;
    public bool isEquipSkill;
    public bool isUpgradeCore;
    public bool isUpgradeSlotWeapon;
    public bool isShowUnlockDaily;
    /// <summary>
    /// Starts at -1, below the first phase, 0.
    /// </summary>
    public int phaseShowIconSkinHero = -1;
    public int idShowIapSkin = -1;
    public bool isShowTutorialAscendWeapon;
    public bool noticeRei;
    public bool noticeJuno;
    public bool noticeJuno2;
    public bool noticeLyra;
    public bool noticeNyx;
    public bool noticeLeona;
    public bool haveBtnHeroQuest;
    public bool haveNewIapOffer;
    public bool unlockSkinBtn;
    public bool noticeSkinBtn;
    public bool showTipsNightFall;
    public bool showUnlockSkinHero;
    public bool showBtRewardAds;
    public bool isDoneTutorUpgradeStatNeedCurrency;
    public bool hasClaimedFirstRewardAds;
    public bool hasStartedQuickChapWorldIntro;
    public bool isCompletedQuickChapWorldIntro;

    /// <summary>The dot on the NPC's quest.</summary>
    public ref bool NoticeOf(NPC npc)
    {
        // Hands out the field itself, so assigning to the result changes the record but does not
        // save it. Any NPC without a case shares noticeJuno2.
        switch (npc)
        {
            case NPC.Rei:
                return ref noticeRei;
            case NPC.Leona:
                return ref noticeLeona;
            case NPC.Nyx:
                return ref noticeNyx;
            case NPC.Lyra:
                return ref noticeLyra;
            case NPC.Juno:
                return ref noticeJuno;
            default:
                return ref noticeJuno2;
        }
    }

    /// <summary>The hero-quest button comes only after the first skill has been equipped.</summary>
    public static void SanitizeStaleHeroQuestFlag()
    {
        var flags = Instance;
        if (!flags.haveBtnHeroQuest || flags.isEquipSkill)
            return;

        flags.haveBtnHeroQuest = false;
        flags.Save();
    }

    /// <summary>Clears flags that are ahead of the main mission line.</summary>
    public static void SanitizeStaleProgressionFlags()
    {
        // Runs first because it needs only this record, so it still takes effect when no mission
        // manager is present and the method returns below.
        SanitizeStaleHeroQuestFlag();
        if (MissionManager.Present is not { } missions)
            return;

        var flags = Instance;
        // Early means shown before the mission that brings it: with level_DailyLogin at 5, a set
        // flag is early at mission 4 and stands at 5.
        var dailyIsEarly = flags.isShowUnlockDaily && missions.MissionID < missions.level_DailyLogin;
        var adsAreEarly = flags.showBtRewardAds && missions.MissionID < missions.level_Tutoral_Start_UpgradeStat;
        // Combining with the negated result clears an early flag and leaves any other as it was.
        flags.isShowUnlockDaily &= !dailyIsEarly;
        flags.showBtRewardAds &= !adsAreEarly;
        if (dailyIsEarly || adsAreEarly)
            flags.Save();
    }

    protected override void StateDomains(RecordDomain domain)
    {
        // The range includes -1, the starting value, and ends at the last phase index.
        domain.Within(ref phaseShowIconSkinHero, -1, PackSkin3DController.PhaseCount - 1, -1);
        domain.IndexOrNone(ref idShowIapSkin, ContentIds.HeroCount);
    }
}
