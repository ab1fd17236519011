namespace Vorhelm.Game;

/// <summary>One counter of the HUD's currency strip.</summary>
public sealed class CurrencyZoneUi : Component
{
    public CurrencyType currencyType;

    public float GetNumCurrency() => CurrencyManager.Instance.Balance(currencyType);
}
