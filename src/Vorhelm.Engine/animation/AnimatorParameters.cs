namespace Vorhelm.Engine;

/// <summary>The floats, bools and triggers of one animator. None needs declaring.</summary>
internal sealed class AnimatorParameters
{
    public readonly Dictionary<string, float> Floats = [];
    public readonly HashSet<string> Bools = [];
    public readonly HashSet<string> Triggers = [];

    public float Float(string name, float unset) => Floats.TryGetValue(name, out var value) ? value : unset;
}
