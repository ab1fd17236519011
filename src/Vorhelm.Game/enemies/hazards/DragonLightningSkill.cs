namespace Vorhelm.Game;

/// <summary>A bolt that a dragon calls down.</summary>
public sealed class DragonLightningSkill() : DelayedStrike(delay: 0.6f, radius: 2, lifetime: 2.1f, new Jolt(2, 0.15f));
