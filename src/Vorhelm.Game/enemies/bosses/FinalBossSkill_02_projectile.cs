namespace Vorhelm.Game;

/// <summary>A pooled spike that hits after a delay.</summary>
[Pending]
public class FinalBossSkill_02_projectile : Component
{
    public float damage;
}
