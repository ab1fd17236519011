namespace Vorhelm.Game;

/// <summary>One spell.</summary>
public sealed class Beelzebub_Skill(Beelzebub beelzebub)
    : RepeatedCast(beelzebub, SkilledBoss.CastSpellTrigger, times: 1, interval: 1.5f, Resolve.Steadfast);
