namespace Vorhelm.Game;

/// <summary>One room of a dungeon map.</summary>
public sealed class Dungeon_Room
{
    public bool bossRoom;

    /// <summary>Enemies and props appear on its bottom face.</summary>
    public required BoxCollider SpawnBox;

    /// <summary>Falls when the room is cleared.</summary>
    public SceneObject? NextEntranceBlock;

    /// <summary>Of the barrier that closes behind the hero.</summary>
    public MeshRenderer? meshRenderer;
    public Material? EntranceBlockMaterial;
    public List<Dungeon_Wave_Config> Wave = [];
}

/// <summary>One wave of a room.</summary>
public sealed class Dungeon_Wave_Config
{
    /// <summary>The share of the hero's health that clearing it restores.</summary>
    public float HpRestore;
    public float WaveHP = 100;
    public float WaveAttack = 50;
    public List<Dungeon_EnemyPool> dungeon_EnemyPools = [];
    public Dungeon_Prop? dungeon_Prop;
}

/// <summary>The enemies of one kind in a wave.</summary>
public sealed class Dungeon_EnemyPool
{
    /// <summary>The size of the marker that announces each of them.</summary>
    public Vector3 defaultScale = new(2);
    public required Dungeon_Enemy enemyTypes;
    public int enemyAmount;
}
