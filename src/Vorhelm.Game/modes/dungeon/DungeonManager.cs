namespace Vorhelm.Game;

/// <summary>Runs a dungeon.</summary>
[Pending]
public class DungeonManager : Manager<DungeonManager>
{
    public bool isInDungeon;
    public bool dungeonDefeated;
    public int deadCount;
    public DungeonReward? dungeonReward;
    public Vector3 InitialPosition;
    public SceneObject? dungeonInstance;

    public void HandleExitDungeon(int tier, string result) { }
}
