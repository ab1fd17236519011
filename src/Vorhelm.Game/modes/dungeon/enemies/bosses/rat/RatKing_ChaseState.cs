namespace Vorhelm.Game;

/// <summary>The rat king closes in for a blow.</summary>
public sealed class RatKing_ChaseState(RatKing ratKing) : ApproachState(ratKing)
{
    protected override State Melee => ratKing.ratKing_MeleeState;
}
