namespace Vorhelm.Game;

/// <summary>Three smashes in a row.</summary>
public sealed class Creeper_Shockwave(Creeper creeper)
    : RepeatedCast(creeper, SkilledBoss.SmashTrigger, times: 3, interval: 1, Resolve.Steadfast);
