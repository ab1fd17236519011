/*
 * Builds the chase, melee and ranged states in OnStarted and begins with the chase. The states
 * reach one another through this enemy's fields and change by the distance to the target.
 */
namespace Vorhelm.Game;

/// <summary>A small enemy that scatters a ring of seeds.</summary>
public sealed class Dungeon_Blossom : Dungeon_Enemy
{
    private const float SeedShare = 0.2f;
    /// <summary>
    /// Six seeds to a ring; with an attack damage of 50, the volley is handed 10 as its damage.
    /// </summary>
    private static readonly RingVolley Seeds = new(Count: 6, Radius: 1, Interval: 0.1f);

    public EnemyProjectile? projectilePrefab;

    [SetInPlay]
    public State dungeon_Blossom_ChaseState = null!;

    [SetInPlay]
    public State dungeon_Blossom_MeleeState = null!;

    [SetInPlay]
    public State dungeon_Blossom_RangeState = null!;

    public void HandleRangeAttack()
    {
        // With no prefab nothing is fired, and the chase does not offer the ranged state either.
        if (projectilePrefab != null)
            StartRoutine(Seeds.OneByOne(projectilePrefab, ShootPosition.Position, SeedShare * AttackDamage));
    }

    protected override void OnStarted()
    {
        // All three are built before the first change, because the chase reads the other two
        // fields when it hands over.
        dungeon_Blossom_ChaseState = new Dungeon_Blossom_ChaseState(this);
        dungeon_Blossom_MeleeState = new Dungeon_Blossom_MeleeState(this);
        dungeon_Blossom_RangeState = new Dungeon_Blossom_RangeState(this);
        stateManager.ChangeState(dungeon_Blossom_ChaseState);
    }
}
