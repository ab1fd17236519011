namespace Vorhelm.Game;

/// <summary>An enemy of the lunar challenge's stages, which drops what its stage's data decide.</summary>
public class LNYEnemy : EnhancedEnemy;
