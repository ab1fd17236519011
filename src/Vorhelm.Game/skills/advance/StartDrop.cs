namespace Vorhelm.Game;

/// <summary>One falling star.</summary>
public class StartDrop() : StrikeEffect(delay: 0.9f, radius: 2, lifetime: 3);
