namespace Vorhelm.Game;

/// <summary>The wallet and the cargo that the hero carries.</summary>
public sealed class CurrencyData() : SaveRecord<CurrencyData>(SaveKey.CurrencyData)
{
    private const int AscendCoreWeeklyCap = 1000;

    /// <summary>Indexed by <see cref="CurrencyType"/>.</summary>
    [Positional]
    public List<Currency> Currency = [];
    public List<CargoManager.CargoInfo> CargoInfo = [];

    /// <summary>What the courier carries. It lies here so that one save moves an amount from cargo to load to wallet.</summary>
    public List<CargoManager.CargoInfo> courierLoad = [];

    /// <summary>What a fallen hero spilled and nobody has collected, kept beside the cargo that it goes back into.</summary>
    public List<CargoManager.SpilledCargo> spilled = [];
    public bool firstTimeOpal;
    public bool firstTimeRunes;
    public bool firstTimeEmerald;
    public bool firstTimeSapphire;
    public bool firstTimeRuby;
    public int ascendCoreWeeklyCap = AscendCoreWeeklyCap;

    /// <summary>Rewards that are claimed and not yet paid. Kept with the wallet, so that one write settles them.</summary>
    public Dictionary<CurrencyType, int> owed = [];

    protected override void StateDomains(RecordDomain domain)
    {
        var kinds = Enum.GetValues<CurrencyType>().Length;
        domain.AtMost(Currency, kinds);
        domain.Each(Currency, entry =>
        {
            // A balance has no cap: play can grow it as far as a single-precision number goes, so it keeps what it has.
            domain.NotNegative(ref entry.num);
            // A wallet entry holds no value of its own.
            domain.Within(ref entry.value, 0, 0);
        });
        StateLoad(domain, CargoInfo, kinds);
        StateLoad(domain, courierLoad, kinds);
        domain.Keep(spilled, piece =>
            piece.world is >= 0 and < ContentIds.WorldCount && piece.id >= 0 && piece.id < kinds
        );
        domain.Each(spilled, piece => domain.NotNegative(ref piece.number));
        domain.Within(ref ascendCoreWeeklyCap, 0, AscendCoreWeeklyCap, AscendCoreWeeklyCap);
        // What a reward screen still owes: one reward each, so far from where adding the next would overflow.
        domain.NotNegative(owed);
        domain.Count(owed);
    }

    private static void StateLoad(RecordDomain domain, List<CargoManager.CargoInfo> load, int kinds)
    {
        domain.Keep(load, carried => carried.id >= 0 && carried.id < kinds);
        domain.Each(load, carried => domain.NotNegative(ref carried.number));
    }
}
