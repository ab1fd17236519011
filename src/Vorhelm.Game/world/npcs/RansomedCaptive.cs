/*
 * Ties a captive's cage to the rescue saved under rescue_id. A Rescue notice with that id plays
 * the release, while Restore hides the cage outright if the save already holds a completed rescue.
 */
namespace Vorhelm.Game;

/// <summary>Opens a captive's cage when the rescue spot before it has been paid.</summary>
public class RansomedCaptive : Component
{
    public required string rescue_id;
    public required NPC_Controller npc;

    protected override void OnStarted()
    {
        Observer.Instance.AddObserver(EventName.Rescue, Release);
        Observer.Instance.AddObserver(EventName.InitRescueUnlocker, Restore);
        // Subscribing brings only later notices, so a rescue completed earlier is looked up here.
        Restore(null);
    }

    protected override void OnDestroyed()
    {
        Observer.Present?.RemoveObserver(EventName.Rescue, Release);
        Observer.Present?.RemoveObserver(EventName.InitRescueUnlocker, Restore);
    }

    private void Release(object? data)
    {
        if (data as string == rescue_id)
            npc.ClearThornPrison(0);
    }

    private void Restore(object? data)
    {
        if (QuestData.Instance.NPC_Rescue.Exists(rescue => rescue.NPC_ID == rescue_id && rescue.isComplete))
            npc.ClearThornPrison(1);
    }
}
