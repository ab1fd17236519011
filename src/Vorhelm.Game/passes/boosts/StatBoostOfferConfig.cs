namespace Vorhelm.Game;

/// <summary>The boosts that gifts draw from, and the pace of their popup.</summary>
public sealed class StatBoostOfferConfig : Asset
{
    public int slotCount = 3;
    public float allowCloseDelaySeconds = 3;
    public float revealDurationSeconds = 0.35f;
    public CurrencyType vorhelmiumCurrencyType = CurrencyType.Crystal;
    public List<StatBoostOfferEntry> offers = [];

    /// <summary>Draws a gift's offers: a fixed one first, no stat twice, and only those that cost an ad.</summary>
    public List<StatBoostOfferEntry> BuildOffers()
    {
        var pool = offers.FindAll(offer => offer.costType == StatBoostCostType.Ads);
        if (pool.Count == 0 && offers.Count > 0)
            Log.Warning("[StatBoostGiftManager] The configuration has no Ads offers.");

        List<StatBoostOfferEntry> drawn = [];
        if (PickRandomUniqueByStat(pool.Where(offer => offer.isFixedStat), drawn) is { } leader)
            drawn.Add(leader);

        var randomGroup = pool.FindAll(offer => !offer.isFixedStat);
        while (
            drawn.Count < Math.Max(slotCount, 1)
            && (PickRandomUniqueByStat(randomGroup, drawn) ?? PickRandomUniqueByStat(pool, drawn)) is { } next
        )
            drawn.Add(next);
        return drawn;
    }

    private static StatBoostOfferEntry? PickRandomUniqueByStat(
        IEnumerable<StatBoostOfferEntry> pool,
        List<StatBoostOfferEntry> drawn
    )
    {
        var unused = pool.Where(offer => drawn.TrueForAll(other => other.statType != offer.statType)).ToList();
        return unused.Count > 0 ? Rng.Pick(unused) : null;
    }
}
