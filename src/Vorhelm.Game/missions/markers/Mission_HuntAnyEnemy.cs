namespace Vorhelm.Game;

/// <summary>Defeat a number of enemies, bosses included.</summary>
public sealed class Mission_HuntAnyEnemy() : MissionMB(MissionType.HuntAnyEnemy, EventName.Mission_HuntAnyEnemy)
{
    public int NumberOfEnemies;

    public override int Max => NumberOfEnemies;
}
