namespace Vorhelm.Game;

/// <summary>Defeat a number of bosses, whichever they are.</summary>
public sealed class Mission_BossHunt() : MissionMB(MissionType.BossHunt, EventName.Misson_BossHunt)
{
    public int NumberOfBoss;

    public override int Max => NumberOfBoss;
}
