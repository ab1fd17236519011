/*
 * Pairs exhibit names with playtest scripts, one command a line, that bring the market, the
 * exchange or an offer window onto the screen. Scripts that start in the shop are built on the two
 * shared prefixes, so the shop is already open when their own clicks run. Reading the property
 * only builds the list.
 */
namespace Vorhelm.Playtest;

/// <summary>The market, the exchange and every offer window.</summary>
internal sealed class OffersGallery : IGallery
{
    private const string OpenShop = "call UiPanelShop.Open\n";
    /// <summary>
    /// Ends in a line break, as the shop prefix does, because exhibits append their next command
    /// straight after it.
    /// </summary>
    private const string OpenMarket = OpenShop + "click ShopTabs/Market\n";

    /// <summary>
    /// Order matters within a script: the exchange empties a coin before the shop opens, while the
    /// market changes an item with its tab already showing.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen(
                "market",
                OpenMarket + "set ShopDailyData.itm[4].sp 0.1\nclick Offer0\nwait 1\nclick Collect"
            ),
            Exhibit.Screen(
                "exchange",
                "set ShopCurrencyData.goldCoinItems[2].amount 0\n" + OpenMarket + "click Pages/Exchange"
            ),
            Exhibit.Screen(
                "hero-packs",
                OpenShop + "click ShopTabs/Heroes\nwait 1\nset UiPanelShop.contentHeroPanel.VerticalPosition 0"
            ),
            Exhibit.Screen("hero-offer", "call PackSkin3DController.Offer 2\nclick Previous"),
            Exhibit.Screen("hero-limited", "call UIManager.packTriss.Open"),
            Exhibit.Screen("halloween", "call UiOfferHalloweenPanel.Open"),
            Exhibit.Screen("starter", OpenShop + "click zoduve_deal_1/Details"),
            Exhibit.Screen("heroic", "call UIPopupHeroicPack.Open"),
            Exhibit.Screen("ancient", "call UiPopupPackAncient.Open"),
            Exhibit.Screen(
                "bounty",
                "call IAPManager.EnsureLimitedSaleStarted \"w1_zone_deal_3\"\ncall UIManager.listPopupPackZone[2].Open\nwait 2"
            ),
        ];
}
