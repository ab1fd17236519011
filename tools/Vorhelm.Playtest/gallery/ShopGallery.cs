/*
 * Lists scripts that open the shop at its various tabs or start a purchase to bring up its popups.
 * Most begin with the shared prefix that opens the shop, and a helper plays most of them from the
 * late stage. Purchases are begun by calling the store directly or by clicking an item.
 */
namespace Vorhelm.Playtest;

/// <summary>Every tab of the shop, and the popups of a purchase.</summary>
internal sealed class ShopGallery : IGallery
{
    private const string OpenShop = "call UiPanelShop.Open\n";

    /// <summary>
    /// Recruit and not-enough run the same clicks on the same hero; only the starting stage
    /// differs, and with it the popup shown. The offers script starts the limited sale before the
    /// shop opens, so that the sale is running when the offers are drawn.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Late("offers", "call IAPManager.EnsureLimitedSaleStarted \"w1_zone_deal_1\"\n" + OpenShop),
            Late("deals", OpenShop + "wait 1\nset UiPanelShop.contentOfferPanel.VerticalPosition 0"),
            Late("limited", OpenShop + "click ShopTabs/Skills"),
            Late("standard", OpenShop + "click ShopTabs/Skills\nclick OpenStandard"),
            Exhibit.Screen("heroes", OpenShop + "click ShopTabs/Heroes"),
            Late("vorhelmium", OpenShop + "click ShopTabs/Market"),
            Late("sheet", OpenShop + "call IAPManager.Buy \"zoduve_deal_1\""),
            Late("weapon-choice", "call IAPManager.Buy \"power_pack_4\"\nclick Kind5\nclick Kind10"),
            Late(
                "weapon-question",
                "call IAPManager.Buy \"power_pack_4\"\nclick Kind5\nclick Kind10\nclick Armoury/Confirm"
            ),
            Late("recruit", OpenShop + "click ShopTabs/Heroes\nwait 1\nclick Hero13"),
            Exhibit.Screen("not-enough", OpenShop + "click ShopTabs/Heroes\nwait 1\nclick Hero13"),
            Late("vorhelmium-packs", OpenShop + "click ShopTabs/Market\nwait 1\nscroll-to vorhelmium_pack_6"),
            Late("first-purchase", "call UiPanelFirstPurchase.Open"),
        ];

    private static Exhibit Late(string name, string script) => Exhibit.Screen(name, script, "late");
}
