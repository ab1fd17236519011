/*
 * Chooses the currency and amount that the ad bubble offers, from a table indexed by hero level.
 * The order of Currencies fixes the columns: after column 0, each currency has an amount and then
 * a weight. SetReward draws a currency by weight, while the tutorial calls can also name one. Both
 * routes end in Offer, which stores the reward and shows it on the HUD.
 */
using System.Globalization;

namespace Vorhelm.Game;

// What the bubble offers.
public partial class AdManager
{
    private const float LeastShare = 0.9f;
    private const float MostShare = 1.2f;
    private const int LastLevelWithoutLesson = 4;
    private const int TestCoins = 10_000;

    /// <summary>In the order of the table, which has an amount and a weight for each.</summary>
    private static readonly CurrencyType[] Currencies =
    [
        CurrencyType.Coin,
        CurrencyType.WeaponSoul,
        CurrencyType.Runes,
        CurrencyType.Opal,
        CurrencyType.Emerald,
        CurrencyType.Sapphire,
        CurrencyType.Ruby,
        CurrencyType.Topaz,
    ];

    public required Table csvData;

    protected override Table TablesInUse
    {
        get => csvData;
        set => csvData = value;
    }

    private static int HeroLevel => CharacterLevelsManager.Instance.level;

    /// <summary>Counts from 1; -1 for a currency that the bubble never offers.</summary>
    public static int GetCurrencyColumnIndex(CurrencyType type) =>
        Array.IndexOf(Currencies, type) is >= 0 and var index ? index + 1 : -1;

    /// <summary>
    /// Converts by name, so each entry of Currencies needs a member of the same name in
    /// MissionRewardType, or the parse throws. Other currencies become Coin.
    /// </summary>
    public static MissionRewardType GetMissionRewardType(CurrencyType type) =>
        Currencies.Contains(type) ? Enum.Parse<MissionRewardType>(type.ToString()) : MissionRewardType.Coin;

    /// <summary>A hero beyond the table gets its last line.</summary>
    public void SetReward()
    {
        ApplyBaseDataByVariant();
        // The level is the row index, capped at the last row: level 70 in a table of 61 rows reads
        // row 60. The table needs at least one row.
        var line = csvData.Rows[Math.Min(HeroLevel, csvData.Rows.Count - 1)];
        var pair = DrawPair(line);
        FirebaseManager.Instance.LogEventWithOneParam($"ShowPopup_AdsReward_{Currencies[pair]}");
        // Pair 0 has its amount in column 1 and pair 2 in column 5; an unreadable amount counts as
        // 0.
        Offer(Currencies[pair], Varied(Cell(line, 2 * pair + 1) ?? 0));
    }

    /// <summary>
    /// Here column counts currencies from 1, so 3 reads table column 5. A level beyond the table
    /// gives false, unlike in SetReward, and so does the -1 of an unknown currency, because Cell
    /// rejects negative columns.
    /// </summary>
    public bool TryGetBaseValueByCurrencyColumn(int column, out int value)
    {
        var amount = csvData.Rows.ElementAtOrDefault(HeroLevel) is { } line ? Cell(line, 2 * column - 1) : null;
        value = amount ?? 0;
        return amount.HasValue;
    }

    public bool ForceSpawnRewardAdsForTutorial()
    {
        if (!MayForceBubble())
            return false;

        SetReward();
        ShowBubbleAtOnce();
        return true;
    }

    /// <summary>
    /// Takes the amount from the table and varies it; with no readable amount nothing is offered.
    /// </summary>
    public bool ForceSpawnRewardAdsForTutorialByIdType(int idType) =>
        MayForceBubble()
        && TryGetBaseValueByCurrencyColumn(GetCurrencyColumnIndex((CurrencyType)idType), out var amount)
        && ForceSpawnRewardAdsForTutorialByIdType(idType, Varied(amount));

    public bool ForceSpawnRewardAdsForTutorialByIdType(int idType, int fixedAmount)
    {
        if (!MayForceBubble() || !Currencies.Contains((CurrencyType)idType))
            return false;

        // Offers at least 1, even if the amount was rounded down to 0.
        Offer((CurrencyType)idType, Math.Max(fixedAmount, 1));
        ShowBubbleAtOnce();
        return true;
    }

    public void testCurrency()
    {
        SetReward();
        Hud.btnAdsCurrency.SetActive(true);
    }

    public void TestForceSpawnRewardAdsForTutorial() =>
        ForceSpawnRewardAdsForTutorialByIdType((int)CurrencyType.Coin, TestCoins);

    /// <summary>
    /// Gives null for column 0 or below, a column past the end of the line, or text that isn't a
    /// whole number.
    /// </summary>
    private static int? Cell(TableRow line, int column) =>
        column > 0
        && column < line.Count
        && int.TryParse(line.Text(column), CultureInfo.InvariantCulture, out var number)
            ? number
            : null;

    /// <summary>
    /// Subtracts the weights in turn until the draw falls below zero. With weights 5, 0 and 3, a
    /// draw of 4 picks pair 0 and a draw of 5 picks pair 2; a zero weight can't be picked.
    /// </summary>
    private static int DrawPair(TableRow line)
    {
        var weights = Currencies.Select((_, pair) => Cell(line, 2 * pair + 2) ?? 0).ToArray();
        var drawn = weights.Sum() > 0 ? Rng.Range(0, weights.Sum()) : 0;
        foreach (var (pair, weight) in weights.Index())
        {
            drawn -= weight;
            if (drawn < 0)
                return pair;
        }

        // Reached when the weights add up to nothing, which leaves the first currency.
        return 0;
    }

    /// <summary>
    /// An amount of 1000 becomes something between 900 and 1200.
    /// </summary>
    private static int Varied(int amount) => (int)MathF.Round(Rng.Range(amount * LeastShare, amount * MostShare));

    private void Offer(CurrencyType currency, int amount)
    {
        (currenyCurrencyType, amountCurrency) = (currency, amount);
        Hud.SetValueReward(currency, amount);
    }

    /// <summary>
    /// Does more than test: if a bubble is already on offer, its button is shown again and the
    /// answer is false, so the waiting reward isn't replaced. Heroes up to level 4 are refused.
    /// </summary>
    private bool MayForceBubble()
    {
        if (HeroLevel <= LastLevelWithoutLesson)
            return false;

        if (adsCurrencyShow)
            Hud.btnAdsCurrency.SetActive(true);
        return !adsCurrencyShow;
    }

    /// <summary>
    /// Picks no reward itself, so callers go through Offer first.
    /// </summary>
    private void ShowBubbleAtOnce()
    {
        timeCountDown = 0;
        BeginTimeShowAds(afterClaim: false);
        ShowBubble();
    }
}
