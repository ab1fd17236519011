namespace Vorhelm.Game;

/// <summary>The dungeon tiers and the day's attempts.</summary>
[Pending]
public class DungeonDataManager : Manager<DungeonDataManager>
{
    public void InitData() { }

    public bool CheckDungeonCleared(int tier) => false;

    public void ResetDungeonList() { }
}
