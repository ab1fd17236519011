namespace Vorhelm.Game;

/// <summary>Marks the campfire at which the hero wakes.</summary>
public class IntroCampfire : Component;
