namespace Vorhelm.Content;

/// <summary>Adds skills, their gacha and their screens to a scene.</summary>
[Pending]
public static class SkillsFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new SkillManager());
        scene.Manager(new GachaSkillManager());
        scene.Manager(new GachaSkillBuilding());
        scene.Ui.SelectSkillPanel = scene.Screen(new SelectSkillPanel());
        scene.Ui.SkillDetailPopup = scene.Popup(new SkillDetailPopup());
        scene.Ui.uiPopupShowVideo = scene.Popup(new UiPopupShowVideo());
        scene.Game.GachaSkillResultManager = Dummy.Of<GachaSkillResultManager>();
    }
}
