namespace Vorhelm.Game;

/// <summary>A pool of venom.</summary>
public sealed class NagaToxin() : LingeringHazard(reach: 2, interval: 0.5f);
