/*
 * Fills the shop's exchange shelf from the "exchange" table and returns the manager that holds its
 * stock. Build reads the table once per coin type through Items, makes a card per item with Card,
 * and lays the two groups out in separate grids. The item lists go to the manager and the card
 * lists to the shop panel in the same order, so a card and its item share an index.
 */
using static Vorhelm.Game.ShopGachaCoinManager;

namespace Vorhelm.Content;

/// <summary>The exchange's items and their cards.</summary>
internal static class ExchangeShelf
{
    public static ShopGachaCoinManager Build(Kit kit, ColumnLayout shelf, UiPanelShop shop)
    {
        // The id is counted after the currency filter, so it is a row's place among rows of its
        // own currency: the third gold row gets id 2 however many silver rows stand above it. Both
        // lists start at id 0, so only id and type together name an item.
        var exchange = new ShopGachaCoinManager { listSilverCoinItem = Items(Silver), listGoldCoinItem = Items(Gold) };
        shop.listItemBuyVorhelmCoinSilver = exchange.listSilverCoinItem.ConvertAll(item => Card(kit, item, Silver));
        shop.listItemBuyVorhelmCoinGold = exchange.listGoldCoinItem.ConvertAll(item => Card(kit, item, Gold));
        shelf
            .Gap(10)
            .With(
                kit.Section("For Dust"),
                kit.Grid(3, 316, 384, [.. shop.listItemBuyVorhelmCoinSilver]),
                kit.Section("For Fragments"),
                kit.Grid(3, 316, 384, [.. shop.listItemBuyVorhelmCoinGold])
            );
        return exchange;
    }

    /// <summary>A stock of 0 in the table is no limit.</summary>
    private static List<ItemShopGachaCoin> Items(int type) =>
        [
            .. Table
                .Load("exchange")
                .Rows.Where(row => row.Enum<CurrencyType>(0) == CoinOf(type))
                .Select(
                    (row, id) =>
                        new ItemShopGachaCoin
                        {
                            id = id,
                            name = row.Text(1),
                            price = row.Int(2),
                            amount = row.Int(3),
                            maxAmount = row.Int(3),
                            isLimit = row.Int(3) > 0,
                        }
                ),
        ];

    /// <summary>
    /// Name and price come from the table row, but the picture comes from GrantOf, which is given
    /// only the id and type. Moving a row within its currency changes its id, and with it the
    /// reward drawn under its name.
    /// </summary>
    private static ItemBuyVorhelmCoin Card(Kit kit, ItemShopGachaCoin item, int type)
    {
        var card = kit.Image(Skins.WhiteCard)
            .Tinted(type == Silver ? "#5874b4" : "#a8642c")
            .Named((type == Silver ? "Silver" : "Gold") + item.id)
            .With(
                kit.Rays(Color.White.WithAlpha(0.35f), 280).On(Align.Center, 0, 42),
                PackArt.Tile(kit, GrantOf(item.id, type).Reward, 160).On(Align.Center, 0, 42),
                kit.Label(item.name, 32).Across(Align.Top, -18, 16),
                kit.Label("", Theme.SmallText).Across(Align.Bottom, 118, 16).As(out var limit),
                ShopScreen.PriceTag(kit, Tone.Green, kit.Amount(CoinOf(type), $"{item.price}", 40)),
                ShopScreen.SoldOut(kit).As(out var soldOut)
            );
        return kit.Pressable(card)
            .Add(
                new ItemBuyVorhelmCoin
                {
                    id = item.id,
                    vorhelmCoinType = type,
                    amount = limit,
                    layerLock = soldOut.Owner,
                }
            );
    }
}
