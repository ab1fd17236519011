/*
 * Registers the manager that holds the forge's tables, then builds the forge, upgrade and merge
 * layouts from one kit. Each finished screen or popup is stored in its own slot on the scene's Ui,
 * which is how other code reaches it.
 */
namespace Vorhelm.Content;

/// <summary>Adds the forge and merging to a scene. The maps place the building, a <see cref="Smithy"/>.</summary>
public static class ForgeFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(
            new GachaManager
            {
                baseGachaLevel = Table.Load("forge_chances"),
                baseGachaLevelUpgrade = Table.Load(RecordLimits.ForgeLevels),
            }
        );

        var kit = new Kit();
        ForgeScreen.RegisterTitles();
        scene.Ui.GachaPanel = scene.Screen(ForgeScreen.Build(kit));
        scene.Ui.GachaUpgradePopup = scene.Popup(ForgeUpgradeScreen.Build(kit));
        scene.Ui.MergeWeaponPanel = scene.Screen(MergeScreen.Build(kit));
        scene.Ui.MergeResultPopup = scene.Popup(MergeResultScreens.Single(kit));
        scene.Ui.mergeAllResultPanel = scene.Popup(MergeResultScreens.Batch(kit));
    }
}
