namespace Vorhelm.Game;

/// <summary>Where a phone would ask for leave to track. A desktop has nothing to ask.</summary>
public sealed class AttPermissionRequest : Component
{
    public IEnumerator<Wait> GetATT()
    {
        yield return Wait.Seconds(0.2f);
    }
}
