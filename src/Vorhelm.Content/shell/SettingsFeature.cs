namespace Vorhelm.Content;

/// <summary>Adds the settings and the rating prompt to a scene.</summary>
[Pending]
public static class SettingsFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new SettingManager());
        scene.Ui.PausePopup = scene.Popup(new PausePopup());
        scene.Ui.PauseDungeonPopup = scene.Popup(new PauseDungeonPopup());
        scene.Ui.RatingPanel = scene.Popup(new RatingPanel());
    }
}
