namespace Vorhelm.Game;

// The NPCs: how far each one's chain is, and what they say about it.
public partial class SideMissionManager
{
    /// <summary>Dialog ids, by NPC. The farewell is also said when the chain's last mission is current.</summary>
    private static readonly (int Offer, int UnderWay, int Farewell, int NotYet)[] Dialogs =
    [
        (7, 10, 11, 12),
        (8, 13, 14, 15),
        (9, 16, 17, 18),
        (19, 20, 21, 22),
        (23, 24, 25, 26),
        (23, 24, 25, 26),
    ];

    public Status_NPC_SideMission GetStatus_NPC(NPC npc) =>
        !Enum.IsDefined(npc) ? Status_NPC_SideMission.NotActive
        : IsFinished(npc) ? Status_NPC_SideMission.Finish
        : Saved.Taken(npc) ? Status_NPC_SideMission.Active
        : npc == NPC.Rei || IsFinished(npc - 1) ? Status_NPC_SideMission.ReadyToActive
        : Status_NPC_SideMission.NotActive;

    /// <summary>Only taking and finishing a chain are stored; the other states follow from the chain before.</summary>
    public void SetStatus_NPC(NPC npc, Status_NPC_SideMission status)
    {
        if (status is not (Status_NPC_SideMission.Active or Status_NPC_SideMission.Finish))
            return;

        Saved.Taken(npc) |= status == Status_NPC_SideMission.Active;
        Saved.Finished(npc) = status == Status_NPC_SideMission.Finish;
        Save();
    }

    /// <summary>The NPC talks to the hero.</summary>
    public void GetMission(NPC npc)
    {
        if (!Enum.IsDefined(npc))
            return;

        var (status, says) = (GetStatus_NPC(npc), Dialogs[(int)npc]);
        var dialog = status switch
        {
            Status_NPC_SideMission.NotActive => says.NotYet,
            Status_NPC_SideMission.ReadyToActive => says.Offer,
            Status_NPC_SideMission.Active when LastMissionOf(npc) != currentMissionID => says.UnderWay,
            _ => says.Farewell,
        };
        DialogManager.Instance.GetDialog(
            dialog,
            null,
            status == Status_NPC_SideMission.ReadyToActive ? () => TakeChain(npc) : CheckSideMission
        );
    }

    private static bool IsFinished(NPC npc) => Saved.Finished(npc);

    private void TakeChain(NPC npc)
    {
        SetStatus_NPC(npc, Status_NPC_SideMission.Active);
        CheckSideMission();

        // The skill lesson announces Rei's quest.
        if (npc == NPC.Rei)
            return;

        var flags = TutorialData.Instance;
        flags.haveBtnHeroQuest = flags.NoticeOf(npc) = true;
        Hud.CheckNoticeHeroQuest();
        flags.Save();
    }
}
