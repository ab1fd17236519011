namespace Vorhelm.Game;

/// <summary>One cast of meteors.</summary>
public sealed class FlameMage_Skill(FlameMage flameMage)
    : RepeatedCast(flameMage, SkilledBoss.CastSpellTrigger, times: 1, interval: 1.5f, Resolve.Distractible);
