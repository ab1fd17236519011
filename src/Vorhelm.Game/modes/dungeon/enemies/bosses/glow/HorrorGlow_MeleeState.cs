namespace Vorhelm.Game;

/// <summary>The horror glow's blow.</summary>
public sealed class HorrorGlow_MeleeState(HorrorGlow horrorGlow) : PhasedMeleeState(horrorGlow);
