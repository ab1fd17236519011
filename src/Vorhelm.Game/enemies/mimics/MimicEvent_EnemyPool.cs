namespace Vorhelm.Game;

/// <summary>The wave that a mimic releases. Its ratios are multiples of the hero's maximum health.</summary>
public sealed class MimicEvent_EnemyPool
{
    public required Dungeon_Enemy enemyTypes;
    public int enemyAmount;
    public float HpRatio;
    public float DamageRatio;
}
