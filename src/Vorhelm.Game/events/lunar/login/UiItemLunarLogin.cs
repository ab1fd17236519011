/*
 * Paints one calendar cell from LunarLoginManager's claimed and reached days, and turns a click
 * into a claim. RefreshDisplay works the state out afresh each time, so it is simply run again
 * after a claim. A click goes through OnClaimClick: the manager records the day first, then
 * ShowRewardPopup hands the reward to the presenter. The pulse and the appear routine both write
 * the owner's scale, and both are kept in fields so that a new run can end the old one.
 */
namespace Vorhelm.Game;

/// <summary>
/// One day of the lunar calendar: claimed, available (it pulses, and its button claims it) or locked. Only the day after
/// the last claimed one can be available, once the calendar has reached it.
/// </summary>
public sealed class UiItemLunarLogin : Component
{
    private const float IconSide = 84;

    /// <summary>From 1.</summary>
    public int dayIndex;
    public required Text dayText;
    public required Text rewardAmountText;
    public required Image rewardIcon;
    public required Button claimButton;

    /// <summary>Its animator plays the stamp of a claim.</summary>
    public required SceneObject claimedOverlay;
    public required SceneObject availableOverlay;
    public required SceneObject lockedOverlay;
    public float appearDuration = 0.2f;
    public float appearScaleFrom = 0.9f;
    public Curve appearCurve = new((0, 0), (1, 1));
    public float availableScaleTo = 1.05f;
    public float availableScaleDuration = 0.8f;
    public LunarLoginRewardItem? currentReward;
    public Group? cachedCanvasGroup;
    public Routine? appearRoutine;
    public Tween? availableScaleTween;

    private static LunarLoginManager Calendar => LunarLoginManager.Instance;

    private Group CanvasGroup => cachedCanvasGroup ??= Get<Group>() ?? Owner.Add(new Group());

    private Animator Stamp => claimedOverlay.Get<Animator>();

    /// <summary>The cell keeps its own day: the argument is only for callers that count cells.</summary>
    public void Init(int index) => RefreshDisplay();

    public void RefreshDisplay()
    {
        currentReward = Calendar.GetRewardForDay(dayIndex);
        if (currentReward is null)
        {
            SetActive(false);
            return;
        }

        SetActive(true);
        dayText.Value = $"Day {currentReward.day}";
        rewardAmountText.Value = $"x{currentReward.amount}";
        ShowIcon(GetRewardIcon(currentReward.typeReward));

        // With 2 days claimed and 4 reached, days 1 and 2 are claimed, day 3 is available, and day
        // 4 stays locked until day 3 is claimed.
        var (claimed, reached) = (Calendar.GetClaimedDay(), Calendar.GetCurrentDay());
        var isAvailable = dayIndex == claimed + 1 && reached >= dayIndex;
        claimedOverlay.SetActive(dayIndex <= claimed);
        availableOverlay.SetActive(isAvailable);
        lockedOverlay.SetActive(dayIndex > claimed && !isAvailable);
        claimButton.Interactable = isAvailable;

        // The old pulse ends first, since a second endless tween on the same scale would leave the
        // first running with nothing left to cancel it.
        StopPulse();
        if (isAvailable && ActiveInHierarchy)
            availableScaleTween = Owner
                .ScaleTo(availableScaleTo, availableScaleDuration)
                .SetEase(Ease.InOutSine)
                .SetLoops(Tween.Forever, LoopStyle.Yoyo)
                .SetTarget(this);
        else
            Owner.LocalScale = Vector3.One;
    }

    public void OnClaimClick()
    {
        if (currentReward is null)
            return;

        // The animator goes on before the claim because ClaimReward refreshes the calendar, which
        // shows this cell's claimed overlay during the call.
        Stamp.Enabled = true;
        if (!Calendar.ClaimReward(dayIndex))
        {
            Log.Warning($"[UiItemLunarLogin] Failed to claim reward for day {dayIndex}");
            return;
        }

        Log.Info($"[UiItemLunarLogin] Claimed reward for day {dayIndex}");
        ShowRewardPopup();
        FirebaseManager.Instance.LogEventWithOneParam($"Ft_Lunar_DailyLogin_Claim_{dayIndex}");
        RefreshDisplay();
    }

    /// <summary>The one payment of a claimed day: the presenter pays what its tiles show.</summary>
    public void ShowRewardPopup()
    {
        var presenter = UiRewardPanelShop.Current;
        // A type name with no currency adds no tile, yet the presenter still opens.
        if (currentReward is { Currency: { } currency })
            presenter.InitRwCurrency(currency, currentReward.amount);
        presenter.Open();
    }

    public Sprite? GetRewardIcon(string type)
    {
        if (LunarLoginRewardItem.CurrencyOf(type) is { } currency)
            return FunctionManager.Instance.GetCurrencyIcon(currency);

        Log.Warning("[UiItemLunarLogin] Unknown reward type: " + type);
        return null;
    }

    public void PlayAppearAnimation(float delay)
    {
        if (!ActiveInHierarchy)
            return;

        appearRoutine?.Stop();
        appearRoutine = StartRoutine(Appear(delay));
    }

    protected override void OnCreated() => claimButton.OnClick.Add(OnClaimClick);

    /// <summary>
    /// Switched off at each enabling, so the stamps of days claimed earlier do not play when the
    /// calendar is shown.
    /// </summary>
    protected override void OnEnabled() => Stamp.Enabled = false;

    protected override void OnDestroyed()
    {
        claimButton.OnClick.Remove(OnClaimClick);
        StopPulse();
    }

    private void ShowIcon(Sprite? icon)
    {
        rewardIcon.SetActive(icon != null);
        if (icon is null)
            return;

        rewardIcon.Sprite = icon;
        rewardIcon.SetNativeSize();
        var size = rewardIcon.Widget.Size;
        // Scales by the longer side and so keeps the proportions: an icon of 168 by 120 gets 84 /
        // 168 = 0.5. The floor of 1 avoids a division by zero for an empty size.
        rewardIcon.Owner.LocalScale = new Vector3(IconSide / Math.Max(Math.Max(size.X, size.Y), 1));
    }

    private void StopPulse()
    {
        availableScaleTween?.Cancel();
        availableScaleTween = null;
    }

    private IEnumerator<Wait> Appear(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);

        CanvasGroup.Alpha = 0;
        Owner.LocalScale = new Vector3(appearScaleFrom);
        for (var t = 0f; t < appearDuration; t += Time.Delta)
        {
            var share = appearCurve.Evaluate(Math.Clamp(t / appearDuration, 0, 1));
            CanvasGroup.Alpha = share;
            // Grows from appearScaleFrom to 1: a share of 0.5 with a start of 0.9 gives 0.95.
            Owner.LocalScale = new Vector3(appearScaleFrom + (1 - appearScaleFrom) * share);
            yield return Wait.Frame;
        }

        // The loop ends before it draws the full duration, and does not run at all for a duration
        // of zero, so the end state is set here.
        CanvasGroup.Alpha = 1;
        Owner.LocalScale = Vector3.One;
    }
}
