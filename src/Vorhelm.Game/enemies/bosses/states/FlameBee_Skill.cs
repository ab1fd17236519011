namespace Vorhelm.Game;

/// <summary>One cast of lightning.</summary>
public sealed class FlameBee_Skill(FlameBee flameBee)
    : RepeatedCast(flameBee, SkilledBoss.CastSpellTrigger, times: 1, interval: 1.5f, Resolve.Distractible);
