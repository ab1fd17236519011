namespace Vorhelm.Content;

/// <summary>Adds mail, gift codes, the backup restore and the tester panel to a scene.</summary>
public static class AccountFeature
{
    public static void Build(SceneBuilder scene)
    {
        var kit = new Kit();
        scene.Manager(new MailManager());
        scene.Ui.uiPanelMail = scene.Popup(MailScreen.Build(kit));
        scene.Ui.uiPopupCoupon = scene.Popup(AccountScreens.Coupon(kit));
        scene.Ui.uiSyncDataLoading = scene.Overlay(AccountScreens.Sync(kit));
        TesterScreens.Build(scene, kit);
    }
}
