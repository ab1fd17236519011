namespace Vorhelm.Game;

/// <summary>A pooled shot of the hero or a skill.</summary>
[Pending]
public class Projectile : Component
{
    public float speed;
    public float lifetime;
    public float knockback;
    public float lifeSteal;
    public float damage;
    public bool canPen;
    public bool isCrit;
    public SceneObject? impactEffectPrefab;
}
