namespace Vorhelm.Game;

// The labels that show store prices. They are read anew at every refresh, since the store may answer late.
public partial class UiPanelShop
{
    /// <summary>Each label with the product whose price it shows.</summary>
    public List<(Text Label, string ProductId)> priceLabels = [];

    private void UpdatePrices()
    {
        foreach (var (label, productId) in priceLabels)
            label.Value = Store.GetPriceString(productId);
    }
}
