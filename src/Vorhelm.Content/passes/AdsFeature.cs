namespace Vorhelm.Content;

/// <summary>Adds rewarded ads to a scene.</summary>
public static class AdsFeature
{
    private const int AdsOrder = LastingShell.LoadingOrder - 100;

    public static void Build(SceneBuilder scene)
    {
        var kit = new Kit();
        var offline = AdScreens.OfflineNotice(kit);

        // On a canvas of its own, which outlives the scene along with the manager.
        scene.Scene.Add(
            Canvas
                .OnScreen("Ads", AdsOrder)
                .With(AdScreens.Placard(kit).Owner, offline, new AdsManager { popupCheckInternet = offline })
        );
        scene.Manager(new AdManager { csvData = Table.Load("ad_rewards") });
        scene.Ui.uiPopupSkipAdsTicket = scene.Overlay(AdScreens.TicketOffer(kit));
    }
}
