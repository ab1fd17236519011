using System.Globalization;

namespace Vorhelm.Game;

/// <summary>
/// The fight screen of the raid's arena: the intro, the boss's health, the clock, the pause button, and the result that
/// pays the fight out. It lives and dies with its arena, so it hears only the fight it belongs to.
/// </summary>
public sealed class RaidbossArenaUI : Component
{
    private const float IntroWait = 3;
    private const float FadeSeconds = 0.5f;
    private const float IntroHold = 1;
    private const float TrailDelay = 0.25f;
    private const float TrailSeconds = 0.5f;
    private const float ResultDelay = 2;
    private const float CounterDelay = 0.5f;
    private const int LastDifficulty = RaidbossManager.Difficulties - 1;
    private const string ScoreSending = "Sending your score to the ranking...";
    private const string ScoreNotSent =
        "Your score is not sent yet: the ranking cannot be reached. It will be sent again later.";

    public required RaidbossArena raidbossArena;
    public required Canvas canvas;
    public required Button pauseButton;
    public required Button continueButton;
    public required Image healthFillImage;
    public Image? secondhealthFillImage;
    public Text? healthTxt;
    public required Text timer;
    public required Text score;

    /// <summary>Under the score, while the board has not taken it: that it is on its way, or not sent yet.</summary>
    public required Text scoreStatus;

    /// <summary>The line of the premium currency that a first win pays.</summary>
    public required SceneObject firstReward;
    public required Text firstRewardAmount;

    /// <summary>The line of the festival currency that every fight pays.</summary>
    public required SceneObject secondReward;
    public required Text secondRewardAmount;
    public Group? visualRootGroup;
    public Group? introGroup;
    public Group? winGroup;

    // The countdown runs on behind the result, and the hero's death is announced late: a fight is paid once.
    private bool isPaid;

    private static RaidbossData Record => RaidbossData.Instance;

    protected override void OnStarted()
    {
        pauseButton.OnClick.Set(UIManager.Instance.OpenPauseDungeonPopup);
        continueButton.OnClick.Set(LunarRealmManager.Instance.UnloadBossArenaLoose);
    }

    protected override void OnEnabled()
    {
        EventManager.AddListener<RaidBossHP>(OnBossHealthChanged);
        EventManager.AddListener<WinRaidboss>(ShowWin);
        PlayIntroSequence();
    }

    protected override void OnDisabled()
    {
        EventManager.RemoveListener<RaidBossHP>(OnBossHealthChanged);
        EventManager.RemoveListener<WinRaidboss>(ShowWin);
    }

    protected override void Tick()
    {
        UpdateTimerDisplay();
        if (winGroup is { ActiveSelf: true })
            ShowScoreStatus();
    }

    /// <summary>Says plainly while the best day's score is not on the board yet; nothing once it is, or when none goes.</summary>
    public void ShowScoreStatus()
    {
        var text =
            !Record.isScorePending || LeaderBoardManager.Present is not { } boards ? ""
            : boards.HasScoreFailed ? ScoreNotSent
            : ScoreSending;
        scoreStatus.SetActive(text.Length > 0);
        if (scoreStatus.Value != text)
            scoreStatus.Value = text;
    }

    // The screen stays on the screen wherever the arena it rides on is set down.
    protected override void LateTick() => canvas.Owner.SetPose(Vector3.Zero, Quaternion.Identity);

    public void PlayIntroSequence()
    {
        if (introGroup is not null)
        {
            introGroup.CancelTweens();
            introGroup.SetActive(true);
            introGroup.Alpha = 0;
        }

        if (visualRootGroup is not null)
        {
            visualRootGroup.CancelTweens();
            visualRootGroup.Alpha = 0;
            visualRootGroup.Interactable = false;
        }

        var intro = Tween.Sequence().AppendInterval(IntroWait);
        if (introGroup is { } banner)
            intro
                .Append(banner.FadeTo(1, FadeSeconds))
                .AppendInterval(IntroHold)
                .Append(banner.FadeTo(0, FadeSeconds))
                .AppendCallback(() => banner.SetActive(false));
        if (visualRootGroup is { } hud)
            intro.Append(hud.FadeTo(1, FadeSeconds)).AppendCallback(() => hud.Interactable = true);
        intro.SetTarget(this);
    }

    public void OnBossHealthChanged(RaidBossHP data)
    {
        visualRootGroup?.SetActive(data.CurrentHp > 0);
        var health = Math.Max(data.CurrentHp, 0);
        var share = data.MaxHp > 0 ? health / data.MaxHp : 0;
        healthFillImage.FillAmount = share;
        if (secondhealthFillImage is { } trail)
        {
            trail.CancelTweens();
            if (share < trail.FillAmount)
                trail.FillTo(share, TrailSeconds).SetDelay(TrailDelay).SetEase(Ease.OutQuint);
            else
                trail.FillAmount = share;
        }

        healthTxt?.Value = $"{health:N0}/{data.MaxHp:N0}";
    }

    public void ShowWin(WinRaidboss data)
    {
        if (isPaid)
            return;
        isPaid = true;

        UIManager.Instance.CloseFightPopups();
        UIManager.Instance.holderUiSkill.SetActive(false);
        pauseButton.SetActive(false);
        GameplayManager.Instance.isPause = true;

        var stage = RaidbossManager.Instance.stageIndex;
        var premium = PayOut(stage, data.isKillBoss);
        var difficulty = Record.raidbossDifficultyDatas[stage];
        firstReward.SetActive(premium);
        if (premium)
            firstRewardAmount.Value = Plain(difficulty.vorhelmium);
        secondReward.SetActive(true);
        secondRewardAmount.Value = Plain(difficulty.raidCurrency);

        if (winGroup is { } result)
        {
            result.SetActive(true);
            result.Alpha = 0;
            result.Interactable = result.BlocksInput = false;
            FunctionManager.Instance.DelayFunction(ResultDelay, () =>
            {
                score.Value = RaidbossManager.Instance.currentScore.ToString("N0", CultureInfo.CurrentCulture);
                result.Alpha = 1;
                result.Interactable = result.BlocksInput = true;
            });
        }

        Record.Save();
    }

    public void UpdateTimerDisplay()
    {
        var left = RaidbossManager.Instance.currentTime;
        timer.Value = string.Format(
            CultureInfo.InvariantCulture,
            "{0:00}:{1:00}",
            Math.Floor(left / 60),
            Math.Floor(left % 60)
        );
    }

    /// <summary>
    /// Pays the fight on <paramref name="stage"/>: the festival currency always, and the premium currency for a first win.
    /// The first fight on the last difficulty marks it won whatever its end, so its premium is never paid.
    /// </summary>
    /// <returns>Whether the premium currency was paid.</returns>
    public static bool PayOut(int stage, bool isKillBoss)
    {
        var difficulties = Record.raidbossDifficultyDatas;
        var difficulty = difficulties[stage];
        var wallet = CurrencyManager.Instance;
        if (stage == LastDifficulty && !difficulty.isClear)
        {
            RaidScreen.Track("Ft_Lunar_Raid_Complete_" + LastDifficulty);
            difficulty.isClear = true;
        }

        var premium = false;
        if (isKillBoss)
        {
            RaidScreen.Track("Ft_Lunar_Raid_Win_" + stage);
            if (!difficulty.isClear)
            {
                RaidScreen.Track("Ft_Lunar_Raid_Complete_" + stage);
                difficulty.isClear = premium = true;
                wallet.AddCurrencyWithDelayUI(CurrencyType.Crystal, difficulty.vorhelmium, CounterDelay);
            }
        }

        wallet.AddCurrencyWithDelayUI(CurrencyType.Lotus, difficulty.raidCurrency, CounterDelay);
        Record.Save();
        return premium;
    }

    private static string Plain(float amount) => amount.ToString(CultureInfo.InvariantCulture);
}
