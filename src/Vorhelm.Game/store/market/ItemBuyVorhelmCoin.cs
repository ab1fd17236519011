/*
 * Shows the lock and stock of one exchange item and passes its clicks to the manager, with id and
 * type together naming the item. UpdateUi is for the card's user to call.
 */
namespace Vorhelm.Game;

/// <summary>The card of one item of the exchange.</summary>
public sealed class ItemBuyVorhelmCoin : Component
{
    public required int id;
    public required int vorhelmCoinType;
    public required Text amount;
    public required SceneObject layerLock;

    public void UpdateUi()
    {
        layerLock.SetActive(!ShopGachaCoinManager.Instance.CheckCanBuy(id, vorhelmCoinType));
        // An item without a stock entry also reads as unlimited.
        amount.Value = ShopGachaCoinManager.StockOf(id, vorhelmCoinType) is { isLimit: true } stock
            ? $"Limit {stock.amount}/{stock.maxAmount}"
            : "No Limit";
    }

    protected override void OnCreated() =>
        Get<Button>().OnClick.Add(() => ShopGachaCoinManager.Instance.BuyItem(id, vorhelmCoinType));
}
