/*
 * Drives the boss fight from two timed loops and from events in the animation clips. The shock
 * wave loop moves the state machine into the smash state every ten seconds while there is a
 * target, and the contact loop damages a hero who stands near. The clip events deal the other
 * hits: each breath counts towards the lightning, and each smash takes the next, wider radius.
 * AssignState has to build the shock wave state before its loop can use it; disabling stops both
 * loops and enabling starts them again.
 */
namespace Vorhelm.Game;

/// <summary>The chapter's boss. It burns whoever is near, smashes the ground, and in the end calls down lightning that nobody survives.</summary>
public class QuickChapAncientDragon : EnhancedEnemy
{
    public const string SmashTrigger = "smash";
    public const string CastTrigger = "cast";
    public const string RoarTrigger = "roar";
    public const int SmashCount = 3;

    private const float SmashRadiusStep = 5;
    private const float AuraOverreach = 1.5f;
    private const float ShortestAuraTick = 0.05f;
    private const int BoltsPerRing = 6;
    /// <summary>
    /// Outermost first, so the bolts close in on the target ring by ring.
    /// </summary>
    private static readonly float[] RingRadii = [6, 4, 1];
    private static readonly Wait RingGap = Wait.Seconds(0.25f);
    private static readonly Wait ShockWaveGap = Wait.Seconds(10);

    public QuickChapAncientDragonShockWave? shockWave;

    /// <summary>The index of the next smash, in <see cref="skill"/> and in <see cref="smashMarks"/>.</summary>
    public int currentSkill;
    public List<ParticleEffect> skill = [];
    public List<SceneObject> smashMarks = [];

    public required ParticleEffect breathFX;
    public required DemonBee_Lightning lightning;

    /// <summary>The lightning ends the fight, so this is what sets its length.</summary>
    public int breathsBeforeLightning;
    public float lightningShootInstantKillMultiplier = 10;

    public bool enableContactDamageFallback = true;
    public float contactDamageRadius = 3;
    public float contactDamageInterval = 0.35f;

    private int breaths;
    private Routine? _skillRoutine;
    private Routine? _contactDamageRoutine;

    private static Player Hero => GameplayManager.Instance.CurrentPlayer;

    /// <summary>
    /// Indexes 0, 1 and 2 give radii of 5, 10 and 15.
    /// </summary>
    public static float SmashRadius(int index) => (index + 1) * SmashRadiusStep;

    public override void InitData()
    {
        base.InitData();
        breaths = 0;
        Rotation = Quaternion.Euler(0, 180, 0);
        healthBar.EnableBossIcon();
    }

    public override void AssignState()
    {
        base.AssignState();
        // Built before the loop starts, because the loop hands this object to the state machine.
        shockWave = new(_stateManager, this);
        RestartShockWaveLoop();
    }

    /// <summary>It stands over the hero that it has felled, instead of walking home.</summary>
    public override void PlayerState(object? data)
    {
        if (isDead)
            return;

        _stateManager.ChangeState(patrolState);
        _agent.Halt();
        Roar();
    }

    public void Roar() => _anim.SetTrigger(RoarTrigger);

    /// <summary>Clip event of the plain attack.</summary>
    public void HandleBreath()
    {
        breathFX.Restart();
        HandleMeleeAttack();
        // With breathsBeforeLightning at 3, the third breath sets the cast trigger, and so does
        // each later one until InitData resets the count.
        if (++breaths >= breathsBeforeLightning)
            _anim.SetTrigger(CastTrigger);
    }

    /// <summary>Clip event: it rears up for a smash.</summary>
    public void AnnounceSmash() => smashMarks.ElementAtOrDefault(currentSkill)?.SetActive(true);

    /// <summary>Clip event.</summary>
    public void HandleSmashSkill()
    {
        CameraShake.Instance.Shake(2, 0.25f);
        // A slot without an effect deals no damage either, but the index below still moves on.
        if (skill.ElementAtOrDefault(currentSkill) is { } effect)
        {
            effect.Restart();
            AoEDamage(SmashRadius(currentSkill));
        }
        // Runs 0, 1, 2 and back to 0, so the smash after the widest one is the narrowest.
        currentSkill = (currentSkill + 1) % SmashCount;
    }

    /// <summary>Clip event.</summary>
    public void HandleCastSkill() => StartRoutine(ShootLightning());

    public void AoEDamage(float radius) => HeroHits.InSphere(Position, radius, playerLayer, AttackDamage, Owner);

    public void TestTriggerBossEndingCutscene() => QuickChapWorldIntroManager.Instance.TriggerBossEndingCutscene();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Still null when enabling comes before AssignState, which then starts the loop itself.
        if (shockWave != null)
            RestartShockWaveLoop();
        if (enableContactDamageFallback)
            _contactDamageRoutine = StartRoutine(ContactDamageLoop());
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _skillRoutine?.Stop();
        _contactDamageRoutine?.Stop();
    }

    private void RestartShockWaveLoop()
    {
        // Both AssignState and OnEnabled come here, and a loop left running beside the new one
        // would double the smashes.
        _skillRoutine?.Stop();
        _skillRoutine = IsLive ? StartRoutine(ShockWaveLoop()) : null;
    }

    private IEnumerator<Wait> ShockWaveLoop()
    {
        yield return ShockWaveGap;
        while (!isDead)
        {
            // While isReturn is set the state is left alone, and the loop waits out another gap.
            if (!isReturn)
            {
                _stateManager.ChangeState(Target != null ? shockWave : patrolState);
                // Set after the change of state, because a shock wave state that is being left
                // clears this flag in its Exit.
                isCastSpell = Target != null;
            }
            yield return ShockWaveGap;
        }
    }

    private IEnumerator<Wait> ContactDamageLoop()
    {
        while (true)
        {
            if (!isDead && AttackDamage > 0 && Target != null)
            {
                // Cleared on each tick that has a target, so that invincibility does not hold back
                // the hit that follows.
                Hero.invincible = false;
                // The wider reach wins: a contact radius of 3 and an AttackRange of 4 give 5.5.
                AoEDamage(MathF.Max(contactDamageRadius, AttackRange + AuraOverreach));
            }
            // The floor keeps an interval of zero or less from running the loop without a real
            // pause.
            yield return Wait.Seconds(MathF.Max(contactDamageInterval, ShortestAuraTick));
        }
    }

    private IEnumerator<Wait> ShootLightning()
    {
        yield return RingGap;
        foreach (var radius in RingRadii)
        {
            // Read anew for each ring, so later rings follow a moving hero. Losing the target
            // skips the remaining rings, but the return to the chase below still happens.
            if (Target is not { } target)
                break;
            for (var i = 0; i < BoltsPerRing; i++)
            {
                // Six bolts stand 60 degrees apart, at headings 90, 30, -30, -90, -150 and -210,
                // and each one faces the centre.
                var outwards = Vector3.Heading(90 - 360f * i / BoltsPerRing);
                SpawnProjectile(target.Position + outwards * radius, -outwards);
            }
            yield return RingGap;
        }

        isCastSpell = false;
        if (!isDead)
            _stateManager.ChangeState(chaseState);
    }

    private void SpawnProjectile(Vector3 position, Vector3 direction)
    {
        var bolt = TakePosed(lightning, position, Quaternion.Look(direction));
        bolt.damage = ResolveQuickChapLightningShootDamage();
        // Lets EnemyBehind trace a death by lightning back to the dragon.
        bolt.QuickChapDamageOwner = Owner;
        // Switched on last, when its damage and owner are already set.
        bolt.SetActive(true);
    }

    /// <summary>
    /// Uses the larger of the configured and the present health, times at least 1, so a bolt is
    /// never weaker than the hero's health when it spawns. Healths of 100 and 120 with a multiplier
    /// of 10 give 1200.
    /// </summary>
    private float ResolveQuickChapLightningShootDamage() =>
        MathF.Max(QuickChapWorldIntroManager.Instance.GetConfiguredQuickChapMaxHealth(), Hero.currentHealth)
        * MathF.Max(lightningShootInstantKillMultiplier, 1);
}
