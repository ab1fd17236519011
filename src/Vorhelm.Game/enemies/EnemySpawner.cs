namespace Vorhelm.Game;

/// <summary>Places a pack of enemies and brings it back.</summary>
[Pending]
public class EnemySpawner : Component
{
    public List<EnhancedEnemy> enhancedEnemies = [];

    public virtual void Init() { }

    public void ReviveBoss() { }
}
