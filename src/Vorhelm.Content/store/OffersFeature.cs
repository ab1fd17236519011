/*
 * Entry point that builds the timed offers in a scene, whose shop panel and ShopShelves must
 * already exist.
 */
namespace Vorhelm.Content;

/// <summary>Adds the timed offers, the market, the exchange and the pack popups to a scene.</summary>
public static class OffersFeature
{
    public static void Build(SceneBuilder scene)
    {
        var kit = new Kit();
        var (shop, shelves) = (scene.Ui.uiPanelShop, scene.Get<ShopShelves>());
        scene.Manager(new LimitOfferManager());

        // The panel must be set before the next line, which binds its OnShopReset to the daily
        // manager.
        shop.uiPanelDailyMarket = MarketShelf.Build(kit, shelves.Market, shop.contentScrollVorhelmiumTab);
        scene.Manager(new ShopDailyManager()).onShopReset.Bind(shop.uiPanelDailyMarket.OnShopReset);
        scene.Manager(ExchangeShelf.Build(kit, shelves.Exchange, shop));

        new HeroPackScreens(kit, scene).Build();
        scene.Ui.uiOfferHalloweenPanel = scene.Popup(HalloweenPopup.Build(kit));
        new DealPopups(kit, scene).Build();
    }
}
