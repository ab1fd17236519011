/*
 * Registers the collection's manager with a lazy list of weapon models for each of eight rarities,
 * then builds the reward popup and the collection screen from one kit. The popup comes first
 * because the screen is handed it when built, and only the screen is stored on the scene's Ui.
 */
namespace Vorhelm.Content;

/// <summary>Adds the weapon collection to a scene. The maps place its building, a <see cref="TrophyHall"/>.</summary>
public static class CollectionFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(
            new WeaponCollectionManager
            {
                mainwpCommon = Models(WeaponRarity.Common),
                mainwpUncommon = Models(WeaponRarity.Uncommon),
                mainwpRare = Models(WeaponRarity.Rare),
                mainwpEpic = Models(WeaponRarity.Epic),
                mainwpHeroic = Models(WeaponRarity.Heroic),
                mainwpMythic = Models(WeaponRarity.Mythic),
                mainwpAncient = Models(WeaponRarity.Ancient),
                mainwpLegendary = Models(WeaponRarity.Legendary),
            }
        );
        var kit = new Kit();
        var rewards = scene.Popup(CollectionRewardScreen.Build(kit));
        scene.Ui.uiPanelWeaponCollection = scene.Screen(CollectionScreen.Build(kit, rewards));
    }

    /// <summary>
    /// A model's index is its kind's place in ContentIds.WeaponKinds.All, which AscendArt.Forms
    /// walks, and not the kind's own number.
    /// </summary>
    private static LazyList<SceneObject> Models(WeaponRarity rarity) =>
        AscendArt.Forms(kind => new WeaponLook(kind, (int)rarity));
}
