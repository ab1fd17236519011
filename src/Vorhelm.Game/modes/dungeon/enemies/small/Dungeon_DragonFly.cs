namespace Vorhelm.Game;

/// <summary>A small, quick enemy that fires single aimed shots.</summary>
public sealed class Dungeon_DragonFly : DungeonEnemyTarvic
{
    protected override StateController NewController() => new DragonFlyStateController(this);
}
