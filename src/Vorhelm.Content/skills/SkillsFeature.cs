/*
 * Loads the skills table and adds to a scene the managers, the shrine, the draw scene, the skill
 * screens and the buttons for equipped skills. One Kit serves the draw scene, the screens and the
 * buttons, and each rarity is read into a list of its own.
 */
namespace Vorhelm.Content;

/// <summary>Adds skills, their gacha and their screens to a scene.</summary>
public static class SkillsFeature
{
    public static void Build(SceneBuilder scene)
    {
        var kit = new Kit();
        var table = Table.Load("skills");
        SkillEffects.Register();
        scene.Manager(
            new SkillManager
            {
                skill_basic_condition = SkillTable.Read(table, SkillType.basic),
                skill_advance_condition = SkillTable.Read(table, SkillType.advanced),
                skill_super_condition = SkillTable.Read(table, SkillType.super),
                skill_boss_condition = SkillTable.Read(table, SkillType.boss),
            }
        );
        scene.Manager(new GachaSkillManager());
        scene.Manager(SkillShrine.Raise(scene));
        scene.Game.GachaSkillResultManager = SkillDrawScene.Build(scene, kit);

        // A challenge scene differs only in the panel type; both go through the same generic
        // builder.
        scene.Ui.SelectSkillPanel = scene.Screen(
            scene.IsChallenge ? SkillScreen.Build<LNYSelectSkillPanel>(kit) : SkillScreen.Build<SelectSkillPanel>(kit)
        );
        scene.Ui.SkillDetailPopup = scene.Popup(SkillDetailScreen.Build(kit));
        scene.Ui.uiPopupShowVideo = scene.Popup(SkillPreviewScreen.Build(scene, kit));
        // Each button goes both under the UI's holder and into the panel's list, in slot order, so
        // that the two stay matched.
        for (var slot = 0; slot < SkillManager.EquippedSkillSlotCount; slot++)
        {
            var button = SkillWidgets.HudButton(kit);
            scene.Ui.holderUiSkill.AddChild(button.Owner);
            scene.Ui.GameplayPanel.skillButtons.Add(button);
        }
    }
}
