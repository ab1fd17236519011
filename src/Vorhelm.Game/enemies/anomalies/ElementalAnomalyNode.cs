/*
 * Runs the turret's attack as one routine per visit: the range trigger starts AttackLoop when the
 * hero enters, the loop spins the body and calls Attack at intervals, and each muzzle sends out a
 * fan. CeaseFire ends it when the hero leaves or the lever is thrown, and resets the routine, the
 * target and playerInRange together.
 */
namespace Vorhelm.Game;

/// <summary>A turret that fires fans of shots at a hero in its range, until its lever switches it off for good.</summary>
public partial class ElementalAnomalyNode : InteractiveZone
{
    private const float ShareOfHeroHealth = 0.05f;

    public required EnemyProjectile projectilePrefab;
    public int numberOfProjectile = 5;

    /// <summary>The spread of a fan in degrees.</summary>
    public float ShootRadius = 60;
    /// <summary>
    /// Only a starting value: each entry of the hero overwrites it with GetAttackDamage, so a
    /// maximum health of 2000 gives 100.
    /// </summary>
    public float AttackDamage = 10;
    public float attackInterval = 2;
    public bool canSpin = true;
    public float spinSpeed = 60;

    /// <summary>The trigger of its range.</summary>
    public required Collider coll;

    /// <summary>The body, which spins and sinks.</summary>
    public required SceneObject holder;
    public List<SceneObject> shootPoints = [];
    public bool playerInRange;
    public Player? targetPlayer;

    private Routine? attackCoroutine;

    public static float GetAttackDamage() => ShareOfHeroHealth * GameplayManager.Instance.CurrentPlayer.maxHealth;

    public void Attack()
    {
        if (shootPoints.Count == 0)
            SpawnProjectiles(Owner);

        foreach (var muzzle in shootPoints)
            SpawnProjectiles(muzzle);
    }

    public void SpawnProjectiles(SceneObject spawnOrigin)
    {
        // Fired one by one, not through FireFan, because that returns no shots and each needs its
        // source set.
        for (var i = 0; i < numberOfProjectile; i++)
            projectilePrefab.FireInFan(spawnOrigin, i, numberOfProjectile, ShootRadius, AttackDamage).source =
                interactivezoneName;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tag.Player || other.Find<Player>() is not { } hero)
            return;

        // Entering again without having left must replace the running loop, or two would fire at
        // once.
        CeaseFire();
        targetPlayer = hero;
        playerInRange = true;
        AttackDamage = GetAttackDamage();
        attackCoroutine = StartRoutine(AttackLoop());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tag.Player && other.Find<Player>() == targetPlayer)
            CeaseFire();
    }

    private void CeaseFire()
    {
        attackCoroutine?.Stop();
        (attackCoroutine, targetPlayer, playerInRange) = (null, null, false);
    }

    private IEnumerator<Wait> AttackLoop()
    {
        // Starting from zero gives the hero a full interval before the first fan. The reset drops
        // any excess: with frames of 0.3 seconds, an interval of 2 fires every 2.1.
        var timer = 0f;
        while (playerInRange)
        {
            if (canSpin)
                holder.LocalRotation *= Quaternion.Euler(0, spinSpeed * Time.Delta, 0);

            timer += Time.Delta;
            if (timer >= attackInterval)
            {
                timer = 0;
                Attack();
            }

            yield return Wait.Frame;
        }
    }
}
