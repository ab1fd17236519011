namespace Vorhelm.Content;

/// <summary>Adds the weapon loadout screens to a scene.</summary>
[Pending]
public static class LoadoutFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Ui.SelectWeaponPanel = scene.Screen(new SelectWeaponPanel());
        scene.Ui.WeaponDetailPopup = scene.Popup(new WeaponDetailPopup());
        scene.Ui.WeaponTagListPopup = scene.Popup(new WeaponTagListPopup());
    }
}
