/*
 * Shoots between the two reaches; a nearer target brings on the shroom's melee, a farther one its
 * chase.
 */
namespace Vorhelm.Game;

/// <summary>The shroom's attack from afar.</summary>
public sealed class Dungeon_Shroom_RangeState(Dungeon_Shroom shroom) : DistantAttackState(shroom)
{
    protected override State Chase => shroom.dungeon_Shroom_ChaseState;
    protected override State Melee => shroom.dungeon_Shroom_MeleeState;
}
