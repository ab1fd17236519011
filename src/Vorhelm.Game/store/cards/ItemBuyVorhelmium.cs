/*
 * Shows the bonus tags while the store has no bought record of the pack, and sends clicks to the
 * store. The tags are set on enabling; a purchase made while the card is visible needs another
 * call of UpdateBonus.
 */
namespace Vorhelm.Game;

/// <summary>The card of a premium-currency pack, whose first purchase counts double.</summary>
public sealed class ItemBuyVorhelmium : Component
{
    public required string productId;
    public required Text textBonus;
    public required SceneObject firstBuyTag;
    public required SceneObject bonusTag;

    public void UpdateBonus()
    {
        var hasBonus = IAPManager.Instance.GetIapInfo(productId) is not { isBuy: true };
        textBonus.SetActive(hasBonus);
        firstBuyTag.SetActive(hasBonus);
        bonusTag.SetActive(hasBonus);
    }

    protected override void OnEnabled() => UpdateBonus();

    protected override void OnStarted() => Get<Button>().OnClick.Add(Buy);

    private void Buy()
    {
        IAPManager.Instance.Buy(productId);
        FirebaseManager.Instance.LogEventWithOneParam("IAP_Click_" + productId);
    }
}
