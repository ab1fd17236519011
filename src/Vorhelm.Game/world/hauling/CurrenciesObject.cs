namespace Vorhelm.Game;

/// <summary>A currency pick-up.</summary>
[Pending]
public class CurrenciesObject : Component
{
    public CurrencyType currencyType;
    public float number;
}
