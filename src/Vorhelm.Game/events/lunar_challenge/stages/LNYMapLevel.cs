namespace Vorhelm.Game;

/// <summary>One stage of the lunar challenge: a map with its packs, chests, locks, end point and data.</summary>
public class LNYMapLevel : Component
{
    /// <summary>Where the hero enters the map.</summary>
    public SceneObject startPoint = null!;

    public SceneObject endPoint = null!;
    public LNYMapLevelData levelData = null!;
    public List<EnemySpawner> spawners = [];

    public void Init() { }
}
