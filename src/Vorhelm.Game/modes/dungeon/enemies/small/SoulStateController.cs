namespace Vorhelm.Game;

/// <summary>Sends the soul on its chase.</summary>
public sealed class SoulStateController(Dungeon_Soul soul) : StateController(soul.stateManager, soul);
