/*
 * Looks in QuestData for a completed rescue whose NPC_ID equals Rescue_ID; the event's data is not
 * read.
 */
namespace Vorhelm.Game;

/// <summary>Free a captive.</summary>
public sealed class Mission_RescueNPC() : MissionMB(MissionType.RecuseNPC, EventName.Mission_RescueNPC)
{
    public string Rescue_ID = "";

    public override int WorthOf(object? data) =>
        OneIf(QuestData.Instance.NPC_Rescue.Exists(rescue => rescue.NPC_ID == Rescue_ID && rescue.isComplete));
}
