namespace Vorhelm.Game;

/// <summary>A pooled floating text.</summary>
[Pending]
public class FloatingText : Component
{
    public void Init(string text, Vector3 position, Color color, float fontSize) { }
}
