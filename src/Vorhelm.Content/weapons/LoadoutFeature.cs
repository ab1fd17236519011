namespace Vorhelm.Content;

/// <summary>Adds the weapon loadout screen and its popups to a scene.</summary>
public static class LoadoutFeature
{
    public static void Build(SceneBuilder scene)
    {
        var kit = new Kit();
        scene.Ui.SelectWeaponPanel = scene.Screen(LoadoutScreen.Build(kit, scene.Get<HeroHall>()));
        scene.Get<CharacterViewer>().SelectWeaponPanelCanvas = scene.Ui.SelectWeaponPanel.Get<Group>();
        scene.Ui.WeaponDetailPopup = scene.Popup(WeaponDetailScreen.Build(kit));
        scene.Ui.WeaponTagListPopup = scene.Popup(WeaponTagScreen.Build(kit));
    }
}
