/*
 * Takes the event's int as the progress it is worth, so 10 counts 10; null or another type counts
 * 0.
 */
namespace Vorhelm.Game;

/// <summary>Draw a number of skills.</summary>
public sealed class Mission_GachaSkill() : MissionMB(MissionType.GachaSkillTime, EventName.Mission_GachaSkillTime)
{
    public int NumberOfGacha;

    public override int Max => NumberOfGacha;

    public override int WorthOf(object? data) => data as int? ?? 0;
}
