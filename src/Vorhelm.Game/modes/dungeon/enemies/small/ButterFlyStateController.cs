namespace Vorhelm.Game;

/// <summary>Sends the butterfly on its chase.</summary>
public sealed class ButterFlyStateController(Dungeon_ButterFly butterfly)
    : StateController(butterfly.stateManager, butterfly);
