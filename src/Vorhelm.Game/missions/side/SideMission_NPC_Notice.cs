/*
 * Shows the one of four objects that matches an NPC's status; SetStatus switches all four each
 * time, so the previous mark is hidden without having to be remembered.
 */
namespace Vorhelm.Game;

/// <summary>The mark over a quest-giving NPC.</summary>
public sealed class SideMission_NPC_Notice : Component
{
    public required SceneObject active;
    public required SceneObject notActive;
    public required SceneObject readyToActive;
    public required SceneObject finish;

    public void SetStatus(Status_NPC_SideMission status)
    {
        notActive.SetActive(status == Status_NPC_SideMission.NotActive);
        readyToActive.SetActive(status == Status_NPC_SideMission.ReadyToActive);
        active.SetActive(status == Status_NPC_SideMission.Active);
        finish.SetActive(status == Status_NPC_SideMission.Finish);
    }
}
