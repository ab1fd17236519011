namespace Vorhelm.Game;

/// <summary>The base of field enemies and zone bosses.</summary>
[Pending]
public class EnhancedEnemy : Component, IDamageable
{
    public int bossZoneID;
    public int bossDataID;
    public float MaxHealth;
    public float AttackDamage;
    public float AttackRange;
    public bool isDead;
    public bool isReturn;
    public bool isCastSpell;

    public event Action<EnhancedEnemy>? OnDeath
    {
        add { }
        remove { }
    }

    public virtual void Damage(int type, float damage, bool isCrit, float knockback, float lifeSteal) { }

    public void CountPlayerDeaths() { }
}
