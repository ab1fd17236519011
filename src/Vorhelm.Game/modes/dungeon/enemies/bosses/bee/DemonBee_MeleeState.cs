namespace Vorhelm.Game;

/// <summary>The demon bee's blow.</summary>
public sealed class DemonBee_MeleeState(DemonBee bee) : PhasedMeleeState(bee);
