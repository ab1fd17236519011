namespace Vorhelm.Game;

/// <summary>One currency of a price, red while the wallet is short of it.</summary>
public sealed class UI_CharacterUpgradeItemCurrency : Component
{
    public required Text txtNumber;
    public required Image iconCurrency;

    public static Color PriceColor(bool enough) => enough ? Color.White : new Color(1, 0, 0, 1);

    public void Init(CurrencyType idCurrency, float number)
    {
        SetActive(true);
        txtNumber.Value = FunctionManager.Instance.FormatCurrency(number);
        iconCurrency.Sprite = FunctionManager.Instance.GetCurrencyIcon(idCurrency);
    }

    public void UpdateStateEnoughToUse(bool enough) => txtNumber.Color = PriceColor(enough);
}
