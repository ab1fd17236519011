namespace Vorhelm.Game;

/// <summary>The frame of the raid's screens: it opens on the banner, and hides while the hero, weapons and skills are picked.</summary>
public class RaidbossPopup : UIPanel
{
    public required Group canvasGroup;
    public required RaidbossBanner raidbossBanner;
    public required RaidbossStageMain raidbossStageMain;

    public override void Open()
    {
        base.Open();
        RaidScreen.Track("Ft_Lunar_Raid_Open");
        if (LeaderBoardManager.Present is { } boards)
            boards.LoadLB(boards.currentLeaderBoard);
        raidbossBanner.Open();
    }

    public override void Close()
    {
        raidbossStageMain.Close();
        base.Close();
    }

    public void HideUI()
    {
        canvasGroup.Alpha = 0;
        canvasGroup.BlocksInput = false;
    }

    public void UnHideUI()
    {
        canvasGroup.Alpha = 1;
        canvasGroup.BlocksInput = true;
    }
}
