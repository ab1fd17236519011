namespace Vorhelm.Game;

/// <summary>
/// The reward popup of the lunar challenge's chests: the plain tokens for a tap, or the larger reward after an ad.
/// However it closes, exactly one of the two runs.
/// </summary>
public class LNYChestPopup : UiMimicRewardPopup
{
    private const int PlainLine = 0;
    private const int AdLine = 1;

    public Action? rewardX1Action;
    public Action? rewardX3Action;

    // Until the player chooses, only the plain tokens are at stake.
    protected override IEnumerable<Reward> Owed => rewards.Take(1);

    public override void SetReward(List<Reward> reward, Action rwx1, Action rwx3)
    {
        if (reward.Count <= AdLine)
        {
            Log.Error($"[LNYChestPopup] a chest needs two reward lines, not {reward.Count}");
            return;
        }

        (rewards, rewardX1Action, rewardX3Action) = (reward, rwx1, rwx3);
        listRwStandard.ForEach(line => line.SetActive(false));
        listRwX3.ForEach(line => line.SetActive(false));
        var icon = LNYChallengeManager.Instance.challengeCoin;
        ShowLine(listRwStandard[0], reward[PlainLine].Amount, icon);
        ShowLine(listRwX3[0], reward[AdLine].Amount, icon);
    }

    public override void Open()
    {
        base.Open();
        hasRewarded = false;
        lid.LocalRotation = Quaternion.Identity;
        PlayOpenAnimation();
    }

    public override void Close()
    {
        this.CancelTweens();
        PayOnce(rewardX1Action);
        base.Close();
    }

    public void OnBtnX3Click()
    {
        FirebaseManager.Instance.LogEventWithOneParam("mimic_reward_x3_clicked");
        AdsManager.Instance.ShowReward(() =>
        {
            PayOnce(rewardX3Action);
            Close();
        });
    }

    protected override void OnStarted()
    {
        btnX3.OnClick.Set(OnBtnX3Click);
        btnClaim.OnClick.Set(Claim);
    }

    private static void ShowLine(RwMimicUiPopup line, int amount, Sprite icon)
    {
        line.InitRw(amount, icon);
        line.SetActive(true);
    }
}
