namespace Vorhelm.Game;

/// <summary>The shroom's chase, which ends in a dead stop.</summary>
public sealed class Dungeon_Shroom_ChaseState(Dungeon_Shroom shroom) : ApproachState(shroom)
{
    protected override State Melee => shroom.dungeon_Shroom_MeleeState;
    protected override State? Ranged => shroom.projectilePrefab is null ? null : shroom.dungeon_Shroom_RangeState;

    public override void Exit() => shroom.StopDead();
}
