namespace Vorhelm.Services;

/// <summary>The kinds of pulse that the game asks for.</summary>
public enum HapticPulse
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
}

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Play(HapticPulse pulse);
}

/// <summary>A desktop has no motor; pulses are only counted.</summary>
public sealed class NoHaptics : IHaptics
{
    public int Played { get; private set; }

    public void Play(HapticPulse pulse) => Played++;
}
