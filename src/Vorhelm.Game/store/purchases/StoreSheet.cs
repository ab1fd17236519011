namespace Vorhelm.Game;

/// <summary>Stands in for the store's payment sheet, above everything that the game shows.</summary>
public sealed class StoreSheet : Component
{
    public required SceneObject sheet;
    public required Text title;
    public required Text price;

    private static LocalStore Store => Platform.Services.LocalStore;

    public void Confirm() => Store.Answer(confirmed: true);

    public void Cancel() => Store.Answer(confirmed: false);

    protected override void Tick()
    {
        sheet.SetActive(Store.Asking != null);
        if (Store.Asking is { } product)
            (title.Value, price.Value) = (product.Title, product.PriceText);
    }
}
