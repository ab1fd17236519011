namespace Vorhelm.Game;

/// <summary>Two bursts, or one if she is hit.</summary>
public sealed class Petal_Shockwave(Petal petal)
    : RepeatedCast(petal, SkilledBoss.SmashTrigger, times: 2, interval: 1, Resolve.Distractible);
