namespace Vorhelm.Game;

/// <summary>Ground that the haunt has cursed, and that bursts a second later.</summary>
public sealed class Dungeon_Haunt_Skill() : DelayedStrike(delay: 1, radius: 5, lifetime: 2, Jolt.Strike);
