/*
 * Leads from the chapter's ending to normal play. TriggerBossEndingCutscene tells the listeners
 * and tries the shot; the shot's callback, or a direct call when no shot plays, completes the
 * chapter if that is set to be automatic. CompleteQuickChap then starts one routine that flashes
 * white, makes the hand-over behind a covered screen and fades the flash out. Two flags keep the
 * ending and the completion from starting again while they are under way.
 */
namespace Vorhelm.Game;

// The last shot, the white flash, and the hand-over to the main mission line.
public partial class QuickChapWorldIntroManager
{
    private const float ShortestFlash = 0.01f;
    private const float RevealSeconds = 0.25f;
    private const float CompletionRevealDelay = 0.25f;
    private const float EndingBlendSeconds = 0.4f;

    public bool useBuiltInBossEndingCutscene = true;
    public required SceneObject bossEndingCutsceneTarget;
    public float bossEndingCutsceneDuration = 2;
    public float bossEndingCutsceneZoomOffset = -22;
    public Vector3 bossEndingCutsceneRotation = new(35, 0, 0);

    public bool autoCompleteWhenBossZoneCleared = true;
    public float completeDelayAfterBossEndingTrigger;

    public required Image quickChapWhiteFlashImage;
    public float quickChapWhiteFlashInDuration = 1;
    public float quickChapWhiteFlashHoldDuration = 0.5f;
    public float quickChapWhiteFlashOutDuration = 1;

    private bool _bossEndingTriggered;
    private bool _isCompletingQuickChapTransition;

    /// <summary>The ending has begun, and the player has no more to do.</summary>
    public bool IsEnding => IsRunning && _bossEndingTriggered;

    public void TriggerBossEndingCutscene()
    {
        if (!IsRunning || _bossEndingTriggered)
            return;

        // Set before the event is raised, so listeners already see IsEnding as true and a nested
        // call returns at once.
        _bossEndingTriggered = true;
        onBossEndingCutscene?.Invoke();
        if (!TryPlayEndingShot())
            CompleteAfterEnding();
    }

    public void CompleteQuickChap()
    {
        if (!IsRunning || _isCompletingQuickChapTransition)
            return;

        Flags.isUpgradeCore = false;
        Flags.Save();
        StartRoutine(CompleteQuickChapWithTransition());
    }

    public void TestCompleteQuickChap() => CompleteQuickChap();

    /// <summary>
    /// Leaves the image shown and fully white; the caller has to fade it out and hide it.
    /// </summary>
    public IEnumerator<Wait> PlayQuickChapWhiteFlash()
    {
        // Normal speed comes back first, or slow motion would stretch the flash.
        EndSlowMotion();
        SetFlashAlpha(0);
        quickChapWhiteFlashImage.SetActive(true);
        yield return Wait.For(FadeFlash(0, 1, quickChapWhiteFlashInDuration));
        yield return Wait.Seconds(quickChapWhiteFlashHoldDuration);
    }

    /// <summary>Covers the screen at once, makes a change behind the cover, and uncovers it.</summary>
    private static IEnumerator<Wait> PlaySceneTransition(Action change, float revealDelay)
    {
        Cameras.cutscene.SetFloat(ScreenWipe.Height, 0);
        // Runs between covering and uncovering, so the player does not see the hero being moved or
        // the zones being reset.
        change();
        yield return Wait.For(Cameras.Wipe(0, 1, RevealSeconds).SetEase(Ease.InExpo).SetDelay(revealDelay));
    }

    /// <summary>
    /// False when the built-in shot is turned off or Lookat does not start it. The caller must then
    /// finish the ending itself, as it cannot count on the callback.
    /// </summary>
    private bool TryPlayEndingShot()
    {
        var isPlaying =
            useBuiltInBossEndingCutscene
            && Cameras.Lookat(
                Hero.Owner,
                bossEndingCutsceneTarget,
                bossEndingCutsceneDuration,
                bossEndingCutsceneZoomOffset,
                bossEndingCutsceneRotation,
                CompleteAfterEnding,
                canSkip: false
            );

        // In slow motion the usual blend would outlast the shot.
        if (isPlaying)
            Cameras.MaingameBrain.DefaultBlendTime = EndingBlendSeconds;
        return isPlaying;
    }

    private void CompleteAfterEnding()
    {
        // With this off, the chapter stays in its ending until something else calls
        // CompleteQuickChap.
        if (autoCompleteWhenBossZoneCleared)
            CallAfter(completeDelayAfterBossEndingTrigger, CompleteQuickChap);
    }

    private IEnumerator<Wait> CompleteQuickChapWithTransition()
    {
        // Stays set until the flash has faded, so deaths and further completion requests are
        // ignored during the whole hand-over.
        _isCompletingQuickChapTransition = true;
        yield return Wait.For(PlayQuickChapWhiteFlash());
        yield return Wait.For(PlaySceneTransition(CompleteQuickChapCore, CompletionRevealDelay));
        yield return Wait.For(FadeFlash(1, 0, quickChapWhiteFlashOutDuration));
        quickChapWhiteFlashImage.SetActive(false);
        _isCompletingQuickChapTransition = false;
    }

    private void CompleteQuickChapCore()
    {
        StopZoneClearMonitoring();
        ClearQuickChapEnemyKillTracking();
        StopGuidance();
        quickChapRoot.SetActive(false);

        RestorePlayerState();
        RestoreEnkaOriginalTransform();
        MoveHeroTo(startPointGameplay);
        Cameras.CutToHero();
        RestoreLevelProgressAfterQuickChap();
        RestoreGameplayHudAfterQuickChap();
        // Cleared before the completion event, so that QuickChapCinema's LateTick cannot hide the
        // skill buttons again after its Close has shown them.
        IsRunning = false;
        ApplyPostQuickChapSupportWeaponVisuals();
        ResetPlayerHealthAfterQuickChap();
        onQuickChapCompleted?.Invoke();

        // Marked and saved only after the player's state is restored, so a game closed before this
        // point does not count the chapter as completed.
        Flags.isCompletedQuickChapWorldIntro = true;
        Flags.Save();
        // Follows MoveHeroTo, so the hero already stands at the gameplay start point.
        Game.HandleSavePlayerPosition();
        Log.Info(LogPrefix + "Quick chap completed – starting mission progression (MissionID=0).");
        // Missions start last, when the player's state is back and the chapter no longer counts as
        // running.
        MissionManager.Instance.OnQuickChapCompleted();
    }

    /// <summary>
    /// A duration of zero or less becomes 0.01 seconds, so the fade still runs as a tween that the
    /// routine can wait for.
    /// </summary>
    private Tween FadeFlash(float from, float to, float seconds) =>
        Tween.Value(from, to, MathF.Max(seconds, ShortestFlash), SetFlashAlpha).SetEase(Ease.InOutSine).SetTarget(this);

    private void SetFlashAlpha(float alpha) =>
        quickChapWhiteFlashImage.Color = quickChapWhiteFlashImage.Color.WithAlpha(alpha);
}
