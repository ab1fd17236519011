namespace Vorhelm.Game;

/// <summary>The rat king's blow.</summary>
public sealed class RatKing_MeleeState(RatKing ratKing) : PhasedMeleeState(ratKing);
