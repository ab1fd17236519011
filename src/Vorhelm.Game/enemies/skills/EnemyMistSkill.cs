namespace Vorhelm.Game;

/// <summary>A pooled drifting cloud that hurts the hero.</summary>
[Pending]
public class EnemyMistSkill : Component
{
    public float damage;
}
