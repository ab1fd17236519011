namespace Vorhelm.Game;

/// <summary>Haptic feedback behind the player's switch.</summary>
public static class Haptics
{
    private static readonly PerLaunch<bool> IsOn = new(() => true);
    private static readonly PerLaunch<double> QuietUntil = new(() => 0);

    public static bool Enabled
    {
        get => IsOn.Value;
        set => IsOn.Value = value;
    }

    public static void Play(HapticPulse pulse)
    {
        if (Enabled)
            Platform.Services.Haptics.Play(pulse);
    }

    /// <summary>For pulses that come in bursts: at most one in every <paramref name="cooldown"/> seconds.</summary>
    public static void Play(HapticPulse pulse, float cooldown)
    {
        if (Time.RealTotal < QuietUntil.Value)
            return;

        QuietUntil.Value = Time.RealTotal + cooldown;
        Play(pulse);
    }
}
