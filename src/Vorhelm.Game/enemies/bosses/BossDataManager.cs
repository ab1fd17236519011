namespace Vorhelm.Game;

/// <summary>Keeps the bosses' kills and respawn times.</summary>
[Pending]
public class BossDataManager : Manager<BossDataManager>
{
    public SceneObject? BossZoneBlocker;

    public void Init() { }

    public void CheckTriggerTeleport() { }
}
