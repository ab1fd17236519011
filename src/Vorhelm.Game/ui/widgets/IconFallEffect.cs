namespace Vorhelm.Game;

/// <summary>Icons falling behind a screen.</summary>
[Pending]
public class IconFallEffect : Component
{
    public bool active;

    public void DestroyIcon() { }
}
