namespace Vorhelm.Content;

/// <summary>Adds the popup queue, toasts, the reward presenter and the hero's stage to a scene.</summary>
[Pending]
public static class SharedUiFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new UIPanelQueueManager());
        scene.Ui.announcementPopup = scene.Overlay(new AnnouncementPopup());
        scene.Ui.uiPopupUnlockFeature = scene.Overlay(new UiPopupUnlockFeature());
        scene.Ui.uiPanelShop.uiRewardPanelShop = scene.Overlay(new UiRewardPanelShop());
        scene.Manager(new CharacterViewer());
    }
}
