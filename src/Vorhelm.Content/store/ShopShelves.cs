namespace Vorhelm.Content;

/// <summary>The places in the shop that other features stock. Those that would lead nowhere are hidden until then.</summary>
internal sealed class ShopShelves : Component
{
    /// <summary>Above the currency packs, for the daily market.</summary>
    public ColumnLayout Market { get; set; } = null!;

    /// <summary>The exchange page, under its countdown.</summary>
    public ColumnLayout Exchange { get; set; } = null!;

    /// <summary>The tabs that switch between the packs and the exchange.</summary>
    public RowLayout PageTabs { get; set; } = null!;

    /// <summary>The way from the skill draws to the exchange.</summary>
    public ButtonPiece ExchangeButton { get; set; } = null!;

    /// <summary>The hero pack cards, which open the heroes' previews.</summary>
    public ColumnLayout HeroPacks { get; set; } = null!;
}
