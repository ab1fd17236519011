namespace Vorhelm.Game;

/// <summary>A giant that fights with its plain attack alone.</summary>
public sealed class CyclopsGiant : EnhancedEnemy;
