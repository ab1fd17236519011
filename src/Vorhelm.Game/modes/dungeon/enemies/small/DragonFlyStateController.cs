namespace Vorhelm.Game;

/// <summary>Sends the dragonfly on its chase.</summary>
public sealed class DragonFlyStateController(Dungeon_DragonFly dragonfly)
    : StateController(dragonfly.stateManager, dragonfly);
