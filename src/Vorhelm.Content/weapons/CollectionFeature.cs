namespace Vorhelm.Content;

/// <summary>Adds the weapon collection to a scene.</summary>
[Pending]
public static class CollectionFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new WeaponCollectionManager());
        scene.Ui.uiPanelWeaponCollection = scene.Screen(new UiPanelWeaponCollection());
    }
}
