/*
 * Turns a paid product id into its content. HandleIAP runs Grant under Guarded, then counts the
 * purchase, notes the order, saves, and only then updates the screens. Grant tries the products
 * that need no purchase record first, then power packs, then Vorhelmium and one-time packs, which
 * it marks as bought. A refusal or an exception on the way ends in false, before anything is
 * counted or saved here.
 */
using static Vorhelm.Game.IAPPack;

namespace Vorhelm.Game;

// What each product gives.
public sealed partial class IAPManager
{
    private static UIManager Ui => UIManager.Instance;

    /// <summary>Grants a product and counts the purchase. False when it could not be granted, and so is not counted.</summary>
    public bool HandleIAP(string productId, string? orderId = null)
    {
        // From here on the base id is used for the grant, the count and the screens alike.
        var id = GetBaseProductIdForReward(productId);
        Log.Info("Handle IAP: " + id);
        if (!Guarded(() => Grant(id)))
            return false;

        AddPurchaseCount(id);
        // Noted only after a successful grant, and written by the same save as the count and the
        // isBuy mark.
        if (orderId != null)
            IAPData.Instance.grantedOrders.Add(orderId);
        IAPData.Instance.Save();

        // The content is the player's by now, so a screen that fails must not have it delivered again.
        Guarded(() =>
        {
            UiRewardPanelShop.Current.PayPending();
            RefreshScreens(id);
            return true;
        });
        return true;
    }

    /// <summary>
    /// Turns an exception into a logged message and false. What the step did before it threw is not
    /// undone.
    /// </summary>
    private static bool Guarded(Func<bool> step)
    {
        try
        {
            return step();
        }
        catch (Exception error)
        {
            Log.Error("PELLAM something happen with handle iap: " + error.Message);
            return false;
        }
    }

    private bool Grant(string id)
    {
        // These products return before the record is looked up, so a missing record does not stop
        // them and isBuy is left alone.
        if (GrantWithoutRecord(id) is { } grant)
        {
            grant();
            return true;
        }

        // The exception ends in Guarded, so HandleIAP returns false.
        var record = GetIapInfo(id) ?? throw new InvalidOperationException($"{id} has no purchase record.");
        // Power packs may sell several times and set isBuy by their own limit, so they must not
        // reach the assignment below.
        if (IsPowerPack(id))
            return HandlePowerPackPurchase(id, record);

        // Reads isBuy before it is set below. The first purchase gives the amount times
        // FirstPurchaseFactor, later ones the plain amount.
        if (ProductRewards.Vorhelmium.TryGetValue(id, out var amount))
            Shop.BuyVorhelmium(record.isBuy ? amount : amount * ProductRewards.FirstPurchaseFactor);
        else
            GrantOneTimePack(id);
        record.isBuy = true;
        return true;
    }

    /// <summary>
    /// Returns the action instead of running it, so that null can mean that the product needs a
    /// record. Products that are no longer sold get an action that only logs, which still lets the
    /// purchase count.
    /// </summary>
    private static Action? GrantWithoutRecord(string id) =>
        id switch
        {
            character_pack_1 => () => SkinManager.Instance.UnlockSkin(ProductRewards.PhantomNyx),
            character_pack_2 => () => SkinManager.Instance.UnlockSkin(ProductRewards.WarlordLeona),
            monthly_pass_2 or monthly_pass_3 => () => MonthlyPassManager.Instance.ActivateMonthlyPass(id),
            boss_pass_1 or boss_pass_2 or boss_pass_3 => () => MonthlyPassManager.Instance.ActiveBossPass(id),
            xmas_pass_2025 => () => MonthlyPassManager.Instance.Activepass(id),
            growth_path_pro => GrowthPathManager.Instance.OnProPassPurchased,
            growth_path_elite => GrowthPathManager.Instance.OnElitePassPurchased,
            skip_ads_ticket_1 or skip_ads_ticket_2 or skip_ads_ticket_3 => () => ProductRewards.Present(id),
            monthly_pass_1 or lunar_irsa_pack_3 => () => Log.Info($"[IAP] {id} is no longer sold and only counts."),
            _ => null,
        };

    private static void GrantOneTimePack(string id)
    {
        var halloween = Ui.uiOfferHalloweenPanel;
        // The guarded arm of halloween_pack_4 must stand before the plain one: an owner of Rei
        // gets Nyx, and anyone else gets Rei. Ids without an arm of their own are presented from
        // ProductRewards.
        Action grant = id switch
        {
            hero_pack_1 or hero_pack_2 or hero_pack_3 or hero_pack_4 or hero_pack_5 or hero_pack_7 => () =>
                Shop.BuyHeroPack(ProductRewards.AmountIn(id, CurrencyType.GachaTicket), ProductRewards.HeroIn(id)),
            stater_pack or epic_deal_pack or heroic_deal_pack or mythic_deal_pack or ancient_deal_pack => () =>
                GrantDeal(id),
            halloween_pack_1 => halloween.RewardReiPack,
            halloween_pack_2 => halloween.RewardNyxPack,
            halloween_pack_3 => halloween.RewardBothPack,
            halloween_pack_4 when SkinManager.Instance.CheckSkinIDAvailabel(ProductRewards.GunslingerRei) =>
                halloween.RewardNyxPack,
            halloween_pack_4 => halloween.RewardReiPack,
            lunar_pack_energy => LunarEnergyManager.Instance.EnableIAPBypass,
            lunar_pack_3 => Ui.uiPanelPackLunar.BuyPackLunar3,
            lunar_lixi_pack => LunarLixiManager.Instance.OnLunarPackPurchased,
            _ => () => ProductRewards.Present(id),
        };
        grant();
    }

    private static void GrantDeal(string id)
    {
        // Single throws unless the deal holds exactly one RandomWeapons entry. That happens before
        // BuyOfferPack, so such a deal gives nothing.
        var weapons = ProductRewards.Of(id).OfType<RandomWeapons>().Single();
        Shop.BuyOfferPack(
            ProductRewards.AmountIn(id, CurrencyType.Crystal),
            ProductRewards.AmountIn(id, CurrencyType.WeaponSoul),
            ProductRewards.AmountIn(id, CurrencyType.GachaTicket),
            weapons.Rarity,
            weapons.Count
        );
    }

    private bool HandlePowerPackPurchase(string id, IAP record)
    {
        var card = Shop.GetPowerPackByProductId(id);
        // A pack whose weapon the player must choose is refused while no choice is pending.
        // Nothing has been handed out at this point.
        if (card?.RequiresWeaponSelectBeforeBuy() == true && !HasPendingPackWeaponSelection(id))
        {
            Log.Warning(
                "[IAP] Power pack weapon-select: chưa có lựa chọn weapon — bỏ qua trao thưởng. Mua qua popup chọn weapon."
            );
            return false;
        }

        if (!Shop.BuyPowerPack(id))
            return false;

        // HandleIAP raises purchaseCount only after this method, hence the + 1. With a limit of 3
        // and a count of 2, this purchase is the third and sells the pack out. The |= keeps an
        // earlier mark.
        record.isBuy |= record.purchaseCount + 1 >= card!.limitBuy;
        return true;
    }
}
