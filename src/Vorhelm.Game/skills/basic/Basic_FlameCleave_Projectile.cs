namespace Vorhelm.Game;

/// <summary>The sweep of flame.</summary>
public class Basic_FlameCleave_Projectile() : BlastEffect(distance: 1);
