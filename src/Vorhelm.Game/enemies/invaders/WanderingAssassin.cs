namespace Vorhelm.Game;

/// <summary>The invader. Every hit counts as one, and each encounter since the launch changes how many it takes.</summary>
public class WanderingAssassin : SpecialEnemy, IDamageable
{
    public const string MeleeTrigger = "attack_melee";
    public const string RangeTrigger = "attack_range";
    private const float AgentDelay = 0.1f;
    private const float DamageTextHeight = 3;
    private const float DamageTextSize = 12;

    /// <summary>The first encounters: a blow's share of the hero's health, and the hits that it takes.</summary>
    private static readonly (float Share, int Hits)[] Escalation =
    [
        (0.05f, 40),
        (0.08f, 30),
        (0.12f, 20),
        (0.15f, 50),
        (0.2f, 70),
    ];

    [SetInPlay]
    public WanderingAssassin_ChaseState wanderingAssassin_ChaseState = null!;

    [SetInPlay]
    public WanderingAssassin_MeleeState wanderingAssassin_MeleeState = null!;

    [SetInPlay]
    public WanderingAssassin_RangeState wanderingAssassin_RangeState = null!;

    /// <summary>Without one it fights only in melee.</summary>
    public EnemyProjectile? projectilePrefab;
    public required SceneObject ShootPosition;
    public required SceneObject MeleePosition;

    /// <summary>The pooled smoke that it leaves behind.</summary>
    public required SceneObject vanishFX;
    public LayerMask playerLayer = Layers.PlayerMask;

    /// <summary>The encounters that it has ended by dying or giving up, counted as far as the escalation goes.</summary>
    public int deadTime;

    // After its first encounters, each is drawn between the last two of them.
    private bool IsVeteran => deadTime >= Escalation.Length;

    public float GetAttackDamage() =>
        GameplayManager.Instance.CurrentPlayer.maxHealth
        * (IsVeteran ? Rng.Range(Escalation[^2].Share, Escalation[^1].Share) : Escalation[deadTime].Share);

    public int GetmaxHits() =>
        IsVeteran ? Rng.Range(Escalation[^2].Hits, Escalation[^1].Hits) : Escalation[deadTime].Hits;

    public void InitData()
    {
        CallAfter(AgentDelay, () => _agent.Enabled = ActiveSelf);
        wanderingAssassin_ChaseState = new(this);
        wanderingAssassin_MeleeState = new(this);
        wanderingAssassin_RangeState = new(this);
        AttackDamage = GetAttackDamage();
        currentHits = maxHits = GetmaxHits();
        healthBar.UpdateHealthBar(maxHits, maxHits);
    }

    public override void AssignSpawnState()
    {
        Target = GameplayManager.Instance.CurrentPlayer.Owner;
        stateManager.ChangeState(wanderingAssassin_ChaseState);
    }

    public virtual void Damage(int type, float damage, bool isCrit, float knockback, float lifeSteal)
    {
        // Several hits can land in the frame that ends the encounter.
        if (!ActiveSelf)
            return;

        SoundManager.Instance.PlaySFX(SoundTag.enemyHitSFX);
        DamageText.Show(1, Position + Vector3.Up * DamageTextHeight, isCrit, Color.White, DamageTextSize);
        anim.SetTrigger(EnhancedEnemy.FlinchTrigger);
        healthBar.UpdateHealthBar(maxHits, --currentHits);
        if (currentHits <= 0)
            Die(isRewarded: true);
    }

    public void HandleMeleeAttack() =>
        HeroHits.InSphere(MeleePosition.Position, AttackMeleeDistance, playerLayer, AttackDamage, Owner);

    public void Die(bool isRewarded)
    {
        SpecialEnemyManager.Instance.TriggerCD(isRewarded);
        _agent.Enabled = false;
        deadTime = Math.Min(deadTime + 1, Escalation.Length);
        ObjectPooling.Instance.Spawn(vanishFX, Position);
        SetActive(false);
    }

    protected override void OnEnabled() => InitData();
}
