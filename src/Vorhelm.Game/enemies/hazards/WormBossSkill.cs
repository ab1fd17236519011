namespace Vorhelm.Game;

/// <summary>A geyser of sand.</summary>
public sealed class WormBossSkill() : DelayedStrike(delay: 0.85f, radius: 2, lifetime: 4, Jolt.Strike);
