namespace Vorhelm.Game;

/// <summary>What a dungeon tier pays.</summary>
[Pending]
public class DungeonReward
{
    public int tier;
}
