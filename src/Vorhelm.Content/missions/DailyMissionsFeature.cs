namespace Vorhelm.Content;

/// <summary>Adds daily login and the daily and weekly missions to a scene.</summary>
[Pending]
public static class DailyMissionsFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new DailyMissionManager());
        scene.Manager(new LoginManager());
        scene.Ui.uiDailyLogin = scene.Popup(new UIDailyLogin());
        scene.Ui.uiDailyMissionPanel = scene.Popup(new UiDailyMissionPanel());
        scene.Manager(new WeeklyMissionManager());
        scene.Ui.GameplayPanel.weeklyMissionPopup = scene.Popup(new WeeklyMissionPopup());
    }
}
