namespace Vorhelm.Content;

/// <summary>Adds weapon ascension and its screens to a scene.</summary>
public static class AscensionFeature
{
    /// <summary>Built a screen or a few popups a step, each naming what it has built, so that a frame can end between them.</summary>
    public static IEnumerable<string> Steps(SceneBuilder scene)
    {
        scene.Manager(
            new WeaponAscendConfig
            {
                ascendStagesCSV = Table.Load("ascend_stages"),
                upgradeStagesCSV = Table.Load("ascend_upgrades"),
                randomModifiersCSV = Table.Load("ascend_modifiers"),
            }
        );
        scene.Manager(
            new WeaponAscendManager
            {
                legendaryModels = AscendArt.Forms(stage: 0),
                tier1Models = AscendArt.Forms(stage: 1),
                tier2Models = AscendArt.Forms(WeaponAscendManager.LastStage),
            }
        );

        var kit = new Kit();
        var picker = scene.Popup(AscendEntryScreen.Picker(kit));
        var modifierInfo = scene.Popup(AscendDetailScreen.ModifierInfo(kit));
        var cinematic = scene.Popup(AscendResultScreens.Cinematic(kit));
        var reward = scene.Popup(AscendResultScreens.Reward(kit));
        yield return "popups";
        scene.Ui.uiWeaponAscendPanel = scene.Screen(AscendScreen.Build(kit, picker, cinematic, reward, modifierInfo));
        yield return "ascension's screen";
        scene.Ui.uiPanelDecideYourFate = scene.Screen(
            AscendEntryScreen.Build(kit, picker, scene.Ui.uiWeaponAscendPanel)
        );
        yield return "fate's screen";
        scene.Ui.WeaponAscendDetailPopup = scene.Popup(AscendDetailScreen.Build(kit, modifierInfo));
        yield return "detail";
    }
}
