namespace Vorhelm.Game;

/// <summary>A dragon that fights with its plain attack alone.</summary>
public sealed class DarknessDragon : EnhancedEnemy;
