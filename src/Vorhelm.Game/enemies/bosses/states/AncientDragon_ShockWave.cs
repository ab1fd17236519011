namespace Vorhelm.Game;

/// <summary>Three smashes in a row.</summary>
public sealed class AncientDragon_ShockWave(AncientDragon ancientDragon)
    : RepeatedCast(ancientDragon, SkilledBoss.SmashTrigger, times: 3, interval: 1, Resolve.Steadfast);
