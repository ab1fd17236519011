/*
 * Shows the envelope screen and leaves the rules to LunarLixiManager, which says what is
 * claimable, whether the pack is bought and how much time is left. Open restarts the fade, the
 * glow and the countdown, then repaints the envelopes and buttons. The claim button leads through
 * ClaimAllAvailable to the reward panel and back to a repaint. While the manager is absent, the
 * button states, claims and countdown are left alone.
 */
namespace Vorhelm.Game;

/// <summary>The red envelopes: a free row and a paid row of three days. Claiming opens every envelope that is ready.</summary>
public sealed class UiPanelLixi : UIPanel
{
    private const float GlowSeconds = 2;

    /// <summary>The six envelopes: days 1 to 3, free and paid.</summary>
    public required List<UiItemLixiLunar> uiItems;
    public float fadeDuration = 0.3f;
    public Group? canvasGroup;
    public required Button claimBtn;
    public required Button btnBuyPack;
    public required Text txtPackPrice;
    public required Image glowBg;

    /// <summary>Counts the envelopes' window down while the screen is open.</summary>
    public required Text txtTimeRemain;
    public float updateInterval;

    /// <summary>
    /// Held while the glow pulses. Open starts a tween only when this is null, so opening twice
    /// does not stack two pulses, and OnDisabled clears it so that the next Open can start again.
    /// </summary>
    private Tween? glowPulse;

    private static LunarLixiManager? Envelopes => LunarLixiManager.Present;

    private Group CanvasGroup => canvasGroup ??= Get<Group>() ?? Owner.Add(new Group());

    public override void Open()
    {
        base.Open();
        CanvasGroup.Alpha = 0;
        CanvasGroup.FadeTo(1, fadeDuration).SetTarget(this);
        // The pulse belongs to the glow alone: the rest of the panel stands still.
        glowPulse ??= glowBg.ColorTo(Color.White.WithAlpha(0.5f), GlowSeconds).SetLoops(Tween.Forever, LoopStyle.Yoyo);
        // Zero lets the next Tick write the countdown at once instead of after the rest of an old
        // second.
        updateInterval = 0;
        txtPackPrice.Value = IAPManager.Instance.GetPriceString(IAPPack.lunar_lixi_pack);
        RefreshItemsState();
        UpdateButtonStates();
    }

    public void RefreshItemsState()
    {
        foreach (var envelope in uiItems)
            envelope.UpdateStateFromManager();
        UpdateButtonStates();
    }

    public void UpdateButtonStates()
    {
        if (Envelopes is not { } envelopes)
            return;

        var hasPack = envelopes.HasBoughtLunarPack();
        btnBuyPack.SetActive(!hasPack);
        claimBtn.SetActive(hasPack && envelopes.HasAnyClaimableReward());
    }

    public void ClaimAllAvailable()
    {
        if (Envelopes is not { } envelopes)
            return;

        foreach (var day in envelopes.GetClaimableFreeRewardDays())
            envelopes.ClaimFreeReward3Day(day);
        if (envelopes.HasBoughtLunarPack())
            foreach (var day in envelopes.GetClaimablePaidRewardDays())
                envelopes.ClaimPaidReward3Day(day);
        UiRewardPanelShop.Current.Open();
        RefreshItemsState();
    }

    protected override void OnCreated()
    {
        _ = CanvasGroup;
        claimBtn.OnClick.Add(ClaimAllAvailable);
        btnBuyPack.OnClick.Add(() => IAPManager.Instance.Buy(IAPPack.lunar_lixi_pack));
    }

    protected override void OnDisabled()
    {
        glowPulse?.Cancel();
        glowPulse = null;
    }

    protected override void Tick()
    {
        updateInterval -= Time.Delta;
        // With no manager the interval stays at or below zero, so each later frame tries again
        // until one is present.
        if (updateInterval > 0 || Envelopes is not { } envelopes)
            return;

        var left = envelopes.GetEventTimeRemaining();
        txtTimeRemain.Value = EventClock.ShowsDays(left)
            ? LimitOfferManager.Instance.ConvertTimeSpanToDays(left)
            : envelopes.GetEventTimeRemainingString();
        updateInterval = 1;
    }
}
