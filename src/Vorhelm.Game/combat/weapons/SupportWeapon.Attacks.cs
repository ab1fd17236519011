/*
 * Runs a support weapon's attack cycle: wait for the cooldown, find an enemy near the hero,
 * attack, and rest. Tick sends melee weapons through Approach, which flies them to the target,
 * while ranged ones stay in formation and trigger at once. TriggerAttack only starts the
 * animation; the damage comes from MeleeAttack, RangeAttack or DualRangeAttack, which Tick does
 * not call. FinishAttack must follow before the weapon can attack again.
 */
namespace Vorhelm.Game;

public sealed partial class SupportWeapon
{
    private const float StrikingDistance = 0.5f;
    private const float AimRate = 200;
    private const float VolleyAngle = 30;

    /// <summary>
    /// All support weapons share this buffer, which works because each search reads its result at
    /// once.
    /// </summary>
    private static readonly Collider[] _enemyBuffer = new Collider[10];

    public LayerMask enemyLayer = Layers.EnemyMask;
    public Hitbox? hitbox;
    public ParticleEffect? meleeFX;

    /// <summary>How fast a melee weapon closes in.</summary>
    public float speed;

    public SceneObject? muzzlePos;

    /// <summary>The left muzzle of a dual weapon.</summary>
    public SceneObject? muzzlePos2;
    public Projectile? projectilePrefab;
    public ParticleEffect? muzzleFX;
    public bool isRWeaponturn = true;

    /// <summary>
    /// Searched for only when the weapon is ready, so the target stays the same throughout an
    /// attack.
    /// </summary>
    public SceneObject? closestEnemy;
    public float attackTimer;
    public bool isAttack;
    public bool hasTriggeredAttack;

    /// <summary>A melee weapon keeps to its slot between attacks.</summary>
    public bool isAttach = true;

    private static SupportWeaponManager Fan => SupportWeaponManager.Instance;

    /// <summary>
    /// The timer restarts when the animation is triggered and runs on during the attack, so the
    /// cooldown counts from the start of a blow, not its end.
    /// </summary>
    private bool IsReady => !isAttack && attackTimer >= attackCooldown;

    public void MeleeAttack()
    {
        SoundManager.Instance.PlaySFX(soundTag);
        var (damage, isCrit) = Strike().RollShot();
        hitbox?.CastRayParam(damage, hitboxRange, hitboxRadius, isCrit, weaponData.knockback, bonus_lifesteal);
    }

    public void RangeAttack() => Fire(muzzlePos, weaponData.pellet);

    public void DualRangeAttack()
    {
        // Each side fires a single shot in turn, whatever the weapon's pellet count.
        Fire(isRWeaponturn ? muzzlePos : muzzlePos2, 1);
        isRWeaponturn = !isRWeaponturn;
    }

    public void PlayMeleeFX() => meleeFX?.Restart();

    public void MirrorMeleeVFX()
    {
        if (meleeFX?.Owner is { } swing)
            swing.LocalEuler *= new Vector3(1, 1, -1);
        PlayMeleeFX();
    }

    public void FinishAttack()
    {
        isAttack = hasTriggeredAttack = false;
        isAttach = true;
    }

    protected override void Tick()
    {
        // The cooldown stands still too while the game is paused or the hero is dead.
        if (GameplayManager.Instance.isPause || Hero.isDead)
            return;

        attackTimer += Time.Delta;
        if (weaponType == WeaponType.Melee)
            TickMelee();
        else
            TickRanged();
    }

    protected override void OnDisabled()
    {
        // Clears the pose and any attack cut short, so the weapon does not return with isAttack
        // still set, which would block IsReady.
        weaponPrefab.LocalRotation = Quaternion.Identity;
        closestEnemy = null;
        FinishAttack();
    }

    private void TickMelee()
    {
        // IsReady is tested first, which spares the physics query during the cooldown.
        if (IsReady && FindClosestEnemy() != null)
            (isAttack, hasTriggeredAttack) = (true, false);
        if (isAttack)
            Approach();
        if (isAttach && !isAttack)
            Fan.UpdateWeaponPositions(id);
    }

    private void TickRanged()
    {
        if (IsReady)
            AimOrRest();
        if (isAttack)
            TriggerAttack();
        // Runs during attacks too, so a ranged weapon keeps its place beside the hero while it
        // fires.
        Fan.UpdateRangeWeaponPositions(id);
    }

    private void AimOrRest()
    {
        if (FindClosestEnemy() is not { } enemy)
        {
            Fan.RotateRangeWeaponToPlayer(id);
            return;
        }

        Rotation = Maths.Slerp(Rotation, Quaternion.Look((enemy.Position - Position).Flat), AimRate * Time.Delta);
        (isAttack, hasTriggeredAttack) = (true, false);
    }

    private void Approach()
    {
        // If the target vanishes before the trigger, the timer has not been reset, so the weapon
        // may search again on the next tick.
        if (closestEnemy == null)
        {
            FinishAttack();
            return;
        }

        var toEnemy = (closestEnemy.Position - Position).Normalized.Flat;
        // The goal lies the weapon's range short of the enemy, at the weapon's own height: at
        // equal height, with the enemy 10 away and a range of 2, it is 8 away.
        var goal = (closestEnemy.Position - toEnemy * weaponData.range) with { Y = Position.Y };
        Position = Maths.Lerp(Position, goal, speed * Time.Delta);
        // A zero vector gives no direction to look in, so the old rotation stays.
        if (toEnemy != Vector3.Zero)
            Rotation = Quaternion.Look(toEnemy);
        if (Vector3.Distance(Position, goal) <= StrikingDistance)
            TriggerAttack();
    }

    private void TriggerAttack()
    {
        // Called on every tick of an attack, so this flag keeps it to one trigger.
        if (hasTriggeredAttack)
            return;

        attackTimer = 0;
        hasTriggeredAttack = true;
        anim.SetTrigger(AttackTrigger);
    }

    // Queries list the nearest first.
    private SceneObject? FindClosestEnemy() =>
        closestEnemy =
            Physics.OverlapSphere(Hero.Position, weaponData.range, _enemyBuffer, enemyLayer) > 0
                ? _enemyBuffer[0].Owner
                : null;

    private void Fire(SceneObject? muzzle, float pellets)
    {
        SoundManager.Instance.PlaySFX(soundTag);
        if (muzzle == null || projectilePrefab == null)
            return;

        // The maximum avoids a division by zero for a single pellet. Four pellets get a spacing of
        // 10 and fly at -15, -5, 5 and 15 degrees.
        var spacing = VolleyAngle / MathF.Max(pellets - 1, 1);
        for (var pellet = 0; pellet < pellets; pellet++)
        {
            var yaw = pellets == 1 ? 0 : spacing * pellet - VolleyAngle / 2;
            var shot = ObjectPooling.Instance.GetObject(projectilePrefab);
            shot.Owner.SetPose(muzzle.Position, muzzle.Rotation * Quaternion.Euler(0, yaw, 0));
            // The held weapon scales the shots that it takes from the same pool.
            shot.Owner.LocalScale = Vector3.One;
            (shot.damage, shot.isCrit) = Strike().RollShot();
            shot.lifeSteal = bonus_lifesteal;
            shot.knockback = weaponData.knockback;
            // Comes after the pose and damage are set, since activation starts the shot's lifetime
            // and flight.
            shot.SetActive(true);
        }
        muzzleFX?.Restart();
    }
}
