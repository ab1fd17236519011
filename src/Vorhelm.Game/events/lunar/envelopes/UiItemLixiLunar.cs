/*
 * Shows one envelope as unavailable, claimable or claimed and keeps its picture, layers and pulse
 * in step with that state. UpdateStateFromManager works the state out from the envelope manager
 * and the saved flags, and ApplyState draws it. A tap goes to the envelope panel, while
 * ClaimReward claims this envelope alone and then refreshes it.
 */
namespace Vorhelm.Game;

/// <summary>One red envelope. A tap on one that is ready opens every envelope that is ready.</summary>
public sealed class UiItemLixiLunar : Component
{
    public enum LixiState
    {
        Unavailable = 0,
        Claimable = 1,
        Claimed = 2,
    }

    public required List<Sprite> bgSprites;

    /// <summary>Of the paid row, which needs the envelope pack.</summary>
    public bool isPremium;

    /// <summary>1 to 3.</summary>
    public int day = 1;
    public required Image bgImage;
    public required SceneObject layerClaimed;
    public required SceneObject layerLock;
    public int unavailableSpriteIndex;
    public int claimableSpriteIndex = 1;
    public int claimedSpriteIndex = 2;
    public float pulseScale = 1.1f;
    public float pulseDuration = 0.6f;
    public Ease pulseEase = Ease.InOutSine;
    public LixiState currentState;
    public Tween? pulseAnim;
    public Vector3 originalScale = Vector3.One;
    public required SceneObject vfxCanClaim;
    public required Button button;

    private static LunarLixiManager? Envelopes => LunarLixiManager.Present;

    private static LunarLixiSaveData Saved => LunarLixiSaveData.Instance;

    public void UpdateStateFromManager()
    {
        if (Envelopes is not { } envelopes)
            return;

        var isLocked = isPremium && !envelopes.HasBoughtLunarPack();
        // The order matters: a missing pack outranks the rest, and a claimed day outranks a
        // reached one. With currentDay 1, a free day 2 envelope ends up Unavailable but without
        // the lock layer, as isLocked is false.
        currentState =
            isLocked ? LixiState.Unavailable
            : IsClaimed ? LixiState.Claimed
            : envelopes.GetCurrentDay() >= day ? LixiState.Claimable
            : LixiState.Unavailable;
        ApplyState(currentState, isLocked);
    }

    public void SetState(LixiState state, bool isLockedByPackRequirement)
    {
        currentState = state;
        ApplyState(state, isLockedByPackRequirement);
    }

    /// <summary>
    /// Only draws: it leaves currentState alone, so callers set that first, because OnClick goes by
    /// it.
    /// </summary>
    public void ApplyState(LixiState state, bool isLockedByPackRequirement)
    {
        var index = state switch
        {
            LixiState.Claimed => claimedSpriteIndex,
            LixiState.Claimable => claimableSpriteIndex,
            _ => unavailableSpriteIndex,
        };
        // An index outside the list leaves the picture as it was.
        if (bgSprites.Count > 0 && index >= 0 && index < bgSprites.Count)
            bgImage.Sprite = bgSprites[index];
        layerClaimed.SetActive(state == LixiState.Claimed);
        layerLock.SetActive(isLockedByPackRequirement);
        vfxCanClaim.SetActive(state == LixiState.Claimable);
        if (state == LixiState.Claimable)
            PlayPulseAnimation();
        else
            StopPulseAnimation();
    }

    /// <summary>
    /// True only when the manager granted the reward. That puts it in the presenter, which is still
    /// left to the caller to open.
    /// </summary>
    public bool ClaimReward()
    {
        if (Envelopes is not { } envelopes)
            return false;

        var claimed = isPremium ? envelopes.ClaimPaidReward3Day(day) : envelopes.ClaimFreeReward3Day(day);
        if (claimed)
            UpdateStateFromManager();
        return claimed;
    }

    public void PlayPulseAnimation()
    {
        // The old loop is dropped and the scale reset first, so two tweens never drive one scale
        // and the pulse starts from originalScale, not from mid-swing. By default it swings
        // between 1 and 1.1, 0.6 seconds each way.
        pulseAnim?.Cancel();
        Owner.LocalScale = originalScale;
        pulseAnim = Owner
            .ScaleTo(originalScale * pulseScale, pulseDuration)
            .SetEase(pulseEase)
            .SetLoops(Tween.Forever, LoopStyle.Yoyo)
            .SetTarget(this);
    }

    public void StopPulseAnimation()
    {
        pulseAnim?.Cancel();
        pulseAnim = null;
        Owner.LocalScale = originalScale;
    }

    protected override void OnCreated()
    {
        // Replaces any value set beforehand, so the pulse starts from and returns to a scale of 1.
        originalScale = Vector3.One;
        button.OnClick.Add(OnClick);
    }

    /// <summary>
    /// The pulse loops forever and would not end by itself.
    /// </summary>
    protected override void OnDestroyed() => StopPulseAnimation();

    private bool IsClaimed => isPremium ? LunarLixiManager.PaidClaimed(day) : LunarLixiManager.FreeClaimed(day);

    private void OnClick()
    {
        if (currentState == LixiState.Claimable)
            UIManager.Instance.uiPanelLixi.ClaimAllAvailable();
    }
}
