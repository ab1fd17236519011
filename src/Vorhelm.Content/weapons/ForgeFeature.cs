namespace Vorhelm.Content;

/// <summary>Adds the forge and merging to a scene.</summary>
[Pending]
public static class ForgeFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Ui.MergeWeaponPanel = scene.Screen(new MergeWeaponPanel());
        scene.Ui.MergeResultPopup = scene.Popup(new MergeResultPopup());
        scene.Ui.mergeAllResultPanel = scene.Popup(new MergeAllResultPanel());
        scene.Manager(new GachaManager());
        scene.Ui.GachaPanel = scene.Screen(new GachaPanel());
        scene.Ui.GachaUpgradePopup = scene.Popup(new GachaUpgradePopup());
    }
}
