namespace Vorhelm.Game;

/// <summary>Ground that a flame cone has set alight. It burns with its template's damage, not the cone's.</summary>
public sealed class DragonBurnZone() : LingeringHazard(reach: 3, interval: 0.2f);
