/*
 * Looks the zone up by id in whichever world is current and accepts no status but Active; the
 * event's data is ignored.
 */
namespace Vorhelm.Game;

/// <summary>Open a zone of the current world.</summary>
public sealed class Mission_UnlockShortcut() : MissionMB(MissionType.UnlockShortcut, EventName.Mission_UnlockShortcut)
{
    public string shortcut_id = "";

    public override int WorthOf(object? data) =>
        OneIf(GameplayManager.Instance.currentWorld.CheckUnlockedZone(shortcut_id) == ZoneStatus.Active);
}
