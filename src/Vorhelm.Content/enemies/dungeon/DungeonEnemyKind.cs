namespace Vorhelm.Content;

/// <summary>The rows of assets/tables/dungeon_enemies.csv. The bosses come last.</summary>
public enum DungeonEnemyKind
{
    Blossom,
    Butterfly,
    Dragonfly,
    Shroom,
    FloralShroom,
    Soul,
    DemonBee,
    RatKing,
    HorrorGlow,
    EyeballCreep,
    Haunt,
    FireGolem,
}
