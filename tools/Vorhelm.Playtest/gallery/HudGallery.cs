/*
 * Lists pictures of the gameplay HUD and of screens that other features lead to. Crowded wraps its
 * work in a lambda, so listing the exhibits starts no game; when the exhibit is arranged, the
 * lambda loads the late save, sizes the window and has ShowEverything switch on the HUD's parts,
 * and only then opens a menu if one was asked for. The remaining entries are scripts handed to
 * Exhibit.Screen, one command to a line.
 */
namespace Vorhelm.Playtest;

/// <summary>The HUD at its fullest in three window sizes, and the screens that every feature shares.</summary>
internal sealed class HudGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen("start", "", "beach"),
            Crowded("small", 540, 960),
            Crowded("large", 1080, 1920),
            Crowded("wide", 1600, 900),
            Crowded("menu", 540, 960, game => game.Click("Menu")),
            Crowded("currencies", 540, 960, game => game.Click("More currencies")),
            Exhibit.Screen("rewards", "call UiRewardPanelShop.TestRwPetHorse\ncall UiRewardPanelShop.Test\nwait 0.5"),
            Exhibit.Screen("unlock", "call UiPopupUnlockFeature.UnlockWeeklyMission"),
            Exhibit.Screen("defeat", "call DefeatPanel.Open"),
            Exhibit.Screen("meter-at-edge", "teleport 0,-58\nwait 1"),
            Exhibit.Screen(
                "banners",
                """
                set PowerChangePopup.currentPower 10
                call LevelupPopup.LevelUp
                call PowerChangePopup.PowerChange
                call AnnouncementPopup.ShowAnnouncement "Teleportation is disabled" 3
                call AnnouncementPopup.ShowAnnouncement "Not enough resources to upgrade the slot" 3
                """
            ),
        ];

    /// <summary>
    /// The optional step runs last, after the HUD has been filled and given 0.6 to settle, so a
    /// click such as the one on "Menu" meets the crowded HUD. The closing wait gives whatever it
    /// opened time to show.
    /// </summary>
    private static Exhibit Crowded(string name, int width, int height, Action<Playthrough>? then = null) =>
        new(name, game =>
        {
            game.StartFrom("late");
            game.Resize(width, height);
            game.Wait(3);
            Runtime.Invoke(() => ShowEverything(UIManager.Instance));
            game.Wait(0.6f);
            then?.Invoke(game);
            game.Wait(0.4f);
        }) { ShowsScreens = true };

    private static void ShowEverything(UIManager ui)
    {
        var hud = ui.GameplayPanel;
        hud.UpdateMission("Defeat the slimes of the Greenfield meadow", new Mission { current = 3, max = 8 });
        hud.UpdateSideMission(new SideMission { title = "Bring Rei her runes", maxProgress = 20_000 });
        hud.UpdateSubMission(SubMissionManager.Instance.subMissions[0]);
        hud.SetValueReward(CurrencyType.Opal, 250);
        hud.SetSliderAdsCurrency(18, 30);
        hud.CheckCanUpgrade(true);
        hud.weaponBtn.ShowNotice(true);

        // Turns on the buttons under the HUD's owner whatever the game's state says, except the
        // one owned by btnArrowZoneCurrencyUp, which keeps its own state.
        foreach (
            var button in hud.Owner.FindAll<ButtonPiece>().Where(button => button.Owner != hud.btnArrowZoneCurrencyUp)
        )
            button.SetActive(true);
        // The cast gives the collection expression a type, which foreach cannot infer; it joins
        // the menu's list of functions with three single notice objects.
        foreach (
            var part in (SceneObject[])[.. ui.panelMenuUI.listFunctionMenu, ui.noticeMenu, ui.notiDaily, hud.notiMerge]
        )
            part.SetActive(true);
    }
}
