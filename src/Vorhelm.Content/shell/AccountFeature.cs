namespace Vorhelm.Content;

/// <summary>Adds mail, gift codes, reminders, play-time rules and the tester panel to a scene.</summary>
[Pending]
public static class AccountFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new AgePlayTimeManager());
        scene.Manager(new PushNotificationManager());
        scene.Manager(new NativeCoreBinder());
        scene.Manager(new MailManager());
        scene.Ui.uiPanelMail = scene.Screen(new UiPanelMail());
        scene.Ui.uiPopupCoupon = scene.Popup(new UiPanelCoupon());
        scene.Ui.uiSyncDataLoading = scene.Overlay(new UiSyncDataLoading());
    }
}
