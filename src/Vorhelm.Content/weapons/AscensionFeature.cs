namespace Vorhelm.Content;

/// <summary>Adds weapon ascension to a scene.</summary>
[Pending]
public static class AscensionFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new WeaponAscendManager());
        scene.Ui.uiWeaponAscendPanel = scene.Screen(new UiWeaponAscendPanel());
        scene.Ui.uiPanelDecideYourFate = scene.Screen(new UiPanelDecideYourFate());
        scene.Ui.WeaponAscendDetailPopup = scene.Popup(new WeaponAscendDetailPopup());
    }
}
