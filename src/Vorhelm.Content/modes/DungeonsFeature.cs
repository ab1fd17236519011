namespace Vorhelm.Content;

/// <summary>Adds the dungeon mode to a scene.</summary>
[Pending]
public static class DungeonsFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new DungeonManager());
        scene.Manager(new DungeonDataManager());
        scene.Manager(new Dungeon_Perk_Manager());
        scene.Ui.dungeonPopup = scene.Popup(new UiPanelStartDungeon());
    }
}
