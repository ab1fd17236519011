namespace Vorhelm.Game;

/// <summary>Defeat one particular boss.</summary>
public sealed class Mission_BossKill() : MissionMB(MissionType.BossKill, EventName.Misson_BossKill)
{
    /// <summary>Its lair's zone id: the boss's index + 1.</summary>
    public int BossID;
    public int WorldID;

    public override int WorthOf(object? data) =>
        OneIf(data is List<object> and [int boss, int world] && boss == BossID && world == WorldID);
}
