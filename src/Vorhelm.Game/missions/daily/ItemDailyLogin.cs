namespace Vorhelm.Game;

/// <summary>One day of the login calendar.</summary>
public sealed class ItemDailyLogin : Component
{
    private const int Claimed = 0;
    private const int Claimable = 1;
    private const int Locked = 2;
    private const float StampScale = 1.6f;
    private const float RewardDelay = 0.15f;

    /// <summary>From 1.</summary>
    public int dayIndex;
    public required SceneObject claimedOverlay;

    /// <summary>Carries the claim button, and animates while it is shown.</summary>
    public required SceneObject canClaimOverlay;
    public required SceneObject cannotClaimOverlay;
    public int currentState = Locked;

    private static UIDailyLogin Calendar => UIManager.Instance.uiDailyLogin;

    public void UpdateUI()
    {
        currentState =
            dayIndex <= Calendar.claimDay ? Claimed
            : dayIndex == Calendar.claimDay + 1 && dayIndex <= Calendar.currentDay ? Claimable
            : Locked;
        claimedOverlay.SetActive(currentState == Claimed);
        canClaimOverlay.SetActive(currentState == Claimable);
        cannotClaimOverlay.SetActive(currentState != Claimable);
    }

    public void OnClickClaim()
    {
        Log.Info($"Claiming reward for day {dayIndex}");
        if (currentState != Claimable)
            return;

        FirebaseManager.Instance.LogEventWithOneParam($"Feature_Login_Reward_Claim_Reward_{dayIndex}");
        Calendar.UpdateDailyLogin();

        // Granted with the claimed day, so that both are saved in one go; the card waits for the stamp to land.
        var granted = Calendar.GrantDailyLogin(dayIndex);
        claimedOverlay.LocalScale = new Vector3(StampScale);
        claimedOverlay.ScaleTo(1, RewardDelay).SetEase(Ease.InQuad);
        if (granted)
            FunctionManager.Instance.DelayFunction(RewardDelay, Calendar.panelRw.Open);
    }

    protected override void OnStarted() => canClaimOverlay.Get<Button>().OnClick.Add(OnClickClaim);
}
