/*
 * Starts skill draws for either banner, paid by tickets, crystals or an ad, and cycles the limited
 * banner's preview. BindGacha wires the buttons: paid draws go through BuyDraw, which lets PayFor
 * take the cost before StartDraw plays the scene, and ad draws through DrawForAd, which draws only
 * in the reward callback. Both refuse while the draw scene is running. The lesson's free draw in
 * DrawOneStandard skips payment.
 */
namespace Vorhelm.Game;

// Paying for skill draws, and the tools that preview the limited banner.
public partial class UiPanelShop
{
    private const int TestTickets = 5;
    private const int LessonDrawStep = 4;

    public int debugLimitBannerSkillId = 6;

    private static GachaSkillResultManager DrawScene => GameplayManager.Instance.GachaSkillResultManager;

    public void OnBtnGachaAds() => DrawForAd(standardBanner, "Gacha_Ad");

    public void OnBtnGachaAdLimit() => DrawForAd(limitBanner, "Gacha_Limit_Ad");

    public void AddTestLimitTicket()
    {
        Wallet.AddCurrency(CurrencyType.GachaTicketLimit, TestTickets);
        UpdateButtonGachaStt();
    }

    /// <summary>
    /// The highest index valid in both sprite lists, or -1 if either is empty. With 7 icons and 6
    /// panels it is 5.
    /// </summary>
    public int GetMaxPreviewLimitSkillId() => Math.Min(listIconSkillSuper.Count, listPanelSkillSuper.Count) - 1;

    public void PreviewLimitBannerBySkillId() => PreviewFollowingBanner("banner");

    public void PreviewNextLimitBanner() => PreviewFollowingBanner("next banner");

    private static void StartDraw(GachaBanner banner, int count)
    {
        DrawScene.SetActive(true);
        if (banner.isLimited)
            DrawScene.StartGachaAnimLimit(count);
        else
            DrawScene.StartGachaAnim(count);
    }

    private void BindGacha()
    {
        standardBanner.btnOpen.OnClick.Add(OnBtnOpenGachaStandard);
        standardBanner.single.button.OnClick.Add(DrawOneStandard);
        standardBanner.ten.button.OnClick.Add(() => BuyDraw(standardBanner, standardBanner.ten));
        standardBanner.adsGacha.OnClick.Add(OnBtnGachaAds);

        limitBanner.btnOpen.OnClick.Add(OnBtnOpenGachaLimit);
        limitBanner.single.button.OnClick.Add(() => BuyDraw(limitBanner, limitBanner.single));
        limitBanner.ten.button.OnClick.Add(() => BuyDraw(limitBanner, limitBanner.ten));
        limitBanner.adsGacha.OnClick.Add(OnBtnGachaAdLimit);

        scrollPageGacha.OnSettled.Add(ChangePageGacha);
        btnLockGacha.OnClick.Add(ShowNoticeBtnGachaLock);
    }

    private void DrawOneStandard()
    {
        // The lesson ends only when the shop closes, but just its first draw is free.
        var isLesson =
            !TutorialData.Instance.isUsingGachaSkill && TutorialManager.Instance.GachaSkill <= LessonDrawStep;
        // isLesson is settled before this call, so progress made here cannot turn the free draw
        // into a paid one.
        TutorialManager.Instance.SolveUnlockGachaSkill(LessonDrawStep);
        if (isLesson)
            StartDraw(standardBanner, 1);
        else
            BuyDraw(standardBanner, standardBanner.single);
    }

    private void BuyDraw(GachaBanner banner, GachaDrawButton draw)
    {
        // In this order, a press during a running draw does not reach PayFor and costs nothing.
        if (DrawScene.IsRunning || !PayFor(banner, draw))
            return;

        StartDraw(banner, draw.count);
        UpdateButtonGachaStt();
        SetCurenncy();
    }

    private bool PayFor(GachaBanner banner, GachaDrawButton draw)
    {
        // Tickets cover a draw whole or not at all: with a count of 10, 9 tickets stay untouched
        // and the full crystal price is charged.
        if (banner.Tickets >= draw.count)
        {
            Wallet.AddCurrency(banner.Ticket, -draw.count);
            return true;
        }

        if (!Wallet.CanAfford(CurrencyType.Crystal, draw.Price))
        {
            ShowNoticeNotEnoughMoney();
            return false;
        }

        // Reached only by crystal payments; ticket draws have returned already and need no
        // network.
        if (!AdsManager.Instance.IsAvailableNework())
            return false;

        Wallet.AddCurrency(CurrencyType.Crystal, -draw.Price);
        return true;
    }

    private void DrawForAd(GachaBanner banner, string analyticsEvent)
    {
        if (!CanDraw())
            return;

        AdsManager.Instance.ShowReward(() =>
        {
            // Asked again because a draw may have started, or the allowance run out, while the ad
            // was showing.
            if (!CanDraw())
                return;

            StartDraw(banner, 1);
            banner.AdDrawsLeft--;
            ShopCurrencyData.Instance.Save();
            FirebaseManager.Instance.LogEventWithOneParam(analyticsEvent);
            UpdateButtonGachaStt();
        });

        bool CanDraw() => banner.AdDrawsLeft > 0 && !DrawScene.IsRunning;
    }

    private void PreviewFollowingBanner(string wording)
    {
        // Steps first, then wraps: with a highest id of 6, 6 goes to 0. A negative field value
        // restarts at 0 as well. With empty sprite lists the id is 0 and the visuals stay as they
        // are.
        var next = Math.Max(debugLimitBannerSkillId + 1, 0);
        debugLimitBannerSkillId = next > GetMaxPreviewLimitSkillId() ? 0 : next;
        ApplyLimitSkillVisualById(debugLimitBannerSkillId);
        UIManager.Instance.uiPopupShowVideo.idSkill = debugLimitBannerSkillId;
        Log.Info($"[UiPanelShop] Preview {wording} limit skill id = {debugLimitBannerSkillId}");
    }
}
