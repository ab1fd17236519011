namespace Vorhelm.Content;

/// <summary>Adds the purchase flow and the shop to a scene.</summary>
[Pending]
public static class StoreFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new IAPManager());
        scene.Ui.uiPanelShop = scene.Screen(new UiPanelShop());
        scene.Ui.uiPopupPackWeaponSelect = scene.Popup(new UIPopupPackWeaponSelect());
        scene.Manager(new ShopDailyManager());
        scene.Manager(new ShopGachaCoinManager());
    }
}
