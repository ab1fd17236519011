namespace Vorhelm.Game;

// The attacks. Each is called by an event of the attack clip, so the clip decides how an enemy fights.
public partial class EnhancedEnemy
{
    public LayerMask playerLayer = Layers.PlayerMask;
    public SceneObject MeleePosition = null!;
    public SceneObject ShootPosition = null!;

    public EnemyProjectile? projectilePrefab;
    public int numberOfProjectile = 1;

    /// <summary>The angle of the fan of shots, in degrees.</summary>
    public float ShootRadius;

    public float AoERadius = 3;
    public bool canShake;
    public ParticleEffect? roarFX;

    public EnemyMistSkill? enemyMistSkill;

    public FinalBossSkill_02_projectile? spikeSkill;

    /// <summary>The number of spikes in each ring of the fan, from the inside out.</summary>
    public int[] ringCounts = [];
    public float angleRange = 120;
    public float distanceStep = 3;
    public float initialDelay = 0.1f;
    public float delayDecay = 0.25f;

    /// <summary>A prop that clips show and hide.</summary>
    public SceneObject? holdGameobject;

    protected EnemyProjectile Ammunition =>
        projectilePrefab ?? throw new InvalidOperationException($"{this} has nothing to shoot.");

    public void HandleMeleeAttack() =>
        HeroHits.AlongRay(MeleePosition.Position, Forward, AttackRange, playerLayer, AttackDamage, Owner);

    public void HandleRangeAttack() => Ammunition.FireFan(ShootPosition, numberOfProjectile, ShootRadius, AttackDamage);

    public void HandleRoadAOEAttack()
    {
        if (canShake)
            CameraShake.Instance.Shake(2.5f, 0.1f);
        roarFX?.Restart();
        HeroHits.InSphere(Position, AoERadius, playerLayer, AttackDamage, Owner);
    }

    public void HandleSpikeAttack()
    {
        if (Target != null)
            StartRoutine(SpawnSkillFanChaseTarget(Target));
    }

    public void HandleMistAttack() =>
        enemyMistSkill?.Release(ShootPosition.Position, ShootPosition.Rotation, AttackDamage);

    public void ShowHoldObject() => holdGameobject?.SetActive(true);

    public void HideHoldObject() => holdGameobject?.SetActive(false);

    /// <summary>A pooled copy, posed but still inactive, so that its damage can be set first.</summary>
    protected T TakePosed<T>(T? template, Vector3 position, Quaternion rotation)
        where T : Component
    {
        var copy = ObjectPooling.Instance.GetObject(
            template ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name} to attack with.")
        );
        copy.Owner.SetPose(position, rotation);
        return copy;
    }

    protected IEnumerator<Wait> SpawnSkillFanChaseTarget(SceneObject target)
    {
        var spike = spikeSkill ?? throw new InvalidOperationException($"{this} has no spikes to attack with.");
        var fan = new SpikeFan(ringCounts, angleRange, distanceStep, initialDelay, delayDecay);
        return fan.Spread(spike, Position, () => target, AttackDamage);
    }
}
