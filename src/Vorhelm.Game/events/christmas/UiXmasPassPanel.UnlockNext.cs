namespace Vorhelm.Game;

// The offer that buys the next milestone, and how the track moves on to it.
public partial class UiXmasPassPanel
{
    private const float HolderFadeSeconds = 0.2f;
    private const float BarSettleSeconds = 0.4f;
    private const float SmallBarSeconds = 0.25f;

    public void OnUnlockNextMilestoneClickFromPopup() => OnUnlockNextMilestoneClick();

    /// <summary>The stages are saved first, so leaving the screen mid-way loses only the animation.</summary>
    public void OnUnlockNextMilestoneClick()
    {
        XmasPassManager.Instance.UpdateStagesCleared(Saved.stagesCleared + XmasPassManager.StagesPerMilestone);
        StartRoutine(UnlockSequence());
        Analytics.LogEventWithOneParam("XmasPass_UnlockNextMilestone_Click");
    }

    private IEnumerator<Wait> UnlockSequence()
    {
        var holderGroup = holderUnlockNextMilestone.Find<Group>() ?? holderUnlockNextMilestone.Add(new Group());
        holderGroup.FadeTo(0, HolderFadeSeconds);
        yield return Wait.Seconds(HolderFadeSeconds);

        holderUnlockNextMilestone.SetActive(false);
        unlockNextMilestoneButton.SetActive(false);
        UpdateProgressBarSlow();
        yield return Wait.Seconds(BarSettleSeconds);

        UpdateUnlockNextMilestonePosition();
        divBarUnlockNextMilestone.FillAmount = 0;
        holderGroup.Alpha = 0;
        holderGroup.FadeTo(1, HolderFadeSeconds);
        yield return Wait.Seconds(HolderFadeSeconds);

        divBarUnlockNextMilestone.FillTo(0.5f, SmallBarSeconds).SetEase(Ease.InOutSine);
        yield return Wait.Seconds(SmallBarSeconds);

        var button = unlockNextMilestoneButton.Owner;
        button.SetActive(true);
        var rest = button.LocalScale;
        button.CancelTweens();
        button.LocalScale = rest * 0.8f;
        Tween
            .Sequence()
            .Append(button.ScaleTo(rest * 1.2f, 0.15f).SetEase(Ease.OutBack))
            .Append(button.ScaleTo(rest, 0.1f).SetEase(Ease.InOutSine))
            .SetTarget(button);
        yield return Wait.Seconds(0.2f);

        divBarUnlockNextMilestone.FillTo(1, SmallBarSeconds).SetEase(Ease.InOutSine);
        yield return Wait.Seconds(SmallBarSeconds);

        RefreshAllItems();
        Log.Info("[UiXmasPassPanel] Unlock next milestone animation completed!");
    }
}
