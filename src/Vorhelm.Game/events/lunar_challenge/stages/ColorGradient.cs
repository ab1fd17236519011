namespace Vorhelm.Game;

/// <summary>A colour that runs from the head of a trail to its tail.</summary>
public sealed record ColorGradient(Color Start, Color End)
{
    public void ApplyTo(Ribbon trail) => (trail.StartColor, trail.EndColor) = (Start, End);
}
