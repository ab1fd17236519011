namespace Vorhelm.Content;

/// <summary>Adds the roster, its screens and the preview heroes to a scene.</summary>
[Pending]
public static class HeroScreensFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new SkinManager());
        scene.Ui.SkinCharacterPanel = scene.Screen(new SkinCharacterPanel());
        scene.Ui.uiPanelFreeSkin = scene.Screen(new UiPanelFreeSkin());
        for (var hero = 0; hero < ContentIds.HeroCount; hero++)
            scene.Game.ListPlayerUI.Add(Dummy.Of<PlayerUI>());
    }
}
