/*
 * Picks the button offered for a hero that is not owned, and carries out the press. UpdateUI calls
 * ShowUnlockRoute, which maps the hero's buyType to the button to show, and OnStarted calls
 * BindUnlockRoutes to connect the actions. An action whose condition fails shows a toast. The shop
 * and the weekly missions leave this screen through ReturnToPlay first, while the calendar and the
 * passes open without closing it.
 */
namespace Vorhelm.Game;

// The button that leads to where a hero that is not owned can be had.
public partial class SkinCharacterPanel
{
    private const int StoreGem = 0;
    private const int XmasPassGem = 3;
    private const int ShopHeroTab = 2;

    /// <summary>Only tells how a quest hero is earned, by <see cref="txtDesSkinFree"/>.</summary>
    public required Button btnReward;
    public required Text txtDesSkinFree;
    public required Button btnIAP;
    public required Button btnLoginReward;
    public required Button btnBossPass;
    public required Button btnNoelPass;
    public required Button btn7Days;

    /// <summary>
    /// The first matching case decides, so the order matters. Nuvra gets only a toast and never
    /// reaches the shop. Hero 15 is stopped while hero_pack_5 cannot be bought; once it can, the
    /// hero falls through to the Sold test like the others. A hero that matches no case gets no
    /// response.
    /// </summary>
    public void BuyIAP()
    {
        if (!BossesGemData.Instance.IsPlaced(StoreGem))
        {
            Toast("Store is not unlocked");
        }
        else if (currentSkinID == ContentIds.Heroes.Nuvra)
        {
            var isRunning = LunarLoginManager.Instance.isEventActive;
            Toast(isRunning ? "Join lunar event and earn this skin" : "Event lunar is not active");
        }
        else if (LimitedOfferOf(currentSkinID) is { } pack && !LimitOfferManager.Instance.CanBuyLimitedOffer(pack))
        {
            Toast("This limited offer is not available");
        }
        else if (ContentIds.Heroes.Sold.Contains(currentSkinID))
        {
            // ReturnToPlay inside sets currentSkinID back to the selected hero, so the tests on
            // the shown hero have to be finished before this call.
            OpenHeroShop();
        }
    }

    /// <summary>
    /// Null means that the hero is not tied to a limited offer, and BuyIAP then skips the
    /// availability check.
    /// </summary>
    private static string? LimitedOfferOf(int hero) =>
        hero switch
        {
            15 => IAPPack.hero_pack_5,
            16 => IAPPack.hero_pack_6,
            _ => null,
        };

    protected static void OpenLoginCalendar()
    {
        if (MissionManager.Instance.MissionID < MissionManager.Instance.level_DailyLogin)
            Toast("Unlocked through Login Reward");
        else
            Ui.uiDailyLogin.Open();
    }

    protected static void OpenBossPass()
    {
        Ui.uiPanelBossPass.OpenFromInventory();
        FirebaseManager.Instance.LogEventWithOneParam("Feature_Bosspass_Open_Hero");
    }

    private static void OpenXmasPass()
    {
        // An inactive pass returns early, so no opening is logged for it.
        if (!XmasPassManager.Instance.IsPassActive())
        {
            Toast("Xmas Pass event is not active");
            return;
        }

        if (BossesGemData.Instance.IsPlaced(XmasPassGem))
            Ui.uiXmasPassPanel.Open();
        else
            Toast("Open zone 4 to unlock");

        FirebaseManager.Instance.LogEventWithOneParam("Feature_XmasPass_Open_Hero");
    }

    private void OpenHeroShop()
    {
        // Leaving comes first, or it would resume play behind the shop.
        ReturnToPlay();
        Ui.uiPanelShop.Open();
        Ui.uiPanelShop.OpenBuyHeroPanel();
        Ui.uiPanelShop.navbarShopManager.navbarShopButtons[ShopHeroTab].OnClickBtn();
    }

    private void OpenWeeklyMissions()
    {
        ReturnToPlay();
        Ui.GameplayPanel.OpenWeeklyMissionPopup();
    }

    /// <summary>
    /// Handlers are added, not replaced, so a second call would make each press act twice.
    /// </summary>
    private void BindUnlockRoutes()
    {
        btnIAP.OnClick.Add(BuyIAP);
        btn7Days.OnClick.Add(OpenWeeklyMissions);
        btnLoginReward.OnClick.Add(OpenLoginCalendar);
        btnBossPass.OnClick.Add(OpenBossPass);
        btnNoelPass.OnClick.Add(OpenXmasPass);
    }

    private void ShowUnlockRoute(SkinCharacter hero, bool isOwned)
    {
        // An owned hero counts as Free, which matches none of the buttons below, so they are all
        // hidden.
        var route = isOwned ? SkinCharacterBuyType.Free : hero.buyType;
        var inRealm = LunarRealmManager.IsInside;
        btnReward.SetActive(route == SkinCharacterBuyType.Reward);
        // The shop route is hidden during the raid's pick, and the calendar and pass routes inside
        // the realm. The reward and weekly mission routes depend on the buy type alone.
        btnIAP.SetActive(route == SkinCharacterBuyType.IAP && !isInRaidUI);
        btnLoginReward.SetActive(route == SkinCharacterBuyType.LoginReward && !inRealm);
        btnBossPass.SetActive(route == SkinCharacterBuyType.BossPass && !inRealm);
        btnNoelPass.SetActive(route == SkinCharacterBuyType.NoelPass && !inRealm);
        btn7Days.SetActive(route == SkinCharacterBuyType.SevenDays);
        txtDesSkinFree.Value = $"{Localised("desSkin.complete")} {hero.skinName}'s\n{Localised("desSkin.sidequest")}";
    }
}
