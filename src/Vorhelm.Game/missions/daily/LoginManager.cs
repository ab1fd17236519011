namespace Vorhelm.Game;

/// <summary>Notices a new server date, resets what is daily, and keeps the login calendar and the daily badges.</summary>
public class LoginManager : Manager<LoginManager>
{
    public const int CalendarDays = 7;

    private const int SlotLessonGem = 3;
    private const string VorhelmPass = "monthly_pass_1";

    private static LoginData Saved => LoginData.Instance;

    private static LoginRewardData Calendar => Saved.loginRewardData;

    private static DateTime Now => WorldTimeAPI.Instance.Currentdatetime;

    private static UIManager Ui => UIManager.Instance;

    private static MissionManager Line => MissionManager.Instance;

    private static MonthlyPassManager Passes => MonthlyPassManager.Instance;

    /// <summary>Sets up the very first day.</summary>
    public void InitLogin()
    {
        if (!Saved.isFirstLogin)
            return;

        BeginDay();
        Observer.Instance.Notify(EventName.Daily_Login);
        Saved.isFirstLogin = false;
        CheckDailyNoti();
        CheckDailyMissionNoti();
        Saved.Save();
    }

    /// <summary>
    /// Processes a new day, if the server's date is later than the last one counted, and says whether it did. A date
    /// before it is no new day: a clock turned back and forth brings no day round twice.
    /// </summary>
    public bool CheckFirstLoginDay()
    {
        RefreshHud();
        Passes.ResetVorhelmPass(VorhelmPass);
        Passes.TryResetSubscriptionPasses();

        if (Now.Date <= WorldTimeAPI.ParseDateTimeTT(Saved.lastTimeLogin).Date)
        {
            if (BossesGemData.Instance.IsPlaced(SlotLessonGem))
                TutorialManager.Instance.SolveUpgradeSlotWeapon(0);
            return false;
        }

        RestoreAdAllowances();
        BeginDay();
        DungeonDataManager.Instance.ResetDungeonList();
        Observer.Instance.Notify(EventName.Daily_Login);
        if (Line.MissionID >= Line.level_DailyLogin)
            AdvanceCalendar();
        Saved.Save();
        DataManager.SaveAllDataToCloud(false).Forget();
        return true;
    }

    /// <summary>Wraps the calendar after its last day. Days not claimed by then are lost.</summary>
    public void ResetDailyLogin()
    {
        if (Calendar.currentDay <= CalendarDays)
            return;

        (Calendar.currentDay, Calendar.claimDay, Saved.isRewardLogin7) = (1, 0, true);
        Saved.Save();
    }

    public void CheckDailyNoti() => ShowBadge(Ui.notiDaily, Ui.btnDailyLogin, Calendar.claimDay < Calendar.currentDay);

    public void CheckDailyMissionNoti()
    {
        var today = DailyMissionData.Instance;
        var isGoalWaiting = today.dailyMissions.Exists(goal => goal.isCompleted && !goal.isClaimed);

        // The chests cost more and more, so only the first closed one can be waiting.
        var nextChest = today.chests.IndexOf(false) + 1;
        var isChestWaiting = nextChest > 0 && DailyMissionManager.Instance.HasPointsFor(nextChest);
        ShowBadge(Ui.notiDailyMission, Ui.btnDailyMission, isGoalWaiting || isChestWaiting);
    }

    private static void ShowBadge(SceneObject dot, SceneObject menuEntry, bool isShown)
    {
        dot.SetActive(isShown);
        menuEntry.Get<CheckNotiFunctionMenu>().haveNotice = isShown;
        Ui.ShowMenuNotice(Ui.panelMenuUI.IsHaveNotice());
    }

    private static void RefreshHud()
    {
        var (hud, wallet, purchases) = (Ui.GameplayPanel, CurrencyManager.Instance, IAPData.Instance);
        // Free draws and tickets wait only once the draw is open.
        Ui.ShowShopNotice(
            ShopNoticeSource.Gacha,
            GachaSkillManager.Instance.IsUnlockFeature
                && (
                    ShopCurrencyData.Instance is { adsGacha: > 0 } or { adsGachaLimit: > 0 }
                    || wallet.Balance(CurrencyType.GachaTicket) >= 1
                    || wallet.Balance(CurrencyType.GachaTicketLimit) >= 1
                )
        );
        Ui.btnVorhelmPass.SetActive(purchases.isShowMonthSub && Passes.ShouldShowNewMonthlyPassIcon());
        hud.btnFirstPurchase.SetActive(!purchases.isClaimFirstPurchase && Line.MissionID >= Line.level_killSpikes);
        hud.btnWeeklyMission.SetActive(Line.MissionID >= Line.level_defeatWorm);
        hud.holderFeature.Get<ParentActiveByChildren>().Refresh();
    }

    private static void RestoreAdAllowances()
    {
        var shop = ShopCurrencyData.Instance;
        shop.adsGacha = shop.adsGachaLimit = 1;
        shop.Save();
        Saved.countReviveAds = 0;
        Saved.Save();
    }

    private static void BeginDay()
    {
        Saved.lastTimeLogin = WorldTimeAPI.ParseString(Now);
        Passes.CheckAndRewardDailyVorhelmium();
        DailyMissionManager.Instance.ResetDailyMission();
    }

    private void AdvanceCalendar()
    {
        Calendar.currentDay++;
        ResetDailyLogin();

        // A pass's own daily popup opens the calendar when it closes.
        if (!Passes.HasAnyMonthlyPassActive())
            Ui.uiDailyLogin.Open();
    }
}
