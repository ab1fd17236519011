/*
 * Fills one gacha page with its prices, ad draws and pity counts. isLimited alone decides which
 * ticket balance and which ad counter are used, so both pages share this code. ShowPrices hands
 * the balance to the two draw buttons, and each decides for itself whether to ask for tickets.
 */
namespace Vorhelm.Game;

/// <summary>One page of the shop's skill gacha, the standard or the limited one, with the button that switches to it.</summary>
public sealed class GachaBanner : Component
{
    public bool isLimited;
    public required Group content;
    public required Button btnOpen;
    public required SceneObject layerDark;
    public required SceneObject notice;
    public required GachaDrawButton single;
    public required GachaDrawButton ten;
    public required Text txtPityGachaAdvance;
    public required Text txtPityGachaPower;
    public required Button adsGacha;
    public required Text txtCountGacha;
    public required SceneObject notiGachaAds;

    public CurrencyType Ticket => isLimited ? CurrencyType.GachaTicketLimit : CurrencyType.GachaTicket;

    public float Tickets => CurrencyManager.Instance.Balance(Ticket);

    /// <summary>
    /// Returned by reference, so a caller can count down the field in ShopCurrencyData through this
    /// property; saving it is left to the caller.
    /// </summary>
    public ref int AdDrawsLeft =>
        ref isLimited ? ref ShopCurrencyData.Instance.adsGachaLimit : ref ShopCurrencyData.Instance.adsGacha;

    /// <summary>
    /// With 7 tickets the single button shows 7/1 and asks for tickets, while the ten button falls
    /// back to premium currency. When isActive is false both price labels are hidden.
    /// </summary>
    public void ShowPrices(bool isActive)
    {
        single.ShowPrice(Tickets, isActive);
        ten.ShowPrice(Tickets, isActive);
        txtCountGacha.Value = $"{AdDrawsLeft}/1";
        notiGachaAds.SetActive(isActive && AdDrawsLeft > 0);
    }

    public void ShowPity(int toAdvanced, int toSuper)
    {
        LocalizeManager.Instance.SetLocalizedText(
            txtPityGachaAdvance,
            "uiPanelShop.gachaCountDrawAdvance",
            "",
            $"{toAdvanced}"
        );
        LocalizeManager.Instance.SetLocalizedText(
            txtPityGachaPower,
            "uiPanelShop.gachaCountDrawSuper",
            "",
            $"{toSuper}"
        );
    }
}
