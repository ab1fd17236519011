namespace Vorhelm.Game;

/// <summary>A placed enemy, as its spawner sees it.</summary>
public sealed class EnemyState
{
    public required EnhancedEnemy thisEnemy;
    public bool isDead;

    /// <summary>Seconds left until it comes back.</summary>
    public float respawnTime;
}
