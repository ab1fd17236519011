/*
 * Registers the settings and username managers and puts the pause and rating popups, built from
 * one Kit, into the scene's Ui.
 */
namespace Vorhelm.Content;

/// <summary>Adds the settings and the rating prompt to a scene.</summary>
public static class SettingsFeature
{
    public static void Build(SceneBuilder scene)
    {
        var kit = new Kit();
        scene.Manager(new SettingManager());
        scene.Manager(
            new UsernameSetting
            {
                badWordsFile = AssetFiles.ReadText("names/bad-words.txt"),
                namebankFile = AssetFiles.ReadText("names/name-bank.txt"),
            }
        );
        // TesterScreens.Build looks for the version line inside this popup, so it has to be set
        // before AccountFeature.Build runs.
        scene.Ui.PausePopup = scene.Popup(SettingsScreens.World(kit, scene.Ui));
        scene.Ui.GameplayPanel.btnPause.SetActive(true);
        scene.Ui.PauseDungeonPopup = scene.Popup(SettingsScreens.Mode(kit));
        scene.Ui.RatingPanel = scene.Popup(RatingScreen.Build(kit));
    }
}
