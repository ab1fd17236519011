namespace Vorhelm.Game;

/// <summary>The wallet and the cargo that the hero carries.</summary>
public sealed class CurrencyData() : SaveRecord<CurrencyData>(SaveKey.CurrencyData)
{
    /// <summary>Indexed by <see cref="CurrencyType"/>.</summary>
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
    public int ascendCoreWeeklyCap = 1000;

    /// <summary>Rewards that are claimed and not yet paid. Kept with the wallet, so that one write settles them.</summary>
    public Dictionary<CurrencyType, int> owed = [];
}
