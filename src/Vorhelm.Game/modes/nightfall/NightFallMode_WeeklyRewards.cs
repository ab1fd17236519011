/*
 * Parses the reward table at each opening and refills the cards, so they show the score and claims
 * of that moment.
 */
namespace Vorhelm.Game;

/// <summary>The list of NightFall's weekly tiers.</summary>
public sealed class NightFallMode_WeeklyRewards : UIPanel
{
    public required Button closeButton;
    public required Button closeButton2;
    public List<NightFallMode_WeeklyRewardTag> nightFallMode_WeeklyRewardTags = [];

    public override void Open()
    {
        base.Open();
        InitReward();
    }

    public void InitReward()
    {
        var tiers = WeeklyRewardData.ParseCSV(NightFallMode.Instance.allrewards);
        // Cards and tiers pair by position, and Zip stops at the shorter list. The index must
        // match the order of the saved claims, which WeeklyRewardData.CountClaimable also pairs by
        // position.
        foreach (var (index, (card, tier)) in nightFallMode_WeeklyRewardTags.Zip(tiers).Index())
        {
            card.weeklyRewardSaveIndex = index;
            card.InitWeeklyRewardTag(tier.score, tier.crystal, tier.ascendcore, tier.sweepticket);
        }
    }

    protected override void OnCreated()
    {
        closeButton.OnClick.Add(Close);
        closeButton2.OnClick.Add(Close);
    }
}
