/*
 * Shows one hero's card and routes its click by how the hero is obtained. SetItem paints the card
 * from the hero's definition and saved progress; this class does not call it, so its user must do
 * so whenever either changes. A click opens the boss pass, asks to confirm a crystal purchase, or
 * claims a hero whose progress is complete. The last two end in Unlock, which presents the hero
 * and refreshes the shop.
 */
namespace Vorhelm.Game;

/// <summary>The card of a hero who is sold for premium currency, earned by progress, or won in the boss pass.</summary>
public sealed class ItemBuyHero : Component
{
    private const int RewardFrame = 0;
    private const int PricedFrame = 1;
    private const int OwnedFrame = 2;

    public required int idSkin;
    public required List<Sprite> listFrames;
    public required SceneObject owned;
    public required SceneObject cost;
    public required SceneObject ads;
    public required SceneObject layoutLock;
    public required Text textName;
    public required Text textCost;
    public required Text textReward;

    private static UiPanelShop Shop => UIManager.Instance.uiPanelShop;

    /// <summary>
    /// The id is a plain index here and in Saved, so it must be a valid position in both lists.
    /// </summary>
    private SkinCharacter skinCharacter => SkinManager.Instance.CharacterList[idSkin];

    private SkinCharacter Saved => SkinData.Instance.skinID[idSkin];

    private bool IsOwned => SkinManager.Instance.CheckSkinIDAvailabel(idSkin);

    public void SetItem()
    {
        var hero = skinCharacter;
        var isReward = hero.buyType == SkinCharacterBuyType.Reward;
        // Ownership wins over the way of buying. The sprites are picked by position, so the list
        // must hold reward, priced and owned in that order.
        Get<Image>().Sprite = listFrames[
            IsOwned ? OwnedFrame
            : isReward ? RewardFrame
            : PricedFrame
        ];
        owned.SetActive(IsOwned);
        layoutLock.SetActive(IsOwned);
        // An owned hero hides both of these; otherwise a reward hero shows ads, and the rest, boss
        // pass included, show the cost.
        cost.SetActive(!IsOwned && !isReward);
        ads.SetActive(!IsOwned && isReward);
        textName.Value = hero.skinName;
        textCost.Value = hero.buyType == SkinCharacterBuyType.BossPass ? " Bounty" : $"{hero.amount}";
        textReward.Value = $"{Saved.currentReward}/{Saved.maxReward}";
    }

    public void OnClickBtn()
    {
        if (IsOwned)
            return;

        switch (skinCharacter.buyType)
        {
            case SkinCharacterBuyType.BossPass:
                OpenBossPass();
                break;
            case SkinCharacterBuyType.IAP:
                AskToBuy();
                break;
            // A hero short of the goal, say at 3/5, matches no case, and the click does nothing.
            case SkinCharacterBuyType.Reward when Saved.currentReward >= Saved.maxReward:
                Unlock();
                break;
        }
    }

    protected override void OnStarted() => Get<Button>().OnClick.Add(OnClickBtn);

    private static void OpenBossPass()
    {
        var pass = UIManager.Instance.uiPanelBossPass;
        Shop.Close();
        pass.OpenFromInventory();
        // The pass covers the fight as the shop did, and resumes it when it closes.
        GameplayManager.Instance.isPause = true;
        // A missing record counts as not bought, so the purchase popup opens then too.
        if (MonthlyPassManager.Instance.GetInfoMonthyPass(IAPPack.boss_pass_1) is not { isBuy: true })
            pass.popupPurchasePass1.SetActive(true);
        FirebaseManager.Instance.LogEventWithOneParam("Feature_Bosspass_Open_Shop");
    }

    private void AskToBuy()
    {
        var hero = skinCharacter;
        FirebaseManager.Instance.LogEventWithOneParam("Shop_Click_Skin_" + idSkin);
        if (!CurrencyManager.Instance.CanAfford(CurrencyType.Crystal, hero.amount))
        {
            Shop.ShowNoticeNotEnoughMoney();
            return;
        }

        Shop.txtBuyConfirm.Value = $"Recruit {hero.skinName} for <sprite=0> {hero.amount}?";
        Shop.ShowBuyConfirm();
        Shop.btnOkayBuyConfirm.OnClick.Set(() =>
        {
            Shop.OnBtnOkayBuyConfirm();
            Unlock();
            // The price is taken as a negative amount, and the currency display is refreshed only
            // afterwards.
            CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, -hero.amount);
            Shop.SetCurenncy();
        });
    }

    private void Unlock()
    {
        ProductRewards.Present([new PackHero(idSkin)]);
        Shop.CheckPackHeroLimit();
        Shop.UpdateUiShop();
    }
}
