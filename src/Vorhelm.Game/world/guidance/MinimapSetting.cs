namespace Vorhelm.Game;

/// <summary>The world x and z that a map's picture covers.</summary>
public sealed class MinimapSetting
{
    public Vector2 worldMin;
    public Vector2 worldMax;
    public Vector3 mapScale = Vector3.One;

    /// <summary>The names of its zones, laid over the picture.</summary>
    public required SceneObject names;
}

/// <summary>The lairs of one world.</summary>
public sealed record WorldBossesPosition(List<SceneObject> bosspos);

/// <summary>The packs of one world that drop a gem currency.</summary>
public sealed record EnemySpawnerPosition(List<EnemySpawnerDetail> enemySpawnerDetails);

/// <summary>A pack, and the gem currency that it drops.</summary>
public sealed record EnemySpawnerDetail(SceneObject enemySpawnerPos, EnemySpawnerGemType enemySpawnerGemType);

/// <summary>The currencies that the map marks, named as in <see cref="CurrencyType"/>.</summary>
public enum EnemySpawnerGemType
{
    Runes,
    Opal,
    Emerald,
    Sapphire,
    Ruby,
    Topaz,
}
