namespace Vorhelm.Playtest;

/// <summary>Toasts and banners over full screens, where they have to find their room.</summary>
internal sealed class NoticesGallery : IGallery
{
    private const string OpenStats = "call UIManager.OpenCharacterUpgradePanel\nwait 1";
    private const string PathOpened = "\"A new path has opened\" 30";

    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen("answer-on-stats", $"{OpenStats}\ncall UIManager.announcementPopup.ShowAnswer {PathOpened}"),
            Exhibit.Screen(
                "power-on-stats",
                $"call CurrencyManager.AddCurrency Coin 500\n{OpenStats}\nclick StatHP/Buy\nwait 0.5\nclick StatAtk/Buy"
            ),
            // The lesson's hand on the back button, as after the first health level of the tutorial.
            Exhibit.Screen(
                "toast-and-power-on-stats-lesson",
                $"call CurrencyManager.AddCurrency Coin 500\n{OpenStats}\n"
                    + $"call UIManager.announcementPopup.ShowAnnouncement {PathOpened}\nwait 0.5\nclick StatHP/Buy\n"
                    + "call UIManager.PlaceTutorialHand UIManager.CharacterUpgradePanel.btnClose.Owner 1,1,1 0,0,0 true\nwait 0.5"
            ),
            Exhibit.Screen("zone-on-late-launch", "relaunch\nwait 2", "late"),
            Exhibit.Screen(
                "toast-on-forge-lesson",
                "call UIManager.OpenGachaPanel\ncall GachaPanel.OpenUpgrade\nwait 1\n"
                    + $"call UIManager.tutorialPanel.SetActive true\ncall UIManager.announcementPopup.ShowAnnouncement {PathOpened}"
            ),
            Exhibit.Screen(
                "failed-purchase",
                "click Frame/Close\ncall UiPanelPackLunar.Open\nwait 1.5\ncall Platform.SetFault Store Rubbish\n"
                    + "click lunar_pack_4/Buy\nclick StoreSheet/Confirm\nwait 0.6",
                "events"
            ),
        ];
}
