/*
 * Strikes within melee reach and returns to the shroom's chase beyond it.
 */
namespace Vorhelm.Game;

/// <summary>The shroom's melee.</summary>
public sealed class Dungeon_Shroom_MeleeState(Dungeon_Shroom shroom) : CloseAttackState(shroom)
{
    protected override State Chase => shroom.dungeon_Shroom_ChaseState;
}
