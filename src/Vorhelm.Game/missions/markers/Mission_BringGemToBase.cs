/*
 * Takes the gem's activated flag from BossesGemData and ignores the event's data; an index past
 * the list is worth nothing.
 */
namespace Vorhelm.Game;

/// <summary>Place a boss gem on its altar.</summary>
public sealed class Mission_BringGemToBase() : MissionMB(MissionType.BringGemToBase, EventName.Mission_BringGemToBase)
{
    public MissionGem_Type gem_type;

    public override int WorthOf(object? data) =>
        OneIf(BossesGemData.Instance.bossesGemInfo.ElementAtOrDefault((int)gem_type) is { isActivated: true });
}
