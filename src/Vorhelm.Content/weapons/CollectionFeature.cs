namespace Vorhelm.Content;

/// <summary>Adds the weapon collection to a scene. The maps place its building, a <see cref="TrophyHall"/>.</summary>
public static class CollectionFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(
            new WeaponCollectionManager
            {
                pictureOf = (kind, rarity) => WeaponIcons.Large(new WeaponLook(kind, rarity)),
            }
        );
        var kit = new Kit();
        var rewards = scene.Popup(CollectionRewardScreen.Build(kit));
        scene.Ui.uiPanelWeaponCollection = scene.Screen(CollectionScreen.Build(kit, rewards));
    }
}
