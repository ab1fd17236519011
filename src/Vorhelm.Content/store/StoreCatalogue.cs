namespace Vorhelm.Content;

/// <summary>The store's products and timed sales, as the game registers them.</summary>
internal static class StoreCatalogue
{
    private const string SaleSuffix = "_sale";
    private const float SaleHours = 48;
    private const int TitleColumn = 3;

    private static readonly Table Products = Table.Load("store_products");

    /// <summary>Every product but the cheaper twins that sales put in their place.</summary>
    public static List<string> BaseIds => [.. Ids.Where(id => !id.EndsWith(SaleSuffix, StringComparison.Ordinal))];

    private static IEnumerable<string> Ids => Products.Rows.Select(row => row.Text(0));

    public static string TitleOf(string productId) =>
        Products.Rows.First(row => row.Text(0) == productId).Text(TitleColumn);

    public static IAPManager Manager() =>
        new()
        {
            ProductIds = [.. Products.Rows.Select(row => new ProductInit(row.Text(0), row.Enum<ProductType>(1)))],
            limitedSaleConfigs =
            [
                .. Ids.Except(BaseIds).Select(id => new LimitedSaleConfig(id[..^SaleSuffix.Length], id, SaleHours)),
            ],
        };
}
