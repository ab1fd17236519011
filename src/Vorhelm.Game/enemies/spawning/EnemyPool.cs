namespace Vorhelm.Game;

/// <summary>What a spawner places: how many of which enemy, with which numbers and drops.</summary>
public sealed class EnemyPool
{
    public required MonsterBaseData enemyData;

    /// <summary>Asked only when a pack is placed, so that closed zones and other worlds build no templates.</summary>
    public required Func<EnhancedEnemy> findTemplate;
    public int amount;
    public List<Currency> ListCurrency = [];

    public EnhancedEnemy enemy => findTemplate();
}
