/*
 * Raises toasts, banners and tutorial hands over screens that already fill the window, to show
 * where each notice ends up. Scripts open the screen first and cause the notice afterwards, either
 * by calling the announcement popup or by doing something that brings one up, such as buying a
 * stat, unlocking a zone or failing a purchase.
 */
namespace Vorhelm.Playtest;

/// <summary>Toasts and banners over full screens, where they have to find their room.</summary>
internal sealed class NoticesGallery : IGallery
{
    private const string OpenStats = "call UIManager.OpenCharacterUpgradePanel\nwait 1";
    /// <summary>
    /// Holds both arguments of the announcement calls, the quoted text and a number, so it goes
    /// directly after the method's name.
    /// </summary>
    private const string PathOpened = "\"A new path has opened\" 30";

    /// <summary>
    /// Coins are added before the stats panel opens so that the purchases can be paid for. In
    /// "failed-purchase" the store fault is set before Buy is clicked, since it must be in place
    /// when the purchase is confirmed.
    /// </summary>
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
            // A zone opens while the forge's lesson leads from its page to the Upgrade Forge popup.
            Exhibit.Screen(
                "path-opens-in-forge-lesson",
                "call UIManager.OpenGachaPanel\nwait 1\ncall UIManager.tutorialPanel.SetActive true\n"
                    + $"{HandOn("GachaPanel.btnOpenUpgrade")}\ncall GameplayManager.currentWorld.UnlockZone w1_z3_1\nwait 3\n"
                    + $"click Forge/Upgrade\nwait 0.5\n{HandOn("UIManager.GachaUpgradePopup.btnUpgrade")}\nwait 1"
            ),
            Exhibit.Screen(
                "failed-purchase",
                "click Frame/Close\ncall UiPanelPackLunar.Open\nwait 1.5\ncall Platform.SetFault Store Rubbish\n"
                    + "click lunar_pack_4/Buy\nclick StoreSheet/Confirm\nwait 0.6",
                "events"
            ),
        ];

    /// <summary>
    /// Appends ".Owner" to the path it is given, so callers name the button itself, as in
    /// "GachaPanel.btnOpenUpgrade". The line has no break at its end.
    /// </summary>
    private static string HandOn(string button) => $"call UIManager.PlaceTutorialHand {button}.Owner 1,1,1 0,0,0 true";
}
