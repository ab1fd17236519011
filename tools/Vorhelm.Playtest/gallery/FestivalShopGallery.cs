/*
 * Opens the festival's pack panels and shop by script, from the early save.
 */
namespace Vorhelm.Playtest;

/// <summary>The festival's packs and its shop.</summary>
internal sealed class FestivalShopGallery : IGallery
{
    private const string OpenShop = "call UiPanelLunarShop.Open\nwait 1\n";

    /// <summary>
    /// lunar-shop-notice empties a currency before the shop opens, so that the purchase is refused,
    /// and waits only briefly to catch the notice.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen("irsa-pack", "call UiPanelPackIrsa.Open\nwait 1.5"),
            Exhibit.Screen("lunar-packs", "call UiPanelPackLunar.Open\nwait 1.5"),
            Exhibit.Screen("lunar-shop", OpenShop),
            Exhibit.Screen("lunar-shop-lotus", OpenShop + "scroll-to LunarItem16\nwait 0.5"),
            Exhibit.Screen(
                "lunar-shop-notice",
                "call CurrencyManager.SetNumberCurrency 22 0\n" + OpenShop + "click LunarItem1/Buy\nwait 0.6"
            ),
        ];
}
