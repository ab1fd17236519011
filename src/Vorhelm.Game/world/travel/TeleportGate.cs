namespace Vorhelm.Game;

/// <summary>The gate between worlds.</summary>
[Pending]
public class TeleportGate : Component
{
    public ParticleEffect StartTeleportFX = Dummy.Of<ParticleEffect>();
    public SceneObject centerPos = Dummy.Of<SceneObject>();
    public SceneObject? seal;

    public void ActiveFX(bool active) { }
}
