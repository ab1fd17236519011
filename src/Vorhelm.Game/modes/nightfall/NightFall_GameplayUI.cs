/*
 * Keeps a run's clock and shows its wave and ether. InitUI loads the clock from the stage's config
 * and schedules the briefing; Tick first uses up startDelay and then counts down. At zero the
 * summary popup opens as a defeat by time. That popup also stops and restarts the clock through
 * TogglePause.
 */
namespace Vorhelm.Game;

/// <summary>The HUD of a NightFall run: the countdown, the wave and the ether.</summary>
public sealed class NightFall_GameplayUI : Manager<NightFall_GameplayUI>
{
    private const float BriefingDelay = 1;
    private const float BriefingSeconds = 4;

    public float startDelay = 3;
    public float mapTime;
    public required NightFall_SummarizePopup nightFall_SummarizePopup;
    public required Button pauseBttn;
    public required SceneObject timerholder;
    public required Text timerText;
    public required Text waveTex;

    /// <summary>The seconds left.</summary>
    public float currentTime;
    public bool isPaused;
    public bool timeIsUp;
    public required SceneObject darkEtherHolder;
    public required Image darkEtherMeter;
    public required Text darkEtherText;
    public required Text holdingDarkEther;
    public required Group canvasGroup;

    public void InitUI(NightFallMap map)
    {
        mapTime = currentTime = NightFallMode.Instance.CurrentStage.mapTime;
        pauseBttn.OnClick.Set(UIManager.Instance.PauseDungeonPopup.Open);
        timerholder.SetActive(true);
        UpdateTimerDisplay();
        ShowCarried(0);
        // The wave label and the ether meter are first filled inside Brief, one second from now.
        CallAfter(BriefingDelay, () => Brief(map));
    }

    /// <summary>
    /// Flips the state instead of setting it, so calls must come in pairs. The summary popup makes
    /// one call when it opens and one when it closes for a revive.
    /// </summary>
    public void TogglePause()
    {
        isPaused = !isPaused;
        Log.Info($"Game Paused: {isPaused}");
    }

    public void HideUI() => (canvasGroup.Alpha, canvasGroup.Interactable) = (0, false);

    public void ShowUI() => (canvasGroup.Alpha, canvasGroup.Interactable) = (1, true);

    public void ShowCarried(float ether) => holdingDarkEther.Value = $"<sprite=0> {ether:F0}";

    public void ShowStored(float ether, float required)
    {
        darkEtherMeter.FillAmount = ether / required;
        darkEtherText.Value = $"<sprite=0> {ether:F0}/{required:F0}";
    }

    /// <summary>After the last wave, that one stays on show.</summary>
    public void ShowWave(NightFallMap map)
    {
        if (map.CurrentWave is not { } wave)
            return;

        waveTex.Value = $"WAVE {map.currentWaveIndex + 1}/{map.enemyWaves.Count}";
        // A new wave starts with an empty meter and its own requirement.
        ShowStored(0, wave.requireEther);
    }

    protected override void Tick()
    {
        // The map's time stays whole until the delay has run out.
        if (startDelay > 0)
        {
            startDelay -= Time.Delta;
            return;
        }

        // Any one of the three holds the clock: the popup's pause, the end of time or the game's
        // general pause.
        if (isPaused || timeIsUp || GameplayManager.Instance.isPause)
            return;

        // Stops at exactly 0, which makes the equality test below reliable.
        currentTime = MathF.Max(currentTime - Time.Delta, 0);
        if (currentTime == 0)
            OnTimerEnded();
        UpdateTimerDisplay();
    }

    private void Brief(NightFallMap map)
    {
        UIManager.Instance.announcementPopup.ShowWorldAnnouncement(
            "Defeat enemies, collect Ether, and return it to the base.",
            BriefingSeconds
        );
        ShowWave(map);
    }

    private void UpdateTimerDisplay() => timerText.ShowMinutes(currentTime);

    private void OnTimerEnded()
    {
        // Keeps Tick from ending the run a second time, even if the pause is later lifted.
        timeIsUp = true;
        Log.Info("Countdown finished! Time is up.");
        timerholder.SetActive(false);
        // A defeat doesn't use the clear time, so 0 will do; true withholds the revive.
        nightFall_SummarizePopup.InitPopup(NightFall_SummarizePopup.Defeat, 0, true);
    }
}
