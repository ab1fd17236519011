namespace Vorhelm.Game;

/// <summary>One leap that splits the ground.</summary>
public sealed class MoleKing_Skill(MoleKing moleKing)
    : RepeatedCast(moleKing, SkilledBoss.CastSpellTrigger, times: 1, interval: 1, Resolve.Distractible);
