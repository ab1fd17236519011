/*
 * Keeps an enemy's health and its bar in step outside of combat. Tick starts AutoHeal while the
 * enemy stands idle on patrol, stops it when that ends, and starts the wait that hides the bar at
 * full health. A hit ends both routines through StopHealing, and their fields are set to null so
 * that Tick can start them again. Separately, a boss that opens a region loses part of its maximum
 * as the hero keeps dying.
 */
namespace Vorhelm.Game;

// Healing while idle, the health bar, and the mercy that a boss shows a hero who keeps dying.
public partial class EnhancedEnemy
{
    private const int DeathsBeforePenalty = 2;
    private const int MaxReductions = 6;
    private const int HealthReductionPercent = 5;
    private const float ArrivalSlack = 0.05f;
    private const float ShortestHeal = 0.01f;

    /// <summary>The health bar is showing.</summary>
    public bool firstTakeDamage;

    /// <summary>How long a heal from nothing to full takes.</summary>
    public float maxTimeToFullHeal = 3;
    public float hideHealthBarDelayAfterFullHeal = 1.5f;
    public float idleVelocityThreshold = 0.05f;
    /// <summary>
    /// Far in the past, so an enemy that was never hit counts as long unhurt.
    /// </summary>
    public float lastDamageTime = -999;
    public float initialMaxHealth;
    public int playerDeaths;
    public int totalReductions;

    private Routine? autoHealRoutine;
    private Routine? hideHealthBarRoutine;

    /// <summary>Runs before the hero's death is announced, so the boss refills to the reduced maximum.</summary>
    public void CountPlayerDeaths()
    {
        if (string.IsNullOrEmpty(unlockRegion))
            return;
        // The count stays at 2, so the second death and each one after it takes a reduction, up to
        // six.
        playerDeaths = Math.Min(playerDeaths + 1, DeathsBeforePenalty);
        if (playerDeaths == DeathsBeforePenalty && totalReductions < MaxReductions)
            ReduceMaxHealth();
    }

    public void ReduceMaxHealth()
    {
        // Works on the already reduced value and drops the fraction: 1000 becomes 950, then 902,
        // and 733 after the sixth. The limit is checked by CountPlayerDeaths, not here.
        MaxHealth = (float)Math.Truncate(MaxHealth * (100.0 - HealthReductionPercent) / 100);
        totalReductions++;
    }

    /// <summary>
    /// Leaves MaxHealth as it is; HandleNotify_Boss restores that from initialMaxHealth.
    /// </summary>
    public void ResetPlayerDeaths() => playerDeaths = totalReductions = 0;

    protected override void Tick()
    {
        AdvanceRimFlash();
        if (isDead || !IsInitialised || GameplayManager.Present is not { isPause: false })
            return;

        if (ShouldAutoHeal())
        {
            if (autoHealRoutine is null or { IsDone: true })
                autoHealRoutine = StartRoutine(AutoHeal());
        }
        else
        {
            Stop(ref autoHealRoutine);
        }

        if (CurrentHealth < MaxHealth)
            return;
        // Brings health down too when the maximum has been reduced below it.
        CurrentHealth = MaxHealth;
        if (firstTakeDamage && hideHealthBarRoutine is null)
            hideHealthBarRoutine = StartRoutine(HideBarAfterDelay());
    }

    /// <summary>Full health at once, with the bar hidden.</summary>
    protected void Refill()
    {
        StopHealing();
        CurrentHealth = MaxHealth;
        healthBar.RespawnHealthBar(MaxHealth, CurrentHealth);
        HideBar();
    }

    private static void Stop(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }

    /// <summary>
    /// The null check matters before AssignState, when an unset current state would equal an unset
    /// patrolState. The enemy must also have reached its patrol point and be nearly still, so
    /// healing pauses whenever it walks on.
    /// </summary>
    private bool ShouldAutoHeal() =>
        CurrentHealth < MaxHealth
        && patrolState != null
        && _stateManager.currentState == patrolState
        && _agent.IsOnMesh
        && _agent.RemainingDistance <= _agent.StoppingDistance + ArrivalSlack
        && _agent.Velocity.Length() <= idleVelocityThreshold;

    private IEnumerator<Wait> AutoHeal()
    {
        ShowBar();
        Stop(ref hideHealthBarRoutine);
        var start = CurrentHealth;
        // Shortens the time by the health already there, so the speed is the same from any start:
        // 25 of 100 takes 2.25 of the 3 seconds.
        var duration = MathF.Max(maxTimeToFullHeal * (1 - Maths.Clamp01(start / MaxHealth)), ShortestHeal);
        for (var elapsed = Time.Delta; ShouldAutoHeal(); elapsed += Time.Delta)
        {
            CurrentHealth = elapsed < duration ? Maths.Lerp(start, MaxHealth, elapsed / duration) : MaxHealth;
            // The healing is already gradual, and an animated fill would start over every frame.
            healthBar.RespawnHealthBar(MaxHealth, CurrentHealth);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> HideBarAfterDelay()
    {
        yield return Wait.Seconds(hideHealthBarDelayAfterFullHeal);
        if (CurrentHealth >= MaxHealth && Time.Now - lastDamageTime >= hideHealthBarDelayAfterFullHeal)
            HideBar();
        // Tick starts a new wait only when this is null, so if the bar was left showing, it tries
        // again.
        hideHealthBarRoutine = null;
    }

    private void StopHealing()
    {
        Stop(ref autoHealRoutine);
        Stop(ref hideHealthBarRoutine);
    }

    private void ShowBar() => healthBar.SetActive(firstTakeDamage = true);

    private void HideBar() => healthBar.SetActive(firstTakeDamage = false);
}
