namespace Vorhelm.Game;

/// <summary>A goblin that fights with its plain attack alone.</summary>
public sealed class KingGoblin : EnhancedEnemy;
