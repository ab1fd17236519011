/*
 * Draws the cargo on the HUD from the list that the rest of the class keeps; nothing here changes
 * an amount. Each change to the cargo is followed by UpdateUI, which compares the total with the
 * limit, sets the bar, the load text and the arrow, and then rewrites the counters. The one thing
 * remembered between refreshes is tweenID, which tells whether the pulse is already running.
 */
using System.Globalization;

namespace Vorhelm.Game;

public partial class CargoManager
{
    public const float IconScale = 1.4f;

    private const string IconTag = " <sprite=0>";

    /// <summary>
    /// Largest first, because Format takes the first row that the number reaches. Except for "Qu",
    /// a row starts at ten times its divisor, so 9999 stays "9999" and 10000 becomes "10K".
    /// </summary>
    private static readonly (float From, float Divisor, string Suffix)[] Magnitudes =
    [
        (1e18f, 1e18f, "Qu"),
        (1e16f, 1e15f, "Q"),
        (1e13f, 1e12f, "T"),
        (1e10f, 1e9f, "B"),
        (1e7f, 1e6f, "M"),
        (1e4f, 1e3f, "K"),
    ];

    public required Image cargoBar;
    public required Image cargoBarFull;
    public required Text cargoStat;
    public required Text CoinTxt;
    public required Text RuneTxt;
    public required Text OpalTxt;
    public required Text EmeralTxt;
    public required Text SapphireTxt;
    public required Text RubyTxt;

    /// <summary>The whole display and its bar, for the scenes that fade them out.</summary>
    public required Group baseCG;
    public required Group baseCG_cargoBar;
    public required SceneObject iconCargo;

    /// <summary>The pulse of <see cref="cargoStat"/>; 0 while there is room.</summary>
    public int tweenID;

    /// <summary>
    /// Built at first use and then kept, so a Text field that is replaced later is not picked up.
    /// </summary>
    private Text[] Counters => field ??= [CoinTxt, RuneTxt, OpalTxt, EmeralTxt, SapphireTxt, RubyTxt];

    /// <summary>
    /// Keeps at most one decimal: 12345 passes the 1e4 row, is divided by 1000 and gives "12.3K".
    /// The invariant culture keeps the point whatever the player's locale.
    /// </summary>
    public static string Format(float number)
    {
        foreach (var (from, divisor, suffix) in Magnitudes)
        {
            if (number >= from)
                return (number / divisor).ToString("0.#", CultureInfo.InvariantCulture) + suffix;
        }

        return number.ToString("0", CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the load against the limit, and turns the arrow to the base on or off.</summary>
    public virtual void UpdateUI()
    {
        var (total, isFull) = (GetTotalCurrencyAmount(), IsFull);
        IndicatorSystem.Instance.canShowIndicator = isFull;
        cargoBar.FillAmount = total / Limit;
        cargoBarFull.SetActive(isFull);
        cargoStat.Value = isFull ? "MAXED" : $"{total:0}/{Limit:0}";
        if (!isFull)
            StopPulsing();
        else if (tweenID == 0)
            StartPulsing();
        ShowCounters();
    }

    public void DisableCargoText()
    {
        foreach (var counter in Counters)
            counter.SetActive(false);
    }

    private static Tween Pulse(SceneObject target, float scale, float seconds) =>
        target.ScaleTo(scale, seconds).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopStyle.Yoyo);

    /// <summary>
    /// Called only while tweenID is 0, so refreshes of a full cargo do not stack pulses. The loops
    /// do not end by themselves; StopPulsing cancels them through their objects, not by the id.
    /// </summary>
    private void StartPulsing()
    {
        Pulse(iconCargo, 1.7f, 0.5f);
        tweenID = Pulse(cargoStat.Owner, 1.2f, 1).Id;
    }

    private void StopPulsing()
    {
        iconCargo.CancelTweens();
        // Cancelling can catch a scale in mid-pulse, so both are put back to their resting size.
        iconCargo.LocalScale = new Vector3(IconScale);
        cargoStat.Owner.CancelTweens();
        cargoStat.Owner.LocalScale = Vector3.One;
        tweenID = 0;
    }

    private void ShowCounters()
    {
        // A currency whose entry was removed is not reached by the loop below, so without this its
        // old amount would stay.
        foreach (var counter in Counters)
            counter.Value = "0" + IconTag;

        foreach (var entry in collectedCurrencies)
        {
            if (CounterOf((CurrencyType)entry.id) is not { } counter)
            {
                Log.Warning($"Unknown cargo ID: {entry.id}");
                continue;
            }

            counter.Value = Format(entry.number) + IconTag;
            counter.SetActive(entry.number > 0);
        }
    }

    /// <summary>
    /// Null for a currency without a counter here, which ShowCounters logs and passes over so that
    /// the others still appear.
    /// </summary>
    private Text? CounterOf(CurrencyType type) =>
        type switch
        {
            CurrencyType.Coin => CoinTxt,
            CurrencyType.Runes => RuneTxt,
            CurrencyType.Opal => OpalTxt,
            CurrencyType.Emerald => EmeralTxt,
            CurrencyType.Sapphire => SapphireTxt,
            CurrencyType.Ruby => RubyTxt,
            _ => null,
        };
}
