namespace Vorhelm.Game;

/// <summary>The wallet.</summary>
[Pending]
public class CurrencyManager : Manager<CurrencyManager>
{
    public void Init() { }

    public Currency GetCurrency(int id) => new();

    public bool CanAfford(CurrencyType type, float amount) => false;

    public void AddCurrency(int id, float number, bool overlimit = false) { }

    public void AddCurrency(CurrencyType type, float number, bool overlimit = false) { }

    public void AddCurrencyWithDelayUI(int id, float number, float delay, bool overlimit = false) { }

    public void SubCurrency(int id, float number) { }

    public void SubCurrency(CurrencyType type, float number) { }

    public void SetNumberCurrency(int id, float number) { }

    public void UpdateUI(int id) { }
}
