namespace Vorhelm.Game;

/// <summary>Marks a totem that thorns have overgrown.</summary>
public class ThornTotem : Component;
