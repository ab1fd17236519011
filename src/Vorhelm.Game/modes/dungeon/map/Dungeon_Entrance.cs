namespace Vorhelm.Game;

/// <summary>The sign at a room's way in, which goes out when the fight there begins.</summary>
public sealed class Dungeon_Entrance : Component;
