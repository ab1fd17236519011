namespace Vorhelm.Game;

/// <summary>The window of one timed offer or event, as the remote configuration gives it.</summary>
public sealed class LimitedOfferData
{
    public string id = "";

    /// <summary>A date, or a date and time, in server time.</summary>
    public string start = "";
    public int duration_days;

    /// <summary>The product sold in the window. Empty for one that only marks an event.</summary>
    public string iap_id = "";
}

/// <summary>The remote document of windows.</summary>
public sealed class LimitedOfferList
{
    public List<LimitedOfferData>? limited_offers;
}
