namespace Vorhelm.Content;

/// <summary>Adds timed offers and pack popups to a scene.</summary>
[Pending]
public static class OffersFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new LimitOfferManager());
        scene.Manager(new ShopDailyManager());
        scene.Manager(new ShopGachaCoinManager());
        scene.Ui.packSkin3DController = scene.Screen(new PackSkin3DController());
        scene.Ui.packLeona3D = scene.Screen(new UiPackHero3D());
        scene.Ui.packNyx3D = scene.Screen(new UiPackHero3D());
        scene.Ui.packRei3D = scene.Screen(new UiPackHero3D());
        scene.Ui.packEnka3D = scene.Screen(new UiPackHero3D());
        scene.Ui.packVavaviDarkness = scene.Screen(new UiPackHero3D());
        scene.Ui.packTriss = scene.Screen(new UiPackHero3D());
        scene.Ui.packIrsa = scene.Screen(new UiPackHero3D());
        scene.Ui.uiOfferHalloweenPanel = scene.Popup(new UiOfferHalloweenPanel());
        scene.Ui.uiPopupStarterPack = scene.Popup(new UiPopupStarterPack());
        for (var zone = 0; zone < 6; zone++)
            scene.Ui.listPopupPackZone.Add(scene.Popup(new UIPopupPackZone()));
    }
}
