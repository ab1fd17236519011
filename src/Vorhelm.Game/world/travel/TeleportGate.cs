namespace Vorhelm.Game;

/// <summary>The gate between worlds.</summary>
[Pending]
public class TeleportGate : Component
{
    public SceneObject centerPos = Dummy.Of<SceneObject>();
}
