namespace Vorhelm.Game;

public partial class UIManager
{
    public void OpenGameplayPanel()
    {
        SelectWeaponPanel.Close();
        GameplayPanel.Open();
    }

    /// <summary>
    /// The menu button's dot. The lunar challenge's menu opens only the settings, so there the dot never shows: it
    /// would point at mail and gifts that the menu does not reach.
    /// </summary>
    public void ShowMenuNotice(bool isShown) => noticeMenu.SetActive(isShown && LNYChallengeManager.Present == null);

    /// <summary>The HUD shop button's dot, lit while its gacha, its offers or the daily market has something waiting.</summary>
    public void ShowShopNotice(ShopNoticeSource source, bool isWaiting) =>
        shopNotice.Set(source, isWaiting, notiBtnShop);

    public void CloseAllPanels()
    {
        SelectWeaponPanel.Close();
        GameplayPanel.Close();
    }

    public void OpenSelectWeaponPanel()
    {
        SelectSkillPanel.isFromHome = false;
        TutorialManager.Instance.SolveEquipSkill(1);
        GameplayManager.Instance.isPause = true;
        Announce("FeaturePopup_EquipmentInventory");
        SelectWeaponPanel.Open();
        MergeWeaponPanel.Close();
    }

    public void OpenWeaponTagListPopup() => WeaponTagListPopup.Open();

    public void OpenSkinCharacterPanel() => SkinCharacterPanel.Open();

    public void OpenSelectSkillPanel() => SelectSkillPanel.Open();

    public void OpenWeaponDetailPopup(Weapon weapon)
    {
        Click();
        DetailsFor(weapon).Open(weapon);
    }

    /// <summary>The details as the merge list and the ascend picker show them.</summary>
    public void OpenWeaponDatailPopupMerge(Weapon weapon)
    {
        OpenWeaponDetailPopup(weapon);
        DetailsFor(weapon).HideActions();
    }

    public void OpenSkillDetailPopup(int skillId, SkillRarityType type)
    {
        Click();
        SkillDetailPopup.Open(skillId, type);
    }

    public void OpenMergeWeaponPanel()
    {
        Announce("FeaturePopup_Merge");
        SelectWeaponPanel.Close();
        MergeWeaponPanel.Open();
    }

    public void OpenMergeResultPopup(Weapon baseWeapon, Weapon targetWeapon) =>
        MergeResultPopup.Open(baseWeapon, targetWeapon);

    public void OpenUiPanelShop()
    {
        TutorialManager.Instance.SolveUnlockGachaSkill(2);
        uiPanelShop.Open();
    }

    public void OpenCharacterUpgradePanel() => OpenAnnounced(CharacterUpgradePanel, "FeaturePopup_CharacterUpgrade");

    public void OpenGachaPanel() => OpenAnnounced(GachaPanel, "FeaturePopup_Gacha");

    public void OpenGachaUpgradePopup() => OpenAnnounced(GachaUpgradePopup, "FeaturePopup_GachaUpgrade");

    public void OpenPausePopup() => OpenAnnounced(PausePopup, "FeaturePopup_Setting");

    public void OpenPauseDungeonPopup() => OpenAnnounced(PauseDungeonPopup, "FeaturePopup_Setting");

    /// <summary>
    /// A fight's popups go when the fight ends, so that its result never shows under them and the place it returns to
    /// is not left with them open. Call it before the result pauses the game: closing the pause popup lifts the pause.
    /// </summary>
    public void CloseFightPopups()
    {
        if (PauseDungeonPopup.ActiveSelf)
            PauseDungeonPopup.Close();
    }

    public void OpenRatingPanel(Rating.Options options) => RatingPanel.Open(options);

    public void OpenMiniGameNoel()
    {
        if (!XmasPassData.Instance.isFirstTime)
        {
            minigameController.ToggleMinigame();
            return;
        }

        uiTipsNoelEvent.Open();
        uiTipsNoelEvent.isOpenByMinigame = true;
    }

    /// <summary>
    /// Only while the offer's window is open and it still has something that the player lacks. Over the prologue only
    /// its button shows.
    /// </summary>
    public void ShowPopupHalloweenOffer()
    {
        if (
            LimitOfferManager.Instance.CheckOfferIsBuy(LimitOfferManager.HalloweenOffer)
            || UiOfferHalloweenPanel.OwnsBothHeroes
        )
            return;

        if (!MissionManager.IsPrologueShowing)
            uiOfferHalloweenPanel.Open();
        GameplayPanel.btnBuyHalloweenPack.SetActive(true);
    }

    /// <summary>A debugging aid for the popup queue.</summary>
    public void TestQueuePopup()
    {
        foreach (var zone in (int[])[0, 1, 2, 5])
            UIPanelQueueManager.Instance.Enqueue(listPopupPackZone[zone]);
    }

    private static void OpenAnnounced(UIPanel panel, string analyticsEvent)
    {
        Announce(analyticsEvent);
        panel.Open();
    }

    private static void Announce(string analyticsEvent)
    {
        FirebaseManager.Instance.LogEventWithOneParam(analyticsEvent);
        Click();
    }

    private static void Click() => SoundManager.Instance.PlaySFX(SoundTag.btn_click);

    private WeaponDetailPopup DetailsFor(Weapon weapon) =>
        weapon.canAscend && WeaponAscendData.Instance.GetOrCreateProgressSafe(weapon).cs > 0
            ? WeaponAscendDetailPopup
            : WeaponDetailPopup;
}
