/*
 * Shows the store's price for productId on opening and starts its purchase on a click.
 */
namespace Vorhelm.Game;

/// <summary>A plain popup that sells one hero pack.</summary>
public sealed class UiPanelPackHero : UIPanel
{
    public required Button btnCLose;
    public required Button btnBuy;
    public required string productId;
    public required Text txtCost;

    public override void Open()
    {
        txtCost.Value = IAPManager.Instance.GetPriceString(productId);
        base.Open();
    }

    protected override void OnCreated()
    {
        btnCLose.OnClick.Add(Close);
        btnBuy.OnClick.Add(() => IAPManager.Instance.Buy(productId));
        // A second handler on the same button closes the popup at the click, without waiting for
        // the outcome of the purchase.
        btnBuy.OnClick.Add(Close);
    }
}
