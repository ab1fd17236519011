namespace Vorhelm.Game;

/// <summary>The thorns and icicles of the queens, and the spikes of common enemies.</summary>
public sealed class FinalBossSkill_02_projectile() : DelayedStrike(StrikeDelay, Radius, lifetime: 4, Jolt.Strike)
{
    public const float StrikeDelay = 0.85f;
    public const float Radius = 2;
}
