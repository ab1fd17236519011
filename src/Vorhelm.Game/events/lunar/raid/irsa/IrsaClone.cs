namespace Vorhelm.Game;

/// <summary>One of the boss's clones in her final wind: it faces the hero, shoots when told, and falls to one hit while marked.</summary>
public class IrsaClone : Component, IDamageable
{
    public const string ShootTrigger = "shoot";

    private const float TurnSharpness = 2;

    [SetInPlay]
    public IrsaBoss? parent;

    [SetInPlay]
    public SceneObject? player;
    public required EnemyProjectile projectilePrefab;
    public float AttackDamage;
    public required SceneObject ShootPosition;
    public required Animator anim;
    public required ParticleEffect spawnFX;
    public required ParticleEffect shootFX;
    public required ParticleEffect cantargetFX;

    /// <summary>The clone can be cut down now.</summary>
    public bool cantakeDamage;

    public virtual void Damage(int type, float damage, bool isCrit, float knockback, float lifeSteal)
    {
        if (cantakeDamage)
            Dead();
    }

    public void Dead()
    {
        if (parent != null)
            parent.killedClone++;
        SetActive(false);
    }

    public void Shoot() => anim.SetTrigger(ShootTrigger);

    /// <summary>Called by the clone's shot clip.</summary>
    public void HandleRangeAttack()
    {
        shootFX.Play();
        IrsaBoss.Fire(projectilePrefab, ShootPosition, AttackDamage);
    }

    public void CantakeDamage(bool cantakeDamage)
    {
        this.cantakeDamage = cantakeDamage;
        if (cantakeDamage)
            cantargetFX.Play();
        else
            cantargetFX.Stop();
    }

    protected override void OnEnabled() => spawnFX.Play();

    protected override void Tick()
    {
        if (player is null)
            return;
        var way = (player.Position - Position) with { Y = 0 };
        if (way != Vector3.Zero)
            Rotation = Maths.Slerp(Rotation, Quaternion.Look(way), TurnSharpness * Time.Delta);
    }
}
