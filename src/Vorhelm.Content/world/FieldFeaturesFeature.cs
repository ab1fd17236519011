namespace Vorhelm.Content;

/// <summary>Adds camps, the courier, enrage, the assassin and mimic chests to a scene.</summary>
[Pending]
public static class FieldFeaturesFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new BaseManager { baseZoneControllers = scene.World.FindAll<BaseZoneController>() });
        scene.Ui.tempBasePopup = scene.Popup(new TempBasePopup());
        scene.Manager(new CourierManager());
        scene.Ui.petPopup = scene.Popup(new PetPopup());
        scene.Manager(new EnrageManager());
        scene.Ui.enragePopup = scene.Popup(new EnragePopup());
        scene.Manager(new SpecialEnemyManager());
        scene.Manager(new MimicManager());
        scene.Ui.uiMimicRewardPopup = scene.Popup(new UiMimicRewardPopup());
        scene.Game.dustFX = Dummy.Of<SceneObject>().Inactive();
    }
}
