namespace Vorhelm.Playtest;

/// <summary>The hero quests and the daily menu entries, as the lessons behind each stage have left them.</summary>
internal sealed class QuestsStage : StagePart
{
    public override void Early()
    {
        TutorialData.Instance.haveBtnHeroQuest = true;
        TutorialData.Instance.Save();
    }

    public override void Late()
    {
        TutorialData.Instance.isShowUnlockDaily = true;
        TutorialData.Instance.Save();
        SideMissionManager.Instance.SetStatus_NPC(NPC.Rei, Status_NPC_SideMission.Finish);
    }
}
