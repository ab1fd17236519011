namespace Vorhelm.Game;

/// <summary>Marks the lunar challenge's scene as the mode's; it holds nothing of its own.</summary>
public sealed class LunarChallengePlayerData : Component;
