/*
 * Shoots between the two reaches; a nearer target brings on the blossom's melee, a farther one its
 * chase.
 */
namespace Vorhelm.Game;

/// <summary>The blossom's attack from afar.</summary>
public sealed class Dungeon_Blossom_RangeState(Dungeon_Blossom blossom) : DistantAttackState(blossom)
{
    protected override State Chase => blossom.dungeon_Blossom_ChaseState;
    protected override State Melee => blossom.dungeon_Blossom_MeleeState;
}
