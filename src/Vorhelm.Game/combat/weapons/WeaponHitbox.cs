namespace Vorhelm.Game;

/// <summary>Delivers the held weapon's combo steps when their clips say so. It sits beside the hero's animator.</summary>
public sealed class WeaponHitbox : Component
{
    private const int MostEnemiesHit = 64;
    private const float FreezeDelay = 0.1f;
    private const float SecondThawDelay = 0.3f;

    public IReadOnlyList<WeaponHitboxData> comboList = [];

    /// <summary>The step of the last hit event.</summary>
    public WeaponHitboxData? hitboxData;

    /// <summary>The swing effect of the last melee step.</summary>
    public ParticleEffect? vfx;

    private readonly Collider[] overlaps = new Collider[MostEnemiesHit];
    private bool isSwingReversed;

    private Player Hero => Get<Player>();

    /// <summary>Clip event at the moment of the hit.</summary>
    public void AssignCombo()
    {
        hitboxData = null;

        // A swing's clip plays on unseen after the hero has fallen.
        if (comboList.Count == 0 || Hero.isDead || Hero.HeldWeapon is not { } weapon)
            return;

        var step = hitboxData = comboList[Math.Clamp(Hero.comboStep - 1, 0, comboList.Count - 1)];
        if (step.type == WeaponHitboxData.Type.melee)
            Swing(weapon, step);
        else
            StartRoutine(BurstAttack(step, dual: step.type == WeaponHitboxData.Type.dual_range));
        isSwingReversed = false;
    }

    /// <summary>Clip event before a backhand: its swing effect is turned over, to run the other way.</summary>
    public void ReverseSwing() => isSwingReversed = true;

    /// <summary>Clip event.</summary>
    public void ShowObject() => Hero.HeldWeapon?.ShowWeapon();

    /// <summary>Clip event.</summary>
    public void HideObject() => Hero.HeldWeapon?.HideWeapon();

    /// <summary>What is inside the current step's volume. The next call overwrites the result.</summary>
    public ReadOnlySpan<Collider> CastOverlap(LayerMask layers)
    {
        if (hitboxData is not { } step)
            return [];

        var center = Owner.ToWorld(step.offset);
        var halfSpine = Owner.Up * MathF.Max(step.capsuleHeight / 2 - step.capsuleRadius, 0);
        var count = step.shape switch
        {
            WeaponHitboxData.Shape.box => Physics.OverlapBox(center, step.boxSize / 2, Rotation, overlaps, layers),
            WeaponHitboxData.Shape.sphere => Physics.OverlapSphere(center, step.sphereRadius, overlaps, layers),
            _ => Physics.OverlapCapsule(center + halfSpine, center - halfSpine, step.capsuleRadius, overlaps, layers),
        };
        return overlaps.AsSpan(0, count);
    }

    public IEnumerator<Wait> BurstAttack(WeaponHitboxData step, bool dual)
    {
        var weapon = Hero.HeldWeapon;
        for (var volley = 0; volley < Math.Max(step.burstCount, 1); volley++)
        {
            if (volley > 0)
                yield return Wait.Seconds(step.burstInterval);
            if (weapon is not { IsLive: true })
                yield break;

            var yaw = step.burstRecoilAngle > 0 ? Rng.Range(-step.burstRecoilAngle, step.burstRecoilAngle) : 0;
            if (dual)
                weapon.DualRangeAttack(step.RangedVolley, yaw);
            else
                weapon.AttackRangeCombo(step.RangedVolley, yaw);
        }
    }

    private void Swing(MainWeapon weapon, WeaponHitboxData step)
    {
        vfx = SpawnAhead(step.vfx, step.offset);
        if (isSwingReversed)
            vfx?.Owner.Rotate(0, 0, 180);
        SoundManager.Instance.PlaySFX(weapon.soundTag);

        var (damage, isCrit) = weapon.Strike(step.critChanceBonus).RollSwing();
        var hasDamaged = false;
        foreach (var target in CastOverlap(Layers.EnemyMask))
        {
            if (target.Find<IDamageable>() is { } victim)
            {
                var knockback = weapon.weaponData.knockback;
                victim.Damage(
                    Hitbox.DamageType,
                    damage * step.damageIncrease,
                    isCrit,
                    knockback,
                    weapon.bonus_lifesteal
                );
                hasDamaged = true;
            }
            ShowHit(step, target);
        }

        if (hasDamaged)
            Haptics.Play(HapticPulse.RigidImpact);
        SpawnAhead(step.extraVfx, step.extraVfxOffset);
        if (step.meleeProjectilePrefab is { } shot)
            weapon.AttackRangeCombo(shot, step.MeleeVolley);
    }

    private ParticleEffect? SpawnAhead(ParticleEffect? template, Vector3 offset) =>
        template is null
            ? null
            : ObjectPooling.Instance.Spawn(template, Owner.ToWorld(offset), Rotation * template.Rotation);

    private void ShowHit(WeaponHitboxData step, Collider target)
    {
        if (step.vfx_hit is null)
            return;

        var impact = ObjectPooling.Instance.Spawn(step.vfx_hit, target.WorldCenter);
        if (!step.canHitStop)
            return;

        CameraShake.Instance.Shake(step.CameraShakeStrengh, step.CameraShakeDuration);

        // Not on the hero, so that switching heroes cannot leave an enemy frozen.
        HitStop.Start(Hero.anim, step.hitStopDuration, impact, vfx, target.Find<Animator>());
    }

    /// <summary>
    /// The hero and the struck enemy freeze a moment after a heavy hit, and thaw in two steps. Kept for the next hit
    /// once the last step is over, so that hits make no garbage; each step is timed from the one before.
    /// </summary>
    private sealed class HitStop
    {
        private static readonly PerLaunch<Stack<HitStop>> spare = new(() => new());

        private readonly Action freeze,
            thaw,
            settle;
        private Animator hero = null!;
        private ParticleEffect impact = null!;
        private ParticleEffect? swing;
        private Animator? enemy;
        private float seconds;

        private HitStop() => (freeze, thaw, settle) = (Freeze, Thaw, Settle);

        public static void Start(
            Animator hero,
            float seconds,
            ParticleEffect impact,
            ParticleEffect? swing,
            Animator? enemy
        )
        {
            var stop = spare.Value.TryPop(out var kept) ? kept : new HitStop();
            (stop.hero, stop.impact, stop.swing, stop.enemy, stop.seconds) = (hero, impact, swing, enemy, seconds);
            stop.hero.Speed = 0;
            FunctionManager.Instance.CallAfter(FreezeDelay, stop.freeze);
        }

        private void Freeze()
        {
            impact.Pause();
            swing?.Pause();
            enemy?.Speed = 0;
            FunctionManager.Instance.CallAfter(seconds - FreezeDelay, thaw);
        }

        private void Thaw()
        {
            impact.Play();
            swing?.Play();
            hero.Speed = 1;
            enemy?.Speed = 1;
            FunctionManager.Instance.CallAfter(SecondThawDelay, settle);
        }

        private void Settle()
        {
            enemy?.Speed = 1;
            (hero, impact, swing, enemy) = (null!, null!, null, null);
            spare.Value.Push(this);
        }
    }
}
