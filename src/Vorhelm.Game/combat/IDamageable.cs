namespace Vorhelm.Game;

/// <summary>Whatever the hero's attacks and skills can hurt.</summary>
public interface IDamageable
{
    /// <summary>The type is 0 for a hitbox and 1 for a projectile; life steal is the share of the damage that heals the hero.</summary>
    void Damage(int type, float damage, bool isCrit, float knockback, float lifeSteal);
}
