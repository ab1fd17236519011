namespace Vorhelm.Game;

/// <summary>A barrier that opens with a show.</summary>
[Pending]
public class LockZone : Component
{
    public void UnlockDelay(float seconds) { }
}
