namespace Vorhelm.Game;

// Regaining energy with server time, also the time that passed while the game was closed.
public partial class LunarEnergyManager
{
    private const float TickSeconds = 1;

    public void StartEnergyRecovery()
    {
        StopEnergyRecovery();
        energyRecoveryCoroutine = StartRoutine(EnergyRecoveryRoutine());
    }

    public void StopEnergyRecovery()
    {
        energyRecoveryCoroutine?.Stop();
        energyRecoveryCoroutine = null;
    }

    /// <summary>The time to the next point, zero at the maximum or once it is due.</summary>
    public TimeSpan GetTimeUntilNextRecovery()
    {
        if (GetCurrentEnergy() >= maxEnergyFree || !IsStamped)
            return TimeSpan.Zero;

        var left = LastRecovery.AddSeconds(energyRecoveryTimeSeconds) - ServerNow;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    /// <summary>Whole intervals for every missing point; the running interval's progress is not counted.</summary>
    public TimeSpan GetTimeUntilFull() =>
        GetCurrentEnergy() < maxEnergyFree
            ? TimeSpan.FromSeconds(energyRecoveryTimeSeconds * (maxEnergyFree - GetCurrentEnergy()))
            : TimeSpan.Zero;

    private static bool IsStamped => Saved.lastRecoveryTime.Length > 0;

    // Read every second and written about once in ten minutes: the text last read, and what it said.
    private (string? Text, DateTime Time) lastRecoveryRead;

    private DateTime LastRecovery
    {
        get
        {
            var text = Saved.lastRecoveryTime;
            if (text != lastRecoveryRead.Text)
                lastRecoveryRead = (text, WorldTimeAPI.ParseDateTime(text));
            return lastRecoveryRead.Time;
        }
    }

    protected override void OnDestroyed() => StopEnergyRecovery();

    private IEnumerator<Wait> EnergyRecoveryRoutine()
    {
        var countdown = 0.0;
        var isFirstTick = true;
        while (true)
        {
            // The manager outlives the scenes, and while one is being loaded in place of another there is no wallet.
            if (CurrencyManager.Present is null)
            {
                yield return Wait.Seconds(TickSeconds);
                continue;
            }

            if (!isFirstTick)
                ShowEnergy(countdown);

            isFirstTick = false;
            countdown = Recover();
            yield return Wait.Seconds(TickSeconds);
        }
    }

    // Turns every whole interval since the stamp into a point, up to the maximum, and returns the seconds left.
    private double Recover()
    {
        var current = GetCurrentEnergy();
        // A reload of the records between two ticks leaves the stamp empty until the next start-up sets it again.
        if (current >= maxEnergyFree || !IsStamped)
            return 0;

        var last = LastRecovery;
        var elapsed = (ServerNow - last).TotalSeconds;
        var countdown = energyRecoveryTimeSeconds - elapsed;
        var points = Math.Floor(elapsed / energyRecoveryTimeSeconds);
        if (points < 1)
            return countdown;

        var target = (float)Math.Min(points + current, maxEnergyFree);
        var added = target - current;
        if (added > 0)
            Wallet.AddCurrency(CurrencyType.Energy, added);

        // Only the intervals that became energy move the stamp, so the running one keeps its progress.
        Saved.lastRecoveryTime = WorldTimeAPI.ParseString(last.AddSeconds(added * energyRecoveryTimeSeconds));
        Saved.Save();
        OnEnergyChanged?.Invoke(target, maxEnergyFree);
        return countdown;
    }

    private void ShowEnergy(double countdown)
    {
        var ui = UIManager.Present;
        if (ui?.GameplayPanel is LNYGameplayPanel hud)
            hud.SetLunarEnergy(GetCurrentEnergy());

        if (ui is not LNYUIManager mode)
            return;

        mode.SelectStagePanel.SetStamina(GetCurrentEnergy(), (int)maxEnergyFree);
        mode.SelectStagePanel.SetCountDown(CountdownText(countdown));
    }

    /// <summary>Whole minutes and seconds, as "2m05s"; nothing when no point is on its way.</summary>
    public static string CountdownText(double seconds)
    {
        if (seconds <= 0)
            return "";

        var whole = (int)seconds;
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}m{1:D2}s", whole / 60, whole % 60);
    }
}
