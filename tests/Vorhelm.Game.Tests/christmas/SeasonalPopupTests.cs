namespace Vorhelm.Game.Tests;

/// <summary>The seasons' popups that open by themselves wait while the prologue runs.</summary>
public sealed class SeasonalPopupTests : GameTest
{
    [Fact]
    public void A_save_sent_back_to_the_prologue_opens_no_seasonal_popup_over_its_dialog()
    {
        Play("from events\nset SettingData.isclaimToday false\ncall SettingData.Instance.Save\nwait 1");
        Do(() =>
        {
            // As a main line that no longer reads starts again.
            var line = QuestData.Instance;
            (line.currentMissionID, line.currentMissionID_String, line.listMissions) = (0, "", "");
            line.Save();
        });
        Game.Quit(orderly: false);

        // The launch taps through the wake on the beach, which a popup over its dialog would stop.
        Game.Launch();

        Assert.False(Ui.christmasEvent_LoginPopup.ActiveSelf);
        Do(Ui.ShowPopupHalloweenOffer);
        Assert.True(Ui.GameplayPanel.btnBuyHalloweenPack.ActiveSelf);
        Assert.False(Ui.uiOfferHalloweenPanel.ActiveSelf);

        // Past the opening, the gift of the day comes with the next launch.
        Do(() =>
        {
            MissionManager.Instance.MissionID = 1;
            MissionManager.Instance.ConvertMissionID_To_MissionIDString();
        });
        Play("relaunch");
        Assert.True(Ui.christmasEvent_LoginPopup.ActiveSelf);
    }
}
