/*
 * Sorts the hero's deaths while the chapter runs into endings and restarts. The health-zero call
 * can slow time before the death call arrives, and the death call then either triggers the ending
 * or schedules a retry, by delay or by clip event. A retry rebuilds the run in place behind a
 * covered screen. IsInPlay and the retry flags keep restarts from overlapping each other or the
 * ending, and the stored time scale is put back when the white flash begins.
 */
namespace Vorhelm.Game;

// A fall to the dragon ends the chapter, in slow motion; any other starts it over.
public partial class QuickChapWorldIntroManager
{
    private const float SlowestTimeScale = 0.01f;
    private const float RestartGraceSeconds = 0.35f;
    private const float RestartRevealDelay = 0.2f;

    /// <summary>Without it, any death ends the chapter.</summary>
    public bool retryQuickChapWhenPlayerDiesBeforeBoss = true;
    public float retryQuickChapReloadDelay = 2.1f;

    /// <summary>Restarts at the end of the hero's death clip instead of after the delay.</summary>
    public bool retryByDeathAnimationEvent;
    public float bossEndingDeathSlowTimeScale = 0.2f;

    private bool _isRetryingQuickChapAfterDeath;
    private bool _isWaitingRetryByDeathAnimationEvent;
    /// <summary>
    /// Null means that no slow motion is in force.
    /// </summary>
    private float? _cachedTimeScaleBeforeBossEndingSlowMotion;

    private bool IsInPlay => IsRunning && !_isCompletingQuickChapTransition && !_bossEndingTriggered;

    public void HandlePlayerHealthZeroInQuickChap(SceneObject? killedBy)
    {
        if (IsInPlay && IsDragon(killedBy))
            BeginSlowMotion();
    }

    public void HandlePlayerDeathInQuickChap(bool retryImmediately, SceneObject? killedBy)
    {
        if (!IsRunning || _isCompletingQuickChapTransition)
            return;

        // Analytics counts zones from 1, so index 0 is sent as zone 1.
        QuickChapAnalytics.LogQuickChapPlayerDeathFirebase(FindPlayerCurrentZoneIndex(Hero.Position) + 1, killedBy);
        if (IsDragon(killedBy) || !retryQuickChapWhenPlayerDiesBeforeBoss)
        {
            BeginSlowMotion();
            TriggerBossEndingCutscene();
        }
        else if (retryByDeathAnimationEvent && !retryImmediately)
        {
            // Nothing is scheduled here: the restart now depends on the death clip calling
            // OnPlayerDeathAnimationEvent_QuickChapRetry.
            _isWaitingRetryByDeathAnimationEvent = true;
        }
        else
        {
            StartRetryQuickChapFlow(retryImmediately ? 0 : retryQuickChapReloadDelay);
        }
    }

    public void OnPlayerDeathAnimationEvent_QuickChapRetry()
    {
        if (_isWaitingRetryByDeathAnimationEvent)
            StartRetryQuickChapFlow(delay: 0);
    }

    private static bool IsDragon(SceneObject? killer) =>
        QuickChapAnalytics.EnemyBehind(killer) is QuickChapAncientDragon;

    private void BeginSlowMotion()
    {
        // A kill by the dragon comes here twice, at zero health and at death. Only the first call
        // stores the scale, or the slowed value would be restored as the normal one.
        _cachedTimeScaleBeforeBossEndingSlowMotion ??= Time.Scale;
        Time.Scale = Math.Clamp(bossEndingDeathSlowTimeScale, SlowestTimeScale, 1);
    }

    /// <summary>
    /// Does not touch the time scale when none was stored, so the flash can also call it after a
    /// victory.
    /// </summary>
    private void EndSlowMotion()
    {
        if (_cachedTimeScaleBeforeBossEndingSlowMotion is { } before)
            Time.Scale = Math.Clamp(before, SlowestTimeScale, 1);
        _cachedTimeScaleBeforeBossEndingSlowMotion = null;
    }

    private void StartRetryQuickChapFlow(float delay)
    {
        // A further death report during the delay or the reveal is dropped.
        if (!IsInPlay || _isRetryingQuickChapAfterDeath)
            return;

        _isRetryingQuickChapAfterDeath = true;
        _isWaitingRetryByDeathAnimationEvent = false;

        // A zone that the hero's last skills clear would open its gate in the new run.
        StopZoneClearMonitoring();
        StartRoutine(RetryQuickChapInPlaceAfterDelay(delay));
    }

    private IEnumerator<Wait> RetryQuickChapInPlaceAfterDelay(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        yield return Wait.For(PlaySceneTransition(RestartQuickChapRuntimeAfterDeath, RestartRevealDelay));
        _isRetryingQuickChapAfterDeath = false;
    }

    private void RestartQuickChapRuntimeAfterDeath()
    {
        // Checked again because the ending may have begun during the delay.
        if (!IsInPlay)
            return;

        StopGuidance();
        ResetQuickChapLockZones();
        Hero.ReviveFromDefeat(RestartGraceSeconds);
        Hero.material.RimColor = Hero.material.RimColor.WithAlpha(0);
        Game.joystick.SetActive(true);
        MoveHeroTo(zone1SpawnPoint);

        // Taking up a weapon resets the maximum health, so the chapter's health comes after it.
        RefreshQuickChapEquippedWeaponVisuals();
        ApplyPlayerHealthForQuickChap();

        _hasTriggeredHealBaseGuidance = false;
        ClearQuickChapEnemyKillTracking();
        ApplyQuickChapZoneEnemySetup();
        // Comes last, so that the zones are not judged before their tracking is cleared and their
        // packs are set up again.
        StartZoneClearMonitoring();
    }
}
