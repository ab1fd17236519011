namespace Vorhelm.Game;

/// <summary>What the hero carries back to the base.</summary>
[Pending]
public partial class CargoManager : Manager<CargoManager>
{
    public Group baseCG = Dummy.Of<Group>();
    public Group baseCG_cargoBar = Dummy.Of<Group>();

    public virtual void Init() { }

    public virtual void UpdateUI() { }

    public virtual void AddCurrenciesToCargo(int id, float amount) { }

    public virtual void ClearSpecificCurrency(CurrencyType type) { }

    public void ClearCollectedCurrencies() { }

    public void DisableCargoText() { }

    public List<CargoInfo> GetCollectedCurrencies() => [];

    public float GetTotalCurrencyAmount() => 0;
}
