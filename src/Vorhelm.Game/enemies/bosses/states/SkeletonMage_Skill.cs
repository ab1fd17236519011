namespace Vorhelm.Game;

/// <summary>One cast of geysers.</summary>
public sealed class SkeletonMage_Skill(SkeletonMage skeletonMage)
    : RepeatedCast(skeletonMage, SkilledBoss.CastSpellTrigger, times: 1, interval: 1, Resolve.Distractible);
