/*
 * Answers whether a configured window is open, how long it has left and whether its product can
 * still be bought. Windows are looked up in offerList by their own id or by the product they sell.
 * The time checks rest on TimeSinceStart, which reads the start text and compares it with Now,
 * while the sale checks also ask IAPManager for the purchase record. Nothing is cached, so an
 * answer can change between two calls.
 */
using System.Globalization;

namespace Vorhelm.Game;

/// <summary>The windows of timed offers and events. Every answer is worked out anew from server time.</summary>
public sealed partial class LimitOfferManager : Manager<LimitOfferManager>
{
    public const string HalloweenOffer = "halloween_offer";

    public List<LimitedOfferData> offerList = [];

    private static DateTime Now => WorldTimeAPI.Present?.Currentdatetime ?? Clock.UtcNow;

    /// <summary>
    /// Both ends count as open. A window of 3 days is active from 0 to exactly 3 days after its
    /// start. An unreadable start gives null, which fails the first comparison, so the window is
    /// inactive.
    /// </summary>
    public bool IsOfferActive(LimitedOfferData offer) =>
        TimeSinceStart(offer) >= TimeSpan.Zero && TimeRemaining(offer) >= TimeSpan.Zero;

    /// <summary>Negative once the window has ended, and zero when its start cannot be read.</summary>
    public TimeSpan TimeRemaining(LimitedOfferData offer) =>
        TimeSpan.FromDays(offer.duration_days) - TimeSinceStart(offer) ?? TimeSpan.Zero;

    public TimeSpan TimeRemainingById(string id) => WindowNamed(id) is { } offer ? TimeRemaining(offer) : TimeSpan.Zero;

    public TimeSpan TimeRemainingByIapId(string iapId) =>
        WindowSelling(iapId) is { } offer ? TimeRemaining(offer) : TimeSpan.Zero;

    public bool CanBuyLimitedOffer(string iapId) => WindowSelling(iapId) is { } offer && IsOnSale(offer);

    /// <summary>True unless the window is open and its product is still to be had.</summary>
    public bool CheckOfferIsBuy(string id) => WindowNamed(id) is not { } offer || !IsOnSale(offer);

    public List<LimitedOfferData> GetOfferIsActive() => offerList.FindAll(IsOfferActive);

    public LimitedOfferData? GetXmasEventConfig() => WindowNamed("xmas_event");

    public LimitedOfferData? GetLunarEventConfig() => WindowNamed("lunar_event");

    public string ConvertTimeSpanToString(TimeSpan span) => Countdowns.WithHours(span);

    public string ConvertTimeSpanToDHM(TimeSpan span) => $"{span.Days:D2}d:{span.Hours:D2}h:{span.Minutes:D2}m";

    public string ConvertTimeSpanToDays(TimeSpan span) => $"{span.Days}d left";

    /// <summary>
    /// Ended or unknown windows give an empty text. With 2 days and 5 hours left it reads "2d
    /// left", and with 5 hours and 7 minutes "00d:05h:07m".
    /// </summary>
    public string GetRemainingTimeTextByIapId(string iapId) =>
        TimeRemainingByIapId(iapId) switch
        {
            { Ticks: <= 0 } => "",
            { Days: > 0 } left => ConvertTimeSpanToDays(left),
            var left => ConvertTimeSpanToDHM(left),
        };

    /// <summary>
    /// Null when the start does not parse. A start with an offset is converted to UTC, and one
    /// without is taken as it stands.
    /// </summary>
    private static TimeSpan? TimeSinceStart(LimitedOfferData offer) =>
        DateTime.TryParse(offer.start, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var start)
            ? Now - start
            : null;

    /// <summary>
    /// A product without a purchase record fails the pattern too, so it is not on sale.
    /// </summary>
    private bool IsOnSale(LimitedOfferData offer) =>
        IsOfferActive(offer) && IAPManager.Instance.GetIapInfo(offer.iap_id) is { isBuy: false };

    private LimitedOfferData? WindowNamed(string id) => offerList.Find(offer => offer.id == id);

    /// <summary>
    /// Windows that only mark an event have an empty iap_id, so without this check an empty
    /// argument would find one of them.
    /// </summary>
    private LimitedOfferData? WindowSelling(string iapId) =>
        string.IsNullOrEmpty(iapId) ? null : offerList.Find(offer => offer.iap_id == iapId);
}
