namespace Vorhelm.Game;

/// <summary>Two casts of lightning.</summary>
public sealed class ButterflyPixie_Skill(ButterflyPixie butterflyPixie)
    : RepeatedCast(butterflyPixie, SkilledBoss.CastTrigger, times: 2, interval: 1.5f, Resolve.Steadfast);
