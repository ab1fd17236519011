/*
 * Asks DungeonDataManager whether the target tier is cleared, so the event only prompts the check
 * and its data is not read.
 */
namespace Vorhelm.Game;

/// <summary>Win a dungeon tier.</summary>
public sealed class Mission_ClearDungeonTierX()
    : MissionMB(MissionType.ClearDungeonTier, EventName.Mission_ClearDungeonTier)
{
    public int tierDungoen_Target;

    public override int WorthOf(object? data) =>
        OneIf(DungeonDataManager.Instance.CheckDungeonCleared(tierDungoen_Target));
}
