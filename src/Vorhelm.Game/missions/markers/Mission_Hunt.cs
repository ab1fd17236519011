namespace Vorhelm.Game;

/// <summary>Defeat a number of enemies of one kind.</summary>
public sealed class Mission_Hunt() : MissionMB(MissionType.Hunt, EventName.Misson_Hunt)
{
    public int EnemyID;
    public int NumberOfEnemies;

    public override int Max => NumberOfEnemies;

    public override int WorthOf(object? data) => OneIf(data as int? == EnemyID);
}
