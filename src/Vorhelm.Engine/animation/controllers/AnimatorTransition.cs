namespace Vorhelm.Engine;

/// <summary>A way into the state <paramref name="To"/>, taken as soon as all its conditions hold.</summary>
public sealed record AnimatorTransition(string To, float FadeSeconds = AnimatorTransition.DefaultFade)
{
    public const float DefaultFade = 0.1f;

    /// <summary>A trigger that must be set, and that taking the transition uses up.</summary>
    public string? Trigger { get; init; }

    public (string Name, bool Value)? Bool { get; init; }

    /// <summary>Waits until the state's clip has played through once.</summary>
    public bool AtEnd { get; init; }

    /// <summary>Lets a transition from any state start its own target over; otherwise it waits for that to end.</summary>
    public bool Restarts { get; init; }
}
