namespace Vorhelm.Game;

/// <summary>
/// Previews a hero pack. The hero stands on a stage of its own, so that an offer which arrives during an enrage
/// cannot disturb the hero in the world or the loadout.
/// </summary>
public sealed class UiPackHero3D : PausingOffer
{
    /// <summary>The position of a preview that the controller never offers.</summary>
    public const int ShopOnly = -1;

    /// <summary>The hero on the stage, and the light behind it.</summary>
    public required SceneObject bgCharacter;
    public required int skinId;
    public required string productID;
    public required int idWp;
    public required int idRarityWp;
    public required Text txtWeapon;
    public required Button buttonBuy;
    public required SceneObject btnOwned;
    public required Button next;
    public required Button previous;
    public int idPopup = ShopOnly;

    /// <summary>1 when opened from the HUD, 0 from the shop.</summary>
    public int openType;

    public bool IsOwned => SkinManager.Instance.CheckSkinIDAvailabel(skinId);

    private static PackSkin3DController Previews => UIManager.Instance.packSkin3DController;

    public override void Open()
    {
        ShowStage(true);
        buttonBuy.SetActive(!IsOwned);
        btnOwned.SetActive(IsOwned);
        buttonBuy.Owner.FindInChildren<Text>()!.Value = IAPManager.Instance.GetPriceString(productID);
        txtWeapon.Value = $"{(WeaponRarity)idRarityWp} {ShopDailyManager.Instance.GetWeaponTypeName(idWp)}";

        var canBrowse = !Previews.isFromShop && idPopup != ShopOnly;
        next.SetActive(canBrowse && TutorialData.Instance.phaseShowIconSkinHero > idPopup);
        previous.SetActive(canBrowse && idPopup > 0 && !Previews.packHero3Ds[idPopup - 1].IsOwned);
        base.Open();
    }

    public override void Close()
    {
        PutAway();
        Previews.RefreshIcon();
        if (Previews.isShowFirstTime && !IsOwned)
        {
            Previews.ShowIconOf(idPopup);
            var name = SkinManager.Instance.CharacterList[skinId].skinName;
            UIManager.Instance.uiPopupUnlockFeature.UnlockFeature(Previews.iconSkinHero, name);
        }

        Previews.isShowFirstTime = false;
    }

    /// <summary>Closes without pointing out the HUD icon: the player is not done with the offer.</summary>
    public void PutAway()
    {
        ShowStage(false);
        base.Close();
    }

    public void OnClickBuy()
    {
        Previews.openType = openType;
        Previews.isShowFirstTime = false;
        PutAway();
        Previews.RefreshIcon();
        IAPManager.Instance.Buy(productID);
    }

    protected override void OnCreated()
    {
        buttonBuy.OnClick.Add(OnClickBuy);
        next.OnClick.Add(() => Previews.ShowPackById(idPopup + 1));
        previous.OnClick.Add(() => Previews.ShowPackById(idPopup - 1));
    }

    private void ShowStage(bool show)
    {
        Previews.cameraPackSkin3D.SetActive(show);
        bgCharacter.SetActive(show);
    }
}
