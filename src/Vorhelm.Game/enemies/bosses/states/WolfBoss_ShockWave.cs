namespace Vorhelm.Game;

/// <summary>Three smashes in a row.</summary>
public sealed class WolfBoss_ShockWave(WolfBoss wolfBoss)
    : RepeatedCast(wolfBoss, SkilledBoss.SmashTrigger, times: 3, interval: 1, Resolve.Steadfast);
