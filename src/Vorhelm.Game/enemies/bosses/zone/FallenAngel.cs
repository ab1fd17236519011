namespace Vorhelm.Game;

/// <summary>An angel that fights with its plain attack alone.</summary>
public sealed class FallenAngel : EnhancedEnemy;
