namespace Vorhelm.Game;

/// <summary>The horror glow closes in for a blow.</summary>
public sealed class HorrorGlow_ChaseState(HorrorGlow horrorGlow) : ApproachState(horrorGlow)
{
    protected override State Melee => horrorGlow.horrorGlow_MeleeState;
}
