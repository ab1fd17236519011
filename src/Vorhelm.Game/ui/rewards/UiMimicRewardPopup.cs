/*
 * SetReward stores the rewards with their two payout callbacks and fills the plain and the tripled
 * lines. Open then records the plain rewards as owed and plays the opening, so SetReward has to
 * come first. Claiming simply closes the popup, and closing pays the plain reward; the ad button
 * pays the tripled one and then closes. Both ways meet in PayOnce, where hasRewarded lets only the
 * first payout through.
 */
namespace Vorhelm.Game;

/// <summary>Offers a chest's rewards as they are, or tripled for an ad. However it closes, exactly one payout runs.</summary>
public class UiMimicRewardPopup : UIPanel
{
    public const int AdFactor = 3;
    private const float LidSeconds = 0.25f;
    private const int ShakeVibrato = 14;

    private static readonly Quaternion OpenLid = Quaternion.Euler(-90, 0, 0);
    private static readonly Vector3 ShakeStrength = new(16, 12, 0);

    public required Group holderPanel;
    public required SceneObject lid;

    /// <summary>The picture of the chest, which shakes while the lid opens.</summary>
    public required SceneObject chess;
    public required Button btnX3;
    public required Button btnClaim;
    public required Group holderStarndardReward;
    public required Group holderX3Reward;
    public required List<RwMimicUiPopup> listRwStandard;
    public required List<RwMimicUiPopup> listRwX3;
    public List<Reward> rewards = [];
    public bool hasRewarded;

    private Action? rewardX1Action;
    private Action? rewardX3Action;

    public virtual void SetReward(List<Reward> reward, Action rwx1, Action rwx3)
    {
        (rewards, rewardX1Action, rewardX3Action) = (reward, rwx1, rwx3);
        Fill(listRwStandard, 1);
        Fill(listRwX3, AdFactor);
    }

    public override void Open()
    {
        base.Open();
        // Reset for each opening: if it stayed true, PayOnce would return at once and nothing
        // would be paid.
        hasRewarded = false;

        // The chest is spent already, so a game that ends before the choice still gets the plain reward.
        foreach (var reward in Owed)
            CurrencyManager.Instance.Owe(reward.Currency, reward.Amount);
        // The last opening left the lid turned to OpenLid, so it is shut again before the
        // animation turns it.
        lid.LocalRotation = Quaternion.Identity;
        PlayOpenAnimation();
    }

    public override void Close()
    {
        this.CancelTweens();
        // This is where a claim is paid. After a tripled payout the flag is already set, and the
        // call does nothing.
        PayOnce(rewardX1Action);
        base.Close();
    }

    protected override void OnStarted()
    {
        btnClaim.OnClick.Set(Claim);
        btnX3.OnClick.Set(OnBtnX3Click);
    }

    /// <summary>
    /// Growing and fading run side by side, so the step lasts as long as the longer of the two.
    /// </summary>
    private static Sequence PopIn(Group group, float growSeconds, float fadeSeconds) =>
        Tween
            .Sequence()
            .Append(group.Owner.ScaleTo(1, growSeconds).SetEase(Ease.OutBack))
            .Join(group.FadeTo(1, fadeSeconds).SetEase(Ease.OutQuad));

    protected void Claim()
    {
        FirebaseManager.Instance.LogEventWithOneParam("mimic_reward_claim_clicked");
        Close();
    }

    private void OnBtnX3Click()
    {
        FirebaseManager.Instance.LogEventWithOneParam("mimic_reward_x3_clicked");
        AdsManager.Instance.ShowReward(() =>
        {
            // Must come before Close, which would otherwise pay the plain reward and use up the
            // only payout.
            PayOnce(rewardX3Action);
            Close();
        });
    }

    /// <summary>The plain reward, which is owed from the opening until a payout runs.</summary>
    protected virtual IEnumerable<Reward> Owed => rewards;

    /// <summary>Runs the first payout of an opening, and no other.</summary>
    protected void PayOnce(Action? payout)
    {
        if (hasRewarded)
            return;

        // Set before the payout is invoked, so a payout that closes the popup itself cannot start
        // a second one.
        hasRewarded = true;
        // The debt is cancelled at the plain amounts even for a tripled payout, because Open
        // recorded just those. Owed must therefore yield the same rewards here as it did at the
        // opening.
        foreach (var reward in Owed)
            CurrencyManager.Instance.Unowe(reward.Currency, reward.Amount);
        payout?.Invoke();
    }

    private void Fill(List<RwMimicUiPopup> lines, int factor)
    {
        // All lines are hidden first because Zip stops at the shorter list: two rewards on five
        // lines leave three hidden, and rewards beyond the last line are not shown.
        lines.ForEach(line => line.SetActive(false));
        foreach (var (reward, line) in rewards.Zip(lines))
        {
            line.InitRw(reward.Amount * factor, FunctionManager.Instance.GetCurrencyIcon(reward.Currency));
            line.SetActive(true);
        }
    }

    protected void PlayOpenAnimation()
    {
        this.CancelTweens();
        foreach (var group in new[] { holderPanel, holderStarndardReward, holderX3Reward })
            (group.Alpha, group.Owner.LocalScale) = (0, Vector3.Zero);

        // The panel takes 0.5 s and the lid 0.25 s, so the plain rewards appear at 0.75 s and the
        // tripled ones at 1.07 s, after 0.28 s of growth and a pause of 0.04 s.
        Tween
            .Sequence()
            .Append(holderPanel.FadeTo(1, 0.2f).SetEase(Ease.OutQuad))
            .Append(holderPanel.Owner.ScaleTo(1, 0.3f).SetEase(Ease.OutBack))
            .Append(lid.RotateLocalTo(OpenLid, LidSeconds).SetEase(Ease.OutCubic))
            .Join(chess.ShakePosition(ShakeStrength, LidSeconds, ShakeVibrato))
            .Append(PopIn(holderStarndardReward, 0.28f, 0.2f))
            .AppendInterval(0.04f)
            .Append(PopIn(holderX3Reward, 0.26f, 0.18f))
            .Append(holderX3Reward.Owner.PunchScale(new Vector3(0.06f), 0.16f, 8, 0.9f).SetEase(Ease.OutQuad))
            .SetTarget(this);
    }
}
