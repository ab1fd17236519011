namespace Vorhelm.Content;

/// <summary>Adds the HUD, its menu, its banners and the defeat screen to a scene.</summary>
[Pending]
public static class HudFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Ui.GameplayPanel = scene.Hud(new GameplayPanel());
        scene.Ui.panelMenuUI = scene.Popup(new PanelMenuUI());
        scene.Ui.PowerChangePopup = scene.Overlay(new PowerChangePopup());
        scene.Ui.LevelupPopup = scene.Overlay(new LevelupPopup());
        scene.Ui.defeatPanel = scene.Popup(new DefeatPanel());
        scene.Ui.btnVorhelmPass = Dummy.Of<SceneObject>();
        scene.Ui.notiDaily = Dummy.Of<SceneObject>();
        scene.Ui.btnDailyLogin = Dummy.Of<SceneObject>();
        scene.Ui.notiDailyMission = Dummy.Of<SceneObject>();
        scene.Ui.btnDailyMission = Dummy.Of<SceneObject>();
        scene.Ui.notiBtnShop = Dummy.Of<SceneObject>();
        scene.Ui.holderUiSkill = Dummy.Of<SceneObject>();
        scene.Ui.noticeMenu = Dummy.Of<SceneObject>();
        scene.Game.joystick = scene.Hud(new Kit().Joystick());
    }
}
