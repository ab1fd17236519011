namespace Vorhelm.Game;

/// <summary>A turret that flies beside the moth, and fires a fan of shots when she casts.</summary>
public sealed class MothCelestialSupport : Component
{
    public required Animator animator;
    public required EnemyProjectile projectilePrefab;
    public float damage;
    public int numberOfProjectile = 1;

    /// <summary>The angle of the fan, in degrees.</summary>
    public float ShootRadius;

    public void Attack(float shotDamage)
    {
        damage = shotDamage;
        animator.SetTrigger(EnhancedEnemy.Attack);
    }

    public void Die() => animator.SetBool(EnhancedEnemy.IsDeadParam, true);

    /// <summary>Alive, and with no shot on the way.</summary>
    public void StandBy()
    {
        animator.SetBool(EnhancedEnemy.IsDeadParam, false);
        animator.ResetTrigger(EnhancedEnemy.Attack);
        animator.Restart();
    }

    public void HandleRangeAttack() => projectilePrefab.FireFan(Owner, numberOfProjectile, ShootRadius, damage);
}
