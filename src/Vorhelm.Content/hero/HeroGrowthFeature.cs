namespace Vorhelm.Content;

/// <summary>Adds levels, stats, the core track, slot upgrades and their screens to a scene.</summary>
[Pending]
public static class HeroGrowthFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new CharacterLevelsManager());
        scene.Manager(new CharacterStatsManager());
        scene.Manager(new CharacterUpgradeManager());
        scene.Manager(new LinearCoreManager());
        scene.Manager(new SlotUpgradeManager());
        scene.Ui.CharacterUpgradePanel = scene.Screen(new CharacterUpgradePanel());
        scene.Ui.uiSoulUpgradePanel = scene.Screen(new UiSoulUpgradePanel());
    }
}
