/*
 * Brings the interface up to date after a product has been granted, then logs the purchase.
 * RefreshScreens first updates what may concern any product, then RefreshOwnScreen handles the
 * panels tied to this id, and PurchaseEventOf names the analytics event. An id that neither switch
 * knows passes through without effect, so a new product with a screen or event of its own needs a
 * case in each. The methods are static and keep no state.
 */
using static Vorhelm.Game.IAPPack;

namespace Vorhelm.Game;

// The screens that follow a grant, and its analytics.
public sealed partial class IAPManager
{
    private static void RefreshScreens(string id)
    {
        Shop.RefreshAfterPurchase(id);
        if (Ui.uiPanelFirstPurchase.ActiveSelf)
            Ui.uiPanelFirstPurchase.UpdateUI();
        // A popup is closed only if it is open and shows this very pack; when none matches, Find
        // gives null and nothing happens.
        Ui.listPopupPackZone.Find(popup => popup.ActiveSelf && popup.pack.productId == id)?.Close();
        RefreshOwnScreen(id);
        // Most of the work is done by now, so a product whose event name is null only skips the
        // logging.
        if (PurchaseEventOf(id) is { } name)
            FirebaseManager.Instance.LogEventWithOneParam(name);
    }

    private static void RefreshOwnScreen(string id)
    {
        switch (id)
        {
            case vorhelmium_pack_1:
                Log.Info("kho co loi");
                break;
            // With the popup closed the guard fails, no other case matches and the switch does
            // nothing.
            case stater_pack when Ui.uiPopupStarterPack.ActiveSelf:
                Ui.uiPopupStarterPack.Close();
                break;
            case monthly_pass_2 or monthly_pass_3:
                BaseManager.Instance.CheckMonthlySub();
                Ui.uiPanelMonthlyPass.UpdateUi();
                Ui.uiPanelMonthlyPassUpdate.UpdateUi();
                break;
            case boss_pass_1 or boss_pass_2 or boss_pass_3:
                Ui.uiPanelBossPass.UpdateUi();
                break;
            case xmas_pass_2025:
                Ui.uiXmasPassPanel.UpdateUi();
                Ui.uiXmasPassPanel.btnBuyXmasPass.SetActive(false);
                Ui.uiXmasPassPanel.popupBuyXmasPass.UpdateButtonBuy();
                break;
            case lunar_pack_1 or lunar_pack_2 or lunar_pack_4:
                Ui.uiPanelPackLunar.UpdatePackLunarUI();
                break;
            case lunar_irsa_pack_1 or lunar_irsa_pack_2:
                Ui.uiPanelPackIrsa.UpdateUi();
                break;
            // This pack also takes its button off the gameplay panel, which the other two Irsa
            // packs leave alone.
            case lunar_irsa_pack_3_2:
                Ui.GameplayPanel.btnPackIrsa.SetActive(false);
                Ui.uiPanelPackIrsa.UpdateUi();
                break;
        }
    }

    /// <summary>
    /// Where id[^1] is used, the last character of the product id becomes the end of the event
    /// name, so changing such an id also changes its event. The name for lunar_irsa_pack_3_2 is
    /// written out in full instead.
    /// </summary>
    private static string? PurchaseEventOf(string id) =>
        id switch
        {
            hero_pack_1 or hero_pack_2 or hero_pack_3 or hero_pack_4 or hero_pack_5 or hero_pack_6 =>
                $"IAP_buy_{id}_from_" + (Ui.packSkin3DController.openType == 1 ? "home" : "shop"),
            lunar_pack_1 or lunar_pack_2 or lunar_pack_3 or lunar_pack_4 => "IAP_Lunar_Complete_pack_" + id[^1],
            lunar_irsa_pack_1 or lunar_irsa_pack_2 => "IAP_Lunar_Complete_Irsa_" + id[^1],
            lunar_irsa_pack_3_2 => "IAP_Lunar_Complete_Irsa_3",
            _ => null,
        };
}
