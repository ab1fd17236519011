namespace Vorhelm.Game;

/// <summary>The demon bee closes in for a blow.</summary>
public sealed class DemonBee_ChaseState(DemonBee bee) : ApproachState(bee)
{
    protected override State Melee => bee.demonBee_MeleeState;
}
