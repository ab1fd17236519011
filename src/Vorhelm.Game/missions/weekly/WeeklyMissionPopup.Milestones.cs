/*
 * Draws the experience bar, places the milestone icons along it and answers clicks on them. A
 * click either claims the milestone and grants its prize or shows a bubble with what it pays.
 * Icons, milestoneRewards and claimedMilestones are matched by index alone, so their orders must
 * agree. The bubble is one shared object that moves between icons, with prizeSequence and
 * lastClickedIcon holding its state.
 */
namespace Vorhelm.Game;

// The experience bar, its milestones, and the bubble that tells what one pays.
public partial class WeeklyMissionPopup
{
    public const string HeroName = "Vorhelm Lyra";
    public const int HeroMilestone = 4;

    private const float VisibleScale = 0.05f;
    private const float BubbleSwapSeconds = 0.15f;
    private const float BubbleGrowSeconds = 0.3f;
    private const float BubbleHoldSeconds = 1.5f;
    private const float BubbleShrinkSeconds = 0.2f;

    /// <summary>In the order of <see cref="rewardSprite"/>.</summary>
    private static readonly List<string> RewardTypes = ["Vorhelmium", "Gacha Ticket", "Character"];

    public required Text totalXP;
    public required Image xpMeter;
    public required Widget progressbar;
    public required SceneObject prizeInfo;
    public required Image rewardIcon;
    public required IReadOnlyList<Sprite> rewardSprite;
    public required Text mileStoneRewardAmount;
    public required List<WeeklyMissionReward> icons;

    private Sequence? prizeSequence;
    /// <summary>
    /// The icon whose bubble is up or on its way, and null once the bubble is hidden.
    /// </summary>
    private WeeklyMissionReward? lastClickedIcon;

    // The prize goes by the milestone's position, whatever its type says.
    private static void Grant(int index, int amount)
    {
        // An index above HeroMilestone matches no case and grants nothing.
        switch (index)
        {
            case 0 or 2:
                Presenter.InitRwVorhelmium(amount);
                break;
            case 1 or 3:
                Presenter.InitRwTicket(amount);
                break;
            case HeroMilestone:
                SkinManager.Instance.UnlockSkin(ContentIds.Heroes.WeeklyReward);
                Presenter.InitRwHero(FunctionManager.Instance.GetHeroIcon(ContentIds.Heroes.WeeklyReward), HeroName);
                break;
        }
    }

    private void UpdateXPBar()
    {
        totalXP.Value = $"{Saved.totalXP}";
        // With no milestones there is no last threshold to measure the bar by, so only the total
        // is shown.
        if (Missions.milestoneRewards is not [.., var last] milestones)
            return;

        // The cast avoids integer division: 50 of 200 fills 0.25, not 0. Experience beyond the
        // last milestone is held at a full bar.
        xpMeter.FillAmount = Math.Clamp((float)Saved.totalXP / last.mileStone, 0, 1);
        foreach (var (index, (icon, milestone)) in icons.Zip(milestones).Index())
            icon.Setup(Saved.totalXP, milestone.mileStone, Saved.claimedMilestones.Contains(index));
    }

    private void SetIconsPosition()
    {
        foreach (var (index, icon) in icons.Index())
        {
            var widget = (Widget)icon.Owner;
            widget.SetParent(progressbar);
            // Both anchors sit on one point, so the icon keeps its size. Five icons stand at 0.2,
            // 0.4, 0.6, 0.8 and 1, evenly spaced whatever their thresholds are.
            widget.AnchorMin = widget.AnchorMax = new Vector2((index + 1f) / icons.Count, 0.5f);
            widget.AnchoredPosition = Vector2.Zero;
            icon.claim.OnClick.Set(() => OnIconClicked(icon, index));
        }
    }

    private void OnIconClicked(WeeklyMissionReward icon, int index)
    {
        var milestone = Missions.milestoneRewards.ElementAtOrDefault(index);
        // The milestone is null when there are more icons than table rows; such an icon can only
        // show the bubble.
        if (milestone is null || Saved.totalXP < milestone.mileStone || Saved.claimedMilestones.Contains(index))
        {
            ShowBubble(icon, milestone);
            return;
        }

        // The claim is marked and saved before the prize is granted, and the bar is redrawn after
        // both, so the icon already shows as claimed.
        Missions.ClaimMilestoneReward(index);
        Grant(index, milestone.amount);
        UpdateXPBar();
        Presenter.Open();
    }

    private void ShowBubble(WeeklyMissionReward icon, WeeklyMissionMilestoneReward? milestone)
    {
        mileStoneRewardAmount.Value = milestone is null ? "0" : $"x{milestone.amount}";
        // IndexOf gives -1 for an unknown type or a missing milestone, and Max turns that into the
        // first sprite.
        rewardIcon.Sprite = rewardSprite[Math.Max(RewardTypes.IndexOf(milestone?.rewardType ?? ""), 0)];
        // A second click on the same icon refreshes the text and sprite but lets the running
        // animation go on.
        if (icon == lastClickedIcon)
            return;

        lastClickedIcon = icon;
        prizeSequence?.Cancel();
        prizeSequence = Tween.Sequence();
        // A bubble still visible at another icon shrinks there first; one scaled to 0.05 or less
        // is taken as gone.
        if (prizeInfo.ActiveSelf && prizeInfo.LocalScale.X > VisibleScale)
            prizeSequence.Append(prizeInfo.ScaleTo(0, BubbleSwapSeconds).SetEase(Ease.InQuad));
        // The move is a callback within the sequence so that it happens after that shrinking, not
        // during it. Only X changes, which keeps the bubble at its height above the bar.
        prizeSequence
            .AppendCallback(() =>
            {
                prizeInfo.Position = prizeInfo.Position with { X = icon.Position.X };
                prizeInfo.SetActive(true);
            })
            .Append(prizeInfo.ScaleTo(1, BubbleGrowSeconds).SetEase(Ease.OutBack))
            .AppendInterval(BubbleHoldSeconds)
            .Append(prizeInfo.ScaleTo(0, BubbleShrinkSeconds).SetEase(Ease.InBack))
            .InRealTime()
            .OnComplete(HideBubble);
    }

    private void HideBubble()
    {
        prizeInfo.LocalScale = Vector3.Zero;
        prizeInfo.SetActive(false);
        // Forgetting the icon lets the next click on it open the bubble again.
        lastClickedIcon = null;
    }
}
