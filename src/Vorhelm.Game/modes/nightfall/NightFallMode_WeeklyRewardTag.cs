/*
 * Shows a weekly tier's score and three rewards, and pays them out on a press.
 * NightFallMode_WeeklyRewards must set weeklyRewardSaveIndex before InitWeeklyRewardTag, since
 * Saved finds the claim record by it.
 */
namespace Vorhelm.Game;

/// <summary>A weekly tier's card.</summary>
public sealed class NightFallMode_WeeklyRewardTag : Component
{
    public int weeklyRewardSaveIndex;
    public required Text scoreRequire;
    public required Text rw_00_text;
    public required Text rw_01_text;
    public required Text rw_02_text;
    public required Button claimRewardButton;
    public required SceneObject claimedIcon;

    private NightFallWeeklyRewardData Saved => NightFallData.Instance.nightFallWeeklyRewardDatas[weeklyRewardSaveIndex];

    public void InitWeeklyRewardTag(float score, float rw_00, float rw_01, float rw_02)
    {
        claimRewardButton.OnClick.Set(() => ClaimReward(rw_00, rw_01, rw_02));
        scoreRequire.Value = $"{score} Score";
        (rw_00_text.Value, rw_01_text.Value, rw_02_text.Value) = ($"x{rw_00}", $"x{rw_01}", $"x{rw_02}");
        // Below the score neither the button nor the icon shows; once it is reached, the saved
        // flag picks one of them.
        var isReached = NightFallData.Instance.GetTotalScore() >= score;
        claimRewardButton.SetActive(isReached && !Saved.isClaim);
        claimedIcon.SetActive(isReached && Saved.isClaim);
    }

    public void ClaimReward(float rw_00, float rw_01, float rw_02)
    {
        var rewards = UiRewardPanelShop.Current;
        rewards.InitRwVorhelmium((int)rw_00);
        rewards.InitRwAscendCore((int)rw_01);
        rewards.InitRwTicketSweep((int)rw_02);
        rewards.Open();
        claimRewardButton.SetActive(false);
        claimedIcon.SetActive(true);
        // Must be set before CheckRewardNotice, which counts the unclaimed tiers from this same
        // record and would otherwise still include this one.
        Saved.isClaim = true;
        NightFallData.Instance.Save();
        UIManager.Instance.nightFallMode.CheckRewardNotice();
    }
}
