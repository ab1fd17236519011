namespace Vorhelm.Game;

/// <summary>
/// The festival's raid boss, a dancer of silk and blades. After an opening chase she cycles through her skills: wind slash,
/// killer instinct, wind slash, killer instinct, wind mantra and, on the last difficulty, final wind.
/// </summary>
public sealed partial class IrsaBoss : Raidboss
{
    public const string ChargeTrigger = "charge";
    public const string SlashTrigger = "attack1";
    public const string KillerInstinceTrigger = "attack2";
    public const string WindMantraTrigger = "attack3";
    public const string WindMantraEndTrigger = "attack3_end";
    public const string SpeedParam = "speed";

    private const float ImpactShakeStrength = 2;
    private const float ImpactShakeSeconds = 0.2f;

    /// <summary>The arena, at whose centre the killer-instinct spell is cast.</summary>
    public RaidbossArena raidbossArena = null!;

    /// <summary>The wind slash deals <see cref="Raidboss.AttackDamage"/>; this share is not read.</summary>
    public float windSlash = 1;
    public float killerInstince = 2;
    public float windMantra = 0.5f;
    public float finalWind = 1;

    /// <summary>Where the boss is in her cycle of skills.</summary>
    public int pattern_rout;
    public required SceneObject directionIndicator;
    public Vector3 directionIndicator_scale = Vector3.One;
    public Vector3 directionIndicator_InitialScale = Vector3.One;

    /// <summary>Projectiles of one wind mantra.</summary>
    public int numberOfProjectile = 1;
    public float minAttackDistance = 4;
    public required EnemyProjectile windSlashProjectile;
    public required EnemyProjectile windMantraPojectile;

    /// <summary>Origin and base direction of the boss's projectiles.</summary>
    public required SceneObject ShootPosition;
    public required KillerInstince killerInstinceSpell;
    public required StateManager stateManager;

    [SetInPlay]
    public IrsaBoss_PhaseControllerState irsaBoss_PhaseControllerState = null!;

    [SetInPlay]
    public IrsaBoss_ChaseState irsaBoss_ChaseState = null!;

    [SetInPlay]
    public IrsaBoss_WindSlash irsaBoss_WindSlash = null!;

    [SetInPlay]
    public IrsaBoss_KillerInstince irsaBoss_KillerInstince = null!;

    [SetInPlay]
    public IrsaBoss_WindMantra irsaBoss_WindMantra = null!;

    [SetInPlay]
    public IrsaBoss_FinalWind irsaBoss_FinalWind = null!;

    /// <summary>Clones killed in the current final wind.</summary>
    public int killedClone;
    public required ParticleEffect blinkFX;

    /// <summary>The boss's visible parts, hidden while her clones fight.</summary>
    public SceneObject?[] model = [];
    public IrsaClone?[] clones = [];
    public required ParticleEffect stunFX;
    public required ParticleEffect impactFX;
    public required ParticleEffect windSlash_castFX;
    public required ParticleEffect windSlashImpactFX;
    public required ParticleEffect KillerInstince_castFX;
    public required ParticleEffect WindMantra_castFX;

    /// <summary>One effect per blade hit of the wind slash.</summary>
    public List<ParticleEffect?> windSlash_particles = [];

    /// <summary>Seconds from the start of the slash to each of its hits.</summary>
    public float[] _timestamps = [0.266f, 0.733f, 1.266f, 1.766f, 2.833f, 3.333f];

    [SetInPlay]
    public Routine? damageCoroutine;

    [SetInPlay]
    public Routine? damageCoroutine2;
    public float delayBetweenShots = 0.1f;

    public override void InitBoss()
    {
        base.InitBoss();
        killedClone = 0;
        irsaBoss_PhaseControllerState = new IrsaBoss_PhaseControllerState(stateManager, this);
        irsaBoss_ChaseState = new IrsaBoss_ChaseState(stateManager, this);
        irsaBoss_WindSlash = new IrsaBoss_WindSlash(stateManager, this);
        irsaBoss_KillerInstince = new IrsaBoss_KillerInstince(stateManager, this);
        irsaBoss_WindMantra = new IrsaBoss_WindMantra(stateManager, this);
        irsaBoss_FinalWind = new IrsaBoss_FinalWind(stateManager, this);
        stateManager.ChangeState(irsaBoss_ChaseState);
    }

    public override void Dead() => base.Dead();

    /// <summary>Called by her clips where a foot or a blade strikes the floor.</summary>
    public void ArenaImpact()
    {
        CameraShake.Instance.Shake(ImpactShakeStrength, ImpactShakeSeconds);
        impactFX.Play();
    }

    /// <summary>Called by the slash's clip at its last blow.</summary>
    public void WindSlashImpact()
    {
        CameraShake.Instance.Shake(ImpactShakeStrength, ImpactShakeSeconds);
        windSlashImpactFX.Play();
    }

    /// <summary>Called by the slash's clip: a blade of wind flies from her muzzle.</summary>
    public void HandleRangeAttack() => Fire(windSlashProjectile, ShootPosition.Rotation, AttackDamage);

    /// <summary>Called by the clip of killer instinct.</summary>
    public void KillerInstince()
    {
        KillerInstince_castFX.Play();
        var spell = ObjectPooling.Instance.GetObject(killerInstinceSpell);
        spell.SetActive(true);
        spell.Position = raidbossArena.Position;
        spell.Cast(killerInstince * AttackDamage);
        damageCoroutine = StartRoutine(DealDamageOverTime(1, 0.2f, AttackDamage * killerInstince));
    }

    /// <summary>Starts the volley of the wind mantra, as entering its state already does.</summary>
    public void WindMantra() => StartRoutine(ShootWindMantra());

    /// <summary>Takes a pooled shot, aims it and sends it off with the given damage.</summary>
    public static void Fire(EnemyProjectile template, SceneObject origin, float damage) =>
        Fire(template, origin.Position, origin.Rotation, damage);

    private void Fire(EnemyProjectile template, Quaternion rotation, float damage) =>
        Fire(template, ShootPosition.Position, rotation, damage);

    private static void Fire(EnemyProjectile template, Vector3 at, Quaternion rotation, float damage)
    {
        var shot = ObjectPooling.Instance.GetObject(template);
        shot.Owner.SetPose(at, rotation);
        (shot.damage, shot.isCrit) = (damage, false);
        shot.SetActive(true);
    }
}
