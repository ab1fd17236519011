namespace Vorhelm.Game;

/// <summary>Two waves of bolts, or one if it is hit.</summary>
public sealed class MosquitoCommander_Skill(MosquitoCommander mosquitoCommander)
    : RepeatedCast(mosquitoCommander, SkilledBoss.CastTrigger, times: 2, interval: 1.5f, Resolve.Distractible);
