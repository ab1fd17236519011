/*
 * Strikes within melee reach and returns to the blossom's chase beyond it.
 */
namespace Vorhelm.Game;

/// <summary>The blossom's melee.</summary>
public sealed class Dungeon_Blossom_MeleeState(Dungeon_Blossom blossom) : CloseAttackState(blossom)
{
    protected override State Chase => blossom.dungeon_Blossom_ChaseState;
}
