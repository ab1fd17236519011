namespace Vorhelm.Game;

/// <summary>A pack of a lunar challenge stage. A boss pack drops the stage's boss loot and opens its map objects.</summary>
public class LNYEnemySpawner : EnemySpawner
{
    /// <summary>Deaths of this pack drop the boss loot and unlock <see cref="listObjects"/>.</summary>
    public bool Boss;

    public List<LNYMapObject> listObjects = [];
}
