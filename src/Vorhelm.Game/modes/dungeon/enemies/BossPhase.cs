namespace Vorhelm.Game;

/// <summary>The stages of a dungeon boss's fight. The second is a single move, made once on the way to the others.</summary>
public enum BossPhase
{
    Phase1,
    Phase2,
    Phase3,
    Phase4,
}
