namespace Vorhelm.Game;

/// <summary>Deliver a currency at a base. Any amount of it fills the whole mission.</summary>
public sealed class Mission_BringCurrencyToBase()
    : MissionMB(MissionType.BringCurrencyBackToBase, EventName.Mission_BringCurrencyBackToBase)
{
    public CurrencyType currencyType;
    public int number;

    public override int Max => number;

    public override int WorthOf(object? data) =>
        data is IEnumerable<CargoManager.CargoInfo> cargo && cargo.Any(entry => entry.id == (int)currencyType)
            ? number
            : 0;
}
