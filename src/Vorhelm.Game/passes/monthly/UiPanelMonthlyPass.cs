/*
 * Shows the pass cards one after another, keeps the visit bonus button up to date, and hands
 * clicks on to the store or MonthlyPassManager. Open refreshes the contents before it animates
 * them, and Close plays a short animation and hides the panel only at its end. OnClickBuy merely
 * starts a purchase, so UpdateUi has to be called again for the cards to show the result.
 */
namespace Vorhelm.Game;

/// <summary>Sells the monthly passes, and hands out the daily visit bonus.</summary>
public class UiPanelMonthlyPass : UIPanel
{
    private const float FadeSeconds = 0.3f;
    private const float GrowSeconds = 0.4f;
    private const float StartScale = 0.85f;

    public required List<MonthlyPassPackSlot> packs;
    public required SceneObject panel;
    public required IconFallEffect iconFall;
    public required Button btnClaimDailyVisit;
    public required SceneObject noticeClaimBtn;
    public float packStaggerDelay = 0.12f;

    /// <summary>The days left of the legacy pass, on the screen that its owners see.</summary>
    public Text? txtTimeRemainOld;

    private static MonthlyPassManager Passes => MonthlyPassManager.Instance;

    public override void Open()
    {
        base.Open();
        UpdateUi();
        iconFall.active = true;

        // Also cancels a closing still under way, whose completion would hide the panel just
        // opened.
        this.CancelTweens();
        Get<Group>().FadeIn(FadeSeconds).SetEase(Ease.OutQuad).SetTarget(this);
        panel.PopIn(GrowSeconds, from: StartScale).SetTarget(this);
        // At the default 0.12 seconds apart, the third card starts after 0.24.
        foreach (var (index, pack) in packs.Index())
            pack.Show(packStaggerDelay * index);
    }

    public override void Close()
    {
        if (!ActiveSelf)
            return;

        iconFall.DestroyIcon();
        packs.ForEach(pack => pack.Rest());
        // Stops the opening, or the sequence of an earlier Close, so that two tweens do not pull
        // at the panel's scale.
        this.CancelTweens();
        Tween
            .Sequence()
            .Append(panel.ScaleTo(1.2f, 0.1f))
            .Append(panel.ScaleTo(0.7f, 0.08f))
            .SetTarget(this)
            .OnComplete(base.Close);
    }

    public void UpdateUi()
    {
        RefreshClaimButton();
        packs.ForEach(pack => pack.RefreshSlot());
        if (!Passes.ShouldShowNewMonthlyPassIcon())
            txtTimeRemainOld?.Value = $"{LegacyDaysLeft()} Days left";
    }

    public void OnClickBuy(string productId) => IAPManager.Instance.Buy(productId);

    protected override void OnStarted()
    {
        btnClaimDailyVisit.OnClick.Add(ClaimVisitBonus);
        // Each turn of the loop has its own pack, so each handler keeps its card, and the product
        // id is read at the click.
        foreach (var pack in packs)
            pack.buttonBuy.OnClick.Add(() => OnClickBuy(pack.productId));
    }

    private static int LegacyDaysLeft()
    {
        // The record is sure to exist, because UpdateUi calls this only while the legacy pass is
        // active.
        var start = WorldTimeAPI.ParseDateTimeTT(Passes.GetInfoMonthyPass(IAPPack.monthly_pass_1)!.startDate);
        return Math.Max(MonthlyPassManager.PassDays - (WorldTimeAPI.Instance.Currentdatetime - start).Days, 0);
    }

    private void ClaimVisitBonus()
    {
        Passes.TryRewardDailyVisitBonus();
        RefreshClaimButton();
        // The HUD's notice lies outside this panel, so RefreshClaimButton does not reach it.
        UIManager.Instance.GameplayPanel.noticeVorhelmPass.SetActive(Passes.CheckCanRewardDailyVisitBonus());
    }

    private void RefreshClaimButton()
    {
        var canClaim = Passes.CheckCanRewardDailyVisitBonus();
        btnClaimDailyVisit.Interactable = canClaim;
        noticeClaimBtn.SetActive(canClaim);
    }
}
