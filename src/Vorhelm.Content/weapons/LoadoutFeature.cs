/*
 * Builds the loadout screen in the variant that suits the scene, then the weapon detail and tag
 * popups, all from one kit. The scene must already hold a HeroHall and a CharacterViewer, which
 * are fetched here and not made.
 */
namespace Vorhelm.Content;

/// <summary>Adds the weapon loadout screen and its popups to a scene.</summary>
public static class LoadoutFeature
{
    public static void Build(SceneBuilder scene)
    {
        var kit = new Kit();
        var hall = scene.Get<HeroHall>();
        scene.Ui.SelectWeaponPanel = scene.Screen(
            scene.IsChallenge
                ? LoadoutScreen.Build<LNYSelectWeaponPanel, LNYUI_SelectedItemWeapon>(
                    kit,
                    hall,
                    "No weapons to equip. Buy more in the Challenge Shop."
                )
                : LoadoutScreen.Build<SelectWeaponPanel, UI_SelectedItemWeapon>(kit, hall)
        );
        // Reads back the slot filled just above, so it must stay after that assignment.
        scene.Get<CharacterViewer>().SelectWeaponPanelCanvas = scene.Ui.SelectWeaponPanel.Get<Group>();
        scene.Ui.WeaponDetailPopup = scene.Popup(WeaponDetailScreen.Build(kit));
        scene.Ui.WeaponTagListPopup = scene.Popup(WeaponTagScreen.Build(kit));
    }
}
