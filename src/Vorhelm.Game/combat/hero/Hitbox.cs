namespace Vorhelm.Game;

/// <summary>A fan of rays that damages what it meets.</summary>
[Pending]
public class Hitbox : Component
{
    public void CastRayParam(
        float attackDamage,
        float length,
        float angle,
        bool isCrit,
        float knockback,
        float lifeSteal
    ) { }
}
