namespace Vorhelm.Content;

/// <summary>Adds rewarded ads to a scene.</summary>
[Pending]
public static class AdsFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new AdsManager());
        scene.Manager(new AdManager());
        scene.Ui.uiPopupSkipAdsTicket = scene.Overlay(new UiPopupSkipAdsTicket());
    }
}
