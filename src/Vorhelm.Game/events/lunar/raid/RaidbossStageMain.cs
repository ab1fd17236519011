/*
 * Fills the screen for the difficulty in stageIndex and leads from it to the fight, the
 * leaderboard or the personal rewards. Open calls InitPopup, which wires the buttons, starts the
 * slides and copies the saved record and leaderboard standing into the texts; Open then refreshes
 * both notice marks. The fight button runs StartRaidboss, whose checks go on to
 * CheckValidHeroCount, then CheckValidWeaponsCount, and end in LoadBossArena or in
 * RaidbossNoticePopup. stageIndex has to be set before Open, since it picks the record's
 * difficulty entry.
 */
using System.Globalization;

namespace Vorhelm.Game;

/// <summary>
/// One difficulty of the raid: the boss's carried health, what a fight pays, the attempts left, the player's standing and
/// the fight button, which checks the attempts and the heroes and weapons left for today before the picks begin.
/// </summary>
public class RaidbossStageMain : UIPanel
{
    public const string BossName = "Silk Blade Dancer";
    public const string Infinite = "∞";
    private const float SlideDistance = 200;
    private const float SlideSeconds = 0.5f;
    private const float MeterSeconds = 1;
    private const float GroupFadeSeconds = 0.25f;
    private const string SpentColour = "#ff1e12";
    private const string LeftColour = "#FFFFFF";
    private static readonly string[] Numerals = [" I", " II", " III", " IV"];

    public required RaidbossStageSelect raidbossStageSelect;

    /// <summary>Joined once the leaderboard screen is built, which itself needs this screen.</summary>
    public RaidbossLeaderboard? raidbossLeaderboard;
    public required RaidbossNoticePopup raidbossNoticePopup;
    public required RaidbossRewardPopup raidbossRewardPopup;
    public SceneObject? spinPattern;
    public required List<Group> visualStage;
    public required Button fightBttn;
    public required Button gobackBttn;
    public required Button leaderboardBttn;
    public required Button personalRWBttn;
    public required Button promotePack;

    /// <summary>The difficulty shown, 0 to 3, or -1.</summary>
    public int stageIndex = -1;
    public required Text firstrewatdTxt;
    public required Text secondrewardTxt;
    public required Text bossNameTxt;
    public required Text attempTxt;
    public required Text rankingTxt;
    public required Text percentageTxt;
    public required Text personalScoreTxt;
    public required Text bossHPTxt;
    public required Text countdownText;
    public required SceneObject rankingNotice;
    public required SceneObject rewardNotice;
    public required Image bossHPMeter;
    public required SceneObject firstclearOverlay;
    public required Widget leftHolder;
    public required Widget rightHolder;

    /// <summary>The event's time left when the screen was filled.</summary>
    public TimeSpan timeSpan;

    /// <summary>
    /// Resting places of the two holders, taken on their first slide and kept for each later one.
    /// </summary>
    private Vector2? leftHome;
    private Vector2? rightHome;

    private static RaidbossData Record => RaidbossData.Instance;

    public override void Open()
    {
        base.Open();
        InitPopup();
        CheckNoticeRK();
        CheckNoticeRW();
    }

    public override void Close()
    {
        bossHPMeter.CancelTweens();
        bossHPTxt.CancelTweens();
        // Completing the slides leaves the holders at rest, while the health tweens are simply
        // dropped because ShowBossHealth sets both afresh.
        leftHolder.CancelTweens(complete: true);
        rightHolder.CancelTweens(complete: true);
        base.Close();
    }

    public void InitPopup()
    {
        timeSpan = Timer.Instance.GetCustomRemainingTimeSpan();
        // Returning here comes before raidbossDifficultyDatas is indexed, where -1 would throw,
        // and leaves the buttons and texts as they were.
        if (stageIndex == -1)
        {
            Log.Error("RaidbossStageMain opened without a valid stageIndex!");
            return;
        }

        var ui = UIManager.Instance;
        promotePack.OnClick.Set(ui.uiPanelPackIrsa.Open);
        fightBttn.OnClick.Set(StartRaidboss);
        // Locked until the right holder's slide completes, so a fight cannot be started while the
        // screen is still moving in.
        fightBttn.Interactable = false;
        gobackBttn.OnClick.Set(() =>
        {
            raidbossStageSelect.Open();
            Close();
        });
        leaderboardBttn.OnClick.Set(OpenLeaderboard);
        personalRWBttn.OnClick.Set(() =>
        {
            raidbossRewardPopup.Open();
            Close();
        });

        SlideIn(leftHolder, ref leftHome, -SlideDistance);
        SlideIn(rightHolder, ref rightHome, SlideDistance).OnComplete(() => fightBttn.Interactable = true);

        bossNameTxt.Value = BossName + (stageIndex is >= 0 and < 4 ? Numerals[stageIndex] : "");
        // One attempt shows as a white 1/1, none as 0/1 in the spent colour.
        var attempts = Record.dailyAttempt;
        attempTxt.Value = string.Format(
            CultureInfo.InvariantCulture,
            "<color={0}>{1}/1</color>",
            attempts <= 0 ? SpentColour : LeftColour,
            attempts
        );

        var difficulty = Record.raidbossDifficultyDatas[stageIndex];
        // A boss left at zero health is refilled to maxHP and saved; a damaged one keeps what it
        // has left.
        if (difficulty.currentHP <= 0)
        {
            difficulty.currentHP = difficulty.maxHP;
            Record.Save();
        }

        ShowBossHealth(difficulty);
        firstrewatdTxt.Value = "x" + Plain(difficulty.vorhelmium);
        secondrewardTxt.Value = "x" + Plain(difficulty.raidCurrency);
        firstclearOverlay.SetActive(difficulty.isClear);
        // A difficulty without a group of its own leaves the current fades alone.
        if (stageIndex < visualStage.Count)
            foreach (var (at, group) in visualStage.Index())
            {
                group.CancelTweens();
                group.FadeTo(at == stageIndex ? 1 : 0, GroupFadeSeconds);
            }

        var boards = LeaderBoardManager.Present;
        // The leaderboard entry's score is preferred; the record's highestScore is used when the
        // board or the entry is absent.
        personalScoreTxt.Value = FormatNumber(boards?.user is { } entry ? entry.score : Record.highestScore);
        // The pattern also fails when no leaderboard is present, so both that and a rank of 0 read
        // "Unranked".
        rankingTxt.Value = boards is { myRank: > 0 }
            ? boards.myRank.ToString(CultureInfo.InvariantCulture)
            : "Unranked";
        percentageTxt.Value = boards?.GetRankDisplay() ?? LeaderBoardManager.Unranked;

        // The tips open once, and only while event time is left; the flag is saved as they open,
        // not when they are closed.
        if (timeSpan > TimeSpan.Zero && !Record.isCompleteTutor)
        {
            ui.uiTipsEventRaid.Open();
            Record.isCompleteTutor = true;
            Record.Save();
        }
    }

    /// <summary>
    /// Lit once the raid has ended while a ranked player's reward is unclaimed. The timer is tested
    /// first, so HasEnded is not read here before the timer is ready.
    /// </summary>
    public void CheckNoticeRK() =>
        rankingNotice.SetActive(
            RaidScreen.IsTimerReady
                && RaidScreen.HasEnded
                && LeaderBoardManager.Present?.GetRankDisplay() is { } label
                && label != LeaderBoardManager.Unranked
                && !Record.isClaim
        );

    public void CheckNoticeRW() => rewardNotice.SetActive(Record.HasClaimableReward());

    /// <summary>A score in the fewest characters: 1.23K, 2.5M, 999.</summary>
    public static string FormatNumber(float num)
    {
        // Units run from largest to smallest, so the first match is the right one: 45,600 is below
        // 1e6, matches 1e3 and gives "45.6K".
        foreach (var (unit, suffix) in new[] { (1e12, "T"), (1e9, "B"), (1e6, "M"), (1e3, "K") })
            if (num >= unit)
                return (num / unit).ToString("0.##", CultureInfo.InvariantCulture) + suffix;
        return num.ToString("0", CultureInfo.InvariantCulture);
    }

    /// <summary>Not called: the stage screen fades its groups itself.</summary>
    public void SetVisualStageState(Group cg, bool isOpen)
    {
        cg.CancelTweens();
        cg.FadeTo(isOpen ? 1 : 0, GroupFadeSeconds);
    }

    public void OpenLeaderboard()
    {
        if (!RaidScreen.IsTimerReady)
        {
            RaidScreen.Toast(RaidScreen.ConnectionFailed);
            return;
        }

        raidbossLeaderboard?.Open();
        Close();
    }

    /// <summary>
    /// The tests run in order and the first failure gives the only toast. timeSpan is the value
    /// InitPopup stored, not a fresh reading, whereas dailyAttempt is read from the record at the
    /// press.
    /// </summary>
    public void StartRaidboss()
    {
        if (!RaidScreen.IsTimerReady)
            RaidScreen.Toast(RaidScreen.ConnectionFailed);
        else if (timeSpan <= TimeSpan.Zero)
            RaidScreen.Toast("Event Ended!");
        else if (Record.dailyAttempt <= 0)
            RaidScreen.Toast("Out of attempts! Come back tomorrow!");
        else
            CheckValidHeroCount();
    }

    /// <summary>
    /// Heroes are checked before weapons, so when both are used up the hero notice shows first and
    /// its cancel button leads on to the weapon notice.
    /// </summary>
    public void CheckValidHeroCount()
    {
        if (SkinData.Instance.CheckAllOwnedUsedAndHasUnowned())
            raidbossNoticePopup.InitPopup(RaidbossNoticePopup.NoHeroes);
        else
            CheckValidWeaponsCount();
    }

    public void CheckValidWeaponsCount()
    {
        if (WeaponManager.Instance.AreAllWeaponsUsed())
            raidbossNoticePopup.InitPopup(RaidbossNoticePopup.NoWeapons);
        else
            LunarRealmManager.Instance.LoadBossArena();
    }

    /// <summary>
    /// Called when the hero notice is declined: it can show the weapon notice but does not load the
    /// arena, as the hero check has not passed.
    /// </summary>
    public void ContinueCheckValidWeaponsCount()
    {
        if (WeaponManager.Instance.AreAllWeaponsUsed())
            raidbossNoticePopup.InitPopup(RaidbossNoticePopup.NoWeapons);
    }

    protected override void Tick()
    {
        RaidScreen.Spin(spinPattern);
        countdownText.Value = RaidScreen.IsTimerReady
            ? "Daily reset in " + Timer.Instance.GetDayCountdownString()
            : RaidScreen.Loading;
    }

    private static string Plain(float amount) => amount.ToString(CultureInfo.InvariantCulture);

    private void ShowBossHealth(RaidbossDifficultyData difficulty)
    {
        bossHPMeter.CancelTweens();
        bossHPTxt.CancelTweens();
        // The last difficulty, index 3, shows a full meter and the infinity sign instead of its
        // stored health.
        if (stageIndex == RaidbossManager.Difficulties - 1)
        {
            bossHPMeter.FillAmount = 1;
            bossHPTxt.Value = Infinite;
            return;
        }

        var (health, most) = (difficulty.currentHP, difficulty.maxHP);
        bossHPMeter.FillAmount = 0;
        // Health of 250 out of 1,000 fills a quarter; the test on most avoids dividing by a
        // maximum of zero.
        bossHPMeter.FillTo(most > 0 ? health / most : 0, MeterSeconds).SetEase(Ease.OutCubic);
        // The target ties the count to the text, so that bossHPTxt.CancelTweens can stop it before
        // another difficulty writes there.
        Tween
            .Value(0, health, MeterSeconds, shown => bossHPTxt.Value = $"{shown:N0} / {most:N0}")
            .SetEase(Ease.OutCubic)
            .SetTarget(bossHPTxt);
    }

    // The holder comes in from beside its place; a slide cut short is completed first, so its place never drifts.
    private static Tween SlideIn(Widget holder, ref Vector2? home, float from)
    {
        holder.CancelTweens(complete: true);
        home ??= holder.AnchoredPosition;
        // With a from of -200, a holder resting at x 50 starts at -150 and moves back to 50.
        holder.AnchoredPosition = home.Value + new Vector2(from, 0);
        return holder.MoveAnchoredTo(home.Value, SlideSeconds).SetEase(Ease.OutBack);
    }
}
