namespace Vorhelm.Game;

/// <summary>The blossom's chase, which ends in a dead stop.</summary>
public sealed class Dungeon_Blossom_ChaseState(Dungeon_Blossom blossom) : ApproachState(blossom)
{
    protected override State Melee => blossom.dungeon_Blossom_MeleeState;
    protected override State? Ranged => blossom.projectilePrefab is null ? null : blossom.dungeon_Blossom_RangeState;

    public override void Exit() => blossom.StopDead();
}
