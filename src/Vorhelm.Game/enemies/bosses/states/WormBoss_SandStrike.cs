namespace Vorhelm.Game;

/// <summary>One dive into the sand.</summary>
public sealed class WormBoss_SandStrike(WormBoss wormBoss)
    : RepeatedCast(wormBoss, SkilledBoss.CastSpellTrigger, times: 1, interval: 1, Resolve.Steadfast);
