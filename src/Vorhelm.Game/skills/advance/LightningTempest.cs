namespace Vorhelm.Game;

/// <summary>One bolt of the tempest.</summary>
public class LightningTempest() : StrikeEffect(delay: 0.2f, radius: 0.5f, lifetime: 1.7f);
