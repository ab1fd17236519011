/*
 * Turns a paid product into grants and reward tiles, then opens the reward panel. Skins and
 * weapons are granted before their tiles are added, and ShowNoticeReward comes last so that the
 * panel opens with its tiles in place. Power packs take a longer path, since their weapons can
 * come from an earlier choice and their contents may depend on the card's current step.
 * RefreshAfterPurchase is a separate call that updates the cards.
 */
namespace Vorhelm.Game;

// What the purchase flow asks of the shop once a product is paid.
public partial class UiPanelShop
{
    /// <summary>Adds the presenter's tiles, which pay the currencies. Heroes and weapons are the caller's to grant.</summary>
    public void InitReward(int numSoul, int numVorhelmium, int numTicket, RewardHero? rwHero, List<Weapon>? rwWeapon)
    {
        // Amounts of zero or less add no tile. A null hero or weapon list is skipped, but an empty
        // weapon list is still passed on.
        if (numSoul > 0)
            uiRewardPanelShop.InitRwSoul(numSoul);
        if (numVorhelmium > 0)
            uiRewardPanelShop.InitRwVorhelmium(numVorhelmium);
        if (rwHero != null)
            uiRewardPanelShop.InitRwHero(rwHero.icon, rwHero.name);
        if (rwWeapon != null)
            uiRewardPanelShop.InitRwWeapon(rwWeapon);
        if (numTicket > 0)
            uiRewardPanelShop.InitRwTicket(numTicket);
    }

    public void ShowNoticeReward() => uiRewardPanelShop.Open();

    public void BuyVorhelmium(int numVorhelmium)
    {
        InitReward(0, numVorhelmium, 0, null, null);
        ShowNoticeReward();
    }

    public void BuyOfferPack(int numVorhelmium, int numSoul, int numTicket, int idRarity, int numWeapon)
    {
        // AddToInventory runs while the arguments are evaluated, so the weapons are owned before
        // their tile is made.
        InitReward(numSoul, numVorhelmium, numTicket, null, new RandomWeapons(idRarity, numWeapon).AddToInventory());
        ShowNoticeReward();
    }

    public void BuyHeroPack(int numTicket, int idSkin)
    {
        SkinManager.Instance.UnlockSkin(idSkin);
        // A skin without an entry in HeroWeapons gives an empty list, and the pack still grants
        // the skin and its tickets.
        List<Weapon> weapons = ProductRewards.HeroWeapons.TryGetValue(idSkin, out var weapon)
            ? [weapon.AddToInventory()]
            : [];
        InitReward(0, 0, numTicket, new PackHero(idSkin).Tile, weapons);
        ShowNoticeReward();
    }

    public ItemBuyPowerPack? GetPowerPackByProductId(string productId) =>
        listPackPower.OfType<ItemBuyPowerPack>().FirstOrDefault(card => card.productId == productId);

    /// <summary>False when nothing was granted: the pack has no card, or its weapons have not been chosen.</summary>
    public bool BuyPowerPack(string productId)
    {
        if (GetPowerPackByProductId(productId) is not { } card)
        {
            Log.Warning("[UiPanelShop] BuyPowerPack: không tìm thấy ItemBuyPowerPack với productId = " + productId);
            return false;
        }

        if (card.RequiresWeaponSelectBeforeBuy() && !Store.HasPendingPackWeaponSelection(productId))
            return false;

        // Consumed only after both early exits, so returning false leaves a pending choice in
        // place for a later attempt.
        var weapons = card.ConsumePendingWeaponRewards();
        // A pack with a current step presents that step's reward; one without falls back to what
        // ProductRewards presents for its product id.
        if (card.GetCurrentStep() is { } step)
        {
            if (step.rewardKind == PowerPackRewardKind.Skin)
                SkinManager.Instance.UnlockSkin(step.skinId);
            ShowPowerPackReward(step, weapons);
        }
        else
        {
            uiRewardPanelShop.InitRwWeapon(weapons);
            ProductRewards.Present(productId);
        }

        return true;
    }

    public void ShowPowerPackSkinReward(PowerPackSkinStep step) => ShowPowerPackReward(step, []);

    /// <summary>Pays a step's tickets, but only shows its hero and weapons.</summary>
    public void ShowPowerPackReward(PowerPackSkinStep step, List<Weapon> weapons)
    {
        uiRewardPanelShop.InitRwWeapon(weapons);
        if (step.rewardKind == PowerPackRewardKind.LimitTicket)
            uiRewardPanelShop.InitRwTicketLimit(step.limitTicketAmount);
        else
            InitReward(0, 0, 0, new PackHero(step.skinId).Tile, null);
        ShowNoticeReward();
    }

    /// <summary>Brings every card in line with the purchase records.</summary>
    public void RefreshAfterPurchase(string productId)
    {
        var starter = listItemBuyOffer[0];
        // The starter card goes after its own purchase, and also after zone_bounty_1 if the shop
        // is active at that moment.
        if (productId == starter.productId || (productId == IAPPack.zone_bounty_1 && ActiveSelf))
            starter.SetActive(false);

        listItemBuyVorhelmium.ForEach(card => card.UpdateBonus());
        CheckPackHeroLimit();
        RefreshOffers();
        SetCurenncy();
    }
}
