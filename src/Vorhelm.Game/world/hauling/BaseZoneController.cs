namespace Vorhelm.Game;

/// <summary>A base: takes the cargo and heals the hero.</summary>
[Pending]
public class BaseZoneController : Component
{
    public SceneObject spawnPoint = Dummy.Of<SceneObject>();
    public float RemainTime;
    public bool isActive;
}
