namespace Vorhelm.Game;

/// <summary>Marks the light that a <see cref="TapPager"/> shows on its selected page.</summary>
public sealed class PageGlow : Component;
