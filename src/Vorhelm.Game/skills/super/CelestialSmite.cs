namespace Vorhelm.Game;

/// <summary>One sword of the rain of swords.</summary>
public class CelestialSmite() : StrikeEffect(delay: 0.2f, radius: 2, lifetime: 1.7f);
