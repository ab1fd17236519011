namespace Vorhelm.Game;

/// <summary>The ground around a quest-giving NPC, who talks once a visit.</summary>
public sealed class SideMission_Collider : HeroTrigger
{
    public NPC npc_id;
    public required SideMission_NPC_Notice go_notice;

    /// <summary>Announced as reached, so that a mission can send the hero here.</summary>
    public int ObjectID;

    private bool isTriggered;

    public void UpdateStatus(object? data) => go_notice.SetStatus(SideMissionManager.Instance.GetStatus_NPC(npc_id));

    protected override void OnStarted()
    {
        Observer.Instance.AddObserver(EventName.UpdateStatusNPC, UpdateStatus);

        // A world that is entered later has missed the announcements so far.
        UpdateStatus(null);
    }

    protected override void OnDestroyed() => Observer.Present?.RemoveObserver(EventName.UpdateStatusNPC, UpdateStatus);

    protected override void OnHeroEntered(Player hero)
    {
        if (isTriggered)
            return;

        isTriggered = true;
        SideMissionManager.Instance.GetMission(npc_id);
        Observer.Instance.Notify(EventName.Misson_ReachObject, ObjectID);
    }

    protected override void OnHeroLeft() => isTriggered = false;
}
