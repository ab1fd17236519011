namespace Vorhelm.Game;

/// <summary>The fire golem closes in for a blow.</summary>
public sealed class Dungeon_FireGolem_ChaseState(Dungeon_FireGolem fireGolem) : ApproachState(fireGolem)
{
    protected override State Melee => fireGolem.fireGolem_MeleeState;
}
