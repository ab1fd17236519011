namespace Vorhelm.Game;

/// <summary>A price in Coin and the five ores, as stat, slot and forge levels ask it.</summary>
public readonly record struct UpgradeCost(
    float Coin,
    float Runes,
    float Opal,
    float Emerald,
    float Sapphire,
    float Ruby
)
{
    /// <summary>In the order in which they are tested, paid, shown and reported.</summary>
    public static readonly IReadOnlyList<CurrencyType> CURRENCY_IDS =
    [
        CurrencyType.Coin,
        CurrencyType.Runes,
        CurrencyType.Opal,
        CurrencyType.Emerald,
        CurrencyType.Sapphire,
        CurrencyType.Ruby,
    ];

    public bool IsAffordable => CURRENCY_IDS.All(IsCovered);

    public float GetCostByCurrencyID(CurrencyType id) =>
        id switch
        {
            CurrencyType.Coin => Coin,
            CurrencyType.Runes => Runes,
            CurrencyType.Opal => Opal,
            CurrencyType.Emerald => Emerald,
            CurrencyType.Sapphire => Sapphire,
            CurrencyType.Ruby => Ruby,
            _ => 0,
        };

    /// <summary>Whether the wallet holds this price's share of one currency.</summary>
    public bool IsCovered(CurrencyType id) => CurrencyManager.Instance.Balance(id) >= GetCostByCurrencyID(id);

    public void Pay()
    {
        foreach (var id in CURRENCY_IDS.Where(IsAsked))
            CurrencyManager.Instance.SubCurrency(id, GetCostByCurrencyID(id));
    }

    public void LogSpent(string purchase)
    {
        foreach (var id in CURRENCY_IDS.Where(IsAsked))
            FirebaseManager.Instance.LogEvent($"{id}_Spent_{purchase}", ("amount", (int)GetCostByCurrencyID(id)));
    }

    private bool IsAsked(CurrencyType id) => GetCostByCurrencyID(id) > 0;
}
