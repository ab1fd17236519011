namespace Vorhelm.Content;

/// <summary>The places in the shop that other features stock.</summary>
internal sealed class ShopShelves : Component
{
    /// <summary>Above the currency packs, for the daily market.</summary>
    public ColumnLayout Market { get; set; } = null!;

    /// <summary>The exchange page, under its countdown.</summary>
    public ColumnLayout Exchange { get; set; } = null!;
}
