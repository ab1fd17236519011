namespace Vorhelm.Game;

/// <summary>Two casts of lightning.</summary>
public sealed class WindMage_Skill(WindMage windMage)
    : RepeatedCast(windMage, SkilledBoss.CastTrigger, times: 2, interval: 1.5f, Resolve.Steadfast);
