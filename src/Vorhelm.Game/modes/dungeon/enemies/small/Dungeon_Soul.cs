namespace Vorhelm.Game;

/// <summary>A small ghost that fires single aimed shots.</summary>
public sealed class Dungeon_Soul : DungeonEnemyTarvic
{
    protected override StateController NewController() => new SoulStateController(this);
}
