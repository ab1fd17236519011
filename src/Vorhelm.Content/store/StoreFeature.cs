namespace Vorhelm.Content;

/// <summary>Adds the shop, the weapon choice and the first-purchase gift to a scene.</summary>
public static class StoreFeature
{
    public static void Build(SceneBuilder scene)
    {
        var kit = new Kit();
        scene.Ui.uiPanelShop = scene.Screen(ShopScreen.Build(kit));
        scene.Ui.uiPopupPackWeaponSelect = scene.Popup(StorePopups.WeaponChoice(kit));
        scene.Ui.uiPanelFirstPurchase = scene.Popup(StorePopups.FirstPurchase(kit));
    }
}
