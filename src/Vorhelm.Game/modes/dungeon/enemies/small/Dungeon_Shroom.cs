namespace Vorhelm.Game;

/// <summary>A small enemy that spits one spore or, in its floral form, a fan of them.</summary>
public sealed class Dungeon_Shroom : Dungeon_Enemy
{
    public EnemyProjectile? projectilePrefab;
    public int numberProjectile;

    /// <summary>The width of the fan, in degrees.</summary>
    public float shootAngle;

    [SetInPlay]
    public State dungeon_Shroom_ChaseState = null!;

    [SetInPlay]
    public State dungeon_Shroom_MeleeState = null!;

    [SetInPlay]
    public State dungeon_Shroom_RangeState = null!;

    public void HandleRangeAttack() => projectilePrefab?.Fire(ShootPosition.Position, Rotation, AttackDamage);

    public void HandleRangeAttackFloral() =>
        projectilePrefab?.FireFan(ShootPosition, numberProjectile, shootAngle, AttackDamage);

    protected override void OnStarted()
    {
        dungeon_Shroom_ChaseState = new Dungeon_Shroom_ChaseState(this);
        dungeon_Shroom_MeleeState = new Dungeon_Shroom_MeleeState(this);
        dungeon_Shroom_RangeState = new Dungeon_Shroom_RangeState(this);
        stateManager.ChangeState(dungeon_Shroom_ChaseState);
    }
}
